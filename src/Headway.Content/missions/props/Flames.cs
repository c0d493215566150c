/*
 * Makes a fire of four particle systems, a lamp and a looped sound. Build puts them in one node
 * tree and hands the tongues' particles to the caller; from then on Update reads Strength in each
 * frame and scales the tongues, core, smoke and light by it. The embers and the sound do not
 * follow Strength.
 */
namespace Headway.Content;

/// <summary>A fire as it is seen and heard: tongues of flame, embers, smoke, and a light that flickers.</summary>
internal sealed class Flames : Component
{
    private const float TongueSize = 0.5f;
    private const float TongueRise = 1.5f;
    private const float SmokeRate = 7f;
    private const float LightStrength = 1.1f;

    private static readonly Colour Glow = Colour.Hex(0xFF8A2E);

    /// <summary>
    /// Size and Velocity are missing here because Update sets them in each frame; a value given
    /// here would be overwritten. The same holds for the core's Size and the smoke's Rate.
    /// </summary>
    private readonly Particles tongues = new()
    {
        Rate = 100,
        Lifetime = 0.8f,
        Spread = 0.2f,
        Gravity = -1.2f,
        Box = new(0.95f, 0.15f, 0.5f),
        Growth = 0.15f,
        Stretch = 0.12f,
        Colour = Colour.Hex(0xFFB428, 0.7f),
        EndTint = Colour.Hex(0xE01C00),
    };

    private readonly Particles core = new()
    {
        Rate = 30,
        Lifetime = 0.4f,
        Velocity = new(0, 1f, 0),
        Spread = 0.15f,
        Box = new(0.7f, 0.05f, 0.4f),
        Growth = 0.3f,
        Stretch = 0.1f,
        Colour = Colour.Hex(0xFFC850, 0.45f),
        IsAdditive = true,
    };

    private readonly Particles smoke = new()
    {
        Lifetime = 3.6f,
        Velocity = new(0, 1.05f, 0),
        Spread = 0.3f,
        Box = new(0.5f, 0.2f, 0.5f),
        Size = 0.9f,
        Growth = 3.6f,
        Colour = Colour.Hex(0x1B1A1A, 0.55f),
    };

    private readonly Particles embers = new()
    {
        Rate = 14,
        Lifetime = 1.6f,
        Velocity = new(0, 2f, 0),
        Spread = 0.7f,
        Gravity = 0.6f,
        Box = new(0.8f, 0.2f, 0.5f),
        Size = 0.022f,
        Stretch = 0.02f,
        Colour = Colour.Hex(0xFFC060),
        IsAdditive = true,
    };

    private readonly Lamp light = new() { Colour = Glow, Range = 9f };

    /// <summary>From 1 down to 0.</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>Everything is on or under the node of the <paramref name="tongues"/>.</summary>
    public static Node Build(out Particles tongues)
    {
        var flames = new Flames();
        var node = new Node("flames").With(tongues = flames.tongues).With(flames);
        node.AddChild("core").Add(flames.core);
        node.AddChild("embers").Add(flames.embers);
        // Smoke starts above the tongues, whose own speed carries them 1.5 m/s for 0.8 s, or 1.2
        // m.
        node.AddChild("smoke", Vector3.UnitY * 1.7f).Add(flames.smoke);
        node.AddChild("light", Vector3.UnitY * 0.8f).Add(flames.light);
        return node.With(Sounds.Loop(Sounds.Clip("fire"), nearMetres: 3f, farMetres: 25f).With<SoundMute>());
    }

    protected override void Update()
    {
        // A dying fire shrinks to 35 percent and not to nothing: a Strength of 0.5 gives 0.675.
        // The light is scaled by Strength itself and does go out at 0.
        var size = float.Lerp(0.35f, 1f, Strength);
        // Two sines of unrelated speeds keep the flicker from looking regular. It stays between
        // 0.72 and 1.28.
        var flicker = 1f + 0.16f * MathF.Sin(Clock.Time * 17f) + 0.12f * MathF.Sin(Clock.Time * 7.3f);
        (tongues.Size, tongues.Velocity) = (TongueSize * size, Vector3.UnitY * TongueRise * size);
        core.Size = tongues.Size * 0.7f;
        smoke.Rate = SmokeRate * size;
        light.Strength = LightStrength * Strength * flicker;
    }
}
