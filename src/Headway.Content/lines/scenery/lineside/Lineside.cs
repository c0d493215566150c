namespace Headway.Content;

/// <summary>Speed limit boards, stop boards and buffer stops.</summary>
internal static class Lineside
{
    private const float BoardMetres = 130f;

    private static readonly Vector3 TunnelLight = new(0.22f, 0.2f, 0.18f);

    /// <summary>Small things are not baked: they take an even light, or the sky's.</summary>
    public static void Light(MeshBuilder mesh, bool isInTunnel) =>
        mesh.Lit(isInTunnel ? TunnelLight : Vector3.Zero, isInTunnel ? 0f : 1f);

    /// <summary>A board on the mast of the signal from which the limit holds.</summary>
    public static Node LimitBoard(SignalSite site) => Place("limit board", site.Pose, mesh =>
    {
        Light(mesh, site.IsInTunnel);
        Board(mesh, new Vector3(SignalModel.MastOffset, 1.42f, -0.07f), 0.48f, TrackSigns.Limit(site.LimitKmh), null);
    });

    /// <summary>
    /// A board beside the place where a train's front should rest, across the track from the platform.
    /// </summary>
    public static Node StopBoard(StationLayout station, PlatformStop stop) =>
        Place("stop board", stop.Track.PoseAt(stop.StopBoard), mesh =>
        {
            var centre = new Vector3(station.LeftDoors ? 1.75f : -1.75f, 2.1f, 0f);
            mesh.Lit(new Vector3(0.6f), openness: 0f).Use(Surfaces.Matt, 0x8D9194)
                .Cylinder(centre with { Y = PermanentWay.BedLevel, Z = 0.05f }, centre with { Z = 0.05f }, 0.03f, 6);
            Board(mesh, centre, 0.5f, TrackSigns.Plates, TrackSigns.Stop);
        });

    /// <summary>A buffer stop whose beam is at z = 0 and faces a train coming along +z.</summary>
    public static void BufferStop(MeshBuilder mesh)
    {
        const float BeamHeight = 0.95f;
        const int Stripes = 7;
        mesh.Use(Surfaces.WornPaint, 0x34373A).BothSides(() => mesh
            .Beam(new(PermanentWay.RailX, -0.1f, 0.45f), new(PermanentWay.RailX, 1.2f, 0.45f), 0.14f, 0.16f)
            .Beam(new(PermanentWay.RailX, 1.05f, 0.5f), new(PermanentWay.RailX, -0.1f, 2.4f), 0.12f, 0.14f)
            .Cylinder(new(0.8f, BeamHeight, 0f), new(0.8f, BeamHeight, 0.2f), 0.16f, sides: 10));
        for (var i = 0; i < Stripes; i++)
            mesh.Tint(i % 2 == 0 ? 0xC8322Bu : 0xECE8DFu)
                .Box(new((i - Stripes / 2) * 0.36f, BeamHeight, 0.28f), new(0.36f, 0.38f, 0.18f));
        mesh.Tint(0x1B1C1D).Box(new(0f, 1.32f, 0.3f), new(0.26f, 0.36f, 0.16f));
        mesh.Use(Surfaces.Lamp, 0xFF2E24).Disc(new(0f, 1.36f, 0.21f), -Vector3.UnitZ, 0.08f);
    }

    private static void Board(MeshBuilder mesh, Vector3 centre, float size, Material face, TexturePart? part)
    {
        mesh.Use(Surfaces.Matt, 0x3B3E41).Box(centre + Vector3.UnitZ * 0.02f, new(size + 0.03f, size + 0.03f, 0.02f));
        mesh.Use(face).Picture(centre, -Vector3.UnitZ, new Vector2(size), part);
    }

    private static Node Place(string name, TrackPose pose, Action<MeshBuilder> build) => Shape.Of(build).AttachTo(
        new Node(name) { LocalPosition = pose.Position, LocalRotation = pose.Rotation },
        isStatic: true, farthest: BoardMetres);
}
