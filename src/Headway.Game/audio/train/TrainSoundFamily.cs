namespace Headway.Game;

/// <summary>Which set of clips the player's train sounds with.</summary>
public static class TrainSoundFamily
{
    public const string Folder = "Sounds/TrainSounds/";

    private const string TatraName = "TatraT3";
    private const string ModernName = "AYG-27";

    public static bool IsTatra => LoadedName == TatraName;

    public static bool IsModern => LoadedName == ModernName;

    private static string LoadedName =>
        TrainSpawnManager.Instance != null ? TrainSpawnManager.Instance.LoadTrainName : "";

    /// <summary>Takes both paths from <see cref="Folder"/>.</summary>
    public static SoundClip? Clip(string tatra, string standard) =>
        Registry.Find<SoundClip>(Folder + (IsTatra ? tatra : standard));
}
