namespace Headway.Content;

/// <summary>The mirror and the clock that stand before the driver at the head of each platform.</summary>
internal static class DriversAids
{
    private const float PostToEnd = 0.5f;
    private const float PostToEdge = 0.62f;
    private const float MirrorLevel = 2.55f;
    private const float ClockLevel = 3.3f;
    private const float ClockDepth = 0.14f;
    private const float ClockSightMetres = 60f;

    private static readonly Vector2 ClockSize = new(1.1f, 0.24f);

    /// <summary>Puts the figures on the clock at the forward (1) or the backward (-1) end of a station.</summary>
    public static TimerItem AddClock(Node station, StationLayout plan, int end)
    {
        var z = StationLayout.HalfLength - PostToEnd - ClockDepth / 2f - 0.01f;
        var face = station.AddChild("clock", new Vector3(end * ClockX(plan), ClockLevel, end * z));
        face.LocalRotation = Rotations.Look(Vector3.UnitZ * end);
        face.Add(new WorldText
        {
            Size = ClockSize,
            Colour = Colour.Hex(0xFF9A2E),
            Glow = 1.5f,
            IsBold = true,
            FarthestMetres = ClockSightMetres,
        });
        return face.Add<TimerItem>();
    }

    public static void Build(StationSite site) => site.AtEachEnd((_, mesh, _) =>
    {
        var clock = new Vector3(ClockX(site.Plan), ClockLevel, -PostToEnd);
        site.Dressing.Use(Surfaces.Matt, 0x101113).Box(clock, new(ClockSize + new Vector2(0.12f), ClockDepth));
        Post(mesh, clock);

        var mirror = new Vector3(site.Section.FromEdge(PostToEdge), MirrorLevel, -PostToEnd);
        if (site.Section.IsIsland) Post(mesh, mirror);
        using var turned = mesh.At(mirror - Vector3.UnitZ * 0.1f, yaw: -12f * site.Section.ToTrack);
        mesh.Use(Surfaces.Satin, 0xD9B02C).BevelledBox(default, new(0.62f, 0.92f, 0.07f), 0.025f);
        mesh.Use(StationFinishes.Mirror, 0xE4ECF0).Panel(new(0f, 0f, -0.04f), -Vector3.UnitZ, new(0.54f, 0.84f));
    });

    private static void Post(MeshBuilder mesh, Vector3 top) => mesh.Use(Surfaces.Satin, 0x55595E)
        .Cylinder(top with { Y = Gauge.GroundLevel }, top, 0.04f, sides: 6, caps: false);

    /// <summary>Always on the driver's right: on the left the cab's pillar hides half of it.</summary>
    private static float ClockX(StationLayout station) => station.TrackOffset + Gauge.PlatformEdge + PostToEdge;
}
