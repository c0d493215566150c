/*
 * Lays out the parts of a cab that move, light up or show text, as nodes under a car's body, with
 * every position derived from the CarPlan. Build gathers them into a CabModel with its moving
 * parts at rest. Instruments hang from the panel node and are measured in panel units, while
 * lamps, wipers and the destination are placed in the body's own space. CabLook attaches the
 * meshes afterwards, and takes the wiper length and the tail cab's wipers from here too.
 */
namespace Headway.Content;

/// <summary>Places the nodes of a cab, which need no meshes to work.</summary>
internal static class CabRig
{
    /// <summary>Where the desk hides more of the glass than this, the wipers hang from above it.</summary>
    private const float MostHiddenShareForUprightWiper = 0.4f;

    /// <summary>
    /// In panel units, measured up from the switch's mount.
    /// </summary>
    public const float SwitchLampRise = 0.034f;

    /// <summary>
    /// Negative because the panel's +z points into it: this brings text and bars slightly towards
    /// the driver, clear of the surface.
    /// </summary>
    private const float ScreenDepth = -0.004f;

    public static readonly Vector3 SpeedPlace = new(-0.1f, 0.011f, ScreenDepth);
    private static readonly Vector3 SpeedUnitPlace = SpeedPlace with { Y = -0.028f };
    private static readonly Colour Amber = Colour.Hex(0xFFB020);

    /// <summary>
    /// The panel and headlamps nodes are made before the model because other parts become their
    /// children. Materials are copied for each cab, so that dimming one leaves the others alone.
    /// </summary>
    public static CabModel Build(CarPlan plan, Node body)
    {
        var desk = plan.Desk;
        var panel = body.AddChild("panel", desk.PanelCentre);
        panel.LocalEuler = new Vector3(DeskPlan.PanelPitch, 0, 0);
        // Everything under the panel grows with this scale: at a scale of 0.8, an offset of 0.1 is
        // 0.08 metres.
        panel.LocalScale = new Vector3(desk.Scale);
        var headlamps = body.AddChild("headlamps");
        WriteSpeedUnit(panel);
        return new CabModel
        {
            Eye = body.AddChild("eye", desk.Eye),
            DriverSeat =
                body.AddChild("driver's seat", desk.Eye with { Y = CarPlan.FloorHeight, Z = desk.Eye.Z - 0.15f }),
            Panel = panel,
            Needles = [Needle(panel, 0), Needle(panel, 1)],
            Lever = Turned(panel.AddChild("lever", DeskPlan.LeverFoot), new Vector3(CabModel.LeverStart, 0, 0)),
            Speed = panel.AddChild("speed", SpeedPlace)
                .Add(new WorldText { Text = "0", Size = new Vector2(0.07f, 0.056f), IsBold = true, Glow = 0.9f }),
            SpeedBar = Bar(panel, 0, 0x3DDC84),
            VoltageBar = Bar(panel, 1, 0x4DB8FF),
            RouteBar = Bar(panel, 2, 0xFFB020),
            Switches = [.. Enumerable.Range(0, DeskPlan.SwitchCount).Select(i => Switch(panel, i))],
            CabLightIndicators = [Indicator(panel, 0, isLit: true), Indicator(panel, 1, isLit: false)],
            HeadlampIndicators = [Indicator(panel, 2, isLit: true), Indicator(panel, 3, isLit: false)],
            WallMaterial = Surfaces.Matt.Copy(),
            DeskMaterial = Surfaces.Matt.Copy(),
            Headlamps = headlamps,
            LensMaterial = Surfaces.Lamp.Copy(),
            Beam = Beam(plan, headlamps),
            LampMounts = [.. LampPlaces(plan).Select(place => headlamps.AddChild("headlamp", place))],
            Destination = Destination(plan, body),
            Wipers = Wipers(plan, body),
        };
    }

    /// <summary>
    /// The desk's own readout is in metres per second, unlike the speed shown over the view, so its unit is written
    /// beneath it in the player's language.
    /// </summary>
    private static void WriteSpeedUnit(Node panel) =>
        panel.AddChild("speed unit", SpeedUnitPlace).Add(new WorldText
        {
            Text = Localizator.GetString("cab_speed_unit"),
            Size = new Vector2(0.07f, 0.018f),
            Colour = Colour.Hex(0xB4C0CE),
            Glow = 0.9f,
        });

    /// <summary>The rectangle of a bar display on the panel.</summary>
    public static (Vector2 Centre, Vector2 Size) BarPlace(int row) =>
        (new Vector2(0.052f, 0.024f - row * 0.024f), new Vector2(0.18f, row == 2 ? 0.007f : 0.013f));

    /// <summary>
    /// The smaller limit wins, so the wiper suits both tall and wide panes: one 1 metre high and
    /// 0.9 wide gives min(0.78, 0.72) = 0.72. The mesh is built to this same length, so it must
    /// agree with the placing in Wiper.
    /// </summary>
    public static float WiperLength(CarPlan plan)
    {
        var pane = plan.Train.Face.Panes[0];
        return MathF.Min(pane.Height * 0.78f, pane.Width * 0.8f);
    }

    /// <summary>
    /// Only the first pane gets wipers: one if it is centred, otherwise one on it and one on its
    /// mirror image.
    /// </summary>
    public static Node[] Wipers(CarPlan plan, Node body) =>
        [.. Sides(plan.Train.Face.Panes[0]).Select(side => Wiper(plan, body, plan.Train.Face.Panes[0], side))];

    /// <summary>
    /// A lamp off the centre line yields two places, the positive x first, each raised a little off
    /// the nose.
    /// </summary>
    public static IEnumerable<Vector3> LampPlaces(CarPlan plan) =>
        from lamp in plan.Train.Face.Headlamps
        from side in Sides(lamp)
        select plan.Nose.At(new Vector2(lamp.X * side, lamp.Y)).Raised(0.04f);

    /// <summary>A node just clear of the destination board, turned so that text on it is read from ahead.</summary>
    public static Node BoardPlace(CarPlan plan, string name)
    {
        // The node comes back without a parent, so the caller must add it to the body. Looking
        // against the normal turns its +z into the car.
        var at = plan.Nose.At(plan.Train.Face.Board.Centre);
        return new Node(name) { LocalPosition = at.Raised(0.03f), LocalRotation = Rotations.Look(-at.Normal) };
    }

    /// <summary>
    /// The text is 0.08 narrower than the board, leaving 0.04 clear at each end. Its wording is
    /// left for later.
    /// </summary>
    private static WorldText Destination(CarPlan plan, Node body)
    {
        var board = plan.Train.Face.Board;
        var size = new Vector2(board.Width - 0.08f, board.Height);
        return body.Add(BoardPlace(plan, "destination"))
            .Add(new WorldText { Size = size, Colour = Amber, IsBold = true, Glow = 1.6f });
    }

    private static Node Needle(Node panel, int index) =>
        Turned(panel.AddChild("needle", DeskPlan.Dial(index)), new Vector3(0, 0, CabModel.NeedleStart));

    private static WorldImage Bar(Node panel, int row, uint rgb)
    {
        var (centre, size) = BarPlace(row);
        return panel.AddChild("bar", new Vector3(centre, ScreenDepth))
            .Add(new WorldImage { Size = size, Colour = Colour.Hex(rgb), Glow = 0.9f, Fill = 0 });
    }

    /// <summary>
    /// The lamp starts inactive to agree with the toggle, which starts at its off angle. Both are
    /// children of the mount and move with it.
    /// </summary>
    private static StartSwitch Switch(Node panel, int index)
    {
        var mount = panel.AddChild($"start switch {index + 1}", DeskPlan.Switch(index));
        var toggle = Turned(mount.AddChild("toggle"), new Vector3(CabModel.SwitchOff, 0, 0));
        var lamp = mount.AddChild("lamp", new Vector3(0, SwitchLampRise, 0));
        lamp.Active = false;
        return new StartSwitch(mount, toggle, lamp);
    }

    /// <summary>
    /// Build lights the first lens of each pair and not the second, so a new cab shows its cab
    /// light and headlamps as on.
    /// </summary>
    private static Node Indicator(Node panel, int index, bool isLit)
    {
        var lens = panel.AddChild("indicator", DeskPlan.Indicator(index));
        lens.Active = isLit;
        return lens;
    }

    /// <summary>
    /// It hangs under the headlamps node on the centre line, 0.3 beyond the car's half length.
    /// </summary>
    private static Node Beam(CarPlan plan, Node headlamps) =>
        headlamps.AddChild("beam", new Vector3(0, 1.6f, plan.HalfLength + 0.3f))
            .With(new Lamp { Colour = Colour.Hex(0xDCE8FF), Strength = 0.75f, Range = 70, SpotDegrees = 70 });

    /// <summary>
    /// A face stores only one of a mirrored pair. A part at exactly x = 0 is its own mirror image,
    /// so it gets a single side instead of two copies in one place.
    /// </summary>
    private static float[] Sides(FacePanel panel) => panel.X == 0 ? [1] : [1, -1];

    private static Node Wiper(CarPlan plan, Node body, FacePanel pane, float side)
    {
        // It turns in the plane that touches the glass in the middle of its stroke, and so never cuts into it.
        var length = WiperLength(plan);
        // On a pane 1 metre high, 0.45 of hidden glass makes the wiper hang, and 0.35 leaves it
        // upright.
        var hangs = plan.Desk.HiddenGlassMetres > pane.Height * MostHiddenShareForUprightWiper;
        // This is where the wiper's middle touches the glass. For a pane 1 metre square the length
        // is 0.78, so an upright wiper is centred 0.11 below the middle, and a hanging one 0.11
        // above it.
        var fromCentre = new Vector2(pane.Width * 0.33f, (pane.Height - length) / 2) * (hangs ? 1 : -1);
        var touch = plan.Nose.At(new Vector2(pane.X * side, pane.Y) + fromCentre);
        var mount = body.AddChild("wiper mount");
        mount.LocalRotation = Rotations.Look(touch.Normal) * Rotations.FromEuler(new Vector3(0, 0, hangs ? 180 : 0));
        // The pivot lies half a length back from the touching point along the wiper, plus 0.07,
        // which puts it just past the pane's edge. A hanging mount's up axis points down, so the
        // same subtraction moves its pivot upwards.
        mount.LocalPosition =
            touch.Raised(0.03f) - Vector3.Transform(Vector3.UnitY, mount.LocalRotation) * (length / 2 + 0.07f);
        // The mount keeps the tilt and the half turn, so the child's own rotation starts at zero,
        // the parked position, and its z alone can drive the stroke.
        return mount.AddChild("wiper");
    }

    /// <summary>
    /// Returns the node it was given, so that a part can be added and turned in one expression.
    /// </summary>
    private static Node Turned(Node node, Vector3 euler)
    {
        node.LocalEuler = euler;
        return node;
    }
}
