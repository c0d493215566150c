/*
 * Builds the platforms along a bay and, underground, a strip of pit floor beside the track bed.
 * Build runs its steps for both sides of the hall into the site's Solid mesh, and the steps change
 * that mesh's place, side and material as they go. Floor and Edge undo their place and side
 * through using scopes, so the pit strip is laid in the hall's own coordinates.
 */
namespace Headway.Content;

/// <summary>The platforms with their edges, and the floor of the pit.</summary>
internal static class PlatformDeck
{
    private const float Top = StationSite.FloorLevel;
    private const float CopingWidth = 0.48f;
    private const float TactileWidth = 0.3f;
    private const float NosingDepth = 0.16f;
    private const float Overhang = 0.55f;

    public static void Build(StationSite site) => site.Solid.BothSides(() =>
    {
        Floor(site);
        Edge(site);
        if (site.IsOpenAir) return;

        var section = site.Section;
        // The strip must run from the smaller x to the larger, or Ribbon would face it downward.
        var (from, to) = section.IsIsland
            ? (section.TrackX + TrackModules.StationBedHalfWidth, section.WallX)
            : (0f, section.TrackX - TrackModules.StationBedHalfWidth);
        site.Solid.Use(Surfaces.Matt, 0x35322E).Ribbon(new(from, HallSection.PitLevel), new(to, HallSection.PitLevel));
    });

    /// <summary>Laid from the middle of the platform outward, so that its pattern is centred.</summary>
    private static void Floor(StationSite site)
    {
        var (mesh, section) = (site.Solid.Use(site.Finishes.Floor), site.Section);
        using var fine = mesh.CutTo(Nave.CellMetres);
        using var middle = mesh.At(section.MiddleX, Top, 0f);
        Lay(section.FromEdge(CopingWidth + TactileWidth) - section.MiddleX);
        if (!section.IsIsland) Lay(section.WallX - section.MiddleX);

        void Lay(float reach)
        {
            // Rounding up keeps a strip no wider than a cell: a reach of 2.5 cells gives three
            // strips of 0.83 cell.
            var steps = (int)MathF.Ceiling(MathF.Abs(reach) / mesh.Cell);
            using (mesh.OnSide(MathF.Sign(reach)))
                mesh.Moulding(
                    [.. Enumerable.Range(0, steps + 1).Select(i => new Vector2(MathF.Abs(reach) * i / steps, 0f))]);
        }
    }

    private static void Edge(StationSite site)
    {
        var mesh = site.Solid;
        // The origin moves to the edge before the side is chosen, so negative x runs back over the
        // platform: the tactile strip lies from -0.78 to -0.48.
        using var edge = mesh.At(site.Section.EdgeX, 0f, 0f);
        using var towardTrack = mesh.OnSide(site.Section.ToTrack);
        var foot = site.IsOpenAir ? Gauge.GroundLevel : HallSection.PitLevel;
        using (mesh.CutTo(Nave.CellMetres))
        {
            mesh.Use(StationFinishes.Tactile, 0xE6BC28)
                .Moulding(new(-CopingWidth - TactileWidth, Top), new(-CopingWidth, Top));
            mesh.Use(StationFinishes.Granite, 0xD9D6D0).Ribbon(new(-CopingWidth, Top), new(0f, Top));
        }

        // With no Use of its own, the nosing keeps the coping's granite.
        mesh.Ribbon(new(0f, Top), new(0f, Top - NosingDepth));
        mesh.Use(StationFinishes.Concrete, 0x56524C)
            .Ribbon(new(0f, Top - NosingDepth), new(-Overhang, Top - NosingDepth - 0.1f))
            .Ribbon(new(-Overhang, Top - NosingDepth - 0.1f), new(-Overhang, foot));
        if (!site.IsOpenAir) mesh.Ribbon(new(-Overhang, foot - 0.02f), new(-0.4f, foot - 0.02f));
    }
}
