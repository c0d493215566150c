using RadarComponents;
using static Headway.Content.Kit;

namespace Headway.Playtest;

/// <summary>Every kind of radar at once, showing the same three targets.</summary>
public static class RadarGallery
{
    [Gallery("on-foot")]
    public static void Radars(Player player)
    {
        var root = player.OpenStudio().With<ContainerTargetManager>();
        var eyes = root.AddChild("eyes");
        eyes.Add(new PlayerLocator { cameraPlayer = eyes.Add(new Camera { Background = Theme.Avatar }) });
        foreach (var place in (ReadOnlySpan<Vector3>)[new(3, 1.5f, 14), new(-9, 2, 30), new(12, 0, -6)])
            root.AddChild("target", place).Add(FootTargets.Marker("target", Icons.Flag));

        root.Add(Table());
        var widgets =
            Layer(RadarWidgets.MiniMap().At(Anchor.TopRight), Circle().At(Anchor.TopLeft), Compass().At(Anchor.Top));
        root.Add(Piece("canvas", new Overlay()).With(RadarWidgets.ScreenMarkers(), widgets.Stretched(Theme.Margin)));
        player.Wait(2.2f);
        player.Shoot("on-foot-radars");
    }

    private static Node Circle()
    {
        var sweep = Piece("sweep", new LineRaycast { rotationVector = -Vector3.UnitZ, speed = 3 })
            .With(Patch(Theme.Good).Size(64, 2).Nudged(32, 0));
        var disc = Disc(Theme.PanelOverScene, 140).With(RadarWidgets.RangeRing(112), sweep);
        return disc.With(new ContainerTargetsView { spawnRoot = disc, blueprintView = new(Bearing) })
            .With<CircleRadar>();

        static Node Bearing()
        {
            var blip = Disc(Theme.Muted, 12).With(new SphereVolume { Radius = 6, IsTrigger = true })
                .With(new TweenAlphaImage { startColor = Colour.White, resultColor = Theme.Action });
            blip.LocalPosition = Vector3.UnitY * 56;
            return Piece("bearing", new CircleTargetView()).With(blip);
        }
    }

    private static Node Compass()
    {
        var rose = Texture.Painted(1024, 64, canvas =>
        {
            canvas.Fill(Theme.Panel);
            for (var x = 0; x <= 1024; x += 32) canvas.Line(x, 50, x, 64, Theme.Muted, 2);
            foreach (var (i, letter) in "SWNES".Index()) canvas.Text($"{letter}", i * 256, 24, 28, Theme.Text);
        });
        rose.Repeats = true;
        var strip = Piece("compass", new Picture { Sprite = Sprite.Of(rose) }).Size(640, 40);
        return strip.With(new ContainerTargetsView { spawnRoot = strip, blueprintView = new(Arrow) })
            .With<HorizontalCompass>();

        static Node Arrow() => Icon(Icons.Flag, 24).Out(out Picture icon).With(new HorizontalTargetView
        {
            iconTarget = icon,
            idIconTarget = RadarWidgets.ScreenIcon,
            arrowIn = Theme.Action,
        });
    }

    /// <summary>The map in the scene: a plate below the eyes with a bead over it for each target.</summary>
    private static Node Table()
    {
        var table = new Node("table") { LocalPosition = new(0, -12, 26) };
        Shape.Of(mesh => mesh.Use(Surfaces.Glowing, Theme.Panel).Box(Vector3.Zero, new(10, 0.2f, 10)))
            .AttachTo(table, isStatic: false);
        return table.With(new ContainerTargetsView { spawnRoot = table, blueprintView = new(Bead) })
            .With(new MiniMap3D { offsetPosition = 0 });

        static Node Bead() => Shape.Of(mesh => mesh.Use(Surfaces.Glowing, Theme.Action).Sphere(Vector3.Zero, 0.4f))
            .AttachTo(new Node("bead"), isStatic: false).With<TargetMiniMap3D>();
    }
}
