/*
 * Builds the ambience clips by layering noise, tones, speech and small sounds. Recipes pairs each
 * clip's name and level with a function that makes its signal, and Wide calls that function twice,
 * once for each ear. Most of the functions fill a loop of Seconds with help from Murmur, Walkers
 * or Shed and place it in a room. Chance picks times, pitches and voices, so the two ears share a
 * character but not their details.
 */
using static Headway.Baker.Foley;
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>Stations, the depot and its office, and the quiet hall behind the menus.</summary>
internal static class Places
{
    private const double Seconds = 24;

    /// <summary>
    /// EnglishWoman is listed twice and so has two chances in four.
    /// </summary>
    private static readonly Voice[] Crowd =
        [Voice.EnglishWoman, Voice.EnglishMan, Voice.EnglishWoman, Voice.SecondEnglishMan];

    /// <summary>
    /// The array is made anew at each reading, but no sound is made until a recipe's function is
    /// called.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Wide("station", -28, Station),
        Wide("station_open", -31, () => Weather.Town().Layer(Murmur(14).In(Room.Saloon), 4).Layer(Walkers(5), -4)),
        Wide("depot", -33, () => Shed(clanks: 7).Layer(Grinder(), -4, at: 9).In(Room.Hall)),
        Wide("menu", -41, () => Shed(clanks: 3).Layer(TrainFarOff(), 4, at: 6).In(Room.Hall).LowPass(2200)),
        Wide("office", -37, Office),
        new("Ambience/panic", -23, Panic),
    ];

    /// <summary>A loop in stereo. Each ear's channel is made afresh and given some of the other's.</summary>
    public static Recipe Wide(string name, double decibels, Func<Signal> channel) =>
        new("Ambience/" + name, decibels, () => Pair(channel(), channel())) { Quality = 1 };

    private static Signal[] Pair(Signal left, Signal right)
    {
        const double Crossing = 0.4;
        // Add changes the signal it is called on, so left is copied first. Otherwise right would
        // get 0.4 × 0.4 = 0.16 of itself back through left.
        return [left.Copy().Add(right, gain: Crossing), right.Add(left, gain: Crossing)];
    }

    private static Signal Station() => Signal.Loop(Seconds)
        .Layer(Murmur(30), 0)
        .Layer(Walkers(8), -7)
        .Layer(NoiseLoop(Seconds).Between(50, 220).Throbbing(2.5, 0.15), -7)
        .Scatter(3, 0, Seconds, -4, () => Beep(1568, 0.09))
        .Layer(Chimes("G4 C5 E5", 0.4, 2), -2, Chance.Between(0, Seconds))
        .In(Room.Hall);

    /// <summary>Talk played backward, so that it belongs to no language.</summary>
    private static Signal Murmur(int sentences)
    {
        var murmur = Signal.Loop(Seconds);
        for (var i = 0; i < sentences; i++)
        {
            // One size sets both throat and pitch, which makes many speakers out of a few voices.
            var size = Chance.Between(0.88, 1.15);
            var voice = Chance.Pick(Crowd) with { Throat = size, Pitch = size, Tempo = Chance.Between(0.95, 1.25) };
            // Each sentence starts at random within its own equal share of the loop. With 30
            // sentences a share is 0.8 seconds, so number 10 starts between 8 and 8.8, and the
            // talk never bunches up in one place.
            var at = (i + Chance.Between(0, 1)) * Seconds / sentences;
            var talk = voice.Say(Chance.Pick(Script.SmallTalk)).Reversed().Swell(0.3, 0.3);
            murmur.Layer(talk, Chance.Between(-7, 0), at);
        }

        return murmur.Between(380, 2800);
    }

    private static Signal Walkers(int count)
    {
        const int Steps = 14;
        var walkers = Signal.Loop(Seconds);
        for (var walker = 0; walker < count; walker++)
        {
            var (start, pace) = (Chance.Between(0, Seconds), Chance.Between(0.44, 0.6));
            // The gain follows half a sine, as if the walker came past: about 0.22 at step 1, 1 at
            // step 7 and 0.22 again at step 13. Steps 0 and 14 would be silent, so they are left
            // out.
            for (var step = 1; step < Steps; step++)
                walkers.Add(Footstep().HighPass(250), start + step * pace, Sin(PI * step / Steps));
        }

        return walkers;
    }

    private static Signal Shed(int clanks) => Signal.Loop(Seconds)
        .Layer(NoiseLoop(Seconds).Between(50, 420).Wavering(0.1, 0.15), 0)
        .Layer(ToneLoop(Seconds, 100, Buzz(5)), -11)
        .Scatter(clanks, 0, Seconds, 6, () => Clank(Chance.Between(200, 800), 0.5).LowPass(3000))
        .Layer(Hiss(2, 2500, 0.1), -3, Chance.Between(0, Seconds));

    /// <summary>
    /// The tone climbs quickly and then levels off: 1500 × (1 - e^-3) is about 1425 after one
    /// second, with a wobble of up to 40 either way.
    /// </summary>
    private static Signal Grinder() =>
        Glide(3.5, time => 1500 * (1 - Exp(-time * 3)) + 40 * Sin(time * 5), 1, 0.4)
            .Add(Noise(3.5).BandPass(2600, 2).Wavering(3, 0.6), gain: 4).Swell(0.7, 1.2);

    private static Signal TrainFarOff()
    {
        var train = Signal.Empty().Layer(Noise(11).Between(50, 300), 0);
        // Nine pairs of knocks, from 1.0 to 9.8 seconds, all fall within the 11 seconds of noise.
        // The long swell then lets the train draw near and fade away.
        for (var at = 1.0; at < 10; at += 1.1)
            train.Layer(TrainLoops.WheelOnJoint(), -2, at).Layer(TrainLoops.WheelOnJoint(), -1, at + 0.17);
        return train.LowPass(600).Swell(5, 5);
    }

    private static Signal Office()
    {
        var office = Signal.Loop(Seconds)
            .Layer(NoiseLoop(Seconds).Between(60, 500), 0)
            .Layer(ToneLoop(Seconds, 100, 1, 0.3, 0.4, 0.1), -8)
            .Layer(Noise(0.7).BandPass(3000).Wavering(14, 0.9).Swell(0.1, 0.3), -4, Chance.Between(0, Seconds));
        // The clock ticks on two notes in turn. Seconds is even, so the last tick is the lower one
        // and the turn carries on across the seam of the loop.
        for (var second = 0; second < Seconds; second++)
            office.Layer(Tick(second % 2 == 0 ? 2300 : 1800, 0.015), -6, second + 0.5);

        // Chosen once, so that the 24 key strokes fall in one burst of four seconds.
        var typing = Chance.Between(0, Seconds);
        return office.Scatter(24, typing, typing + 4, -2, () => Tick(Chance.Between(900, 1700), 0.02)).In(Room.Saloon);
    }

    private static Signal Panic()
    {
        const double Length = 5;
        // Fifty sentences in a loop start every 0.48 seconds on average, a denser crowd than the
        // station's. The slice of six seconds outlasts the latest start of a cry by one.
        return Signal.Empty()
            .Layer(Murmur(50).Slice(0, Length + 1).HighPass(400), 0)
            .Scatter(9, 0, Length, 2, () => WorldSounds.Cry(Chance.Between(220, 340), Chance.Between(0.4, 0.9)))
            .Scatter(8, 0, Length, 2, () => WorldSounds.Cry(Chance.Between(480, 760), Chance.Between(0.5, 1.1)))
            .Swell(0.3, 1).In(Room.Saloon);
    }
}
