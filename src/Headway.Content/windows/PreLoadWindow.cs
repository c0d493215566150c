using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Shown for a moment between a menu and the loading scene, with a word of advice.</summary>
public static class PreLoadWindow
{
    private const float Width = 520;

    public static void Register() => WindowCatalogue.Add(WindowIds.PreLoad, WindowScope.Everywhere, Build);

    private static Node Build() =>
        Dialog(Width,
            Row(Spinner(28), Text("loading", TextStyle.Large)).Gap(Theme.Padding).Pad(new Edges(0, 0, 0, Theme.Gap)),
            Card(
                Row(Icon(Icons.Lightbulb, 16).Tint(Theme.Action), Text("loading_advice", TextStyle.Overline)),
                Value("", TextStyle.Body).Wrapping().Out(out Label fact)))
        .With(new TavrelFactsUI { Fact = fact }).With<UIS.AnimationTransition>().With<FakeLoadWindow>();
}
