using static Headway.Baker.Foley;
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>The sliding doors and air horn of a metro train, and the folding doors and gong of a tram.</summary>
internal static class DoorsAndHorns
{
    private const string Doors = TrainLoops.Folder + "Doors/", Horns = TrainLoops.Folder + "Horns/";
    private const double TravelSeconds = 1;

    /// <summary>
    /// A held note shows up the encoder's error at the two ends of a loop as a tick at each turn, which only the
    /// highest quality takes away. The horns are short, so it costs little.
    /// </summary>
    private const int SeamlessQuality = 10;

    public static Recipe[] Recipes =>
    [
        new(Doors + "Standart/doors_open", -23, () => Sliding(Chimes("C5 E5", 0.2), endDecibels: -4)),
        new(Doors + "Standart/doors_close", -22, () => Sliding(Chimes("G5 E5 C5", 0.2), endDecibels: 2)),
        new(Doors + "TatraT3/doors_open", -24, () => Folding().In(Room.Saloon)),
        new(Doors + "TatraT3/doors_close", -23, () => Folding().Layer(Buzzer(), -3).In(Room.Saloon)),
        new(Horns + "Standart/horn_loop", -20, AirHorn) { Quality = SeamlessQuality },
        new(Horns + "TatraT3/horn_loop", -22, RingingGong) { Quality = SeamlessQuality },
        Recipe.Effect("horn", -19,
            () => AirHorn().Slice(0, 0.3).Swell(0.03, 0.2).Add(Hiss(0.25, 3000)).In(Room.Tunnel)),
        Recipe.Effect("hornTatra", -19, () => Gong().In(Room.Saloon)),
    ];

    private static Signal Sliding(Signal warning, double endDecibels) => Signal.Empty()
        .Layer(warning, -2)
        .Layer(Hiss(0.5, 3400), -8)
        .Layer(Noise(TravelSeconds).BandPass(time => 260 + 200 * time, 1.4).Throbbing(21, 0.35).Swell(0.25, 0.1), -5)
        .Layer(Thump(82, 0.22), endDecibels, TravelSeconds)
        .Layer(Clank(240, 0.16).LowPass(2000), endDecibels - 5, TravelSeconds)
        .Layer(Thump(95, 0.18), endDecibels - 6, TravelSeconds + 0.09)
        .In(Room.Saloon);

    private static Signal Folding() => Signal.Empty()
        .Layer(Tick(1100), -6)
        .Layer(Glide(TravelSeconds, time => 150 + 45 * Sin(PI * time), Buzz(10)).LowPass(1500).Swell(0.1, 0.1), -5)
        .Scatter(7, 0.1, TravelSeconds, -8, () => Clank(Chance.Between(350, 700), 0.08))
        .Layer(Clank(200, 0.25), -1, TravelSeconds)
        .Layer(Thump(100), -2, TravelSeconds);

    private static Signal Buzzer() => Tone(0.7, 440, Buzz(7, 1.2)).Throbbing(50, 0.5).Swell(0.01, 0.05);

    /// <summary>Two trumpets a minor third apart.</summary>
    private static Signal AirHorn()
    {
        const double Seconds = 2;
        return Signal.Loop(Seconds)
            .Layer(ToneLoop(Seconds, 370, Buzz(14, 0.9)).Wavering(5, 0.05), 0)
            .Layer(ToneLoop(Seconds, 441, Buzz(12, 0.9)).Wavering(6, 0.05), -2)
            .Layer(NoiseLoop(Seconds).BandPass(2000), -22)
            .Boost(1200, 4).LowPass(3200);
    }

    private static Signal Gong() =>
        Ring(1046, 1.1, (1, 1, 1), (1.006, 0.5, 1), (2.32, 0.55, 0.6), (3.87, 0.22, 0.35), (5.6, 0.08, 0.2))
            .Add(Tick(2600, 0.01));

    private static Signal RingingGong()
    {
        const int Strokes = 24;
        const double Seconds = 2;
        var ringing = Signal.Loop(Seconds);
        for (var i = 0; i < Strokes; i++) ringing.Add(Gong(), (i + 0.5) * Seconds / Strokes, Chance.Between(0.7, 1));
        return ringing;
    }
}
