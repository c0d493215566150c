namespace Headway.Content;

/// <summary>Something that takes up a plot. It is modelled about the plot's middle, with its front toward -z.</summary>
/// <param name="Build">Models the body, seen from afar, and the trim, drawn only close by.</param>
internal sealed record Building(float Width, float Depth, Action<MeshBuilder, MeshBuilder> Build)
{
    public TrackPose Pose { get; init; } = TrackPose.Origin;

    public float Radius => new Vector2(Width, Depth).Length() / 2f;

    public void Place(MeshBuilder body, MeshBuilder trim)
    {
        using (body.Transformed(Pose.Matrix))
        using (trim.Transformed(Pose.Matrix))
            Build(body, trim);
    }

    /// <summary>Along the ground, from the edge of the plot; 0 within it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Abs(Pose.ToLocal(point));
        return Vector2.Max(new Vector2(local.X - Width / 2f, local.Z - Depth / 2f), Vector2.Zero).Length();
    }

    public bool Overlaps(Building other) =>
        Vector3.Distance(Pose.Position, other.Pose.Position) < Radius + other.Radius
        && !IsWhollyBeside(other) && !other.IsWhollyBeside(this);

    private bool IsWhollyBeside(Building other)
    {
        var apart = Vector3.Abs(Pose.ToLocal(other.Pose.Position));
        var (along, across) = (Math.Abs(Vector3.Dot(Pose.Forward, other.Pose.Forward)),
            Math.Abs(Vector3.Dot(Pose.Right, other.Pose.Forward)));
        return 2f * apart.X > Width + other.Width * along + other.Depth * across
            || 2f * apart.Z > Depth + other.Width * across + other.Depth * along;
    }
}
