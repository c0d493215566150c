/*
 * Builds the outdoor shell of an open-air station around its first nave. Build lays the roof over
 * one bay and closes its edges, with Outside adding the back wall and slab of a side platform; it
 * then finishes both ends of the station with gables, end walls and railings. An island has no
 * back wall, so TrackFence puts a kerb and railings beyond its tracks instead. Shapes are written
 * for positive x, and BothSides repeats them at the mirrored x.
 */
namespace Headway.Content;

/// <summary>What an open-air station has outside its ceilings and walls: roofing, outer faces, railings.</summary>
internal static class Canopy
{
    public const float WallThickness = 0.3f;

    private const float RoofThickness = 0.34f;
    private const float DeckBottom = -1.3f;

    public static void Build(StationSite site)
    {
        var (mesh, section) = (site.Solid, site.Section);
        var nave = section.Naves[0];
        var railings = CityStyle.Of(site.Line.City).Fence with { WallShare = 0f };
        // Points runs from the outer foot to the inner end, so after the reversal roofing[0] lies
        // above nave.Inner and roofing[^1] above nave.Outer. The ribbons below rely on that order
        // to close the roof's edges.
        Vector2[] roofing = [.. nave.Points(nave.Cells, RoofThickness).Reverse()];
        mesh.BothSides(() =>
        {
            mesh.Use(OutdoorSurfaces.Roofing, 0x8B9096).Moulding(roofing);
            mesh.Use(Surfaces.Matt, site.Palette.Accent).Ribbon(roofing[^1], nave.Outer - Vector2.UnitY * 0.02f);
            // A central nave meets its own mirror image at the inner end, so only the others have
            // an open edge there.
            if (!nave.IsCentral) mesh.Ribbon(nave.Inner, roofing[0]);
            if (!section.IsIsland) Outside(site, roofing[^1].Y);
        });

        site.AtEachEnd((ends, detail, _) => ends.BothSides(() =>
        {
            Gable(ends.Use(Surfaces.Matt, site.Palette.Accent), nave);
            var (inner, outer) = section.IsIsland
                ? (0f, section.EdgeX)
                : (section.EdgeX, section.WallX + WallThickness);
            ends.Use(StationFinishes.Concrete, 0xA8A398).Block(
                new(inner, section.IsIsland ? Gauge.GroundLevel : DeckBottom, -1f),
                    new(outer, StationSite.FloorLevel, 0f), Faces.Front);
            if (!section.IsIsland)
                ends.Use(site.Finishes.Wall, site.Palette.Wall).Block(
                    new(section.ExitX + Stairways.HalfWidth, StationSite.FloorLevel, -0.1f),
                        new(outer, section.WallTop, 0f), Faces.Back | Faces.Front | Faces.Left);
            // The railing starts at the jamb on the track side of the stairs and stops 0.1 short
            // of the platform's edge, closing the end of the platform beside the way out.
            var jamb = section.ExitX + section.ToTrack * Stairways.HalfWidth;
            railings.Build(ends, [new(jamb, StationSite.FloorLevel, -0.1f),
                new(section.FromEdge(0.1f), StationSite.FloorLevel, -0.1f)], 1.15f);
        }));
        if (section.IsIsland) site.Trim.BothSides(() => TrackFence(site.Trim, section, railings));
    }

    /// <summary>The back of a side platform's wall, and the slab that carries both beyond a viaduct's deck.</summary>
    private static void Outside(StationSite site, float top)
    {
        var (mesh, section) = (site.Solid, site.Section);
        var x = section.WallX + WallThickness;
        mesh.Use(site.Finishes.Wall, site.Palette.Wall)
            .Ribbon(new(section.WallX, top), new(x, top)).Ribbon(new(x, top), new(x, StationSite.FloorLevel));
        mesh.Use(StationFinishes.Concrete, 0xA8A398)
            .Ribbon(new(x, StationSite.FloorLevel), new(x, DeckBottom))
            .Ribbon(new(x, DeckBottom), new(section.EdgeX, DeckBottom));
        var ground = Gauge.GroundLevel - site.Plan.Frame.Position.Y;
        // Piers are only for a slab held above the ground. With the ground at -1 the slab's
        // underside at -1.3 is already buried and nothing is added; at -6 a pier runs from -6.5,
        // half a metre into the ground, up to -1.3.
        if (ground > DeckBottom) return;
        site.Trim.Use(StationFinishes.Concrete, 0xA8A398).BothSides(() => site.Trim.Block(
            new(x - 1.2f, ground - 0.5f, 5f), new(x - 0.3f, DeckBottom, 6f), Faces.Sides));
    }

    private static void Gable(MeshBuilder mesh, Nave nave)
    {
        // The upper line is reversed so that the two join into one closed outline, from 0.3 under
        // the ceiling to 0.03 over the roofing, which hides the cut ends of both.
        var (lower, upper) = (nave.Points(nave.Cells, -0.3f), nave.Points(nave.Cells, RoofThickness + 0.03f));
        mesh.Extrude([.. lower, .. upper.Reverse()], -0.15f, 0.05f);
    }

    private static void TrackFence(MeshBuilder mesh, HallSection section, Fence railings)
    {
        const float Kerb = 0.2f;
        var x = section.WallX;
        mesh.Use(StationFinishes.Concrete, 0xC3BEB2).Moulding(
            new(x - 0.05f, Gauge.GroundLevel), new(x - 0.05f, Kerb), new(x + 0.15f, Kerb),
                new(x + 0.15f, Gauge.GroundLevel));
        railings.Build(mesh,
            [new(x, Kerb, 0f), new(x, Kerb, StationSite.BayMetres / 2f), new(x, Kerb, StationSite.BayMetres)], 1.2f);
    }
}
