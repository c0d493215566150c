/*
 * Makes a single shape for the whole length of the station, not for one bay, with the roof cut to
 * three facets. The roof's thickness of 0.34, its colour and the wall's foot at -1.3 repeat values
 * in Canopy, and must change with them or the station will alter as one comes near.
 */
namespace Headway.Content;

/// <summary>
/// Stands for an open-air station from afar: its roof, platforms, walls and footbridges as plain solids.
/// </summary>
internal static class DistantCanopy
{
    private const float HalfLength = StationLayout.HalfLength;

    public static Shape Of(StationSite site) => Shape.Of(mesh =>
    {
        var (section, nave) = (site.Section, site.Section.Naves[0]);
        foreach (var floor in site.Plan.Platforms)
            mesh.Use(Surfaces.Matt, site.Palette.Floor).Box(
                floor.Centre(0.25f), new(floor.Width, 2f * (StationSite.FloorLevel - 0.25f), 2f * HalfLength));
        mesh.BothSides(() =>
        {
            mesh.Use(OutdoorSurfaces.Roofing, 0x8B9096)
                .Sweep([.. nave.Points(3, 0.34f).Reverse()], -HalfLength, HalfLength);
            mesh.Use(Surfaces.Matt, site.Palette.Ceiling).Sweep(nave.Points(3, 0f), -HalfLength, HalfLength);
            mesh.Tint(site.Palette.Wall);
            if (!section.IsIsland)
                mesh.Block(new(section.WallX, -1.3f, -HalfLength),
                    new(section.WallX + Canopy.WallThickness, section.WallTop, HalfLength), Faces.Sides);
        });
        // Turns of 0 and 180 degrees put a footbridge at either end, each moved out to the
        // platform's end first.
        for (var yaw = 0f; yaw < 360f; yaw += 180f)
            using (mesh.At(Vector3.Zero, yaw))
            using (mesh.At(0f, 0f, HalfLength))
                Footbridge.Outline(mesh, site);
    });
}
