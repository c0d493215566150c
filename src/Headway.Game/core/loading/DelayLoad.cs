namespace Headway.Game;

/// <summary>Holds the first loading screen of a run for a few seconds; later ones load at once.</summary>
public sealed class DelayLoad : Component
{
    private static bool isFirstLoad = true;

    public required CustomLevelLoader loader;

    /// <summary>In seconds.</summary>
    public float DelayLevel = 3f;

    protected override void Wake()
    {
        if (CustomLevelLoader.firstTime) return;
        loader.LoadInit();
        Destroy();
    }

    protected override void Update()
    {
        if (!isFirstLoad || Clock.SceneTime <= DelayLevel) return;
        CustomLevelLoader.firstTime = false;
        loader.LoadInit();
        isFirstLoad = false;
    }
}
