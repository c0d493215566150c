using System.Globalization;

namespace Headway.Game;

/// <summary>Tells a driver on the lever what to do next, and says nothing while all there is to do is drive.</summary>
public sealed class DrivingPrompt : Component
{
    /// <summary>Nearer the board than this, tenths of a metre matter.</summary>
    private const float FineMetres = 10f;

    /// <summary>Passengers take a moment to set off towards the doors.</summary>
    private const float LeastDwellSeconds = 4f;

    private const float LongestDwellSeconds = 13f;

    /// <summary>From reading the call to brake to reaching for the lever, for a driver who looks up now and then.</summary>
    private const float ReactionSeconds = 1.5f;

    public required Node panel;
    public required Label message;

    private (string? Key, float Metres) shown;
    private float dwellSeconds;

    protected override void OnEnabled() => Show((null, 0));

    protected override void Update()
    {
        var train = Train.player;
        if (train == null) return;
        var isStaying = train.trainState.curentState == TrainState.State.onStationStay;
        dwellSeconds = isStaying ? dwellSeconds + Clock.Delta : 0;

        var isOnAutopilot = train.controlManager.controlsType == ControlManager.ControlsType.Autopilot;
        var advice = isOnAutopilot || train.IsWrecked || !GameActivity.GameRunning ? (null, 0) : Advise(train);
        if (advice != shown) Show(advice);
    }

    private static (string? Key, float Metres) AdviseApproach(MainTrain train, bool isMoving)
    {
        var game = StationStopTrain_MiniGame.Instance;
        if (game == null || !game.isPlaying || game.stopPoint == null)
        {
            return (isMoving ? "prompt_stop_at_platform" : "prompt_open_doors", 0);
        }

        var toStopPoint = Vector3.Dot(game.stopPoint.Position - train.PointFront.Position, train.Node.Forward);
        var toBoard = toStopPoint - StationStopTrain_MiniGame.BestStopMetres;
        var rounded = MathF.Round(toBoard, toBoard < FineMetres ? 1 : 0);
        if (isMoving && rounded <= 0) return ("prompt_stop_now", 0);
        var isTimeToBrake = isMoving && IsTimeToBrake(train.trainController, toBoard);
        if (isMoving) return (isTimeToBrake ? "prompt_brake" : "prompt_stop_at_board", rounded);
        if (game.IsSpoiled) return ("prompt_overran", 0);
        if (toStopPoint > game.RedZone) return ("prompt_draw_up_far", rounded);
        return toStopPoint > game.GreenZone1 ? ("prompt_draw_up", rounded) : ("prompt_open_doors", 0);
    }

    /// <summary>
    /// Whether a driver who reads this now, and takes the lever right down by a held key, stops no further on than the
    /// board. A lever in the red already brakes as hard as it can until the speed it asks for.
    /// </summary>
    private static bool IsTimeToBrake(TrainEngine engine, float toBoard)
    {
        var (speed, lever) = (engine.speed, engine.vertical);
        if (lever <= 0) return false;
        var lagSeconds = ReactionSeconds + Lever.SecondsToBrakingZoneByKey(lever);
        return speed * lagSeconds + AutopilotController.BrakingMetres(speed) >= toBoard;
    }

    private static bool IsAnyoneBoarding(Station? station)
    {
        if (station == null) return false;
        foreach (var passanger in station.passangers)
        {
            if (passanger.state == PassangerController.PState.goSit) return true;
        }

        return false;
    }

    private (string? Key, float Metres) Advise(MainTrain train)
    {
        var isMoving = train.trainController.speed > 0;
        switch (train.trainState.curentState)
        {
            case TrainState.State.onStationEnter:
                return AdviseApproach(train, isMoving);
            case TrainState.State.onStationStay:
                var isBusy = dwellSeconds < LeastDwellSeconds
                    || (dwellSeconds < LongestDwellSeconds && IsAnyoneBoarding(train.currentStation));
                return (isBusy ? "prompt_boarding" : "prompt_close_doors", 0);
            case TrainState.State.onDepoEnter:
                return (isMoving ? "prompt_stop_in_depot" : null, 0);
            case var _ when isMoving:
                return (null, 0);
            case var _ when IsHeldAtSignal() || train.trainSpeedLimits.IsLineAheadTaken:
                return ("prompt_wait_for_signal", 0);
            case TrainState.State.onStationExit:
                return ("prompt_set_off", 0);
            default:
                // Away from stations the lever has a hint of its own.
                return (null, 0);
        }

        static bool IsHeldAtSignal() => SemaphoreController.Instance is { curTarget.stateSem: SemItem.State.Red } next
            && next.curDist < SemaphoreController.WarningMetres;
    }

    private void Show((string? Key, float Metres) advice)
    {
        shown = advice;
        panel.Active = advice.Key != null;
        if (advice.Key == null) return;
        var metres = advice.Metres.ToString(advice.Metres < FineMetres ? "0.0" : "0", Localizator.CurrentCultureInfo);
        message.Text = string.Format(CultureInfo.InvariantCulture, Localizator.GetString(advice.Key), metres);
    }
}
