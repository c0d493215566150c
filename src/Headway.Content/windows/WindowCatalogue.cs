using UIS;

namespace Headway.Content;

/// <summary>The scenes that a window can be opened in.</summary>
[Flags]
public enum WindowScope
{
    Menu = 1,
    Driving = 2,
    Everywhere = Menu | Driving,
}

/// <summary>All the game's windows, and the way that a scene gets its share of them.</summary>
public static class WindowCatalogue
{
    private static readonly Dictionary<string, (WindowAsset Asset, WindowScope Scope)> Windows = [];

    public static IEnumerable<string> Ids => Windows.Keys;

    public static WindowAsset Add(string id, WindowScope scope, Func<Node> build)
    {
        var asset = new WindowAsset { id = id, window = new Blueprint(build) };
        Windows[id] = (asset, scope);
        return asset;
    }

    public static WindowAsset Asset(string id) => Windows[id].Asset;

    public static IEnumerable<WindowAsset> In(WindowScope scope) =>
        Windows.Values.Where(window => window.Scope.HasFlag(scope)).Select(window => window.Asset);

    /// <summary>Gives a scene its window manager, its shared panels and its sound player.</summary>
    public static void AddTo(Node root, WindowScope scope, string startWindowId)
    {
        StartUp.AddSoundPlayer(root);
        root.Add(new Node("windows")
            .With<PanelsAgregator>()
            .With(new LoadWindowInspector { WindowsForScene = [.. In(scope)] })
            .With(new WindowAgregator
            {
                StateLoad = WindowAgregator.TypeLoad.InspectorLoad,
                Canvas = new Blueprint(() => Kit.Piece("canvas", new Overlay())),
                StartWindow = Asset(startWindowId),
            }));
    }
}
