using System.Globalization;

namespace Headway.Game;

/// <summary>
/// One scrambled preference. Every read asks the store, but decodes only when the stored text has changed, so rules
/// may read saved values each frame without allocating.
/// </summary>
internal sealed class ScrambledEntry(string key, string deviceKey)
{
    private string? stored;
    private string? text;
    private int? whole;
    private float? fraction;
    private bool damageReported;

    public string DeviceKey { get; } = deviceKey;
    public string StoreKey { get; } = B64X.Encrypt(key, deviceKey);

    public string ReadString(string fallback) => Refresh() ? text ?? Damaged(fallback) : fallback;

    public int ReadInt(int fallback) => Refresh() ? whole ?? Damaged(fallback) : fallback;

    public float ReadFloat(float fallback) => Refresh() ? fraction ?? Damaged(fallback) : fallback;

    public void Write(string value) => Preferences.SetString(StoreKey, B64X.Encrypt(value, DeviceKey));

    /// <returns>Whether the store holds this entry.</returns>
    private bool Refresh()
    {
        if (!Preferences.Has(StoreKey)) return false;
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
