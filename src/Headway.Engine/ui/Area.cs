namespace Headway.Engine;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Area(float left, float bottom, float right, float top) : this(new(left, bottom), new(right, top))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;

    /// <summary>The piece that <paramref name="shares"/> is of the unit square.</summary>
    public Area Piece(Area shares) => new(At(shares.Min), At(shares.Max));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Area Transformed(in Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Centre, transform);
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Size.Y;
        return new Area(centre - (across + up) / 2, centre + (across + up) / 2);
    }
}
