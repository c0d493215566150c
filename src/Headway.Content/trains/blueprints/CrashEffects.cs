/*
 * Builds what a head car shows and sounds like when it crashes, and hands it over as a CrashTrain,
 * which the caller still has to add to the car. Each effect is an inactive node at the nose with
 * one emitter at either corner, so switching that single node starts both. The private methods
 * below supply the emitters' settings, and ShortBurst ends the effects that should not last.
 */
namespace Headway.Content;

/// <summary>The debris, smoke and fire that wait, switched off, at the nose of every head car.</summary>
internal static class CrashEffects
{
    private const float FullSoundMetres = 15f;

    /// <summary>Just outside a car's corners, where effects show even against another train.</summary>
    private const float CornerMetres = 1.45f;

    /// <summary>Above the flames, which it would hide.</summary>
    private const float SmokeHeight = 1.5f;

    public static CrashTrain AddTo(CarModel model)
    {
        // Heights passed to Effect are measured from this node, 1.4 above the body's origin, so
        // smoke at SmokeHeight starts around 2.9.
        var nose = model.Body.AddChild("crash effects", new Vector3(0, 1.4f, model.Length / 2));
        return new CrashTrain
        {
            crashSound = nose.Add(new Speaker { Clip = Sounds.Clip("crash"), IsPositional = true }),
            fireSound = nose.Add(new Speaker { Clip = Sounds.Clip("fire"), IsPositional = true, Loop = true }),
            trashParticle = Effect("sparks", Sparks, burstSeconds: 0.9f),
            bigTrashParticle = Effect("debris", Debris, burstSeconds: 0.6f),
            cloudParticle = Effect("dust", () => Smoke(0x9A9184, rate: 14, size: 1.7f, rise: 0.2f), burstSeconds: 1f),
            smallSmokeParticle =
                Effect("thin smoke", () => Smoke(0x77797D, rate: 6, size: 1.1f, rise: 0.6f), SmokeHeight),
            bigSmokeParticle =
                Effect("thick smoke", () => Smoke(0x1B1C1F, rate: 10, size: 1.7f, rise: 0.6f), SmokeHeight),
            flameParticle = Effect("flames", Flames),
        };

        // Takes a method rather than finished particles because it runs once per corner: each side
        // needs an instance of its own, whose velocity can be changed alone.
        Node Effect(string name, Func<Particles> make, float height = 0, float? burstSeconds = null)
        {
            var effect = nose.Add(new Node(name) { Active = false });
            foreach (var side in new[] { -1, 1 })
            {
                var particles = effect.AddChild("corner", new Vector3(side * CornerMetres, height, 0)).Add(make());
                // The settings are written for the side where X is positive. Multiplying by side
                // turns the sparks' 1.5 into -1.5 on the other, so both corners throw outwards.
                particles.Velocity = particles.Velocity with { X = particles.Velocity.X * side };
                // Smoke and flames pass no burstSeconds and so get nothing here that stops them.
                // The timer goes on the effect node, not the corner, because that is the node that
                // gets switched on.
                if (burstSeconds is { } seconds)
                    effect.Add(new ShortBurst { Particles = particles, Seconds = seconds });
            }

            return effect;
        }
    }

    private static Particles Sparks() => new()
    {
        Rate = 220,
        Lifetime = 0.8f,
        Velocity = new(1.5f, 2.5f, 1.5f),
        Spread = 2.5f,
        Gravity = 9f,
        Box = new(0.2f, 1f, 0.2f),
        Size = 0.025f,
        Stretch = 0.04f,
        Colour = Colour.Hex(0xFFB040),
        IsAdditive = true,
    };

    private static Particles Debris() => new()
    {
        Rate = 110,
        Lifetime = 1.1f,
        Velocity = new(1.2f, 2.5f, 1.5f),
        Spread = 2f,
        Gravity = 9f,
        Box = new(0.2f, 1.5f, 0.2f),
        Size = 0.08f,
        Stretch = 0.01f,
        Colour = Colour.Hex(0x1C1F24),
    };

    /// <summary>
    /// Serves the dust and both smokes. Over the lifetime of 3 a rise of 0.2 lifts a puff by about
    /// 0.6, and one of 0.6 by about 1.8, before Spread is counted.
    /// </summary>
    private static Particles Smoke(uint rgb, float rate, float size, float rise) => new()
    {
        Rate = rate,
        Lifetime = 3f,
        Velocity = new(0.15f, rise, 0),
        Spread = 0.25f,
        Box = new(0.5f, 0.8f, 1f),
        Size = size,
        Colour = Colour.Hex(rgb) with { A = 0.5f },
    };

    private static Particles Flames() => new()
    {
        Rate = 70,
        Lifetime = 0.65f,
        Velocity = new(0.2f, 1.8f, 0),
        Spread = 0.35f,
        Box = new(0.4f, 0.6f, 1.4f),
        Size = 0.42f,
        Stretch = 0.15f,
        Colour = Colour.Hex(0xFF7A14, 0.7f),
    };

    /// <summary>Plays its particles for a moment each time it is switched on.</summary>
    private sealed class ShortBurst : Component
    {
        public required Particles Particles { get; init; }
        public required float Seconds { get; init; }

        protected override void OnEnabled()
        {
            // The previous burst left the particles stopped, so each switching on has to start
            // them again.
            Particles.Play();
            After(Seconds, Particles.Stop);
        }
    }
}
