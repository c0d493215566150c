namespace Headway.Game;

/// <summary>Sits in a level's scene and frees the level's bundle when the scene ends.</summary>
public sealed class UnloadAsset : Component
{
    public bool unloadOnDestroy = true;

    public void RestartAsset() => CustomLevelLoader.LoadLevel("loadingAsset");

    public void Menu() => CustomLevelLoader.LoadLevel("menu");

    protected override void OnDestroyed()
    {
        if (unloadOnDestroy && BundleContainer.Instance != null) BundleContainer.Instance.Unload();
    }
}
