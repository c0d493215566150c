namespace Headway.Game;

/// <summary>A reference to a scene, by name.</summary>
public sealed class SceneNameInfo(string sceneName = "")
{
    public string sceneName = sceneName;

    public string SceneName => sceneName;
}
