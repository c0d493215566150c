using System.Globalization;

namespace Headway.Game;

/// <summary>
/// One scrambled preference. A read asks the store only when the store has changed since the last, and decodes only
/// when the stored text has, so rules may read saved values each frame without allocating or hashing the key.
/// </summary>
internal sealed class ScrambledEntry(string key, string deviceKey)
{
    private string? stored;
    private string? text;
    private int? whole;
    private float? fraction;
    private bool damageReported;

    /// <summary>The store's version when this entry last looked at it; none before the first look.</summary>
    private int? lookedAt;

    private bool isStored;

    public string DeviceKey { get; } = deviceKey;
    public string StoreKey { get; } = B64X.Encrypt(key, deviceKey);

    /// <summary>Whether anything in the store has changed since this entry last read it.</summary>
    public bool MayHaveChanged => lookedAt != Preferences.Version;

    public string ReadString(string fallback) => Refresh() ? text ?? Damaged(fallback) : fallback;

    public int ReadInt(int fallback) => Refresh() ? whole ?? Damaged(fallback) : fallback;

    public float ReadFloat(float fallback) => Refresh() ? fraction ?? Damaged(fallback) : fallback;

    public void Write(string value) => Preferences.SetString(StoreKey, B64X.Encrypt(value, DeviceKey));

    /// <returns>Whether the store holds this entry.</returns>
    private bool Refresh()
    {
        // Sound and speed read their settings every frame, and the scrambled key is long to hash.
        if (!MayHaveChanged) return isStored;
        lookedAt = Preferences.Version;
        isStored = Preferences.Has(StoreKey);
        if (!isStored) return false;
        var current = Preferences.GetString(StoreKey, "");
        if (current == stored) return true;

        stored = current;
        damageReported = false;
        text = Unscramble(current);
        var invariant = CultureInfo.InvariantCulture;
        whole = int.TryParse(text, NumberStyles.Integer, invariant, out var i) ? i : null;
        // Older saves hold floats with the decimal comma of the player's locale.
        fraction = float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, invariant, out var f) ? f : null;
        return true;
    }

    private string? Unscramble(string scrambled)
    {
        try
        {
            return B64X.Decrypt(scrambled, DeviceKey);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private T Damaged<T>(T fallback)
    {
        if (!damageReported) Log.Warning($"The saved value of \"{key}\" is unreadable; using the default.");
        damageReported = true;
        return fallback;
    }
}
