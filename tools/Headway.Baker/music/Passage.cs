namespace Headway.Baker;

/// <summary>One playing of a strain, and who plays in it.</summary>
internal sealed record Passage(Strain Strain, Instrument? Lead = null)
{
    /// <summary>Semitones that the melody is moved by.</summary>
    public int Transposed { get; init; }

    public bool HasBass { get; init; } = true;

    public bool HasStrings { get; init; }

    public bool HasBeat { get; init; }

    /// <summary>How much softer or stronger than usual it is played.</summary>
    public double Decibels { get; init; }
}
