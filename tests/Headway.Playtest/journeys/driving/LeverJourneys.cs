/*
 * Drives with each kind of lever and checks the positions it reports. Both notched schemes share
 * StopAtTheFirstStation, which differs only in the step down it is given and expects to start from
 * the first notch of traction. The last test pits the emergency brake against the autopilot, below
 * and above the speed at which it takes over.
 */
namespace Headway.Playtest;

/// <summary>The notched lever, the switch lever and the emergency brake.</summary>
public static class LeverJourneys
{
    private const string Group = "driving";

    [Journey(Group)]
    public static void TheNotchedLeverStopsAtAStation(Player player)
    {
        player.StartTrip(() => Stats.SetTypeSpeed(ControlManager.ControlsType.FixedSlider));
        var scheme = Player.OwnTrain.controlManager.fixedController!;

        player.DragSlider(NotchedLever.Name, 0.8f);
        player.Wait(0.3f);
        // A drag to 0.8 lands on the nearest notch, 0.75, which is X1.
        Assert.Equal((StateSpeed.X1, 0.75f), (scheme.SpeedState, Player.OwnTrain.trainController.vertical));

        StopAtTheFirstStation(player, stepDown: () =>
        {
            player.Tap(Key.Down);
            player.Wait(0.2f);
        });
        Assert.Equal(StateSpeed.T1, scheme.SpeedState);
    }

    [Journey(Group)]
    public static void TheSwitchLeverStopsAtAStationAndShowsTheEmergencyBrake(Player player)
    {
        player.StartTrip(() => Stats.SetTypeSpeed(ControlManager.ControlsType.SwitchSlider));
        player.Press(SwitchLever.Up);
        Assert.Equal("X1", player.Reads(SwitchLever.Position));

        StopAtTheFirstStation(player, stepDown: () => player.Press(SwitchLever.Down));
        Assert.Equal("B1", player.Reads(SwitchLever.Position));

        // B1 lies two steps below X1, so four taps go up through coasting and X1 to X2.
        for (var step = 0; step < 4; step++) player.Tap(Key.W);
        Assert.Equal("X2", player.Reads(SwitchLever.Position));
        player.WaitUntil(() => Player.Speed > 12);
        player.Tap(Key.Space);
        Assert.Equal("B2", player.Reads(SwitchLever.Position));
    }

    [Journey(Group)]
    public static void TheEmergencyBrakeOverridesTheAutopilotOnlyAtSpeed(Player player)
    {
        player.StartTrip();
        var controls = Player.OwnTrain.controlManager;
        player.SetLever(1);
        player.SwitchAutopilot();

        // Just above 9 a press leaves the autopilot in charge; above 13 it hands control back to
        // the standard lever.
        player.WaitUntil(() => Player.Speed > 9);
        player.Press("cab_emergency");
        Assert.Equal(ControlManager.ControlsType.Autopilot, controls.controlsType);

        player.WaitUntil(() => Player.Speed > 13, seconds: 60);
        player.Hold("cab_emergency");
        Assert.Equal(ControlManager.ControlsType.StandartSlider, controls.controlsType);
        player.WaitUntil(() => Player.Speed == 0, seconds: 5);
        player.Release("cab_emergency");

        // The train must stay at rest after the release, as the autopilot does not take over
        // again.
        player.Wait(3);
        Assert.Equal(0, Player.Speed);
    }

    /// <summary>From the first notch of traction: coasts in, and stops on the service brake.</summary>
    private static void StopAtTheFirstStation(Player player, Action stepDown)
    {
        // The notch takes 0.88 m/s off in a second, and every slowing counts twice.
        const float Braking = 1.76f;
        var stop = Player.Line.Layout.Stations[0].Forward;
        var board = stop.Track.PoseAt(stop.StopBoard).Position;

        player.WaitUntil(() => MetresLeft() < 120, seconds: 180);
        stepDown();
        // Braking distance is the speed squared over twice the braking, plus a tenth of a second's
        // travel: at 10 m/s, 28.4 + 1 = 29.4 metres.
        player.WaitUntil(() => MetresLeft() < Player.Speed * (Player.Speed / (2 * Braking) + 0.1f));
        stepDown();
        player.WaitUntil(() => Player.Speed == 0);

        Assert.InRange(MetresLeft(), 0, 2);
        player.Frames();
        player.OpenDoors();

        float MetresLeft() => Vector3.Distance(board, Player.OwnTrain.PointFront.Position);
    }
}
