/*
 * Models the benches, signs and bins in the station's plan. For each piece Build lays a soft
 * shadow in station coordinates, then moves and turns the mesh to the footprint's centre until the
 * end of the loop's pass. Bench, Bin and Totem therefore work about a local origin at floor level
 * and take their plan size from the footprint.
 */
namespace Headway.Content;

/// <summary>Benches, bins and line-map totems, each on the footprint that the plan gives it.</summary>
internal static class PlatformFurniture
{
    private const float SeatHeight = 0.45f;
    private const float TotemHeight = 2.35f;

    private static readonly Colour Charcoal = Colour.Hex(0x2A2C30);

    public static void Build(StationSite site)
    {
        foreach (var (kind, footprint) in site.Plan.Furniture)
        {
            // Other kinds in the plan are passed over here, before they could get a shadow.
            if (kind is not (FurnitureKind.Bench or FurnitureKind.Sign or FurnitureKind.Bin)) continue;
            var place = footprint.Centre(StationSite.FloorLevel);
            var detail = site.DetailAt(place.Z);
            // Must come before mesh.At: the shadow's vertices already hold the footprint's
            // position, and on the same mesh they would be moved a second time.
            Shadow(detail, footprint, StationSite.FloorLevel);
            var mesh = kind == FurnitureKind.Sign ? site.Dressing : detail;
            // Half a turn for pieces at negative x makes local +x point away from the station's
            // middle on both sides, which puts a bench's back to the wall.
            using var placed = mesh.At(place, yaw: place.X < 0f ? 180f : 0f);
            if (kind == FurnitureKind.Bench) Bench(mesh, site, footprint);
            else if (kind == FurnitureKind.Bin) Bin(mesh, footprint.Width / 2f);
            else Totem(mesh, site, footprint);
        }
    }

    /// <summary>A soft patch under something that the repeated floor knows nothing of.</summary>
    public static void Shadow(MeshBuilder mesh, Patch footprint, float level)
    {
        // Taken before any vertex is added, so first to first + 3 are the dark inner corners and
        // first + 4 to first + 7 the clear outer ones.
        var first = mesh.Use(StationFinishes.Shadow).NextIndex;
        foreach (var (patch, darkness) in new[] { (footprint.Grown(-0.1f), 0.55f), (footprint.Grown(0.4f), 0f) })
            foreach (var corner in Outlines.Rectangle(new(patch.Width, patch.Length)))
                mesh.Tint(Colour.Black.WithAlpha(darkness))
                    .AddVertex(patch.Centre(level + 0.004f) + new Vector3(corner.X, 0f, corner.Y), Vector3.UnitY);
        mesh.AddQuad(first, first + 1, first + 2, first + 3);
        // Four quads join the rectangles and fade from 0.55 to nothing. The remainder closes the
        // loop: side 3 runs from corner 3 back to corner 0.
        for (var i = 0; i < 4; i++)
            mesh.AddQuad(first + i, first + (i + 1) % 4, first + 4 + (i + 1) % 4, first + 4 + i);
    }

    /// <summary>Slats on two stone or steel feet. One by a wall has a back, on its +x side.</summary>
    private static void Bench(MeshBuilder mesh, StationSite site, Patch footprint)
    {
        const float SlatPitch = 0.14f;
        var (width, length) = (footprint.Width, footprint.Length);
        var seat = site.Architecture == Architecture.GlassBox ? site.Palette.Accent : Colour.Hex(0xA8672F);
        // The pitch is only a target, and the slats are then spread to fill the width: 0.5 m gives
        // 3.57, so 4 slats, 0.125 apart and 0.109 wide.
        var slats = (int)MathF.Round(width / SlatPitch);
        for (var i = 0; i < slats; i++)
            mesh.Use(Surfaces.Satin, seat.Scaled(0.88f + 0.12f * Noise.Hash(i, 0))).Box(
                new((i + 0.5f) * width / slats - width / 2f, SeatHeight - 0.025f, 0f),
                new(width / slats - 0.016f, 0.05f, length), Faces.NoBottom);
        // On an island there is no wall behind, so the bench has neither back boards nor the posts
        // that carry them. The boards take the colour of the last slat.
        if (!site.Section.IsIsland)
            foreach (var level in (ReadOnlySpan<float>)[0.63f, 0.8f])
                mesh.Box(new(width / 2f - 0.06f, level, 0f), new(0.04f, 0.14f, length));

        foreach (var z in (ReadOnlySpan<float>)[0.35f - length / 2f, length / 2f - 0.35f])
        {
            // The foot's top is at 0.40, just where the slats begin, and its base is 0.02 below
            // the floor.
            mesh.Tint(0x4B4C50).BevelledBox(new(0f, 0.19f, z), new(width - 0.14f, 0.42f, 0.24f), 0.025f);
            if (!site.Section.IsIsland) mesh.Box(new(width / 2f - 0.02f, 0.6f, z), new(0.04f, 0.5f, 0.08f));
        }
    }

    private static void Bin(MeshBuilder mesh, float radius)
    {
        mesh.Use(Surfaces.Satin, 0xA9AEB3).Lathe(default, [new(radius * 0.8f, 0f), new(radius * 0.95f, 0.66f)], 10);
        // The last point drops to 0.55 in the middle, below the rim at 0.8, so the top is a hollow
        // and not a flat lid.
        mesh.Tint(Charcoal).Lathe(default,
            [new(radius * 0.95f, 0.66f), new(radius, 0.68f), new(radius, 0.78f), new(radius * 0.7f, 0.8f),
                new(0f, 0.55f)], 10);
    }

    private static void Totem(MeshBuilder mesh, StationSite site, Patch footprint)
    {
        // The box runs from -0.06 to TotemHeight, which sinks its lower bevelled edge into the
        // floor.
        mesh.Use(Surfaces.Satin, Charcoal).BevelledBox(
            new(0f, TotemHeight / 2f - 0.03f, 0f), new(footprint.Width, TotemHeight + 0.06f, footprint.Length), 0.04f);
        // A map on each face along z, 0.008 proud of the box so the two surfaces don't flicker
        // through each other.
        foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
            mesh.Use(site.Signs).Picture(
                Vector3.UnitY * 1.42f + facing * (footprint.Length / 2f + 0.008f), facing, new(0.82f, 1.64f),
                    SignSheet.LineMap);
    }
}
