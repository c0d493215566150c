/*
 * Checks the components that show localised text, objects or choices on screen. Each test puts
 * them in a world, changes the language or the saved preferences, and reads the labels or the
 * active nodes. Some components react to a language change at once, while others translate only
 * when they start, so the order of adding, running frames and switching matters.
 */
namespace Headway.Tests;

public sealed class LocalisedComponentTests
{
    [Fact]
    public void LabelsAndSwitchersFollowTheLanguage() => TestWorld.Run(world =>
    {
        Device.IsEditor = true;
        // Only the bracketed key is translated; the exclamation mark outside it stays, and
        // upperText capitalises the result.
        var following = world.Root.Add(Kit.Value("[settings]!")
            .With(new ForgeDev.Localizator.LocalizeUIText { upperText = true }));
        var once = world.Root.Add(Kit.Value("[settings]").With<Game.LocalizeUIText>());
        var (english, other) = (world.Root.AddChild("english"), world.Root.AddChild("other"));
        // The null entry checks that an empty slot in the list does not stop the other nodes from
        // being switched.
        world.Add(new LocaleObjectsSwitcher { _targetObjects = [english, null], _otherLangObjects = [other] });
        world.Frames(2);
        Assert.Equal((true, false), (english.Active, other.Active));

        Localizator.CurrentLanguage = Language.Russian;
        Assert.Equal((false, true), (english.Active, other.Active));
        // The first component follows the switch to Russian, while the second keeps the English
        // text it received at the start.
        Assert.Equal(("НАСТРОЙКИ!", "Settings"), (following.Require<Label>().Text, once.Require<Label>().Text));
    });

    [Fact]
    public void AKoreanLabelWaitsForTheServiceAndKeepsItsFontWhenThereIsNoOther() => TestWorld.Run(world =>
    {
        var font = Fonts.Get(FontWeight.Bold);
        var label = world.Add(new LocalizedUILabel { Text = "[settings]", Font = font });
        world.Frames(2);
        // Until the service is initialised the label leaves its raw key in place instead of
        // showing an error text.
        Assert.Equal("[settings]", label.Text);

        Localizator.Init();
        Localizator.CurrentLanguage = Language.Korean;
        world.Frames();
        Assert.Equal(("설정", font), (label.Text, label.Font));
    });

    [Fact]
    public void FactsAndOfferLanguagesGoRoundAndAreSaved() => TestWorld.Run(world =>
    {
        var label = world.Add(new Label());
        LocalPrefsHelper.SetInt("numFact", 7);
        // Fact 7 is the last, so the next component to be added wraps round to fact 1.
        foreach (var expected in (string[])["fact7", "fact1"])
        {
            world.Add(new TavrelFactsUI { Fact = label });
            Assert.Equal(Localizator.GetString(expected), label.Text);
        }

        LocalPrefsHelper.SetString("CurLang", "IT");
        string[] names = [.. "abcdefghi".Select(name => $"{name}")];
        var picker = world.Add(new LanguageSelector { Langs = names, CurrentLang = label });
        // The saved "IT" selects the ninth name. One step further wraps to the first name and
        // saves "EN", so the picker's order of codes has to match Langs.
        world.Frames();
        Assert.Equal("i", label.Text);
        picker.NextLang();
        Assert.Equal(("a", "EN"), (label.Text, LocalPrefsHelper.GetString("CurLang")));
    });
}
