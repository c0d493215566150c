namespace Headway.Content;

/// <summary>The mirror and the clock that stand before the driver at the head of each platform.</summary>
public static class DriversAids
{
    private const float PostToEnd = 0.5f;
    private const float PostToEdge = 0.75f;
    private const float ClockLevel = 3.45f;
    private const float ClockDepth = 0.14f;

    /// <summary>The face of the clock, in metres.</summary>
    public static readonly Vector2 ClockSize = new(1.3f, 0.3f);

    /// <summary>The middle of the forward platform's clock face, in the station's frame.</summary>
    public static Vector3 ClockFace(StationLayout station) => new(
        PostX(station), ClockLevel, StationLayout.HalfLength - PostToEnd - ClockDepth / 2f - 0.01f);

    internal static void Build(StationSite site) => site.AtEachEnd((_, mesh, _) =>
    {
        var post = new Vector3(PostX(site.Plan), StationSite.FloorLevel, -PostToEnd);
        using (site.Dressing.At(post with { Y = ClockLevel }))
            site.Dressing.Use(Surfaces.Matt, 0x101113).Box(default, new(ClockSize + new Vector2(0.12f), ClockDepth));
        mesh.Use(Surfaces.Satin, 0x55595E).Cylinder(post, post with { Y = ClockLevel }, 0.04f, sides: 6, caps: false);

        using var turned = mesh.At(post + new Vector3(0f, 1.5f, -0.1f), yaw: -12f * site.Section.ToTrack);
        mesh.Tint(0xD9B02C).BevelledBox(default, new(0.62f, 0.92f, 0.07f), 0.025f);
        mesh.Use(StationFinishes.Mirror, 0xE4ECF0).Panel(new(0f, 0f, -0.04f), -Vector3.UnitZ, new(0.54f, 0.84f));
    });

    private static float PostX(StationLayout station) =>
        station.LeftDoors ? station.Platforms[0].MaxX - PostToEdge : station.Platforms[0].MinX + PostToEdge;
}
