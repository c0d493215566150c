namespace Headway.Content;

/// <summary>The models of the depot's missions. Each stands on its origin.</summary>
internal static class WorksProps
{
    private const uint Yellow = 0xE8B020, Iron = 0x24262A;

    /// <summary>A cab key on a ring with a red tag, larger than life so that it can be found.</summary>
    public static void Key(MeshBuilder mesh)
    {
        const float Top = 0.008f;
        Vector3[] bow = [.. Outlines.Circle(0.03f, 12).Select(point => new Vector3(point.X, Top, point.Y))];
        mesh.Use(Surfaces.Chrome, 0xE2BC58).Tube([.. bow, bow[0]], 0.007f)
            .Cylinder(new(0.03f, Top, 0), new(0.17f, Top, 0), 0.007f)
            .Box(new(0.16f, Top, 0.018f), new(0.014f, 0.008f, 0.03f))
            .Box(new(0.135f, Top, 0.014f), new(0.012f, 0.008f, 0.022f));
        mesh.Use(Surfaces.Satin, 0xD0302A).BevelledBox(new(-0.075f, Top, 0.01f), new(0.1f, 0.012f, 0.055f), 0.005f);
    }

    /// <summary>A four-wheeled cart with a drum of cable, to be pushed along +x.</summary>
    public static void CableCart(MeshBuilder mesh)
    {
        const float Deck = 0.45f, DrumRadius = 0.72f, Axle = Deck + DrumRadius;
        mesh.Use(Surfaces.WornPaint, Yellow).BevelledBox(new(0, Deck - 0.06f, 0), new(2f, 0.12f, 1.2f), 0.02f)
            .Tube([new(-1f, Deck, -0.5f), new(-1.15f, 1.1f, -0.5f), new(-1.15f, 1.1f, 0.5f), new(-1f, Deck, 0.5f)],
                0.025f);
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Use(Surfaces.Wood, 0xB08A56)
                .Cylinder(new(0, Axle, z * 0.38f), new(0, Axle, z * 0.45f), DrumRadius, 20);
            mesh.BothSides(() =>
            {
                mesh.Use(Surfaces.WornPaint, Yellow)
                    .Beam(new(0.6f, Deck, z * 0.52f), new(0, Axle, z * 0.52f), 0.06f, 0.06f);
                mesh.Use(Surfaces.Matt, Iron).Cylinder(new(0.7f, 0.2f, z * 0.5f), new(0.7f, 0.2f, z * 0.64f), 0.2f, 14);
            });
        }

        mesh.Use(Surfaces.Satin, Iron).Cylinder(new(0, Axle, -0.38f), new(0, Axle, 0.38f), 0.55f, 18)
            .Cylinder(new(0, Axle, -0.58f), new(0, Axle, 0.58f), 0.06f);
    }

    /// <summary>Planks level with the rails, across a track and out to its right.</summary>
    public static void Crossing(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Wood, 0x8A7352).Block(new(-1.9f, Gauge.GroundLevel, -1.3f), new(5.4f, -0.01f, 1.3f));
        foreach (var z in (ReadOnlySpan<float>)[-1.1f, 1.1f])
        {
            using var corner = mesh.At(-1.7f, 0, z);
            Cone(mesh);
        }
    }

    public static void Cone(MeshBuilder mesh) =>
        mesh.Use(Surfaces.Satin, 0xF0601A).Box(new(0, 0.015f, 0), new(0.34f, 0.03f, 0.34f))
            .Cylinder(Vector3.Zero, new(0, 0.62f, 0), 0.13f, 12, endRadius: 0.025f)
            .Tint(0xF4F4F0).Cylinder(new(0, 0.28f, 0), new(0, 0.42f, 0), 0.086f, 12, caps: false, endRadius: 0.062f);

    /// <summary>A flashing amber lamp, seen from far down the line.</summary>
    public static Node Beacon(Vector3 place)
    {
        const float FlashSeconds = 0.45f;
        var flash = new Node("flash").With(new Flare { Colour = Theme.Action, Size = 1f, Strength = 0.9f });
        return new Node("beacon").Posed(place).With(flash)
            .Modelled(mesh => mesh.Use(Surfaces.Lamp, Theme.Action).Sphere(Vector3.Zero, 0.07f))
            .With(new ShownWhile { piece = flash, holds = () => Clock.Time % (2 * FlashSeconds) < FlashSeconds });
    }
}
