namespace Headway.Content;

/// <summary>
/// A picture that pieces all along a line show, as a lining's walls, the trees or the facades, and where they stand.
/// <see cref="PicturesInReach"/> keeps it on the graphics card only while the camera is near enough to see one of them.
/// </summary>
internal sealed class SharedPicture(Texture picture)
{
    /// <summary>Pieces within one cell of this size count as one, as far as the farthest of them reaches.</summary>
    private const float CellMetres = 64f;

    /// <summary>Once out of reach, how long the card keeps it while it is still being drawn.</summary>
    private const float KeptOutOfReachSeconds = 2f;

    private readonly Dictionary<(int X, int Y, int Z), Spot> cells = [];
    private readonly HashSet<SceneryZone> zones = [];
    private Spot[] spots = [];

    public Texture Picture => picture;

    /// <summary>Whether some piece shows it from any distance, so that it is never out of reach.</summary>
    public bool IsSeenFromAnywhere { get; private set; }

    public bool IsInReach { get; private set; } = true;

    /// <summary>
    /// Counts in a piece that shows it: its zone, the middle of its box, how far off it is drawn, and how far its box
    /// reaches out from that middle. From several threads at once.
    /// </summary>
    public void ShownBy(SceneryZone zone, Vector3 centre, float farthestMetres, float boxMetres)
    {
        lock (cells)
        {
            zones.Add(zone);
            if (float.IsPositiveInfinity(farthestMetres)) IsSeenFromAnywhere = true;
            var cell = ((int)MathF.Floor(centre.X / CellMetres), (int)MathF.Floor(centre.Y / CellMetres),
                (int)MathF.Floor(centre.Z / CellMetres));
            cells[cell] = cells.TryGetValue(cell, out var spot)
                ? new Spot(spot.Centre, MathF.Max(spot.FarthestMetres, farthestMetres),
                    MathF.Max(spot.BoxMetres, Vector3.Distance(spot.Centre, centre) + boxMetres))
                : new Spot(centre, farthestMetres, boxMetres);
            spots = [];
        }
    }

    /// <summary>Whether any of the zones that show it is among those given.</summary>
    public bool IsShownIn(HashSet<SceneryZone> near)
    {
        // Not by Overlaps, which goes through the other set as any sequence and so makes garbage.
        foreach (var zone in zones)
            if (near.Contains(zone)) return true;
        return false;
    }

    /// <summary>How far the eye is from seeing it, less than nothing where it may.</summary>
    public float MetresOutOfSight(Vector3 eye)
    {
        if (spots.Length == 0 && cells.Count > 0) spots = [.. cells.Values];
        var nearest = float.PositiveInfinity;
        foreach (var spot in spots)
        {
            var reach = spot.FarthestMetres * Quality.DetailReach + spot.BoxMetres;
            nearest = MathF.Min(nearest, Vector3.Distance(eye, spot.Centre) - reach);
        }

        return nearest;
    }

    /// <summary>In reach, it is painted ahead and kept; out of it, it may leave the card.</summary>
    public void Reach(bool isInReach)
    {
        IsInReach = isInReach;
        picture.KeptUnseenSeconds = isInReach ? float.PositiveInfinity : KeptOutOfReachSeconds;
        if (isInReach) picture.Prepare();
    }

    /// <summary>Kept as any picture is, for the scenes that show it after the line.</summary>
    public void Forget() => picture.KeptUnseenSeconds = float.PositiveInfinity;

    private readonly record struct Spot(Vector3 Centre, float FarthestMetres, float BoxMetres);
}
