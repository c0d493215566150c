namespace Headway.Content;

/// <summary>The debris, smoke and fire that wait, switched off, at the nose of every head car.</summary>
internal static class CrashEffects
{
    private const float FullSoundMetres = 15f;

    /// <summary>A little wider than a car, so that the effects show when the nose is against another train.</summary>
    private const float Width = 3.2f;

    public static CrashTrain AddTo(CarModel model)
    {
        var nose = model.Body.AddChild("crash effects", new Vector3(0, 1f, model.Length / 2));
        return new CrashTrain
        {
            crashSound = Sound(Sounds.Clip("crash"), loops: false),
            fireSound = Sound(Sounds.Clip("fire"), loops: true),
            trashParticle = Burst("sparks", Sparks(), seconds: 0.6f),
            bigTrashParticle = Burst("debris", Debris(), seconds: 0.5f),
            cloudParticle = Burst("dust", Smoke(0x9A9184, rate: 24, size: 1.6f, rise: 0.3f), seconds: 1f),
            smallSmokeParticle = Effect("thin smoke", Smoke(0x77797D, rate: 14, size: 0.9f, rise: 0.7f)),
            bigSmokeParticle = Effect("thick smoke", Smoke(0x26272A, rate: 24, size: 1.6f, rise: 1f)),
            flameParticle = Effect("flames", Flames()),
        };

        Speaker Sound(SoundClip? clip, bool loops) => nose.AddChild("sound")
            .With(new Speaker { Clip = clip, Loop = loops, IsPositional = true, NearMetres = FullSoundMetres })
            .With(new SoundMute { manualVolume = true }).Require<Speaker>();

        Node Effect(string name, Particles particles) => nose.Add(new Node(name) { Active = false }).With(particles);

        Node Burst(string name, Particles particles, float seconds) =>
            Effect(name, particles).With(new ShortBurst { Particles = particles, Seconds = seconds });
    }

    private static Particles Sparks() => new()
    {
        Rate = 420, Lifetime = 0.9f, Velocity = new(0, 2.5f, 1f), Spread = 3.5f, Gravity = 9f,
        Box = new(Width, 0.8f, 0.2f), Size = 0.02f, Stretch = 0.04f, Colour = Colour.Hex(0xFFC060), IsAdditive = true,
    };

    private static Particles Debris() => new()
    {
        Rate = 260, Lifetime = 1.2f, Velocity = new(0, 3f, 1f), Spread = 2.5f, Gravity = 9f,
        Box = new(Width, 1.5f, 0.2f), Size = 0.09f, Stretch = 0.01f, Colour = Colour.Hex(0x1C1F24),
    };

    private static Particles Smoke(uint rgb, float rate, float size, float rise) => new()
    {
        Rate = rate, Lifetime = 3f, Velocity = new(0, rise, 0), Spread = 0.35f, Box = new(Width, 0.8f, 1f),
        Size = size, Colour = Colour.Hex(rgb) with { A = 0.45f },
    };

    private static Particles Flames() => new()
    {
        Rate = 170, Lifetime = 0.65f, Velocity = new(0, 1.9f, 0), Spread = 0.35f, Box = new(Width, 0.7f, 1.2f),
        Size = 0.4f, Stretch = 0.15f, Colour = Colour.Hex(0xFF6A14), IsAdditive = true,
    };

    /// <summary>Plays its particles for a moment each time it is switched on.</summary>
    private sealed class ShortBurst : Component
    {
        public required Particles Particles { get; init; }
        public required float Seconds { get; init; }

        protected override void OnEnabled()
        {
            Particles.Play();
            After(Seconds, Particles.Stop);
        }
    }
}
