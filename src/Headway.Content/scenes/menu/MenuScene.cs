namespace Headway.Content;

/// <summary>The depot where the player's train waits, with the menus before it.</summary>
public static class MenuScene
{
    public static void Register()
    {
        Scenes.Add(new SceneSource("menu", Build));
        WindowCatalogue.Add(WindowIds.Menu, WindowScope.Menu, MenuWindow.Build);
    }

    private static IEnumerable<LoadStep> Build(Node root)
    {
        WindowCatalogue.AddTo(root, WindowScope.Menu, WindowIds.Menu);
        yield return 1f;
    }
}
