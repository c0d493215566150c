using System.IO.Enumeration;

namespace Headway.Baker;

/// <summary>How one clip is made.</summary>
/// <param name="Path">Under the assets folder, without the extension.</param>
/// <param name="Decibels">The <see cref="Signal.Loudness"/> that the clip is brought to.</param>
/// <param name="Render">Gives one signal a channel.</param>
internal sealed record Recipe(string Path, double Decibels, Func<Signal[]> Render)
{
    public Recipe(string path, double decibels, Func<Signal> render) : this(path, decibels, () => [render()])
    {
    }

    /// <summary>What a spoken clip says. It is kept in the file, so that a changed text is noticed.</summary>
    public string Words { get; init; } = "";

    /// <summary>No sample goes above this: encoding overshoots a little, and the game adds many clips up.</summary>
    public double Ceiling { get; init; } = 0.6;

    public int SampleRate { get; init; } = Signal.Rate;

    /// <summary>On the encoder's scale, from -1 to 10.</summary>
    public int Quality { get; init; } = 4;

    /// <summary>A clip that the game plays by its bare name.</summary>
    public static Recipe Effect(string name, double decibels, Func<Signal> render) =>
        new("Sounds/" + name, decibels, render);

    /// <summary>By the clip's name or its whole path; a star stands for any text.</summary>
    public bool Matches(string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, Path, ignoreCase: false)
        || pattern == System.IO.Path.GetFileName(Path);
}
