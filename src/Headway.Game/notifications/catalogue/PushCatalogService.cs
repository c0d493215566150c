/*
 * Finds notification definitions in a shipped JSON catalogue and hands their content to the
 * platform's controller under a tag. Schedule goes through Find, and Find through Load, which
 * fills the static cache on first use. Cancel needs only the tag and does not touch the catalogue.
 */
using System.Diagnostics.CodeAnalysis;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Reads the shipped push catalogue once, and hands out its entries by id.</summary>
public static class PushCatalogService
{
    public const string CATALOG_RELATIVE_PATH = "PushNotifications/push_catalog_android.json";
    public const string LEGACY_CATALOG_RELATIVE_PATH = "PushNotifications/push_catalog.json";

    private const string Tag = "[PushCatalogService] ";

    private static PushCatalog? cached;

    /// <summary>
    /// A failed read is cached too, as an empty catalogue, so the files are not tried again until
    /// forceReload is true.
    /// </summary>
    public static PushCatalog Load(bool forceReload = false) =>
        cached is not null && !forceReload ? cached : cached = Read() ?? new PushCatalog();

    public static PushDefinition? Find(string id)
    {
        var found = Load().Pushes.Find(entry => entry?.Id == id);
        if (found is null) Log.Warning($"{Tag}Push с id '{id}' не найден в каталоге.");
        return found;
    }

    /// <summary>
    /// Copies by writing JSON and reading it back, so the copy shares no list or picture with its
    /// source. Null is written as "null" and comes back as null, while a failure is thrown on to
    /// the caller.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static PushContent? CloneContent(PushContent? source) =>
        PushJson.TryRead<PushContent>(PushJson.Write(source), failure => throw failure);

    public static void Schedule(string id, DateTime deliveryTime, string? tag = null)
    {
        if (Find(id) is not { } entry) return;
        if (CrossPlatformPushNotifications.Controller is { } controller)
            controller.Schedule(entry.Content, deliveryTime, tag ?? id);
        else Log.Warning($"{Tag}CrossPlatformPushNotifications.Instance не инициализирован.");
    }

    /// <summary>
    /// Takes the tag that was given to Schedule; both fall back to the id.
    /// </summary>
    public static void Cancel(string id, string? tag = null) =>
        CrossPlatformPushNotifications.Controller?.Cancel(tag ?? id);

    private static PushCatalog? Read()
    {
        var path = Folder.Shipped.FullPath(CATALOG_RELATIVE_PATH);
        var text = Folder.Shipped.ReadText(path);
        // Only a null text leads to the older path. A platform catalogue with broken JSON is
        // logged and gives null without trying the other.
        if (text is null)
        {
            var fallback = Folder.Shipped.FullPath(LEGACY_CATALOG_RELATIVE_PATH);
            Log.Warning($"{Tag}Платформенный каталог не найден ({path}), фолбэк на {fallback}");
            text = Folder.Shipped.ReadText(fallback);
        }
        if (text is not null)
            return PushJson.TryRead<PushCatalog>(text, failure => Log.Error($"{Tag}Ошибка чтения каталога: {failure}"));

        Log.Warning($"{Tag}Каталог не найден: {path}");
        return null;
    }
}
