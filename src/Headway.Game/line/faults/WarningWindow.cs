/*
 * Each static fault event is tied to a small handler that passes its Kind to SetWarning. That
 * picks the first hidden slot, looks up icon and text by the number of the Kind, and has SetWindow
 * fill and show the slot. A slot's own Active flag is the only record of whether it is taken, so
 * it becomes free as soon as it is hidden.
 */
namespace Headway.Game;

/// <summary>Two pop-ups that name the driver's latest faults. A third at the same time is dropped.</summary>
public sealed class WarningWindow : Component
{
    /// <summary>
    /// Indexed by the number of the Kind, so the order must match the enum: HardBrake is 3 and
    /// takes "NervousSpeed". A new Kind needs an entry here and in IcnWarnings.
    /// </summary>
    private static readonly string[] TextKeys =
        ["SpeedTick", "StationMiss", "WrongStopStation", "NervousSpeed", "StopTunnel", "ss_passdepot"];

    /// <summary>The slots, which must hide themselves again.</summary>
    public required Node[] WarningWindows;

    public required Picture[] Icns;
    public required Label[] Descriptions;

    /// <summary>One for each <see cref="Kind"/>.</summary>
    public required Sprite[] IcnWarnings;

    public enum Kind
    {
        OverSpeed,
        MissedStation,
        BadStop,
        HardBrake,
        StopInTunnel,
        DepotWithPassengers,
    }

    public void SetWarning(Kind kind)
    {
        // FindIndex gives -1 when both slots are showing, and the warning is then skipped.
        var slot = Array.FindIndex(WarningWindows, window => !window.Active);
        if (slot >= 0) SetWindow(IcnWarnings[(int)kind], Localizator.GetString(TextKeys[(int)kind]), slot);
    }

    /// <summary>
    /// The slot number indexes three arrays, which must run in parallel. Showing the window comes
    /// last, so it does not appear with its previous content.
    /// </summary>
    public void SetWindow(Sprite icon, string text, int slot)
    {
        Icns[slot].Sprite = icon;
        Descriptions[slot].Text = text;
        WarningWindows[slot].Active = true;
    }

    protected override void Start()
    {
        GameController.WrongPassangersHandler += OnWrongPassangersHandler;
        TrainPassangerMood.HardBreakHandler += OnHardBreakHandler;
        StationStopTrain_MiniGame.WrongStopHandler += OnWrongStopHandler;
        TrainSpeedControlManager.WrongEventSpeedHandler += OnWrongSpeedHandler;
        TrainSpeedLimits.WrongSpeedLimitHandler += OnWrongSpeedLimit;
        DoorsWait.StopTunnelHandler += OnStopTunnel;
    }

    /// <summary>
    /// Static events would go on calling a destroyed window.
    /// </summary>
    protected override void OnDestroyed()
    {
        GameController.WrongPassangersHandler -= OnWrongPassangersHandler;
        TrainPassangerMood.HardBreakHandler -= OnHardBreakHandler;
        StationStopTrain_MiniGame.WrongStopHandler -= OnWrongStopHandler;
        TrainSpeedControlManager.WrongEventSpeedHandler -= OnWrongSpeedHandler;
        TrainSpeedLimits.WrongSpeedLimitHandler -= OnWrongSpeedLimit;
        DoorsWait.StopTunnelHandler -= OnStopTunnel;
    }

    private void OnWrongSpeedLimit() => SetWarning(Kind.OverSpeed);

    private void OnWrongSpeedHandler() => SetWarning(Kind.MissedStation);

    private void OnWrongStopHandler() => SetWarning(Kind.BadStop);

    private void OnHardBreakHandler() => SetWarning(Kind.HardBrake);

    private void OnStopTunnel() => SetWarning(Kind.StopInTunnel);

    private void OnWrongPassangersHandler() => SetWarning(Kind.DepotWithPassengers);
}
