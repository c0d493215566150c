using System.Globalization;
using System.Text.RegularExpressions;
using ForgeDev.Localizator;

namespace Headway.Playtest;

/// <summary>Turns what a label says in English into what it would say in another language.</summary>
public sealed partial class Phrasebook
{
    private readonly Dictionary<string, string> phrases;
    private readonly List<(Regex Pattern, string Format)> formats;

    private Phrasebook(Language language)
    {
        Language = language;

        var longest = Localizator.GetStrings.Keys
            .GroupBy(Family, key => Localizator.GetString(key, language))
            .ToDictionary(texts => texts.Key, texts => texts.MaxBy(text => text.Length)!);

        // A label does not tell its key. Of keys with one English text, the shortest translation raises no false alarm.
        phrases = Localizator.GetStrings.Keys
            .GroupBy(key => Localizator.GetString(key, Language.English), key => longest[Family(key)])
            .ToDictionary(texts => texts.Key, texts => texts.MinBy(text => text.Length)!);
        formats =
        [
            .. from phrase in phrases
               where Placeholder().IsMatch(phrase.Key)
               orderby phrase.Key.Length descending
               select (PatternOf(phrase.Key), phrase.Value),
        ];
    }

    /// <summary>One for each shipped language, English included.</summary>
    public static IReadOnlyList<Phrasebook> All =>
        field ??= [.. Localizator.LanguagesApp.Values.Distinct().Select(language => new Phrasebook(language))];

    public Language Language { get; }

    public string Translate(string english)
    {
        if (!english.Any(char.IsLetter)) return english;
        if (phrases.TryGetValue(english, out var whole)) return whole;
        foreach (var (pattern, format) in formats)
        {
            if (pattern.Match(english) is not { Success: true } match) continue;
            object[] values = [.. match.Groups.Values.Skip(1).Select(value => Translate(value.Value))];
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }

        // A text that was joined from several: its longest phrase, and then what stands on either side.
        if (phrases.Keys.Where(phrase => HoldsWhole(english, phrase)).MaxBy(phrase => phrase.Length) is not { } longest)
            return english;
        var sides = english.Split(longest, 2);
        return Translate(sides[0]) + phrases[longest] + Translate(sides[1]);
    }

    /// <summary>Texts that take turns in one label are a family, and the longest stands for them all.</summary>
    private static string Family(string key) => key switch
    {
        _ when key.StartsWith("train_name_", StringComparison.Ordinal) => "train names",
        _ when key.StartsWith("train_story_", StringComparison.Ordinal) => "train stories",
        _ when key.StartsWith("fact", StringComparison.Ordinal) => "tips",
        _ when key.EndsWith("_bio", StringComparison.Ordinal) => "station stories",
        _ when key.EndsWith("_full", StringComparison.Ordinal) => "token names",
        _ when Localizator.HasString(key + "_bio") => "station names",
        _ => key,
    };

    private static bool HoldsWhole(string text, string phrase) =>
        text.IndexOf(phrase, StringComparison.Ordinal) is >= 0 and var start
        && !char.IsLetter(text.ElementAtOrDefault(start - 1))
        && !char.IsLetter(text.ElementAtOrDefault(start + phrase.Length));

    private static Regex PatternOf(string format) =>
        new($"^{string.Join("(.+)", Placeholder().Split(format).Select(Regex.Escape))}$");

    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Placeholder();
}
