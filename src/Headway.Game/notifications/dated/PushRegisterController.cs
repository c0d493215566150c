/*
 * Turns groups of notifications, each guarded by a condition, into schedule and cancel calls, and
 * keeps the state between runs as JSON in preferences. Wake loads the records and fills them from
 * the conditions; enabling registers them, at once or when the platform controller appears, and
 * listens for condition changes, which fill and register again. Fill only marks a record as
 * changed, and Register acts on marked records and clears the mark, so a change reaches the
 * platform only when a fill is followed by a register.
 */
namespace ForgeDev.Native.PushNotifications;

/// <summary>Notifications that are sent while a condition holds.</summary>
public sealed record SegmentPushes(TagsConditionsContainer SegmentCondition, IReadOnlyList<PushContainer> Pushes);

/// <summary>Keeps a record of each of the game's own notifications, and schedules or cancels it by segment.</summary>
public sealed class PushRegisterController : Component
{
    private const string Tag = "[PushRegisterController] ";

    public List<SegmentPushes> segmentsPushes = [];
    public string prefsKey = "pushesInfoKey";

    private PushesPrefsData pushesPrefsData = new();

    private List<PushInfo> Records => pushesPrefsData.PushesInfo;

    protected override void Wake()
    {
        Load();
        FillAll();
    }

    protected override void OnEnabled()
    {
        if (CrossPlatformPushNotifications.IsInited) Register();
        else CrossPlatformPushNotifications.onInited += Register;
        foreach (var (condition, _) in segmentsPushes)
        {
            condition.onConditionsStatus += OnSegmentChanged;
            condition.ListenConditions();
        }
    }

    protected override void OnDisabled()
    {
        foreach (var (condition, _) in segmentsPushes)
        {
            condition.StopListenConditions();
            condition.onConditionsStatus -= OnSegmentChanged;
        }
        CrossPlatformPushNotifications.onInited -= Register;
    }

    /// <summary>
    /// The status covers one condition and is not used, since FillAll checks all of them again. A
    /// change in one segment therefore also gives overriding notifications of the other segments a
    /// new time.
    /// </summary>
    private void OnSegmentChanged(bool status)
    {
        FillAll();
        Register();
    }

    private void FillAll()
    {
        foreach (var (condition, pushes) in segmentsPushes)
        {
            var sending = condition.CheckConditions();
            foreach (var push in pushes) Fill(push, sending);
        }
        Save();
    }

    private void Fill(PushContainer push, bool sending)
    {
        // A known record keeps its delivery time and texts, so a restart does not push the
        // delivery back: one made at 10:00 with 60 minutes stays due at 11:00 however often it is
        // filled.
        if (!push.isOverriding && Records.Find(record => record.Id == push.id) is { } known)
        {
            // A change that has not been registered yet stays pending.
            known.ChangedStatus |= sending != known.IsSending;
            known.IsSending = sending;
            return;
        }
        Records.RemoveAll(record => record.Id == push.id);
        Records.Add(new PushInfo
        {
            Id = push.id,
            IsSending = sending,
            ChangedStatus = true,
            Header = push.Header,
            Description = push.Description,
            SendingDatetime = PushJson.WriteDate(Clock.Now.AddMinutes(push.IntervalMinutes)),
        });
    }

    private void Register()
    {
        if (CrossPlatformPushNotifications.Controller is not { } controller)
        {
            Log.Error(Tag + "PushController is null!");
            return;
        }
        // Filtering is lazy, so clearing the mark inside the loop is allowed; adding or removing
        // records here would break the enumeration.
        foreach (var record in Records.Where(record => record.ChangedStatus))
        {
            controller.Cancel(record.Id);
            if (record.IsSending) Schedule(controller, record);
            record.ChangedStatus = false;
        }
        // Compares with today's midnight, so a record due at 09:00 is still known at 18:00 and is
        // not made again that day. After midnight it goes, and the next fill creates it with a new
        // time. The negated test also drops unreadable dates, because comparing null yields false.
        Records.RemoveAll(record => !(PushJson.ReadDate(record.SendingDatetime) >= Clock.Now.Date));
        Save();
    }

    private static void Schedule(AbstractPushPlatformController controller, PushInfo record)
    {
        if (PushJson.ReadDate(record.SendingDatetime) is not { } time)
        {
            Log.Error($"{Tag}Ошибка парсинга даты отправки пуша: {record.SendingDatetime}");
            return;
        }
        // A time that has come before registration is passed over quietly; the caller clears the
        // mark all the same.
        if (time <= Clock.Now) return;
        // Fill stored texts that were already resolved, so they go out as literals and are not
        // looked up again.
        var body = new PushTextLine { Text = record.Description, IsLiteral = true };
        var content = new PushContent { Title = record.Header, TitleIsLiteral = true, BodyLines = [body] };
        controller.Schedule(content, time, record.Id);
    }

    private void Load()
    {
        var text = Preferences.GetString(prefsKey);
        Log.Info($"{Tag}Загрузка данных пушей: {text}");
        if (text.Length == 0) return;
        pushesPrefsData = PushJson.TryRead<PushesPrefsData>(
            text, failure => Log.Error($"{Tag}Ошибка загрузки данных пушей: {failure.Message}\n{failure.StackTrace}"))
                ?? new();
    }

    private void Save()
    {
        var text = PushJson.Write(pushesPrefsData);
        Preferences.SetString(prefsKey, text);
        Log.Info($"{Tag}Сохранение данных пушей: {text}");
    }

    private sealed class PushesPrefsData
    {
        public List<PushInfo> PushesInfo { get; set; } = [];
    }

    private sealed class PushInfo
    {
        public string Id { get; set; } = "";
        public bool IsSending { get; set; }
        public bool ChangedStatus { get; set; }
        public string Header { get; set; } = "";
        public string Description { get; set; } = "";
        public string SendingDatetime { get; set; } = "";
    }
}
