/*
 * Keeps the id of the catalogue entry that serves as the promotional notification and lets a
 * remote JSON document change it. The id starts from Preferences; if a URL is set, Refresh then
 * downloads the document at intervals and passes it to ApplyRemoteJson. That maps the configured
 * entry to an id, saves it and raises onVariantChanged, on which PromoPushSchedulingModule
 * reschedules. An empty id means switched off, while a failed download or an unusable document
 * leaves the current id alone.
 */
using ForgeDev.Extensions.Patterns;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Where the promo configuration is fetched from, and what its variants stand for.</summary>
public sealed record PromoPushRemoteConfigSettings
{
    /// <summary>Empty for never.</summary>
    public string ConfigUrl { get; init; } = "";

    /// <summary>
    /// The id looked for in the remote document, not one from the catalogue.
    /// </summary>
    public string EntryId { get; init; } = "promo";
    public string PushIdVariantA { get; init; } = "promo_push_a";
    public string PushIdVariantB { get; init; } = "promo_push_b";
    public float RefreshIntervalSeconds { get; init; } = 3600;
    public int RequestTimeoutSeconds { get; init; } = 10;
}

/// <summary>Says which catalogue entry the promotional notification is, if any, by the last remote document.</summary>
public sealed class PromoPushRemoteConfigModule : ModuleFacade
{
    private const string Tag = "[PromoPushRemoteConfigModule] ";
    private const string VARIANT_PREFS_KEY = "PromoPush_Variant";
    private const string VARIANT_WITH_PRICE = "with_price";
    private const string VARIANT_WITHOUT_PRICE = "without_price";

    public PromoPushRemoteConfigSettings settings = new();

    public event Action<string> onVariantChanged = _ => { };

    public string CurrentPushId { get; private set; } = "";

    public bool IsActive => CurrentPushId.Length > 0;

    public void ApplyRemoteJson(string json)
    {
        var document = PushJson.TryRead<Document>(
            json, failure => Log.Error($"{Tag}Ошибка парсинга конфига: {failure.Message}"));
        if (document is null) return;
        if (document.notifications?.Find(entry => entry?.id == settings.EntryId) is not { } found)
        {
            Log.Warning($"{Tag}В конфиге нет записи с id='{settings.EntryId}', оставляю текущий вариант");
            return;
        }
        // Only null, for an unknown variant, stops here. The empty id of a disabled entry goes on
        // and switches the notification off.
        if (PushIdOf(found) is not { } id)
        {
            Log.Warning($"{Tag}Неизвестное значение variant='{found.variant}', оставляю текущий вариант");
            return;
        }

        Log.Info($"{Tag}Конфиг скачан: enabled={found.enabled}, variant='{found.variant}' -> pushId='{id}' "
            + $"(текущий: '{CurrentPushId}')");
        // An unchanged id is not announced, so a refresh with the same answer causes no
        // rescheduling.
        if (id == CurrentPushId) return;
        // Must precede the event, because the scheduling module reads CurrentPushId while handling
        // it.
        CurrentPushId = id;
        Preferences.SetString(VARIANT_PREFS_KEY, id);
        Log.Info(Tag
            + (found.enabled ? $"Вариант промо-пуша изменён на: {id}" : "enabled=false, промо-пуш отключается"));
        onVariantChanged(id);
    }

    protected override void OnModuleInited()
    {
        CurrentPushId = Preferences.GetString(VARIANT_PREFS_KEY, settings.PushIdVariantA);
        if (settings.ConfigUrl.Length > 0) Run(Refresh());
    }

    /// <summary>
    /// The disabled case comes first and wins over the variant: enabled=false with "with_price"
    /// gives "", enabled=true with "with_price" gives PushIdVariantA, and any unlisted variant
    /// gives null.
    /// </summary>
    private string? PushIdOf(Entry entry) => entry switch
    {
        { enabled: false } => "",
        { variant: VARIANT_WITH_PRICE } => settings.PushIdVariantA,
        { variant: VARIANT_WITHOUT_PRICE } => settings.PushIdVariantB,
        _ => null,
    };

    private IEnumerable<Wait> Refresh()
    {
        // The first request goes out before any wait. A failed one is not retried early but waits
        // the same interval as a successful one.
        while (Enabled)
        {
            var request = NetRequest.Get(settings.ConfigUrl, timeOutSeconds: settings.RequestTimeoutSeconds);
            yield return Wait.For(request.Completion);
            if (request.Failed) Log.Warning($"{Tag}Ошибка загрузки конфига: {request.Error}");
            else ApplyRemoteJson(request.Text);
            yield return Wait.RealSeconds(settings.RefreshIntervalSeconds);
        }
    }

    private sealed record Document(List<Entry?>? notifications = null);

    private sealed record Entry(string? id = "", bool enabled = true, string? variant = "");
}
