using System.Globalization;

namespace Headway.Game;

/// <summary>An ordered chain of points that trains steer along. Forward means towards higher indices.</summary>
public sealed class Route : Component
{
    public static readonly List<Route> TotalRoutes = [];

    public Blueprint? BlueprintDebug;
    public List<itemRoute> points = [];
    public RoutesList routes = new();

    public static Route? GetNearestRoute(Vector3 position)
    {
        if (TotalRoutes.Count == 0) TotalRoutes.AddRange(Scenes.FindAll<Route>());
        return TotalRoutes.MinBy(route => Vector3.DistanceSquared(route.Node.Position, position));
    }

    /// <summary>The earlier point wins a tie.</summary>
    public static itemRoute GetNearestPoint(Route route, Vector3 position) =>
        route.points.MinBy(point => Vector3.DistanceSquared(point.Node.Position, position))
        ?? throw new InvalidOperationException($"Route {route.Node.Name} has no points.");

    /// <summary>The station of the first station point at or beyond <paramref name="start"/>.</summary>
    public Station? SearchStation(itemRoute start, bool forward)
    {
        for (var i = points.IndexOf(start); i >= 0 && i < points.Count; i += forward ? 1 : -1)
        {
            var entry = points[i].Node.Get<itemStation>();
            if (entry != null) return entry.se.station;
        }

        return null;
    }

    /// <summary>Metres from the first point to the point at <paramref name="index"/>, along the chain.</summary>
    public float DistanceTo(int index)
    {
        var metres = 0f;
        for (var i = 0; i < index; i++)
        {
            metres += Vector3.Distance(points[i].Node.Position, points[i + 1].Node.Position);
        }

        return metres;
    }

    /// <summary>Rebuilds <see cref="points"/> from the child nodes.</summary>
    public void GetPoints()
    {
        points.Clear();
        foreach (var child in Node.Children)
        {
            var point = child.Get<itemRoute>();
            if (point != null) points.Add(point);
            else Log.Error($"point {child.Name} does not have component itemRoute");
        }
    }

    /// <summary>Orders the points by their distance from the first and names each after its index.</summary>
    public void SortPoints()
    {
        if (points.Count == 0) return;
        var origin = points[0].Node.Position;
        points = [.. points.OrderBy(point => Vector3.Distance(point.Node.Position, origin))];
        for (var i = 0; i < points.Count; i++) points[i].Node.Name = i.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Doubles the number of points and eases the corners between them.</summary>
    public void SmoothRoute()
    {
        var pairs = points.Count - 1;
        for (var i = 0; i < pairs; i++)
        {
            var middle = Node.AddChild("point");
            middle.Position = (points[i].Node.Position + points[i + 1].Node.Position) / 2;
            points.Add(middle.Add<itemRoute>());
        }

        SortPoints();
        for (var i = 0; i < points.Count - 4; i++)
        {
            points[i + 1].Node.Position = Utils.CatmullRom(At(i), At(i + 1), At(i + 2), At(i + 3), 0.5f);
        }

        Vector3 At(int index) => points[index].Node.Position;
    }

    public void ReversePoints() => points.Reverse();

    /// <summary>Marks every point but the last with a copy of <see cref="BlueprintDebug"/>.</summary>
    public void CreateVisualLine()
    {
        if (!Enabled || BlueprintDebug == null) return;
        var holder = Scenes.FindNamed("Visual");
        foreach (var point in points.SkipLast(1))
        {
            BlueprintDebug.Spawn(point.Node.Position, Quaternion.Identity, holder);
        }
    }

    protected override void OnDestroyed() => TotalRoutes.Remove(this);
}
