/*
 * Registers the pre-load window for every scene and builds its backdrop, spinner and advice card.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Shown for a moment between a menu and the loading scene, with a word of advice.</summary>
public static class PreLoadWindow
{
    private const float Width = 520;

    public static void Register() => WindowCatalogue.Add(WindowIds.PreLoad, WindowScope.Everywhere, Build);

    /// <summary>
    /// The advice label starts empty and is passed out as fact while the column is being made, so
    /// TavrelFactsUI, attached further down the chain, can be given it to fill.
    /// </summary>
    private static Node Build() =>
        LoadingScreen.Backdrop(
            Column(
                Row(Spinner(28), Text("loading", TextStyle.Large)).Gap(Theme.Padding).Justified(Align.Centre),
                Card(
                    Row(Icon(Icons.Lightbulb, 16).Tint(Theme.Action), Text("loading_advice", TextStyle.Overline)),
                    Value("", TextStyle.Body).Wrapping().Out(out Label fact)).Pad(Theme.Margin))
            .Gap(Theme.Margin).Width(Width))
        .With<AlphaGroup>().With<Window>().With<UIS.AnimationTransition>()
        .With(new TavrelFactsUI { Fact = fact }).With<FakeLoadWindow>();
}
