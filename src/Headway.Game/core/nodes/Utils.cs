namespace Headway.Game;

/// <summary>Geometry shared by the route, the stations and the passengers.</summary>
public static class Utils
{
    private const int MostDraws = 64;

    /// <summary>A new empty node at the parent's position, or at the root of the scene.</summary>
    public static Node CreateEmpty(Node? parent = null) =>
        parent != null ? parent.AddChild(parent.Name + "_t") : Scenes.Active.Root.Add(new Node());

    /// <summary>Each component is drawn between minus and plus <paramref name="range"/>.</summary>
    public static Vector3 RandomVector3(float range) =>
        new(Dice.Range(-range, range), Dice.Range(-range, range), Dice.Range(-range, range));

    public static bool IsInside(Volume collider, Vector3 point) => collider.Contains(point);

    /// <summary>Falls back on the centre for a volume too thin to hit.</summary>
    public static Vector3 GetRandomPositionInsideCollider(Volume collider)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var point = collider.RandomPoint();
            if (IsInside(collider, point)) return point;
        }

        return collider.Bounds.Centre;
    }

    /// <summary>The uniform spline, which runs from <paramref name="p1"/> at 0 to <paramref name="p2"/> at 1.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1
                + (p2 - p0) * t
                + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (t * t)
                + (3f * p1 - p0 - 3f * p2 + p3) * (t * t * t));

    /// <summary>Orders nodes from the nearest to a position to the farthest.</summary>
    public sealed class TransformDistanceCompararer(Vector3 position) : IComparer<Node>
    {
        public int Compare(Node? a, Node? b) => SquaredDistance(a).CompareTo(SquaredDistance(b));

        private float SquaredDistance(Node? node) =>
            node != null ? Vector3.DistanceSquared(node.Position, position) : float.PositiveInfinity;
    }
}
