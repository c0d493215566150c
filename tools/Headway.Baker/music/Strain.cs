namespace Headway.Baker;

/// <summary>
/// Some bars of a piece, divided by "|". The chords of a bar share it equally. In the melody a note lasts one beat, or
/// as many as follow its colon, and "-" is a rest.
/// </summary>
internal sealed record Strain(string Chords, string Melody = "")
{
    public int Bars => Chords.Split('|').Length;

    public IEnumerable<(Chord Chord, double Beat, double Beats)> Harmony(int beatsInBar) =>
        from bar in Chords.Split('|').Select(Words).Index()
        from symbol in bar.Item.Index()
        let beats = (double)beatsInBar / bar.Item.Length
        select (Chord.Parse(symbol.Item), bar.Index * beatsInBar + symbol.Index * beats, beats);

    public IEnumerable<(int Key, double Beat, double Beats)> Notes(int beatsInBar)
    {
        var beat = 0.0;
        foreach (var (index, bar) in Melody.Split('|', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var parts in Words(bar).Select(word => word.Split(':')))
            {
                var beats = parts.Length > 1 ? double.Parse(parts[1]) : 1;
                if (parts[0] != "-") yield return (Pitch.Key(parts[0]), beat, beats);
                beat += beats;
            }

            if (beat != (index + 1) * beatsInBar) throw new BakeException($"The bar \"{bar}\" has the wrong length.");
        }
    }

    private static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
