using System.Globalization;

namespace Headway.Playtest;

/// <summary>A verb's arguments: plain words, then "--name value" pairs and "--flag"s.</summary>
public sealed class Options(string[] arguments)
{
    public IReadOnlyList<string> Words { get; } = [.. arguments.TakeWhile(argument => !IsName(argument))];

    /// <summary>Everything after the words, to hand on to another process.</summary>
    public IEnumerable<string> Named => arguments.Skip(Words.Count);

    public bool Has(string name) => arguments.Contains("--" + name);

    public string? Text(string name) =>
        arguments.SkipWhile(argument => argument != "--" + name).ElementAtOrDefault(1) is { } value && !IsName(value)
            ? value
            : null;

    public int Number(string name, int fallback) =>
        Text(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    private static bool IsName(string argument) => argument.StartsWith("--", StringComparison.Ordinal);
}
