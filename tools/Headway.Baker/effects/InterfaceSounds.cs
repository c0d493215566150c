/*
 * Lists the interface's clips and builds those too long for a line of the table, or with a part
 * that is used more than once. The decibels in the table set the level of the finished clip, so
 * the gains inside a builder only balance its parts against each other. Coin draws its pitch and
 * length at random on each call, which is why it is passed to Scatter as a function: every coin in
 * the heap then differs.
 */
using static Headway.Baker.Foley;
using static Headway.Baker.Recipe;
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>Buttons, money, rewards and penalties. The tunes are all in C, so that they may sound together.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Each read builds the list anew, but no sound is made until a recipe's Render is called. The
    /// name is also the file's name under Sounds, so renaming an effect moves its clip.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Effect("click", -33, () => Ring(880, 0.06, (1, 1, 1), (2.4, 0.3, 0.5)).Add(Tick(2400, 0.012), gain: 0.6)),
        Effect("colorSelect", -32, () => Glide(0.14, time => 520 + 3600 * time, 1, 0.15).Dying(0.004)),
        Effect("notification", -25, () => Chimes("G5 C6", 0.09, 0.8).In(Room.Sparkle)),
        Effect("denied", -26, () => Beep(220, 0.09).Add(Beep(196, 0.16), 0.12)),
        Effect("cashier", -22, Till),
        Effect("coins", -23, () => Coin().Scatter(12, 0.03, 0.5, -10, Coin).In(Room.Cab)),
        Effect("token", -24, () => Coin().Add(Coin(), 0.11, 0.5).Add(Chime("C6", 0.7), 0.05, 0.8)),
        Effect("passengers_load", -30, () => Chime("E5", 0.25)),
        Effect("contract", -23, () => Stamp().Layer(Chimes("G4 C5", 0.12), -2, at: 0.18)),
        Effect("StampBad", -21, () => Stamp().Layer(Chimes("Eb4 C4", 0.16), -4, at: 0.16)),
        Effect("DailyMission", -22, () => Chimes("C5 E5 G5 C6", 0.085).In(Room.Sparkle)),
        Effect("DailyBonus", -22, () => Chimes("G5 C6 D6 E6 G6", 0.07, 1.4).Add(Chime("C5"), 0.28).In(Room.Sparkle)),
        Effect("level_up", -21, () => Fanfare("C5 G4 C5 E5 G5 E5 G5 C6", 0.11, "C4 E4 G4")),
        Effect("victory", -21, () => Fanfare("G4 C5 E5 G5 C6", 0.14, "C3 G3 E4")),
        Effect("defeat", -23, () => Fanfare("G4 F4 Eb4 D4 C4", 0.22, "C3 G3 Eb4")),
        Effect("speed_ticket", -24, () => Beep(587, 0.11).Add(Beep(587, 0.2), 0.17).In(Room.Cab)),
        Effect("ticket_negative", -23, () => Buzzer(311, 0.16).Add(Buzzer(233, 0.36), 0.18).In(Room.Cab)),
        Effect("countdown", -25, () => Beep(784, 0.13)),
        Effect("countdown_go", -23, () => Beep(1047, 0.5)),
        Effect("roulette_tick", -32, () => Tick(1700, 0.02)),
        Effect("roulette_spin", -26, Wheel),
        Effect("radar_ping", -27, () => Ring(1320, 0.7, (1, 1, 1)).Swell(0.004, 0.1).In(Room.Sparkle)),
        Effect("radar_loop", -32, () => Signal.Loop(1).Add(Beep(880, 0.07), 0.1)),
    ];

    /// <summary>
    /// A tick and a clank lead up to the bell at 0.14 s. The bell's first two modes lie at 2093 and
    /// about 2101 Hz, and so beat some eight times a second.
    /// </summary>
    private static Signal Till() => Signal.Empty()
        .Layer(Tick(1500), -9)
        .Layer(Clank(420, 0.12), -7, at: 0.06)
        .Layer(Ring(2093, 1.3, (1, 1, 1), (1.004, 0.6, 1), (2.42, 0.4, 0.5), (3.9, 0.12, 0.3)), 0, at: 0.14)
        .Scatter(5, 0.2, 0.5, -8, Coin)
        .In(Room.Cab);

    /// <summary>
    /// The room is already on when this returns, so the chimes that contract and StampBad layer
    /// over it stay dry.
    /// </summary>
    private static Signal Stamp() =>
        Signal.Empty().Layer(Thump(110, 0.16), 0).Layer(Tick(900, 0.05), -3).Layer(Tick(1900), -14, at: 0.11)
            .In(Room.Cab);

    private static Signal Buzzer(double hertz, double seconds) =>
        Tone(seconds, hertz, Buzz(8, 1.3)).LowPass(1800).Swell(0.008, 0.08);

    /// <summary>A run of chimes, with a held chord under its last note.</summary>
    private static Signal Fanfare(string tune, double stepSeconds, string chord)
    {
        var fanfare = Chimes(tune, stepSeconds, 1.8);
        // The last of n notes starts n - 1 steps in, and there are as many spaces: "G4 C5 E5 G5
        // C6" has four, so at 0.14 s a step the chord enters at 0.56 s. Notes must be parted by
        // exactly one space, because Chimes splits at each.
        var lastNote = tune.Count(letter => letter == ' ') * stepSeconds;
        foreach (var note in chord.Split(' '))
            fanfare.Add(Tone(2, Pitch.Hertz(note), Buzz(6, 1.8)).Dying(0.04), lastNote, 0.45);
        return fanfare.In(Room.Sparkle);
    }

    /// <summary>A prize wheel's pointer, slowing to a stop.</summary>
    private static Signal Wheel()
    {
        var wheel = Signal.Empty();
        // Each gap is 1.095 times the one before, and the loop ends once a gap would reach 0.4 s.
        // The ticks start at 0, 0.04 and 0.084 s, and the 26th and last at about 3.65 s.
        for (double at = 0, gap = 0.04; gap < 0.4; at += gap, gap *= 1.095) wheel.Add(Tick(1700, 0.02), at);
        return wheel;
    }
}
