/*
 * Builds a station with three targets and sets a mini map, circle, compass, screen markers and a
 * table map to show them in one picture. Radars puts the target manager on the root, then adds the
 * station, the eyes, the targets and last the radars. Circle, Compass and Table each return a node
 * with a ContainerTargetsView, which is given the node to hold its marks and a local function that
 * builds a mark. The wait before the shot lets them find their targets and move.
 */
using RadarComponents;
using static Headway.Content.Kit;

namespace Headway.Playtest;

/// <summary>Every kind of radar at once, on a platform of the first line, showing the same three targets.</summary>
public static class RadarGallery
{
    /// <summary>How much smaller than its own ten units the map in the scene is built, so that it fits a desk.</summary>
    private const float TableScale = 0.12f;

    private const float EyeHeight = 1.65f;

    [Gallery("on-foot")]
    public static void Radars(Player player)
    {
        var root = player.OpenStudio().With<ContainerTargetManager>();
        ForgeDev.Localizator.Localizator.EnsureInited();
        Atmosphere.Reset();
        var line = LineFileReader.Read(Folder.Shipped.ReadText("lines/riverside.json")!, "riverside");
        var station = new LineLayout(line).Stations[0];
        root.Add(StationModel.Build(station, line));

        // The station's own frame is the scene's: the platform runs along z, and the eyes look down it.
        var floor = station.Platforms[0].Centre(Gauge.PlatformHeight) with { Z = -20f };
        // The eyes stand above the same floor point from which the targets and the table are
        // measured, so moving that point moves the whole arrangement.
        var eyes = root.AddChild("eyes", floor + Vector3.UnitY * EyeHeight);
        eyes.Add(new PlayerLocator { cameraPlayer = eyes.Add(new Camera { FieldOfView = 62f }) });
        // Two targets lie ahead, 14 and 30 along z, and the third lies 6 behind the eyes, where
        // the radars can show it but the view can't.
        foreach (var place in (ReadOnlySpan<Vector3>)[new(1.5f, 1.2f, 14), new(-1.8f, 1.6f, 30), new(2, 0.4f, -6)])
            root.AddChild("target", floor + place).Add(FootTargets.Marker("target", Icons.Flag));

        root.Add(Table(root, floor + new Vector3(0f, 0f, 1.9f)));
        var widgets =
            Layer(RadarWidgets.MiniMap().At(Anchor.TopRight), Circle().At(Anchor.TopLeft), Compass().At(Anchor.Top));
        root.Add(Piece("canvas", new Overlay()).With(RadarWidgets.ScreenMarkers(), widgets.Stretched(Theme.Margin)));
        player.Wait(2.2f);
        player.Shoot("on-foot-radars");
    }

    private static Node Circle()
    {
        // The bar is 64 long and nudged by half of that, so it reaches from the disc's centre
        // outward and turns about its end.
        var sweep = Piece("sweep", new LineRaycast { rotationVector = -Vector3.UnitZ, speed = 3 })
            .With(Patch(Theme.Good).Size(64, 2).Nudged(32, 0));
        var disc = Disc(Theme.PanelOverScene, 140).With(RadarWidgets.RangeRing(112), sweep);
        // The disc holds its own marks, so it has to exist before the view that names it as
        // spawnRoot.
        return disc.With(new ContainerTargetsView { spawnRoot = disc, blueprintView = new(Bearing) })
            .With<CircleRadar>();

        static Node Bearing()
        {
            // The trigger has the radius of the 12-wide dot, so the sweep's ray meets it where the
            // dot is drawn.
            var blip = Disc(Theme.Muted, 12).With(new SphereVolume { Radius = 6, IsTrigger = true })
                .With(new TweenAlphaImage { startColor = Colour.White, resultColor = Theme.Action });
            // The dot sits 56 from the bearing's centre, on the 112-wide ring and within the
            // sweep's reach of 64; turning the bearing carries it round the ring.
            blip.LocalPosition = Vector3.UnitY * 56;
            return Piece("bearing", new CircleTargetView()).With(blip);
        }
    }

    private static Node Compass()
    {
        // The 1024 pixels stand for a full turn: letters come every 256, or 90 degrees, and ticks
        // every 32, or 11.25 degrees. S is drawn at both ends so that the picture joins up with
        // itself when it repeats.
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

        // Out hands over the icon's picture first, so that the view can be given it in the same
        // expression.
        static Node Arrow() => Icon(Icons.Flag, 24).Out(out Picture icon).With(new HorizontalTargetView
        {
            iconTarget = icon,
            idIconTarget = RadarWidgets.ScreenIcon,
            arrowIn = Theme.Action,
        });
    }

    /// <summary>The map in the scene: a lit plate on a pedestal in front of the eyes, with a bead over it for each target.</summary>
    private static Node Table(Node root, Vector3 foot)
    {
        const float Pedestal = 0.9f;
        Shape.Of(mesh =>
        {
            // A box is placed by its centre, so half the height stands it on the foot: 0.45 for a
            // pedestal of 0.9.
            mesh.Use(Surfaces.Satin, Theme.PanelOverScene).Box(new(0f, Pedestal / 2f, 0f), new(0.3f, Pedestal, 0.3f));
            mesh.Box(new(0f, 0.03f, 0f), new(0.6f, 0.06f, 0.6f));
        }).AttachTo(root.AddChild("pedestal", foot), isStatic: false);
        // The scale applies to the plate and the beads alike: ten units become 1.2 across, and a
        // bead's radius of 0.4 becomes 0.048.
        var table = new Node("table") { LocalPosition = foot + Vector3.UnitY * Pedestal, LocalScale = new(TableScale) };
        Shape.Of(mesh => mesh.Use(Surfaces.Glowing, Theme.Panel).Box(Vector3.Zero, new(10, 0.2f, 10)))
            .AttachTo(table, isStatic: false);
        // The beads hang under the table node, so their places are in the map's own units and
        // shrink with it.
        return table.With(new ContainerTargetsView { spawnRoot = table, blueprintView = new(Bead) })
            .With(new MiniMap3D { offsetPosition = 0 });

        static Node Bead() => Shape.Of(mesh => mesh.Use(Surfaces.Glowing, Theme.Action).Sphere(Vector3.Zero, 0.4f))
            .AttachTo(new Node("bead"), isStatic: false).With<TargetMiniMap3D>();
    }
}
