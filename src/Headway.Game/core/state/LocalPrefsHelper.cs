/*
 * Turns typed values into text and back for the preferences store. The scalar setters end in
 * SetString, which has the key's ScrambledEntry write the text; a scalar getter first moves over
 * any plain value, then lets the entry decode, parse and fall back to the default. Vectors and
 * rotations bypass the entries and go straight to Preferences under suffixed keys. The two
 * dictionaries only spare repeated scrambling and joining of strings, so the store remains the
 * source of each value.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>
/// Typed access to the preferences store. Keys and scalar values are scrambled with the device identifier; vectors
/// and rotations are stored in the clear, a float for each component. A plain scalar left by an older version is
/// scrambled when it is first read.
/// </summary>
public static class LocalPrefsHelper
{
    private static readonly Dictionary<string, ScrambledEntry> entries = [];
    private static readonly Dictionary<string, ComponentKeys> componentKeys = [];

    public static int GetInt(string key, int defaultValue = 0)
    {
        var entry = Entry(key);
        // The version test comes first, so an unchanged store costs no lookup here. The scrambled
        // copy is written before the plain one is deleted, so a stop between the two leaves the
        // plain one to be moved later.
        if (entry.MayHaveChanged && Preferences.Has(key))
        {
            SetInt(key, Preferences.GetInt(key, 0));
            Preferences.Delete(key);
        }

        return entry.ReadInt(defaultValue);
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        var entry = Entry(key);
        if (entry.MayHaveChanged && Preferences.Has(key))
        {
            SetFloat(key, Preferences.GetFloat(key, 0f));
            Preferences.Delete(key);
        }

        return entry.ReadFloat(defaultValue);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        var entry = Entry(key);
        if (entry.MayHaveChanged && Preferences.Has(key))
        {
            SetString(key, Preferences.GetString(key, ""));
            Preferences.Delete(key);
        }

        return entry.ReadString(defaultValue);
    }

    /// <summary>
    /// An absent or unreadable value reads as 0 and so as false; a switch that starts on needs its
    /// default handled by the caller.
    /// </summary>
    public static bool GetBool(string key) => GetInt(key) != 0;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Keeps seven significant digits, so 123456.789 is saved as 123456.8. The invariant culture
    /// keeps the decimal point the same in each locale.
    /// </summary>
    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString("G7", CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Entry(key).Write(value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default)
    {
        var keys = Components(key);
        return new Vector3(
            Preferences.GetFloat(keys.X, defaultValue.X),
            Preferences.GetFloat(keys.Y, defaultValue.Y),
            Preferences.GetFloat(keys.Z, defaultValue.Z));
    }

    public static void SetVector3(string key, Vector3 value)
    {
        var keys = Components(key);
        Preferences.SetFloat(keys.X, value.X);
        Preferences.SetFloat(keys.Y, value.Y);
        Preferences.SetFloat(keys.Z, value.Z);
    }

    public static Quaternion GetQuaternion(string key) => GetQuaternion(key, Quaternion.Identity);

    /// <summary>
    /// Shares its .x, .y and .z keys with a vector of the same name, so one name must not serve
    /// both.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => new(
        GetVector3(key, new Vector3(defaultValue.X, defaultValue.Y, defaultValue.Z)),
        Preferences.GetFloat(Components(key).W, defaultValue.W));

    public static void SetQuaternion(string key, Quaternion value)
    {
        SetVector3(key, new Vector3(value.X, value.Y, value.Z));
        Preferences.SetFloat(Components(key).W, value.W);
    }

    /// <summary>Sees scalars only: the components of a vector have keys of their own.</summary>
    public static bool HasKey(string key) => Preferences.Has(key) || Preferences.Has(Entry(key).StoreKey);

    /// <summary>
    /// Both copies must go: a plain one left behind would be moved back in by a later read. The
    /// components of a vector stay.
    /// </summary>
    public static void DeleteKey(string key)
    {
        Preferences.Delete(key);
        Preferences.Delete(Entry(key).StoreKey);
    }

    public static void DeleteAll() => Preferences.DeleteAll();

    private static ScrambledEntry Entry(string key)
    {
        // The identifier shapes both the stored name and the decoding, so an entry made under
        // another one is replaced, not reused.
        var deviceKey = Device.Identifier;
        if (!entries.TryGetValue(key, out var entry) || entry.DeviceKey != deviceKey)
            entries[key] = entry = new ScrambledEntry(key, deviceKey);
        return entry;
    }

    private static ComponentKeys Components(string key)
    {
        if (!componentKeys.TryGetValue(key, out var keys))
            componentKeys[key] = keys = new ComponentKeys(key + ".x", key + ".y", key + ".z", key + ".w");
        return keys;
    }

    private readonly record struct ComponentKeys(string X, string Y, string Z, string W);
}
