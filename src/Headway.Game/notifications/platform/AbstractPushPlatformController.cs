namespace ForgeDev.Native.PushNotifications;

/// <summary>
/// Asks for permission, and schedules and cancels notifications, on one platform. A tag names one slot: scheduling
/// under it again replaces what was there.
/// </summary>
public abstract class AbstractPushPlatformController
{
    private const string PERMISSION_ASKED_PREFS_KEY = "PushNotifications_PermissionAsked";
    private const string PERMISSION_GRANTED_PREFS_KEY = "PushNotifications_PermissionGranted";

    public event Action onPushPermissionChanged = () => { };

    /// <summary>Every write raises <see cref="onPushPermissionChanged"/>, changed or not.</summary>
    public bool IsPushPermissionActive
    {
        get;
        protected set
        {
            field = value;
            Preferences.SetInt(PERMISSION_GRANTED_PREFS_KEY, value ? 1 : 0);
            onPushPermissionChanged();
        }
    } = Preferences.GetInt(PERMISSION_GRANTED_PREFS_KEY) == 1;

    protected string LogPrefix => $"[{GetType().Name}] ";

    /// <summary>After one ungranted request it never asks again; only the settings change the answer.</summary>
    public void RequestPermission()
    {
        if (Preferences.GetInt(PERMISSION_ASKED_PREFS_KEY) == 1
            && Preferences.GetInt(PERMISSION_GRANTED_PREFS_KEY) != 1)
        {
            Log.Info(LogPrefix + "Разрешение на уведомления уже запрашивали и не получили, повторно не спрашиваем");
            return;
        }
        Preferences.SetInt(PERMISSION_ASKED_PREFS_KEY, 1);
        RequestPermissionCore();
    }

    /// <summary>False when the time has already passed, and nothing was scheduled.</summary>
    public bool Schedule(PushContent content, DateTime deliveryTime, string tag)
    {
        LogAttempt("Schedule", content, $"{deliveryTime}", tag);
        if (deliveryTime < Clock.Now)
        {
            Log.Warning($"{LogPrefix}Попытка создания пуша с устаревшей датой: {deliveryTime}");
            return false;
        }
        ScheduleCore(content, deliveryTime, tag);
        return true;
    }

    public void ScheduleInterval(PushContent content, int intervalSeconds, string tag)
    {
        LogAttempt("ScheduleInterval", content, $"каждые {intervalSeconds}с", tag);
        ScheduleIntervalCore(content, intervalSeconds, tag);
    }

    public abstract void Cancel(string tag);

    public abstract void CancelAll();

    public abstract void OpenSettings();

    protected abstract void RequestPermissionCore();

    protected abstract void ScheduleCore(PushContent content, DateTime deliveryTime, string tag);

    protected abstract void ScheduleIntervalCore(PushContent content, int intervalSeconds, string tag);

    private void LogAttempt(string action, PushContent content, string time, string tag)
    {
        var body = string.Join(" | ", content.BodyLines.Select(line => line?.Resolve()));
        Log.Info($"{LogPrefix}{action}: tag='{tag}', {time}, заголовок='{content.ResolveTitle()}', текст='{body}'");
        if (IsPushPermissionActive) return;
        Log.Warning(LogPrefix + "Планируем пуш без активного разрешения на уведомления "
            + "(IsPushPermissionActive=false) — ОС может не показать его.");
    }
}
