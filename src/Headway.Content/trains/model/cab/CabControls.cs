namespace Headway.Content;

/// <summary>The small moving parts of a cab, each about its own pivot. All but the wiper are in panel units.</summary>
internal static class CabControls
{
    public const float WiperParkedDegrees = 9;

    /// <summary>The share of a wiper's length at which its blade begins.</summary>
    public const float WiperBladeFrom = 0.36f;

    public static Shape Needle { get; } = Shape.Of(mesh =>
    {
        var reach = DeskPlan.DialRadius * 0.86f;
        mesh.Use(Surfaces.Glowing, 0xFF5A30).Polygon(
            [new(-0.0028f, -0.01f), new(-0.001f, reach), new(0.001f, reach), new(0.0028f, -0.01f)],
            new Vector3(0, 0, -0.004f), -Vector3.UnitZ);
        mesh.Use(CabLook.Desk, 0x707A88).Disc(new Vector3(0, 0, -0.005f), -Vector3.UnitZ, 0.0065f).Adjust(Lit);
    });

    public static Shape Lever { get; } = Shape.Of(mesh =>
    {
        using var upright = mesh.At(Vector3.Zero, pitch: -DeskPlan.PanelPitch);
        var grip = new Vector3(0, 0.105f, 0);
        mesh.Use(CabLook.Desk, TrainColours.BareSteel).Cylinder(Vector3.Zero, grip, 0.006f, 8, caps: false)
            .Tint(0x22252A).BevelledBox(grip, new Vector3(0.085f, 0.028f, 0.03f), 0.011f)
            .Tint(0xD8402E).BevelledBox(grip - Vector3.UnitX * 0.044f, new Vector3(0.014f, 0.018f, 0.018f), 0.005f)
            .Adjust(Lit);
    });

    public static Shape Toggle { get; } = Shape.Of(mesh =>
    {
        var tip = new Vector3(0, 0, -0.028f);
        mesh.Use(CabLook.Desk, 0xE4E8EC).Cylinder(Vector3.Zero, tip, 0.003f, 6, caps: false, endRadius: 0.0045f)
            .Sphere(tip, 0.0062f, 8).Adjust(Lit);
    });

    public static Shape Lens(float radius, uint rgb) =>
        Shape.Of(mesh => mesh.Use(Surfaces.Glowing, rgb).Disc(new Vector3(0, 0, -0.004f), -Vector3.UnitZ, radius));

    /// <summary>
    /// Parked, it leans toward the nearer edge of the glass. A wiper close to the eye is made slimmer.
    /// </summary>
    public static Shape Wiper(float length, float eyeMetres) => Shape.Of(mesh =>
    {
        var width = 0.009f * eyeMetres;
        using var parked = mesh.At(Vector3.Zero, roll: WiperParkedDegrees);
        mesh.Use(Surfaces.Matt, 0x1B1D21).Cylinder(new Vector3(0, 0, -0.06f), new Vector3(0, 0, 0.02f), 0.02f, 8)
            .Beam(new Vector3(0, 0, width), new Vector3(0, length * 0.68f, width / 2), width * 0.7f, width * 0.7f)
            .Beam(new Vector3(0, length * WiperBladeFrom, -width / 2),
                new Vector3(0, length, -width / 2), width, width * 1.3f);
    });

    /// <summary>Light from above the driver, for anything on the panel.</summary>
    public static Vertex Lit(Vertex vertex)
    {
        var facing = MathF.Max(0, Vector3.Dot(vertex.Normal, Vector3.Normalize(new Vector3(0, 0.6f, -0.8f))));

        // The table lies in shade, since the screen's own buttons are drawn over it.
        var shade = float.Lerp(1, 0.3f, Noise.Step(-0.02f, -0.12f, vertex.Position.Z));
        var light = new Vector3((0.1f + 0.5f * facing) * shade);
        return vertex with { Light = light, Openness = CabRoom.Openness * shade, Sunlit = 0 };
    }
}
