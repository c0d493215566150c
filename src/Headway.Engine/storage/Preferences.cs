namespace Headway.Engine;

/// <summary>
/// The saved key-value store, held in memory. All writes of one frame reach the disk together, off the frame's path.
/// A key holds one value of one type; reading it as another gives the fallback.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static SaveFile? file;
    private static int committedVersion;
    private static bool failureReported;

    /// <summary>Raised once a run, when the save first turns out to be unwritable.</summary>
    public static event Action WriteFailed = () => { };

    /// <summary>
    /// Rises with every change, so that what was worked out from saved values can be kept until then.
    /// </summary>
    public static int Version { get; private set; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    internal static string DeviceIdentifier { get; private set; } = "";

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key)) Version++;
    }

    public static void DeleteAll()
    {
        values.Clear();
        Version++;
    }

    /// <summary>What was wrong with the save when the game started; none when it was read, or there was none.</summary>
    public static SaveDamage? Damage { get; private set; }

    /// <exception cref="SaveInUseException">Another copy of the game has the save.</exception>
    internal static void Claim(string folder) => file = new SaveFile(new Folder(folder));

    internal static void Load()
    {
        var saved = file!.Read();
        (DeviceIdentifier, values) = saved ?? new SaveData(Guid.NewGuid().ToString("N"), []);
        // Every value may differ from before, so what was worked out from them goes; but a save just read is on the
        // disk already, and only a new one is written.
        Version++;
        if (saved is not null) committedVersion = Version;
        Damage = file.SetAside.Count > 0 ? new SaveDamage(file.SetAside, IsLost: saved is null) : null;
    }

    internal static void Commit()
    {
        if (file is null) return;
        if (file.HasFailed && !failureReported)
        {
            failureReported = true;
            Log.Guard(WriteFailed);
        }
        if (committedVersion == Version) return;
        committedVersion = Version;
        file.WriteLater(DeviceIdentifier, values);
    }

    internal static void Close()
    {
        Commit();
        file?.Dispose();
        file = null;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        Version++;
    }
}
