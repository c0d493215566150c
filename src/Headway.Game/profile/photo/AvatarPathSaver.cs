namespace Tavrel.Features.Photos;

/// <summary>Remembers where the copy of the player's photo is.</summary>
public static class AvatarPathSaver
{
    private const string Key = "Res";

    /// <summary>Raised after every store, also of the same path.</summary>
    public static event Action<string> onPathChanged = _ => { };

    /// <summary>An absolute path in the user-data folder; empty when there is no photo.</summary>
    public static string Path
    {
        get => Preferences.GetString(Key);
        set
        {
            Preferences.SetString(Key, value);
            PhotoPreview.Texture = null;
            onPathChanged(Path);
        }
    }
}
