namespace Headway.Content;

/// <summary>The doors of the drivers' room.</summary>
internal static class OfficeDoors
{
    private const float Width = OfficePlan.DoorWidth;
    private const float Height = OfficePlan.DoorHeight;
    private const float Thickness = 0.05f;

    private static readonly Vector3 RoomLight = new(0.62f, 0.6f, 0.55f);

    /// <summary>Hinged at the origin and reaching along +z. It carries its own light, since it moves.</summary>
    public static Shape SwingingLeaf() => Shape.Of(mesh =>
    {
        mesh.Lit(RoomLight, 0f);
        using (mesh.At(new Vector3(0f, 0f, Width / 2f), yaw: 90f)) Leaf(mesh, 0x8A3A2C, isGlazed: true);
    });

    /// <summary>A leaf that stands on the origin and faces both ways along z, with its handle toward -x.</summary>
    public static void Leaf(MeshBuilder mesh, uint colour, bool isGlazed)
    {
        mesh.Use(Surfaces.Satin, colour).Box(new(0f, Height / 2f, 0f), new(Width - 0.01f, Height - 0.01f, Thickness));
        var rebate = Colour.Hex(colour).Scaled(0.72f);
        mesh.Tint(rebate).Box(new(0f, 0.66f, 0f), new(0.72f, 0.56f, Thickness + 0.006f))
            .Box(new(0f, 1.55f, 0f), new(0.72f, 0.76f, Thickness + 0.006f));
        mesh.Tint(colour).BevelledBox(new(0f, 0.66f, 0f), new(0.64f, 0.48f, Thickness + 0.02f), 0.01f);
        if (isGlazed) mesh.Use(Surfaces.Glowing, 0xA9B4B2);
        mesh.Box(new(0f, 1.55f, 0f), new(0.64f, 0.68f, Thickness + 0.014f));

        const float HandleX = 0.1f - Width / 2f;
        mesh.Use(Surfaces.Satin, 0xC4C8CC)
            .Box(new(0f, 0.13f, 0f), new(Width - 0.08f, 0.2f, Thickness + 0.006f))
            .Box(new(HandleX, 1.02f, 0f), new(0.05f, 0.2f, Thickness + 0.01f))
            .Cylinder(new(HandleX, 1.06f, -0.075f), new(HandleX, 1.06f, 0.075f), 0.011f, sides: 8);
        foreach (var z in (ReadOnlySpan<float>)[-0.07f, 0.07f])
            mesh.Cylinder(new(HandleX, 1.06f, z), new(HandleX + 0.13f, 1.06f, z), 0.011f, sides: 8);
    }

    /// <summary>The trim around a doorway whose foot is the origin, on a wall that faces +z.</summary>
    public static void Frame(MeshBuilder mesh)
    {
        const float Trim = 0.09f;
        mesh.Use(Surfaces.Satin, 0xEFEBE0)
            .Box(new(0f, Height + Trim / 2f, 0f), new(Width + 2f * Trim, Trim, 0.06f))
            .BothSides(() => mesh.Box(new((Width + Trim) / 2f, Height / 2f, 0f), new(Trim, Height, 0.06f)));
    }
}
