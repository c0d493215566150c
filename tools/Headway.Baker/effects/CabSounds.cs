/*
 * Lists the cab's clips, each with a name, a loudness and a function that builds the sound when
 * the clip is rendered. Short sounds are put together in the table from Foley parts, and the
 * longer ones in the methods below. Layer sets a part's level in decibels, Add by a plain gain. A
 * room covers only what was joined before it, so the hiss that break1 layers onto a finished Notch
 * stays dry.
 */
using static Headway.Baker.Foley;
using static Headway.Baker.Recipe;
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>The switches, levers, valves and radio of the cab.</summary>
internal static class CabSounds
{
    public static Recipe[] Recipes =>
    [
        Effect("tumbler", -30, () => Tick(2100, 0.015).Add(Tick(3000, 0.025), 0.028, 1.4).In(Room.Cab)),
        Effect("tumblerOld", -28, () => Tick(1200).Add(Clank(520, 0.1), 0.045, 0.4).In(Room.Cab)),
        Effect("speedSlider", -32, () => Tick(1600, 0.02).Add(Tick(1900, 0.02), 0.04).In(Room.Cab)),
        Effect("Handle1", -28, () => Notch(330)),
        Effect("Handle2", -28, () => Notch(410)),
        Effect("OpenAuto", -26, () => Chimes("C5 G5", 0.1, 0.6).In(Room.Cab)),
        Effect("CloseAuto", -26, () => Chimes("G5 C5", 0.1, 0.6).In(Room.Cab)),
        Effect("break1", -24, () => Notch(240).Layer(Hiss(1.1, 2600), -2, at: 0.08)),
        Effect("break2", -24, BrakesBiting),
        Effect("brake_loop", -26, BrakeShoes),
        Effect("StartPneumo", -26, () => Signal.Empty().Layer(Tick(900), -8).Layer(Hiss(0.9, 3800), 0).In(Room.Cab)),
        Effect("train_pneumo", -23, () => Hiss(0.14, 4500).Add(Hiss(1.5, 3000, 0.05), 0.1).In(Room.Saloon)),
        Effect("startengine", -23, StartUp),
        Effect("signal_arrive", -29, () => Chimes("E5 C5", 0.32, 1.6).In(Room.Saloon)),
        Effect("radio_open", -31, () => Squelch(0.07).Layer(Beep(1400, 0.06), 0, at: 0.05)),
        Effect("radio_close", -32, () => Squelch(0.17)),
    ];

    /// <summary>
    /// A scrape swells for 0.04 s, and the click falls at 0.05 s, as the scrape fades. One pitch
    /// sets all three parts: 330 puts the scrape at 990 Hz, the clank at 330 and the thump at 110.
    /// </summary>
    private static Signal Notch(double hertz) => Signal.Empty()
        .Layer(Noise(0.06).BandPass(hertz * 3, 2).Swell(0.04, 0.02), -12)
        .Layer(Clank(hertz, 0.11), 0, at: 0.05)
        .Layer(Thump(hertz / 3, 0.09), -3, at: 0.05)
        .In(Room.Cab);

    /// <summary>
    /// The tick is placed where the noise stops, so the one length moves both.
    /// </summary>
    private static Signal Squelch(double seconds) => Signal.Empty()
        .Layer(Noise(seconds).Between(600, 3000).LowPass(3200).Swell(0.003, 0.01), 0)
        .Layer(Tick(1500, 0.01), -8, at: seconds);

    /// <summary>
    /// Air comes first, the shoes at 0.1 s and the squeal at 0.25 s, sinking from 1750 to 1615 Hz
    /// over its 1.5 s.
    /// </summary>
    private static Signal BrakesBiting() => Signal.Empty()
        .Layer(Hiss(0.7, 2400), -2)
        .Layer(Noise(1.8).BandPass(520, 1.5).Wavering(14, 0.4).Swell(0.2, 1.2), 0, at: 0.1)
        .Layer(Glide(1.5, time => 1750 - 90 * time, 1, 0.2).Wavering(6, 0.6).Swell(0.4, 0.9), -10, at: 0.25)
        .In(Room.Saloon);

    private static Signal BrakeShoes()
    {
        // Each layer is a loop source of this same length, so none has an end to be heard when the
        // clip repeats. A new layer must keep to that.
        const double Seconds = 5;
        return Signal.Loop(Seconds)
            .Layer(NoiseLoop(Seconds).BandPass(480, 1.2).LowPass(2000).Throbbing(9, 0.25), 0)
            .Layer(NoiseLoop(Seconds).BandPass(3000, 0.9).LowPass(6000), -6)
            .Layer(ToneLoop(Seconds, 1680, 1, 0.15).Wavering(1.2, 0.8), -9)
            .Layer(NoiseLoop(Seconds).BandPass(2350, 60).BandPass(2350, 10), -12)
            .In(Room.Saloon);
    }

    /// <summary>Contactors close, and the converter runs up to the hum of a train at rest.</summary>
    private static Signal StartUp()
    {
        const double Seconds = 3.2;
        // A share of full speed: 0.05 at the start, about 0.78 after 1 s and 1.03 at the end. The
        // three layers that use it all start at 0.2 s, so hum, whine and noise climb together, the
        // hum from 5 to about 103 Hz.
        static double Speed(double time) => 1.05 - Exp(-time * 1.3);
        return Signal.Empty()
            .Layer(Clank(210, 0.25), -2)
            .Layer(Thump(70), -2)
            .Layer(Clank(300, 0.15), -7, at: 0.22)
            .Layer(Glide(Seconds, time => 100 * Speed(time), Buzz(9, 1.1)).Swell(0.4, 1.4), 0, at: 0.2)
            .Layer(Glide(Seconds, time => 820 * Speed(time), 1, 0.2).Swell(0.8, 1.4), -10, at: 0.2)
            .Layer(Noise(Seconds).BandPass(time => 900 * Speed(time)).Swell(1.2, 1.4), -7, at: 0.2)
            .In(Room.Saloon);
    }
}
