namespace Headway.Content;

/// <summary>
/// Keeps awake only the zones that the main camera can see into. A tunnel hides the one beside it and all that is
/// above, so the cost of a frame does not depend on the length of the line.
/// </summary>
internal sealed class SceneryCuller(ZoneMap map) : Component
{
    /// <summary>Openings this close together are in the same wall, and one cannot be seen through the other.</summary>
    private const float SameWallMetres = 30f;

    private const float ThroughStationMetres = 240f;
    private const float OpeningRadius = 6f;

    private readonly HashSet<SceneryZone> inSight = [];

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        FindZonesInSight(camera.Node.Position, camera.Node.Forward);
        for (var i = 0; i < map.All.Count; i++)
        {
            var zone = map.All[i];
            if (zone.Node.Active != inSight.Contains(zone)) zone.Node.Active = !zone.Node.Active;
        }
    }

    private void FindZonesInSight(Vector3 eye, Vector3 gaze)
    {
        var here = map.At(eye);
        inSight.Clear();
        inSight.Add(here);
        foreach (var view in here.Views)
        {
            var toOpening = view.Opening - eye;
            if (toOpening.Length() > view.WithinMetres || Vector3.Dot(toOpening, gaze) < -OpeningRadius) continue;
            inSight.Add(view.Zone);
            foreach (var onward in view.Zone.Views)
                if (Vector3.Distance(view.Opening, onward.Opening) > SameWallMetres
                    && Vector3.Distance(eye, onward.Opening) < ThroughStationMetres)
                    inSight.Add(onward.Zone);
        }
    }
}
