namespace Headway.Game;

/// <summary>The scene that the pre-load window will ask for.</summary>
public static class NextSceneName
{
    public static string NameScene { get; set; } = "loadingAsset";
}
