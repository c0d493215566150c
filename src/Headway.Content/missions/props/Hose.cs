using Tavrel.Features.Missions.Firefighter;

namespace Headway.Content;

/// <summary>
/// The extinguisher in the driver's hands. Its jet lands on the fire that is under the sight and in reach.
/// </summary>
internal sealed class Hose : Component
{
    /// <summary>The layer of the fires' volumes, so that nothing else stops the jet.</summary>
    public const int FireLayer = 9;

    private const float ReachMetres = 5f;
    private const float JetSpeed = 11f;

    private static readonly Vector3 Mouth = new(0.2f, -0.24f, 0.9f);

    private Node splash = null!;

    public required Button Trigger { get; init; }
    public required Particles Jet { get; init; }
    public required Node Hiss { get; init; }
    public bool IsOnTarget { get; private set; }

    public static Hose HandTo(Node eyes, Button trigger)
    {
        var aim = Vector3.UnitZ * ReachMetres * 0.7f;
        var held = eyes.AddChild("extinguisher");
        held.Add(new Node("bottle").Posed(new(0.42f, -0.92f, 0.86f), yaw: 150).Modelled(FireProps.Extinguisher));
        var nozzle = held.Add(new Node("nozzle").Aimed(Mouth, aim).Modelled(FireProps.Horn));
        var jet = nozzle.Add(new Particles
        {
            Rate = 110,
            Lifetime = ReachMetres / JetSpeed,
            Velocity = Vector3.UnitZ * JetSpeed,
            Spread = 0.7f,
            Box = new(0.01f, 0.01f, 0.2f),
            Size = 0.07f,
            Growth = 11f,
            Colour = Colour.Hex(0xDCE8F2, 0.4f),
            IsPlaying = false,
        });
        var hiss = held.Add(Sounds.Loop(Sounds.Clip("extinguisher")).With<SoundMute>().Hidden());
        return held.Add(new Hose { Trigger = trigger, Jet = jet, Hiss = hiss });
    }

    // A small volume at the fire's heart: a long one would brush the floor, and its leaving would end the spraying.
    protected override void Wake() => splash = Scenes.Active.Root.Add(new Node("splash").Hidden()
        .With<Body>().With(new SphereVolume { Radius = 0.05f, IsTrigger = true }).With<TriggerWater>());

    protected override void Update()
    {
        var isSpraying = Trigger.IsHeld && GameActivity.GameRunning;
        Jet.IsPlaying = Hiss.Active = isSpraying;
        var fire = Physics.Cast(Node.Position, Node.Forward, out var hit, ReachMetres, 1 << FireLayer)
            ? hit.Node.Get<ItemFire>()
            : null;
        IsOnTarget = fire != null && fire.particle.Node.Active;
        if (IsOnTarget) splash.Position = hit.Node.Position;
        splash.Active = isSpraying && IsOnTarget;
    }
}
