namespace Headway.Baker;

/// <summary>A chord read from its symbol, such as "Am7" or "D/F#".</summary>
/// <param name="Bass">The key of its lowest note.</param>
/// <param name="Voicing">Its keys within one octave round middle C, so that each chord lies close to the next.</param>
internal sealed record Chord(int Bass, int Fifth, int[] Voicing)
{
    private static readonly int LowestBass = Pitch.Key("E2"), LowestVoice = Pitch.Key("G3");

    /// <summary>Semitones above the root. The richer chords leave the root itself to the bass.</summary>
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [2, 4, 7],
        ["7"] = [4, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["m6"] = [3, 7, 9],
        ["m7"] = [3, 7, 10],
        ["m9"] = [3, 7, 10, 14],
        ["m7b5"] = [3, 6, 10],
    };

    public static Chord Parse(string symbol)
    {
        var names = symbol.Split('/');
        var rootLength = names[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.Step(names[0][..rootLength]);
        var steps = Kinds[names[0][rootLength..]];
        var bass = Above(LowestBass, names.Length > 1 ? Pitch.Step(names[1]) : root);
        var fifth = Above(LowestBass, root + (steps.Contains(7) ? 7 : 6));
        return new Chord(bass, fifth, [.. steps.Select(step => Above(LowestVoice, root + step)).Order()]);
    }

    /// <summary>Counts upward through the voicing and on into the next octave.</summary>
    public int Tone(int index) => Voicing[index % Voicing.Length] + 12 * (index / Voicing.Length);

    private static int Above(int lowest, int step) => lowest + ((step - lowest) % 12 + 12) % 12;
}
