/*
 * Turns a train's passing of a boundary point into an arrival at the station or a departure from
 * it. StationFunction compares the train's direction with the point's own and runs Enter or Exit.
 * Both inform the announcer and the station for any train, but handle the crowd, the stopping game
 * and the speed help only when the player drives the train or rides in it.
 */
namespace Headway.Game;

/// <summary>A station's boundary on a route: an entry in one direction, an exit in the other.</summary>
public sealed class StationEnter : Component
{
    /// <summary>The follower direction for which passing this point is an entry.</summary>
    public bool enter;

    public required Station station;

    /// <summary>The stop point.</summary>
    public required Node Target;

    /// <summary>The start of the stop zone.</summary>
    public required Node StartTarget;

    public TimerItem? itemTablo;

    /// <summary>
    /// Null unless CharacterMode is 0, so the null checks below also keep the stopping game out of
    /// other modes.
    /// </summary>
    private static StationStopTrain_MiniGame? StopGame =>
        Stats.CharacterMode == 0 ? StationStopTrain_MiniGame.Instance : null;

    public void StationFunction(MainTrain train)
    {
        var carriesPlayer = train.isPlayer || train.PlayerPassanger != null;
        // With enter true, a train running forward arrives here and one running backward departs;
        // with enter false it is the other way round.
        if (enter == train.routeFollower.forward) Enter(train, carriesPlayer);
        else Exit(train, carriesPlayer);
    }

    private static void SetSpeedHelp(bool isOn)
    {
        var game = GameController.Instance;
        if (game != null) game.activateHelp = game.speedHelp = isOn;
    }

    private void Enter(MainTrain train, bool carriesPlayer)
    {
        if (train.isPlayer) SoundPlayer.TryPlay("signal_arrive", 1);
        if (carriesPlayer)
        {
            // Must come before OnStationEnter, which raises onTrainAriived: passengers spawned
            // later would not be subscribed yet and would miss this train.
            station.SpawnPassangerSimply();
            if (StopGame != null)
            {
                StopGame.SetTransform(StartTarget, Target, train);
                SetSpeedHelp(false);
            }
        }

        TellAnnouncer(train);
        station.OnStationEnter(train);

        var autopilot = train.Node.Get<AutopilotController>();
        if (autopilot != null) autopilot.stationStopPoint = Target;
    }

    private void TellAnnouncer(MainTrain train)
    {
        var announcer = train.InformatorTrain;
        if (!station.EndsLine(train.routeFollower.forward))
        {
            // The event does not say whose train it is, so the announcer is told directly.
            EventAgregator.Invoke("EnterInformatorStation");
            if (announcer != null) announcer.OnStation();
        }
        else if (announcer != null)
        {
            announcer.State = AutoInformator.Stage.LastStation;
        }
    }

    private void Exit(MainTrain train, bool carriesPlayer)
    {
        if (carriesPlayer)
        {
            // Read before OnStationExit sets the state to inTunnel. A state still at
            // onStationEnter means that the train leaves without having moved on to its stay.
            var neverOpened = train.trainState.curentState == TrainState.State.onStationEnter;
            if (neverOpened && TrainSpeedControlManager.Instance != null)
            {
                TrainSpeedControlManager.Instance.TicketForOutStation(train);
            }

            station.KillAllPassangers();
            if (StopGame != null) StopGame.StopMiniGame();
            SetSpeedHelp(true);
        }

        if (train.InformatorTrain != null) train.InformatorTrain.OnStationLeft();
        station.OnStationExit(train);
        if (itemTablo != null) itemTablo.ResetTimer();
    }
}
