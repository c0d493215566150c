namespace Headway.Baker;

/// <summary>Notes by name, such as "C4", "F#5" and "Bb2", and by key number, where middle C is 60.</summary>
internal static class Pitch
{
    private const int ConcertKey = 69;
    private const double ConcertHertz = 440;

    public static double Hertz(string note) => Hertz(Key(note));

    public static double Hertz(int key) => ConcertHertz * Pow(2, (key - ConcertKey) / 12.0);

    public static int Key(string note) => Step(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Step(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.EndsWith('#') ? 1 : name.EndsWith('b') ? -1 : 0);
}
