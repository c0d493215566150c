namespace Headway.Content;

/// <summary>
/// What lines a track on level ground: railings, a cable trough, lamp posts, cabinets, and the gravel between tracks
/// that spread apart.
/// </summary>
internal static class Verge
{
    private const float FenceOffset = 5.4f;
    private const float FurnitureOffset = 4.3f;

    /// <summary>Low enough to pass unseen under the floor of a side platform's stair house.</summary>
    private const float FenceHeight = 1.6f;

    private const int StepsPerLamp = 5;

    private static readonly Colour Galvanised = Colour.Hex(0x9DA2A6);

    public static void Build(MeshBuilder mesh, Corridor corridor, Fence fence, RoadBridge[] bridges)
    {
        if (corridor.IsPlatform || corridor.IsBesideDepot) return;
        TrackMedian.Build(mesh, corridor);

        // A single track is a loop, whose inside is the railway's own ground.
        foreach (var edge in corridor.Edges.Take(corridor.IsDoubleTrack ? 2 : 1))
        {
            fence.Build(mesh, Array.ConvertAll(edge, pose => pose.At(FenceOffset, Gauge.GroundLevel)), FenceHeight);
            mesh.Use(OutdoorSurfaces.Concrete, 0xB4AFA4).Sweep(
                [new(3f, Gauge.GroundLevel), new(3f, -0.36f), new(3.45f, -0.36f), new(3.45f, Gauge.GroundLevel)],
                Array.ConvertAll(edge, pose => pose.Matrix));
            foreach (var (step, pose) in edge.Index())
            {
                if (Array.Exists(bridges, bridge => bridge.Overhangs(pose.Position))) continue;
                using var placed = mesh.Transformed(pose.Moved(FurnitureOffset, Gauge.GroundLevel).Matrix);
                if (step % StepsPerLamp == 2) LampPost(mesh, 7.5f);
                else if (step == edge.Length / 2) Cabinets(mesh);
            }
        }
    }

    /// <summary>A post at the origin whose arm reaches toward -x.</summary>
    public static void LampPost(MeshBuilder mesh, float height)
    {
        mesh.Use(Surfaces.Matt, Galvanised)
            .Cylinder(Vector3.Zero, new(0f, height, 0f), 0.11f, sides: 5, caps: false, endRadius: 0.055f)
            .Beam(new(0f, height - 0.05f, 0f), new(-1.3f, height + 0.35f, 0f), 0.06f, 0.06f, Faces.NoEnds);
        mesh.Box(new(-1.6f, height + 0.38f, 0f), new(0.8f, 0.13f, 0.3f));
        mesh.Use(OutdoorSurfaces.Lanterns, 0xF2EEDF)
            .Panel(new(-1.65f, height + 0.3f, 0f), -Vector3.UnitY, new(0.6f, 0.24f));
        Lamplight.AddHalo(mesh, new(-1.65f, height + 0.22f, 0f), metres: 3.2f);
        Lamplight.AddPool(mesh, new(-3.2f, 0f, 0f), radii: new(7.5f, 13f));
    }

    private static void Cabinets(MeshBuilder mesh)
    {
        mesh.Use(OutdoorSurfaces.Concrete, 0xA8A398).Box(new(0f, 0.1f, 0.7f), new(1f, 0.2f, 3f), Faces.NoBottom);
        for (var i = 0; i < 2; i++)
        {
            var (height, z) = (1.7f - 0.4f * i, i * 1.4f);
            mesh.Use(Surfaces.Matt, 0xAEB4B6).Box(new(0f, 0.2f + height / 2f, z), new(0.6f, height, 1.1f), Faces.Sides);
            mesh.Tint(0x70767A).Box(new(0f, 0.23f + height, z), new(0.72f, 0.06f, 1.22f))
                .Box(new(-0.3f, 0.2f + height / 2f, z), new(0.02f, height - 0.1f, 0.025f), Faces.Left);
        }
    }
}
