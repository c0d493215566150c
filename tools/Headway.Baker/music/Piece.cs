namespace Headway.Baker;

/// <summary>A piece of music: its time, its accompaniment and the passages that make its form.</summary>
internal sealed record Piece(double BeatsAMinute, int BeatsInBar, Passage[] Form)
{
    public required Instrument Accompanist { get; init; }

    /// <summary>
    /// The accompanist's bar, in half beats: a digit is that note of the chord counted upward, "r" the root below it,
    /// "c" the whole chord and "." a rest.
    /// </summary>
    public required string Figure { get; init; }

    public Func<Signal> Percussion { get; init; } = Instruments.Brush;

    /// <summary>A piece that loops keeps time to its end; any other slows down onto a held chord.</summary>
    public bool Loops { get; init; }
}
