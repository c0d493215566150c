namespace Headway.Content;

/// <summary>The first scene of a run, and the one that every change of scene passes through.</summary>
public static class LoadingScene
{
    public static void Register() => Scenes.Add(SceneSource.Of("loading", Build));

    private static void Build(Node root)
    {
        StartUp.AddLoader(root);
        root.Add(Kit.Piece("canvas", new Overlay()).With(LoadingScreen.Build()));
    }
}
