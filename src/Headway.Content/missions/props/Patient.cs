namespace Headway.Content;

/// <summary>
/// A man lying across his node, with a coat under his head, his case dropped and a first-aid kit at hand.
/// </summary>
internal static class Patient
{
    private const float HalfHeight = 0.87f;

    /// <summary>From the floor to his ankles; the coat raises his head a little more.</summary>
    private const float Lift = 0.055f;

    private static readonly Look Man = new()
    {
        IsOld = true,
        Skin = Colour.Hex(0xE6C6B2),
        Hair = Colour.Hex(0xA9A6A0),
        Beard = Look.Beards.Moustache,
        Top = Look.Tops.Suit,
        TopColour = Colour.Hex(0x6A5644),
        BottomColour = Colour.Hex(0x3A3D46),
    };

    public static Node Build()
    {
        var figure = People.Standing(Man);
        figure.Require<MotionPlayer>().Enabled = false;
        var lying = new Node("lying") { LocalPosition = new(HalfHeight, Lift, 0), LocalEuler = new(-87, 90, 0) };
        return new Node("patient").With(lying.With(figure)).Modelled(Things)
            .With(new ContactShadow(new Vector2(1.6f, 0.35f), 0.3f, 0.6f))
            .Solid(new(-1f, 0, -0.35f), new(1f, 1.2f, 0.35f));
    }

    private static void Things(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Matt, 0x39527A).BevelledBox(new(-0.76f, 0.035f, 0), new(0.34f, 0.07f, 0.44f), 0.03f);
        using (mesh.At(new Vector3(0.75f, 0, 0.75f), yaw: 25))
        {
            mesh.Use(Surfaces.Satin, 0x4A2E1C).BevelledBox(new(0, 0.05f, 0), new(0.46f, 0.1f, 0.34f), 0.02f)
                .Tint(0x1E1C1C).Box(new(0, 0.05f, -0.19f), new(0.14f, 0.02f, 0.04f));
        }

        using var kit = mesh.At(new Vector3(-0.55f, 0, -0.62f), yaw: -18);
        mesh.Use(Surfaces.Satin, 0x1E9A55).BevelledBox(new(0, 0.06f, 0), new(0.34f, 0.12f, 0.24f), 0.02f)
            .Tint(0xFFFFFF).Box(new(0, 0.12f, 0), new(0.15f, 0.004f, 0.05f))
            .Box(new(0, 0.12f, 0), new(0.05f, 0.005f, 0.15f));
    }
}
