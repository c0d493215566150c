using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Shown for a moment between a menu and the loading scene.</summary>
public static class PreLoadWindow
{
    public static void Register() => WindowCatalogue.Add(WindowIds.PreLoad, WindowScope.Everywhere, Build);

    private static Node Build() =>
        Layer(LoadingScreen.Build(progress: () => 0))
            .With<AlphaGroup>().With<UIS.AnimationTransition>().With<Window>().With<FakeLoadWindow>();
}
