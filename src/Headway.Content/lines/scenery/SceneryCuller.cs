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
    private const float OpeningRadius = 4.5f;

    private readonly HashSet<SceneryZone> inSight = [];

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        FindZonesInSight(camera);
        for (var i = 0; i < map.All.Count; i++)
        {
            var zone = map.All[i];
            if (zone.Node.Active != inSight.Contains(zone)) zone.Node.Active = !zone.Node.Active;
        }
    }

    private void FindZonesInSight(Camera camera)
    {
        var eye = camera.Node.Position;
        var here = map.At(eye);
        inSight.Clear();
        inSight.Add(here);
        foreach (var view in here.Views)
        {
            if (Vector3.Distance(eye, view.Opening) > view.WithinMetres || !Faces(camera, view.Opening)) continue;
            inSight.Add(view.Zone);
            foreach (var onward in view.Zone.Views)
                if (Vector3.Distance(view.Opening, onward.Opening) > SameWallMetres
                    && Vector3.Distance(eye, onward.Opening) < ThroughStationMetres)
                    inSight.Add(onward.Zone);
        }
    }

    /// <summary>Whether any of an opening lies between the left and right edges of the picture.</summary>
    private static bool Faces(Camera camera, Vector3 opening)
    {
        var seen = camera.Node.ToLocal(opening + Vector3.UnitY * Gauge.BoreAxis);
        var spread = camera.HalfSpread.X;
        return MathF.Abs(seen.X) - seen.Z * spread < OpeningRadius * MathF.Sqrt(1f + spread * spread);
    }
}
