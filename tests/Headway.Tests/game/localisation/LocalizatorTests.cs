/*
 * Checks the text service from parsing its XML tables to choosing the language. Small tables are
 * parsed directly, while the wider tests fill the user data folder with languages, fallbacks and
 * tables and pass it to Localizator.Init. The host's locale and the saved preference must be set
 * before the language is first asked for, since they decide it. Damaged input is expected to be
 * logged and survived, leaving a language and texts that can be used.
 */
using ForgeDev.PreciseRegion;

namespace Headway.Tests;

public sealed class LocalizatorTests
{
    /// <summary>
    /// Maps the codes used as XML tags to languages. A tag that matches none of them, such as DE in
    /// the test below, is dropped.
    /// </summary>
    private static readonly Dictionary<string, Language> Languages = new()
    {
        ["EN"] = Language.English,
        ["PT"] = Language.Portuguese,
        ["JA"] = Language.Japanese,
    };

    [Fact]
    public void TheLowestLineAndTheFirstTableWinAndBlankTextsAreSkipped()
    {
        var table = new StringTable();
        // The later line wins for English and keeps its spaces, and tags match whatever their
        // case. The tag pt-BR counts as PT and JP as Japanese. The JA text holds only a dash and
        // spaces, so it counts as blank and "iku" from the line above survives.
        table.ParseXml("""
            <body><Text>
              <Line text="go"><EN>upper</EN><JP>iku</JP></Line>
              <Line text="go"><en> lower </en><pt-BR><![CDATA[<b>vai</b>]]></pt-BR><JA> - </JA><DE>los</DE></Line>
            </Text></body>
            """, Languages);
        // Within one table the last line wins, but between tables the first one parsed does, so
        // "later" is ignored.
        table.ParseXml("""<body><Text><Line text="go"><EN>later</EN></Line></Text></body>""", Languages);

        Assert.Equal(
            new() { [Language.English] = " lower ", [Language.Portuguese] = "<b>vai</b>", [Language.Japanese] = "iku" },
            table.Strings["go"]);
    }

    [Fact]
    public void BracketedKeysAreReplacedAndAnUnknownOneIsVisible() => TestWorld.Run(world =>
    {
        world.ExpectError("не найдена");
        // Empty brackets pass through unchanged, while an unknown key becomes a visible message
        // and is also logged as an error.
        Assert.Equal("80 km/h [] String 'nope' не найдена (dl: True)!", Localizator.Localize("80 [KPHLoc] [] [nope]!"));
        Assert.Equal("km/h", Localizator.GetString("KPHLoc", Language.Turkish));
    });

    /// <summary>
    /// The locale decides before the saved name does: "fr-CA" with a saved "Russian" gives French.
    /// Region and script are ignored, so the "zh" rows agree. The locale "pt-BR" gives English, not
    /// the saved Russian, and an empty locale with the unusable save "99" also ends in English.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "Klingon", Language.Russian)]
    [InlineData("fr-CA", "Russian", Language.French)]
    [InlineData("de-AT", "Russian", Language.German)]
    [InlineData("es-419", "Russian", Language.Spanish)]
    [InlineData("it", "Russian", Language.Italian)]
    [InlineData("zh", "Russian", Language.ChineseSimplified)]
    [InlineData("zh-Hans-CN", "Russian", Language.ChineseSimplified)]
    [InlineData("zh-TW", "Russian", Language.ChineseSimplified)]
    [InlineData("ja-JP", "Russian", Language.Japanese)]
    [InlineData("ko-KR", "Russian", Language.Korean)]
    [InlineData("pt-BR", "Russian", Language.English)]
    [InlineData("", "99", Language.English)]
    public void TheSystemOverrulesTheSave(string locale, string saved, Language expected) => TestWorld.Run(world =>
    {
        world.Host.Locale = locale;
        Preferences.SetString("PrefsLang", saved);
        Assert.Equal(expected, Localizator.CurrentLanguage);
    });

    /// <summary>
    /// Rows one to three have a missing or broken file and end in English. In the fourth the
    /// unknown "XX" is passed over, so "RU" is the first usable entry. In the last the Czech locale
    /// is led to Russian by the fallback for "cz", although "EN" comes first in the list.
    /// </summary>
    [Theory]
    [InlineData(null, "{}", Language.English, "km/h")]
    [InlineData("{ broken", "{}", Language.English, "km/h")]
    [InlineData("""{ "app_lang": ["EN", "RU"] }""", "{ broken", Language.English, "km/h")]
    [InlineData("""{ "app_lang": ["XX", "RU", "JP", "JA"] }""", "{}", Language.Russian, "км/ч")]
    [InlineData("""{ "app_lang": ["EN", "RU"] }""",
        """{ "LanguageDatas": [{ "LangKey": "cz", "FallbackLangKey": "ru" }] }""",
        Language.Russian, "км/ч")]
    public void AnyFilesGiveAUsableLanguage(string? languages, string fallbacks, Language expected, string text) =>
        TestWorld.Run(world =>
        {
            world.ExpectError("");
            world.Host.Locale = "cs-CZ";
            var folder = Folder.UserData;
            // A null leaves the file out altogether, which is a different case from a file that
            // cannot be parsed.
            if (languages is not null) folder.Write("langs.json", languages);
            folder.Write("LocalizatorConfig.json", fallbacks);
            // This table is cut off in the middle, and it must not keep core.xml from loading.
            folder.Write("Loc/a broken table.xml", "<body><Text>");
            folder.Write("Loc/core.xml", Folder.Shipped.ReadText("Loc/core.xml")!);

            Localizator.Init(folder);
            Assert.Equal((expected, text), (Localizator.CurrentLanguage, Localizator.GetString("KPHLoc")));
        });

    [Fact]
    public void ADamagedTableIsNamedInTheLog() => TestWorld.Run(world =>
    {
        world.ExpectError("(Loc/");
        List<string> errors = [];
        // The listener is attached before Init, since the errors are raised while the tables load.
        Log.Written += entry => errors.Add(entry.Message);
        var folder = Folder.UserData;
        foreach (var file in (string[])["langs.json", "LocalizatorConfig.json"])
            folder.Write(file, Folder.Shipped.ReadText(file)!);
        var core = Folder.Shipped.ReadText("Loc/core.xml")!;
        // Half of the real table is malformed XML, while empty.xml below is well formed but has
        // the wrong root and no lines. Both have to be reported by name, so that a translator can
        // find the file.
        folder.Write("Loc/core.xml", core[..(core.Length / 2)]);
        folder.Write("Loc/empty.xml", "<Text/>");

        Localizator.Init(folder);
        Assert.Contains(errors, line => line.Contains("Loc/core.xml", StringComparison.Ordinal));
        Assert.Contains(errors, line => line.Contains("Loc/empty.xml", StringComparison.Ordinal));
    });

    [Fact]
    public void TablesReadAheadServeOnlyTheShippedFolder() => TestWorld.Run(world =>
    {
        world.Host.Locale = "en-GB";
        var folder = Folder.UserData;
        folder.Write("langs.json", """{ "app_lang": ["EN"] }""");
        folder.Write("LocalizatorConfig.json", "{}");
        folder.Write("Loc/core.xml", """<body><Text><Line text="KPHLoc"><EN>kilometres</EN></Line></Text></body>""");

        // The tables read ahead come from the shipped folder. An Init with another folder must not
        // use them, or the text would be "km/h" instead of "kilometres".
        Localizator.ReadAhead();
        Localizator.Init(folder);
        Assert.Equal("kilometres", Localizator.GetString("KPHLoc"));
        // The second round shows that reading ahead still serves the shipped folder, and that the
        // texts of the user folder are replaced.
        Localizator.ReadAhead();
        Localizator.Init();
        Assert.Equal("km/h", Localizator.GetString("KPHLoc"));
    });

    /// <summary>
    /// "en-RU" has the country without the language, and "ru" has the language without a country,
    /// so both fall to the default action, which hides the node.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", true)]
    [InlineData("en-RU", false)]
    [InlineData("ru", false)]
    public void ARegionalNodeNeedsBothItsCountryAndItsLanguage(string locale, bool shown) => TestWorld.Run(world =>
    {
        world.Host.Locale = locale;
        var node = world.Root.AddChild("regional");
        world.Add(new RegionAndLangChecker
        {
            regions = [new RegionAndLangUnit { Regions = ["RU"], NeededLang = "Russian", objToActivate = [node] }],
            defaultAction = new SceneNodeUnit { objToDeactivate = [node] },
        });
        // No frame is run before this check, so the component must have decided by the time Add
        // returns.
        Assert.Equal(shown, node.Active);
    });
}
