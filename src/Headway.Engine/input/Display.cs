namespace Headway.Engine;

/// <summary>The size of the window, in pixels and in the units that the interface is laid out in.</summary>
public static class Display
{
    /// <summary>The interface always has at least this many units each way; the spare direction gets more.</summary>
    public static readonly Vector2 Reference = new(1280, 720);

    public static int Width { get; private set; } = (int)Reference.X;
    public static int Height { get; private set; } = (int)Reference.Y;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to one interface unit.</summary>
    public static float Density { get; private set; } = 1f;

    public static Vector2 Units => Size / Density;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Density = MathF.Min(Width / Reference.X, Height / Reference.Y);
    }
}
