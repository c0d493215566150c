namespace Headway.Game;

/// <summary>The short loading window that the menus show; it then asks for <see cref="NextSceneName"/>.</summary>
public sealed class FakeLoadWindow : Component
{
    private const float DELAY_TIME = 2f;

    protected override void OnEnabled() => Run(LoadLater());

    private static IEnumerable<Wait> LoadLater()
    {
        yield return Wait.RealSeconds(DELAY_TIME);
        CustomLevelLoader.LoadLevel(NextSceneName.NameScene);
    }
}
