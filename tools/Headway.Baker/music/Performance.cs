/*
 * Renders a Piece into a left and a right Signal. Of walks the form in order and gives each
 * passage its starting beat; Play turns the strain into chords and melody notes, which the part
 * methods send through Note or straight to Place. Positions stay in beats until TimeOf turns them
 * into seconds, and only Place writes to the channels. Chance must already be seeded on the
 * calling thread, and since each placed sound draws from it, changing the order of calls changes
 * the result.
 */
namespace Headway.Baker;

/// <summary>Plays a piece into a pair of channels, a little unevenly, as people do.</summary>
internal sealed class Performance
{
    private static readonly Seat Lead = new(0, 0.15), Accompaniment = new(-10, -0.35), Bass = new(-7, 0);
    private static readonly Seat LeftStrings = new(-17, -0.6), RightStrings = new(-17, 0.6), Beat = new(-23, 0.45);

    private const double SlowingBeats = 8, SlowingShare = 0.3, LastChordBeats = 5;

    private static readonly Room Studio = new(2.4, 0.42);

    private readonly Piece piece;
    private readonly double totalBeats;
    private readonly Signal left, right;
    /// <summary>
    /// Rendered notes, brought to a loudness of 0 dB and reused when the same instrument, key and
    /// length return. Place only reads them, and a cached signal must stay unaltered.
    /// </summary>
    private readonly Dictionary<(Instrument, int Key, double Beats), Signal> notes = [];
    /// <summary>
    /// Set by Play and added to every part by Place; Close still plays at the last passage's value.
    /// </summary>
    private double passageDecibels;

    private Performance(Piece piece)
    {
        this.piece = piece;
        // Has to be set before the channels are made, because TimeOf reads it.
        totalBeats = piece.Form.Sum(passage => passage.Strain.Bars) * piece.BeatsInBar;
        left = piece.Loops ? Signal.Loop(TimeOf(totalBeats)) : Signal.Empty(TimeOf(totalBeats));
        right = left.Blank();
    }

    private double BeatSeconds => 60 / piece.BeatsAMinute;

    public static Signal[] Of(Piece piece)
    {
        var performance = new Performance(piece);
        var beat = 0;
        foreach (var passage in piece.Form)
        {
            performance.Play(passage, beat);
            beat += passage.Strain.Bars * piece.BeatsInBar;
        }

        // In a loop this chord would wrap round onto the first bars.
        if (!piece.Loops) performance.Close(piece.Form[^1].Strain.Harmony(piece.BeatsInBar).Last().Chord);
        return [performance.left.In(Studio), performance.right.In(Studio)];
    }

    private void Play(Passage passage, double start)
    {
        passageDecibels = passage.Decibels;
        foreach (var (chord, beat, beats) in passage.Strain.Harmony(piece.BeatsInBar))
        {
            Accompany(chord, start + beat, beats);
            if (passage.HasBass) PlayBass(chord, start + beat, beats);
            if (passage.HasStrings) Sustain(chord, start + beat, beats);
        }

        if (passage.HasBeat) KeepBeat(start, passage.Strain.Bars * piece.BeatsInBar);
        if (passage.Lead is not { } lead) return;
        foreach (var (key, beat, beats) in passage.Strain.Notes(piece.BeatsInBar))
        {
            // Each four bars swell toward their middle, and short notes are lighter.
            var phrasing = 2.5 * Sin(PI * (beat / (4 * piece.BeatsInBar) % 1)) - (beats < 1 ? 3.5 : 1.5);
            Note(lead, key + passage.Transposed, start + beat, beats, Lead, phrasing);
        }
    }

    private void Accompany(Chord chord, double start, double beats)
    {
        const double StrumBeats = 0.025, LongestRing = 2;
        for (var beat = 0.0; beat < beats; beat += 0.5)
        {
            // The figure is read at two characters a beat, so it needs twice BeatsInBar of them. A
            // chord that enters at beat 2 reads on from character 4.
            var step = piece.Figure[(int)((start + beat) % piece.BeatsInBar * 2)];

            // A change of chord within the bar is always heard at once.
            int[] keys = step switch
            {
                'c' => chord.Voicing,
                'r' => [chord.Bass + 12],
                '.' => beat == 0 && start % piece.BeatsInBar != 0 ? chord.Voicing : [],
                _ => [chord.Tone(step - '0')],
            };
            // Each doubling of the keys takes 3 dB from each one, so four keys play 6 dB softer
            // and together have about the power of one. Max keeps the logarithm finite on a rest.
            var accent = (beat % 1 == 0 ? 0 : -2) - 3 * Log2(Max(1, keys.Length));
            // Cut short so that a note does not ring on under the next chord.
            var ring = Min(LongestRing, beats - beat);
            foreach (var (index, key) in keys.Index())
                Note(piece.Accompanist, key, start + beat + index * StrumBeats, ring, Accompaniment, accent);
        }
    }

    private void PlayBass(Chord chord, double start, double beats)
    {
        // A four-beat chord gets its root for 2.5 beats and its fifth for the last 1.5; a
        // three-beat one keeps the root throughout.
        var hasFifth = beats >= 4;
        Note(Instruments.Bass, chord.Bass, start, hasFifth ? beats - 1.5 : beats, Bass);
        if (hasFifth) Note(Instruments.Bass, chord.Fifth, start + beats - 1.5, 1.5, Bass, -3);
    }

    private void Sustain(Chord chord, double start, double beats)
    {
        foreach (var (index, key) in chord.Voicing.Index())
            Note(Instruments.Strings, key, start, beats, index % 2 == 0 ? RightStrings : LeftStrings);
    }

    private void KeepBeat(double start, double beats)
    {
        for (var beat = 0.0; beat < beats; beat += 0.5)
        {
            // In a bar of four, counted from 0, beats 1 and 3 are strongest, 0 and 2 are 4 dB
            // softer and the half beats 7 dB softer.
            var accent = beat % 1 != 0 ? -7 : beat % piece.BeatsInBar % 2 == 1 ? 0 : -4;
            Place(Signal.Empty().Layer(piece.Percussion(), 0), start + beat, Beat, accent);
        }
    }

    /// <summary>
    /// Starts where the form ends, so adding these notes lengthens both channels.
    /// </summary>
    private void Close(Chord chord)
    {
        const double RollBeats = 0.12;
        Note(Instruments.Bass, chord.Bass, totalBeats, LastChordBeats, Bass, -2);
        Sustain(chord, totalBeats, LastChordBeats - 1);
        for (var index = 0; index < 5; index++)
            Note(piece.Accompanist, chord.Tone(index), totalBeats + index * RollBeats, LastChordBeats, Accompaniment);
    }

    private void Note(Instrument instrument, int key, double beat, double beats, Seat seat, double accent = 0)
    {
        if (!notes.TryGetValue((instrument, key, beats), out var note))
        {
            // The length uses the steady tempo: the final slowing spreads notes apart without
            // stretching them.
            note = Signal.Empty().Layer(instrument(Pitch.Hertz(key), beats * BeatSeconds), 0);
            notes[(instrument, key, beats)] = note;
        }

        Place(note, beat, seat, accent);
    }

    private void Place(Signal sound, double beat, Seat seat, double accent)
    {
        var at = TimeOf(beat) + Chance.Between(0, 0.014);
        var gain = Signal.Gain(seat.Decibels + passageDecibels + accent + Chance.Between(-1, 1));
        // Pan -1 gives angle 0, left only; pan 0 gives 0.707 to each side. The squares sum to 1,
        // so power does not depend on the seat.
        var angle = (seat.Pan + 1) * PI / 4;
        left.Add(sound, at, gain * Cos(angle));
        right.Add(sound, at, gain * Sin(angle));
    }

    private double TimeOf(double beat)
    {
        // The delay grows with the square of the beats into the slowing: at totalBeats, slowed is
        // 8 and adds 0.3 * 64 / 16 = 1.2 beats, with each beat by then lasting 1.3 times as long.
        var slowed = piece.Loops ? 0 : Max(0, beat - totalBeats + SlowingBeats);
        return (beat + SlowingShare * slowed * slowed / (2 * SlowingBeats)) * BeatSeconds;
    }

    /// <summary>How loud a player is beside the lead, and where they sit from left (-1) to right (1).</summary>
    private sealed record Seat(double Decibels, double Pan);
}
