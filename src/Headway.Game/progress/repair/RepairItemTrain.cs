/*
 * Keeps a train's repair as two UTC times in the preferences, under keys that end in the train's
 * id. StartRepair writes them, and LoadDate picks them up again after a restart or a change of
 * train. While the end time is stored, SceneTimer's ticks drive the progress, and an overdue tick
 * leads to OnRepairCompleted. The views follow through the events.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>The repair of one train, which runs on the wall clock, also while the game is closed.</summary>
public sealed class RepairItemTrain : Component
{
    private const string START_TIME_KEY = "repairStartTime";
    private const string END_TIME_KEY = "repairEndTime";

    public bool IsInit, IsRepairNeeded, IsRepairAprove;
    public TrainData? trainData;
    public double repairDurationInSeconds = 900;

    private DateTime startDate, endDate;

    public event Action onInit = () => { };
    public event Action onRepairDone = () => { };
    public event Action<float> onRepairTick = _ => { };
    public event Action<TimeSpan> onSetCurrentTimer = _ => { };
    public event Action onRepairStarted = () => { };

    /// <summary>
    /// The stored key is the only mark of a running repair, so deleting it ends the repair for this
    /// train.
    /// </summary>
    public bool InProgress => trainData != null && Preferences.Has(END_TIME_KEY + trainData.Id);

    public void Init(TrainData train)
    {
        trainData = train;
        LoadDate();
        onInit();
        IsInit = true;
    }

    /// <summary>
    /// Needs Init first, since the keys are built from the train's id.
    /// </summary>
    public void StartRepair()
    {
        startDate = Clock.UtcNow;
        endDate = startDate.AddSeconds(repairDurationInSeconds);
        Store(START_TIME_KEY, startDate);
        Store(END_TIME_KEY, endDate);
        onRepairStarted();
        Listen(true);
    }

    public void OnRepairCompleted()
    {
        if (trainData == null) return;
        trainData.PhysicsData.Damage = 0f;
        // Refreshed before onRepairDone, whose listeners read these flags to redraw.
        SetRepairStatus();
        // Before the change is announced, since that binds the train again and would resume the repair.
        Preferences.Delete(START_TIME_KEY + trainData.Id);
        Preferences.Delete(END_TIME_KEY + trainData.Id);
        Listen(false);
        ContainerTrainsData.AnnounceChange();
        onRepairDone();
    }

    public void ForceFinishRepair() => OnRepairCompleted();

    /// <summary>
    /// Only the end moves, so the share done rises too: 300 of 900 seconds is a third, but after a
    /// cut of 300 it is 300 of 600, a half.
    /// </summary>
    public void ReduceRepairTime(int seconds) => Store(END_TIME_KEY, endDate = endDate.AddSeconds(-seconds));

    protected override void Start()
    {
        if (Node.Get<ItemListTrainView>() is { data: { } train }) Init(train);
    }

    protected override void OnEnabled()
    {
        if (trainData != null) LoadDate();
    }

    protected override void OnDestroyed() => Listen(false);

    private void LoadDate()
    {
        SetRepairStatus();
        Listen(InProgress);
        if (InProgress) (startDate, endDate) = (Stored(START_TIME_KEY), Stored(END_TIME_KEY));
    }

    private void SetRepairStatus()
    {
        var damage = trainData!.PhysicsData.Damage;
        (IsRepairNeeded, IsRepairAprove) = (damage >= TrainPhysicsData.MAX_DAMAGE_KOEF, damage > 0f);
    }

    private void CalculateRemainingRepairTime(DateTime now)
    {
        // The end is absolute, so time spent with the game closed counts as repaired.
        var (total, remaining) = (endDate - startDate, endDate - now);
        onSetCurrentTimer(remaining);
        if (remaining.TotalSeconds < -1) OnRepairCompleted();
        else onRepairTick(total == TimeSpan.Zero ? 0f : Maths.Clamp01((float)((total - remaining) / total)));
    }

    private void Listen(bool listens)
    {
        // Removed before it is added, so repeated calls leave one subscription. The event is
        // static and would keep a destroyed component reachable, hence the call in OnDestroyed.
        SceneTimer.onTimerTick -= CalculateRemainingRepairTime;
        if (listens) SceneTimer.onTimerTick += CalculateRemainingRepairTime;
    }

    private void Store(string key, DateTime time) =>
        Preferences.SetString(key + trainData!.Id, time.ToString("s", CultureInfo.InvariantCulture));

    /// <summary>An unreadable time reads as long ago, so that the repair ends at the next tick.</summary>
    private DateTime Stored(string key) =>
        DateTime.TryParse(Preferences.GetString(key + trainData!.Id), CultureInfo.InvariantCulture, out var time)
            ? time
            : DateTime.MinValue;
}
