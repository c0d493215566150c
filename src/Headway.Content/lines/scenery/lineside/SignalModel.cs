/*
 * Builds trackside signals out of nodes and shared shapes. Build places a mast node, attaches one
 * of two bodies to it and adds a child node for each aspect, whose Active flag the holder of the
 * record then switches. The body already carries dull lenses, and an active aspect lays a bright
 * disc and its halo over one of them. Shapes are made lazily and shared by all signals, so nothing
 * in them may depend on a single site beyond whether it is in a tunnel. The front of a signal
 * looks along its own -z.
 */
namespace Headway.Content;

/// <summary>A three-aspect signal on its mast. Each aspect is a node to switch on; all three start off.</summary>
public sealed record SignalModel(Node Node, Node Green, Node Orange, Node Red)
{
    /// <summary>From the track's middle to a mast on its right.</summary>
    internal const float MastOffset = 1.85f;

    private const float GreenHeight = 2.05f;
    private const float LensPitch = 0.27f;
    private const float LensRadius = 0.09f;
    private const float Face = -0.13f;
    private const float BodyMetres = 160f;
    private const float AspectMetres = 210f;

    /// <summary>
    /// The position here is the index that Build passes to Aspect, and it also sets the lens's
    /// height, so the order must stay green, orange, red.
    /// </summary>
    private static readonly Colour[] Aspects = [Colour.Hex(0x2BF5A8), Colour.Hex(0xFFA21F), Colour.Hex(0xFF2E24)];
    /// <summary>
    /// Made when first asked for, which happens only if the device draws. Without a window no mesh
    /// is built.
    /// </summary>
    private static readonly Lazy<Shape> TunnelBody = new(() => Body(isInTunnel: true));
    private static readonly Lazy<Shape> OutdoorBody = new(() => Body(isInTunnel: false));

    private static readonly Lazy<Shape[]> Lenses = new(() => Array.ConvertAll(Aspects, colour =>
        Shape.Of(mesh => mesh.Use(Surfaces.Lamp, colour).Disc(Vector3.Zero, -Vector3.UnitZ, LensRadius))));

    /// <summary>A signal placed in world space. Without a window it is bare nodes.</summary>
    public static SignalModel Build(SignalSite site)
    {
        var foot = site.Pose.At(site.IsOnLeft ? -MastOffset : MastOffset, 0f);
        var node = new Node("signal") { LocalPosition = foot, LocalRotation = site.Pose.Rotation };
        if (Device.Draws)
            (site.IsInTunnel ? TunnelBody : OutdoorBody).Value.AttachTo(node, isStatic: true, farthest: BodyMetres);
        return new SignalModel(node, Aspect(node, 0, "green", site.IsInTunnel),
            Aspect(node, 1, "orange", site.IsInTunnel), Aspect(node, 2, "red", site.IsInTunnel));
    }

    private static Node Aspect(Node signal, int index, string name, bool isInTunnel)
    {
        // A centimetre in front of the body's dull lens, which has the same radius, so that the
        // two discs do not lie in one plane.
        var node = signal.AddChild(name, LensCentre(index) - Vector3.UnitZ * 0.01f);
        node.Active = false;
        if (!Device.Draws) return node;

        Lenses.Value[index].AttachTo(node, isStatic: true, farthest: AspectMetres);
        // The aspect changes while a train waits at the platform in sight of it.
        foreach (var component in node.Components) ((Model)component).SwitchesOften = true;
        var halo = node.AddChild("halo", Vector3.Zero);
        // Half a turn about the upright axis points the halo's own +z along the signal's -z, the
        // way the lens faces.
        halo.LocalEuler = new Vector3(0f, 180f, 0f);
        halo.Add(Halo(Aspects[index], metres: 1.3f, strength: 1f));
        if (isInTunnel) halo.Add(Halo(Aspects[index], metres: 4.5f, strength: 0.22f));
        return node;
    }

    private static Flare Halo(Colour colour, float metres, float strength) => new()
    {
        Colour = colour,
        Size = metres,
        Strength = strength,
        IsDirectional = true,
        FarthestMetres = AspectMetres,
    };

    /// <summary>
    /// From the bottom up: green at 2.05, orange at 2.32 and red at 2.59.
    /// </summary>
    private static Vector3 LensCentre(int index) => new(0f, GreenHeight + index * LensPitch, Face - 0.005f);

    private static Shape Body(bool isInTunnel) => Shape.Of(mesh =>
    {
        // The middle lens gives the centre of the head, as there are three at an even pitch.
        var head = LensCentre(1) with { Z = 0f };
        Lineside.Light(mesh, isInTunnel);
        mesh.Use(Surfaces.Matt, isInTunnel ? 0x4C4F52u : 0x8D9194u)
            .Cylinder(new(0f, Gauge.GroundLevel, 0f), head, 0.04f, sides: 6, caps: false)
            .Box(new(0f, 0.05f, 0f), new(0.24f, 0.6f, 0.22f));
        // The pale plate is 0.04 larger each way than the dark one and lies 0.01 behind it, which
        // leaves a border 0.02 wide. A third outline faces +z to close the back.
        mesh.Tint(isInTunnel ? 0x55585Au : 0xE8E6DFu).Polygon(
            Outlines.RoundedRectangle(new(0.44f, 1.04f), 0.2f), head with { Z = Face + 0.02f }, -Vector3.UnitZ);
        mesh.Tint(0x131415).BevelledBox(head, new(0.28f, 0.86f, -2f * Face), 0.03f)
            .Polygon(Outlines.RoundedRectangle(new(0.4f, 1f), 0.18f), head with { Z = Face + 0.01f }, -Vector3.UnitZ)
            .Polygon(Outlines.RoundedRectangle(new(0.44f, 1.04f), 0.2f), head with { Z = Face + 0.02f }, Vector3.UnitZ);
        for (var i = 0; i < Aspects.Length; i++)
        {
            var lens = LensCentre(i);
            // What shows while the aspect is off: its colour at about a quarter strength.
            mesh.Tint(Aspects[i].Scaled(0.24f)).Disc(lens, -Vector3.UnitZ, LensRadius);
            var hood = Outlines.Arc(new Vector2(0f, lens.Y), LensRadius + 0.015f, 0f, 180f, 4);
            // Swept a second time with the outline reversed, so that the hood has a surface on its
            // inside as well.
            mesh.Tint(0x131415).Sweep(hood, Face - 0.14f, Face).Sweep([.. hood.Reverse()], Face - 0.14f, Face);
        }
    });
}
