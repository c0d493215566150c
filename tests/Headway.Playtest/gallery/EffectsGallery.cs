namespace Headway.Playtest;

/// <summary>Everything the renderer can do, side by side on a plain yard, by day and by night.</summary>
public static class EffectsGallery
{
    private static readonly Vector3 Eye = new(0, 1.8f, -8);
    private static readonly Vector3 Middle = new(0, 2, 0);

    [Gallery("effects")]
    public static void DayAndNight(Player player)
    {
        var yard = player.OpenStudio();
        AddScenery(yard);
        AddDisplays(yard);
        var lamp = yard.Add(new Node("lamp") { LocalPosition = new Vector3(-4, 2.5f, 8), Active = false });
        lamp.LookAt(new Vector3(0, 0, -3));
        lamp.With(new Lamp { SpotDegrees = 50, Strength = 6, Range = 30 }).Add(new Flare { Size = 2 });
        player.Wait(1);
        player.ShootFrom("effects-day", Eye, Middle);

        (Atmosphere.SkyColour, Atmosphere.HorizonColour) = (Colour.Hex(0x060A18), Colour.Hex(0x1C2438));
        (Atmosphere.Ambient, Atmosphere.SunStrength, Atmosphere.Stars) = (Colour.Hex(0x303A54), 0.03f, 1);
        lamp.Active = true;
        player.ShootFrom("effects-night", Eye, Middle);
    }

    private static void AddScenery(Node yard)
    {
        var mesh = new MeshBuilder { Cell = 1 };
        mesh.Use(Surfaces.Concrete, 0xA8A49C).Panel(Vector3.Zero, Vector3.UnitY, new Vector2(60));
        mesh.Use(Surfaces.Brick).Box(new Vector3(6, 2, 8), new Vector3(5, 4, 4));
        Material[] finishes = [Surfaces.Matt, Surfaces.Satin, Surfaces.Paint, Surfaces.Chrome, Surfaces.Glass];
        foreach (var (index, finish) in finishes.Index())
            mesh.Use(finish, Colour.Hex(0xC83028, 0.3f)).Sphere(new Vector3(index * 1.6f - 3.2f, 0.7f, 0), 0.7f, 24);

        var shape = mesh.Build();
        var baker = new LightBaker { SeesSky = true };
        shape.AddTo(baker);
        shape.AttachTo(yard, isStatic: true).Add(baker.Bake());
    }

    private static void AddDisplays(Node yard)
    {
        yard.AddChild("text", new Vector3(-3, 3, 0))
            .Add(new WorldText { Text = "Riverside\nРечная 河畔", Size = new Vector2(3, 1), IsBold = true, Glow = 1 });
        yard.AddChild("bar", new Vector3(-3, 2.2f, 0))
            .Add(new WorldImage { Colour = Colour.Hex(0x3DDC84), Size = new Vector2(3, 0.2f), Fill = 0.6f, Glow = 1 });
        yard.AddChild("sparks", new Vector3(5, 0, 0)).Add(new Particles
        {
            Rate = 120,
            Velocity = Vector3.UnitY * 4,
            Spread = 1.2f,
            Gravity = 9,
            Size = 0.04f,
            Stretch = 0.05f,
            Colour = Colour.Hex(0xFFB020),
            IsAdditive = true,
        });

        var picture = Texture.Target(256, 128);
        yard.AddChild("watcher", new Vector3(0, 1.5f, -5))
            .Add(new Camera { Target = picture, Enabled = false }).DrawOnce();
        yard.AddChild("monitor", new Vector3(1.5f, 3, 0))
            .Add(new WorldImage { Texture = picture, Size = new Vector2(3, 1.5f), Glow = 0.6f });
    }
}
