/*
 * Compares the names that the game's code and data ask for with what is shipped, and checks that
 * the texts are complete, alike in their placeholders and within the letters of the fonts.
 * UsedContent follows code from an entry method and yields the uses; Missing keeps those that a
 * lookup denies. Faults are gathered in a list and go to AssertNone together, so one run reports
 * them all. The nested Sample is input for the test of UsedContent itself.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Headway.Tests;

/// <summary>
/// Content is checked like code: whatever the shipped game asks for by name exists, in every language.
/// </summary>
public sealed partial class ContentTests
{
    /// <summary>
    /// Names that the game asks for and can do without, as "kind: name" under "#" lines that say why.
    /// </summary>
    private const string OptionalFile = "content/optional.txt";

    /// <summary>More placeholders than any text has.</summary>
    private const int MostPlaceholders = 10;

    [Fact]
    public void EverythingAskedForByNameExists() => TestWorld.Run(_ =>
    {
        // Installing the game and loading its texts come first, because the lookups below ask what
        // is registered by then.
        HeadwayGame.Install();
        Localizator.Init();
        var used = new UsedContent(HeadwayGame.Install);
        // Folders are cut off, and a sound counts as found when any file name contains the name
        // asked for, so "brake" would be met by "brake_loop".
        var sounds = Registry.Paths<SoundClip>("Sounds").ConvertAll(path => Path.GetFileName(path));
        var listened = used.Listened.Select(use => use.Name).ToHashSet();
        var raised = used.Raised.Select(use => use.Name).ToHashSet();
        // Events are checked both ways: one listened to but not raised is missing, and so is one
        // raised but not listened to.
        Use[] missing =
        [
            .. Missing("string", used.StringKeys.Concat(UsedContent.StringKeysInData()), Localizator.HasString),
            .. Missing("window", used.Windows, WindowCatalogue.Ids.Contains),
            .. Missing("resource", used.Resources, Registry.Has<object>),
            .. Missing("scene", used.SceneNames, name => Scenes.Has(name) || IsShippedLevel(name)),
            .. Missing("sound", used.Sounds, name => sounds.Exists(sound => sound.Contains(name))),
            .. Missing("raise of event", used.Listened, raised.Contains),
            .. Missing("listener of event", used.Raised, listened.Contains),
        ];

        var optional = File.ReadLines(Path.Combine(AppContext.BaseDirectory, OptionalFile))
            .Where(line => line.Length > 0 && line[0] != '#').ToHashSet();
        // The list has to match exactly: a missing name that isn't listed is a fault, and so is a
        // listed name that is no longer missing.
        AssertNone(
        [
            .. missing.Where(use => !optional.Contains(use.Name))
                .Select(use => $"{use.Name} (from {use.Origin}) is missing"),
            .. optional.Except(missing.Select(use => use.Name))
                .Select(name => $"{name} no longer belongs in {OptionalFile}"),
        ]);
    });

    [Fact]
    public void EveryKeyIsInOneTableAndAlikeInEveryLanguage() => TestWorld.Run(_ =>
    {
        Localizator.Init();
        var languages = Localizator.LanguagesApp.Values.Distinct().ToList();
        // A line adds its file to the group of its key, so a key written twice in the same file
        // makes a group of two, just as one in two files does.
        var keys =
            from file in Folder.Shipped.Files("Loc")
            from line in XDocument.Parse(Folder.Shipped.ReadText(file)!).Descendants("Line")
            group file by line.Attribute("text")!.Value;

        var faults = new List<string>();
        foreach (var files in keys)
        {
            // A key without loaded texts gets an empty table, and so is reported for all the
            // languages.
            var texts = Localizator.GetStrings.GetValueOrDefault(files.Key) ?? [];
            var key = $"{files.Key} ({string.Join(", ", files)})";
            if (files.Count() > 1) faults.Add($"{key} is defined more than once");
            faults.AddRange(languages.Except(texts.Keys).Select(language => $"{key} has no {language} text"));
            if (texts.Values.Select(Placeholders).Distinct().Count() > 1)
                faults.Add($"{key} has differing placeholders");
            faults.AddRange(texts.Where(text => !IsFormat(text.Value))
                .Select(text => $"{key} has a stray brace in its {text.Key} text"));
        }

        // Without this count, a language dropped from the table would go unnoticed, as the loop
        // checks only those it finds there. A new language needs the number raised.
        Assert.Equal(9, languages.Count);
        AssertNone(faults);
    });

    /// <summary>The Chinese, Japanese and Korean fonts hold only the letters that were there when they were cut.</summary>
    [Fact]
    public void EveryTextCanBeShownWithTheShippedFonts() => TestWorld.Run(world =>
    {
        Localizator.Init();
        using var inter = new SkiaSharp.SKFont(Fonts.Get(FontWeight.Regular).Typeface);
        var faults = new List<string>();
        foreach (var language in Localizator.LanguagesApp.Values.Distinct())
        {
            // The locale has to be set before the wide fonts are asked for below, so that the
            // first of them suits this language.
            world.Host.Locale = language switch
            {
                Language.ChineseSimplified => "zh",
                Language.Japanese => "ja",
                Language.Korean => "ko",
                _ => "en",
            };
            using var own = new SkiaSharp.SKFont(Fonts.Wide(400).First());
            // A letter is at fault only if both fonts lack it. Runes keep a letter made of two
            // chars whole, and control characters such as line breaks need no glyph.
            faults.AddRange(
                from texts in Localizator.GetStrings
                where texts.Value.ContainsKey(language)
                let missing = texts.Value[language].EnumerateRunes()
                    .Where(letter => !Rune.IsControl(letter) && !inter.ContainsGlyph(letter.Value)
                        && !own.ContainsGlyph(letter.Value))
                where missing.Any()
                select $"{texts.Key} in {language} has {string.Concat(missing)}: run tools/cut-fonts");
        }

        AssertNone(faults);
    });

    /// <summary>
    /// The expected names are in ordinal order. "bracketed" is accepted from any origin, while the
    /// others have to come from this class. The saved key, its default, the node's name and
    /// "unknown_" are in the sample too, and must not turn up as keys.
    /// </summary>
    [Fact]
    public void KeysAreFollowedThroughHelpersFieldsListsAndJoins() => Assert.Equal(
        ["bracketed", "direct", "either", "field", "in_array", "in_list", "in_tuple", "joined_end", "or", "overridden"],
        new UsedContent(Sample.Run).StringKeys
            .Where(use => use.Origin == nameof(ContentTests) || use.Name == "bracketed")
            .Select(use => use.Name).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// The lookup needs the bare name, so the kind is put before it only afterwards, in the form
    /// that the optional file uses. Of several uses of one name the first is kept, and its origin
    /// is the one reported.
    /// </summary>
    private static IEnumerable<Use> Missing(string kind, IEnumerable<Use> uses, Func<string, bool> exists) =>
        uses.Where(use => !exists(use.Name))
            .DistinctBy(use => use.Name).Select(use => use with { Name = $"{kind}: {use.Name}" });

    private static bool IsShippedLevel(string name) => Folder.Shipped.Exists("server/Android/levels/" + name);

    private static void AssertNone(List<string> faults) =>
        Assert.True(faults.Count == 0, "\n" + string.Join("\n", faults));

    /// <summary>
    /// Order, repeats and number formats don't count: "{0:N0} of {1}" and "{1}: {0}, {0}" both give
    /// "0,1", but a text without {1} gives "0" and differs.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>Whether a text can be filled in, as any text may be; a stray brace makes filling it in throw.</summary>
    private static bool IsFormat(string text)
    {
        try
        {
            // Ten nulls fill {0} to {9}. A lone "{" throws, and so would {10}, while a doubled
            // "{{" passes as a written brace.
            _ = string.Format(CultureInfo.InvariantCulture, text, new object?[MostPlaceholders]);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Read by the check, never run.</summary>
    private class Sample
    {
        private readonly string[] array = ["in_array"];
        private readonly List<string> list = ["in_list"];
        private string field = "";

        protected virtual string Overridden => LocalPrefsHelper.GetString("a saved key", "a default");

        private (string Key, int Value)[] Pairs => [("in_tuple", 1)];

        public static void Run()
        {
            // The object is a Derived, so its "overridden" is the key to be found, not the base
            // property's saved text.
            var sample = new Derived { field = "field" };
            Kit.Button("bracketed").Named("a node's name");
            Localizator.GetString("direct");
            // Either branch can reach Show, so both texts are expected.
            Show(Clock.Frame > 0 ? "either" : "or");
            Show(sample.field);
            Show(sample.array[0]);
            Show(sample.Overridden);
            foreach (var key in sample.list) Show(key);
            foreach (var (key, _) in sample.Pairs) Show(key);
            Show(Joined("end"));
            // The frame is known only when the code runs, so there is no whole key to report here,
            // unlike the join above, whose parts are both constants.
            Show("unknown_" + Clock.Frame);
        }

        private static void Show(string key) => Localizator.GetString(key);

        private static string Joined(string end) => $"joined_{end}";

        private sealed class Derived : Sample
        {
            protected override string Overridden => "overridden";
        }
    }
}
