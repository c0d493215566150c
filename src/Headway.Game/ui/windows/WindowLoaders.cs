namespace UIS;

/// <summary>Finds the asset of a window.</summary>
public interface ILoadableWindow
{
    WindowAsset? GetWindowAsset(string idWindow);
}

/// <summary>Finds windows among the resources of the active scene.</summary>
public sealed class LoadWindowResource : Component, ILoadableWindow
{
    public static string PathOf(string scene, string idWindow) => $"WindowAssets/{scene}/{idWindow}";

    public WindowAsset? GetWindowAsset(string idWindow) =>
        Registry.Find<WindowAsset>(PathOf(Scenes.Active.Name, idWindow));
}

/// <summary>Finds windows in a list of its own, in which no id may occur twice.</summary>
public sealed class LoadWindowInspector : Component, ILoadableWindow
{
    public List<WindowAsset> WindowsForScene = [];

    public WindowAsset? GetWindowAsset(string idWindow) =>
        WindowsForScene.SingleOrDefault(asset => asset.id == idWindow);
}
