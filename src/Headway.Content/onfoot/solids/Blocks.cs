namespace Headway.Content;

/// <summary>Adds the boxes that a walker stands on, bumps into or sets off.</summary>
internal static class Blocks
{
    extension(Node node)
    {
        public Node Solid(Vector3 corner, Vector3 opposite) => node.With(Between(corner, opposite, isTrigger: false));

        public Node Solid(Patch footprint, float bottom, float top) =>
            node.Solid(new(footprint.MinX, bottom, footprint.MinZ), new(footprint.MaxX, top, footprint.MaxZ));

        public Node Trigger(Vector3 corner, Vector3 opposite) => node.With(Between(corner, opposite, isTrigger: true));

        /// <summary>A floor and four walls around an area. Those across z have a height of their own.</summary>
        public Node Pen(Patch area, float floor, float top, float endsTop) => node
            .Solid(area.Grown(1f), floor - 1f, floor)
            .Solid(area with { MinX = area.MinX - 1f, MaxX = area.MinX }, floor, top)
            .Solid(area with { MinX = area.MaxX, MaxX = area.MaxX + 1f }, floor, top)
            .Solid(area with { MinZ = area.MinZ - 1f, MaxZ = area.MinZ }, floor, endsTop)
            .Solid(area with { MinZ = area.MaxZ, MaxZ = area.MaxZ + 1f }, floor, endsTop);
    }

    /// <summary>A holder whose boxes the physics step treats as one thing until something comes near.</summary>
    public static Node Group(string name) => new Node(name).With<Body>();

    private static BoxVolume Between(Vector3 corner, Vector3 opposite, bool isTrigger) =>
        new() { Centre = (corner + opposite) / 2f, Size = Vector3.Abs(opposite - corner), IsTrigger = isTrigger };
}
