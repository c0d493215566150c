/*
 * Keeps one text in Preferences under prefsKey, and raises onTagValueChange when the setter stores
 * a different one.
 */
namespace ForgeDev.Native.PushNotifications;

/// <summary>A named, saved text that notification conditions can test.</summary>
public sealed class LocalTagContainer
{
    public event Action onTagValueChange = () => { };

    public string TagName { get; init; } = "tagName";

    public string prefsKey = "defaultTagPrefsKey";

    public string TagValue
    {
        get => Preferences.GetString(prefsKey);
        set
        {
            // Setting the same value again, as at each scene opening, writes nothing and raises no
            // event.
            if (value is null || value == TagValue) return;
            Preferences.SetString(prefsKey, value);
            NotifyOnChange();
        }
    }

    /// <summary>
    /// Removes the text without raising onTagValueChange.
    /// </summary>
    public void DeleteTag() => Preferences.Delete(prefsKey);

    public void NotifyOnChange() => onTagValueChange();
}
