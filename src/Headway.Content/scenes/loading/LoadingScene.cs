namespace Headway.Content;

/// <summary>The first scene of a run, and the one that every change of scene passes through.</summary>
public static class LoadingScene
{
    /// <summary>The share of the bar that the opening pause of a run fills.</summary>
    private const float OpeningShare = 0.6f;

    public static void Register() => Scenes.Add(SceneSource.Of("loading", Build));

    private static void Build(Node root)
    {
        StartUp.AddLoader(root);
        var pause = CustomLevelLoader.firstTime ? root.GetInChildren<DelayLoad>() : null;
        root.Add(Kit.Piece("canvas", new Overlay()).With(LoadingScreen.Build(() => Progress(pause))));
    }

    private static float Progress(DelayLoad? pause)
    {
        var waited = pause == null ? 0 : Maths.Clamp01((float)Clock.SceneTime / pause.DelayLevel);
        return Maths.Lerp(OpeningShare * waited, 1, CustomLevelLoader.Progress);
    }
}
