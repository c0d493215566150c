/*
 * Sends the player's next signal to the cab display through events. SemItem.EnterZone sets the
 * target as the player passes a signal, while SemaphoreRoute writes the first one directly.
 * FixedStep then measures the distance, and sends colour and limit when it finds a new target; a
 * change of aspect on the same target arrives through OnTargetAspectChanged. Distance and warning
 * go out only when their value changes, except in Resend.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>Feeds the cab screen with the next signal: its colour, its distance and the speed it allows.</summary>
public sealed class SemaphoreController : Component
{
    public const int WarningMetres = 100;

    public static SemaphoreController? Instance;

    public Colour GreenColor;
    public Colour RedColor;
    public Colour OrangeColor;
    public float CurrentLimit;

    /// <summary>The player's next signal.</summary>
    public SemItem? curTarget;

    /// <summary>The signal whose colour was sent last.</summary>
    public SemItem? lastSemState;

    /// <summary>Whole metres from the player's front to <see cref="curTarget"/>.</summary>
    public int curDist;

    public event Action<bool> notificationWarningHandler = _ => { };

    public event Action<string> nextTargetSpeedHandler = _ => { };

    public event Action<Colour> changeColorSemaphore = _ => { };

    public event Action<string> changeTextDistance = _ => { };

    /// <summary>
    /// Equal values are dropped, so FixedStep can assign true at every step and listeners hear it
    /// once.
    /// </summary>
    public bool onChangeStatusNotification
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            notificationWarningHandler(value);
        }
    }

    public int onChangeDistanceText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            changeTextDistance(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Drops the warning of the signal just passed. Colour and limit wait for the next FixedStep,
    /// which sees that the target differs from lastSemState.
    /// </summary>
    public void SetTarget(SemItem signal)
    {
        curTarget = signal;
        onChangeStatusNotification = false;
    }

    /// <summary>Sends everything again, for a view that appears in the middle of a run.</summary>
    public void Resend()
    {
        OnTargetAspectChanged();
        notificationWarningHandler(onChangeStatusNotification);
        changeTextDistance(onChangeDistanceText.ToString(CultureInfo.InvariantCulture));
    }

    public void OnTargetAspectChanged()
    {
        if (curTarget != null) SetSemColor(curTarget.stateSem);
    }

    public void SetSemColor(SemItem.State state)
    {
        changeColorSemaphore(state switch
        {
            SemItem.State.Red => RedColor,
            SemItem.State.Orange => OrangeColor,
            _ => GreenColor,
        });
        UpdateLimit();
    }

    public void UpdateLimit()
    {
        if (curTarget == null) return;

        // In doubles: in single precision 60 / 3.6 * 3.6 may fall just short of 60 and be shown as 59.
        double limit = curTarget.GetZoneLimit(curTarget.stateSem);
        // The cast drops the fraction. With equal multipliers, a WarningSpeed of 60 shows as 60 at
        // green, 30 at orange and 0 at red.
        var shown = (int)(limit * Stats.GetSpeedMultiplier() / Stats.GetKilometersToUniMetersMultiplier());
        nextTargetSpeedHandler(shown.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Wake()
    {
        Stats.onChangeMetricName += OnUnitChanged;
        if (Stats.CharacterMode == 1) Node.Destroy();
        Instance = this;
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => Stats.onChangeMetricName -= OnUnitChanged;

    protected override void FixedStep()
    {
        if (!GameActivity.GameRunning || Train.player == null) return;
        if (curTarget != null)
        {
            // Measured in a straight line, not along the track, with the fraction dropped: 99.7 m
            // becomes 99 and warns, 100.2 m becomes 100 and does not.
            curDist = (int)Vector3.Distance(Train.player.PointFront.Position, curTarget.Node.Position);
            if (curTarget != lastSemState)
            {
                lastSemState = curTarget;
                SetSemColor(curTarget.stateSem);
            }

            if (curDist < WarningMetres) onChangeStatusNotification = true;
        }

        onChangeDistanceText = curDist;
    }

    private void OnUnitChanged(string unitName) => UpdateLimit();
}
