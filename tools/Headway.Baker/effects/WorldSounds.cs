/*
 * Lists the clips of doors, steps, track and accidents, and builds the longer ones from Foley
 * parts, filtered noise and gliding tones. A recipe's function runs only when its clip is
 * rendered, and the random parts draw on Chance at that time. Rattle and Arc bring their own room,
 * so what the table joins to them, such as the thump of impact_electro, stays dry. Fire and Siren
 * start from a loop and must meet their own beginning; the other sounds play once.
 */
using static Headway.Baker.Foley;
using static Headway.Baker.Recipe;
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>Doors, steps, things beside the track, accidents and frights.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// The four footsteps share one builder. They differ because Bake seeds Chance from each clip's
    /// path, so renaming a clip also changes how its random parts fall.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Effect("dooropen", -26, DoorOpening),
        Effect("doorclose", -24, DoorClosing),
        Effect("doorlocked", -26, () => Rattle(620, tries: 2)),
        Effect("CabineLocked", -25, () => Rattle(380, tries: 3)),
        .. Enumerable.Range(1, 4).Select(n => Effect($"footstep{n}", -32, () => Footstep().In(Room.Saloon))),
        Effect("turnstile", -26, () => Beep(1568, 0.09).Layer(Rattle(450, tries: 1), -9, at: 0.2)),
        Effect("metroarrive", -21, Arrival),
        Effect("points", -24, Points),
        Effect("portal", -25, () => Noise(2.6).BandPass(time => 520 - 150 * time, 0.7).LowPass(1500).Swell(0.35, 2)),
        Effect("crash", -15, Crash),
        Effect("fire", -27, Fire),
        Effect("extinguisher", -24, () => Noise(1.8).Between(500, 5000).Wavering(18, 0.25).Swell(0.04, 0.5)),
        Effect("electric_shock", -20, Arc),
        Effect("impact_electro", -18, () => Arc().Layer(Thump(70, 0.3), -3, at: 0.25)),
        Effect("impact_body", -17, () => Thump(58, 0.45).Add(Thump(120, 0.16), 0.02, 0.8).In(Room.Tunnel)),
        Effect("siren", -26, Siren),
        Effect("heartbeat", -24, () => Thump(62, 0.22).Add(Thump(74, 0.18), 0.24, 0.7).LowPass(260)),
        Effect("scream_male", -26, () => Cry(310, 1.2).In(Room.Tunnel)),
        Effect("scream_female", -26, () => Cry(720, 1.3).In(Room.Tunnel)),
        Effect("string", -26, Sting),
    ];

    /// <summary>An open-mouthed shout: a rough, arching tone through the resonances of "ah".</summary>
    public static Signal Cry(double hertz, double seconds)
    {
        var shake = Drift(seconds, 11);
        // A voice above 400 Hz gets resonances 20 % higher: 820, 1300 and 2700 Hz become 984, 1560
        // and 3240.
        var size = hertz > 400 ? 1.2 : 1;
        var cords = Glide(seconds, Arch, Buzz(20)).Wavering(60, 0.4).Add(Noise(seconds), gain: 0.5);
        // The filters change the signal they are called on, so the first two bands work on copies.
        // The band that filters cords itself must stay last.
        return cords.Copy().BandPass(820 * size, 4)
            .Add(cords.Copy().BandPass(1300 * size, 6), gain: 0.9)
            .Add(cords.BandPass(2700 * size, 8), gain: 0.6)
            .Swell(0.06, seconds / 2);

        // The sine of a square root peaks a quarter of the way through, so the pitch rises fast
        // and sinks slowly. At 310 Hz over 1.2 s it goes from about 233 Hz to 326 at 0.3 s and
        // back, shake aside.
        double Arch(double time) => hertz * (0.75 + 0.3 * Sin(PI * Sqrt(time / seconds)) + 0.025 * shake(time));
    }

    private static Signal DoorOpening() => Signal.Empty()
        .Layer(Tick(1400), -4)
        .Layer(Clank(560, 0.12), 0, at: 0.09)
        .Layer(Glide(0.45, time => 330 + 260 * time, Buzz(7)).Wavering(30, 0.7).Swell(0.15, 0.2), -13, at: 0.2)
        .In(Room.Saloon);

    private static Signal DoorClosing() => Signal.Empty()
        .Layer(Thump(78, 0.28), 0)
        .Layer(Clank(260, 0.22), -4)
        .Layer(Tick(1900), -9, at: 0.07)
        .In(Room.Saloon);

    private static Signal Rattle(double hertz, int tries)
    {
        var rattle = Signal.Empty();
        // A try is a clank with a tick 0.07 s after it, and tries start 0.19 s apart. Clank is
        // called afresh each time, so its random modes differ from try to try.
        for (var i = 0; i < tries; i++)
            rattle.Layer(Clank(hertz, 0.09), 0, i * 0.19).Layer(Tick(hertz * 2.5), -5, i * 0.19 + 0.07);
        return rattle.In(Room.Saloon);
    }

    /// <summary>The motors run down, the shoes sing, and the brakes let go of their air.</summary>
    private static Signal Arrival() => Signal.Empty()
        .Layer(Noise(3.2).Between(60, 420).Swell(0.5, 2.4), 0)
        .Layer(Glide(3, time => 520 - 150 * time, 1, 0.4, 0.2).Swell(0.4, 1.5), -5)
        .Layer(Tone(1.1, 1690, 1, 0.1).Wavering(5, 0.5).Swell(0.5, 0.3), -14, at: 1.9)
        .Layer(Hiss(1.3, 3200), -4, at: 3)
        .In(Room.Tunnel);

    private static Signal Points()
    {
        var points = Signal.Empty();
        // Two groups of four blows, the second 0.95 s after the first. The level drops 3 dB a
        // second, so the last blow is about 3.7 dB down before the random part is taken off.
        foreach (var at in new[] { 0, 0.07, 0.19, 0.27, 0.95, 1.02, 1.14, 1.22 })
            points.Layer(TrainLoops.WheelOnJoint(), Chance.Between(-4, 0) - at * 3, at);
        return points.In(Room.Saloon);
    }

    /// <summary>The game starts it the later the lighter the blow, so its last 1.1 s are a bump on their own.</summary>
    private static Signal Crash()
    {
        // The bump falls at 2.92 s, just 0.02 s into the last 1.1 s, so a late start still catches
        // its attack.
        const double Seconds = 4, BumpAt = Seconds - 1.08;
        // Saturation follows the room so that blows and echoes are squashed together. Slice then
        // brings the clip back to exactly 4 s, on which the timing from the end depends, and the
        // final fade hides the cut.
        return Signal.Empty(Seconds)
            .Layer(Thump(48, 1.2), 0)
            .Layer(Noise(1.6).Between(150, 3500).Wavering(25, 0.7).Dying(), 0)
            .Layer(Clank(130, 1.6), -2)
            .Layer(Glide(2.2, time => 610 - 110 * time, Buzz(6)).Wavering(22, 0.9).Swell(0.2, 1.2), -12, at: 0.3)
            .Layer(Noise(2.6).BandPass(700).Wavering(17, 0.8).Swell(0.2, 0.9), -9, at: 0.4)
            .Scatter(22, 0.05, 2.6, -3, () => Clank(Chance.Between(140, 700), 0.4))
            .Scatter(40, 0.1, 1.5, -13, Coin)
            .Layer(Thump(60, 0.5), -4, BumpAt)
            .Layer(Clank(170, 0.8), -6, BumpAt)
            .In(Room.Tunnel).Saturate(2).Slice(0, Seconds).Swell(0.001, 0.4);
    }

    private static Signal Fire()
    {
        // The crackles are strewn over the whole loop, about 21 a second, so that neither end is
        // bare.
        const double Seconds = 8;
        return Signal.Loop(Seconds)
            .Layer(NoiseLoop(Seconds).Between(60, 380).Wavering(4, 0.5), 0)
            .Layer(NoiseLoop(Seconds).BandPass(2500, 0.5).Wavering(7, 0.7), -13)
            .Scatter(170, 0, Seconds, -6, () => Noise(0.012).BandPass(Chance.Between(900, 4500)).Dying());
    }

    private static Signal Arc() => Signal.Empty()
        .Layer(Tone(1.1, 100, Buzz(50, 0.6)).Wavering(28, 0.9).Swell(0.005, 0.4), 0)
        .Scatter(30, 0, 1, -3, () => Tick(Chance.Between(2000, 5000), 0.015))
        .In(Room.Tunnel);

    private static Signal Siren()
    {
        // The length must be a whole number of wails, here two, so that the pitch is back at its
        // lowest, 470 Hz, at the seam; it tops out at 810. The middle pitch makes a whole 2560
        // cycles in 4 s, so the wave closes too.
        const double Seconds = 4, WailSeconds = 2, MiddleHertz = 640;
        var wail = Glide(Seconds, time => MiddleHertz - 170 * Cos(Tau * time / WailSeconds), Buzz(6, 1.5));
        return Signal.Loop(Seconds).Add(wail).In(Room.Tunnel);
    }

    /// <summary>A cluster of high strings, struck and left trembling.</summary>
    private static Signal Sting()
    {
        var sting = Signal.Empty();
        foreach (var hertz in new[] { "E3", "Bb4", "B4", "F5", "F#5", "C6" }.Select(Pitch.Hertz))
        {
            // A drift for each string keeps the six from trembling in step, which would fuse them
            // into one voice.
            var shake = Drift(2.2, 6);
            sting.Add(Glide(2.2, time => hertz * (1 + 0.012 * shake(time)), Buzz(10, 1.2)).Dying(0.02));
        }

        return sting.LowPass(5000).In(Room.Tunnel);
    }
}
