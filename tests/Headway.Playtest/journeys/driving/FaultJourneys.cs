/*
 * Brings on crashes, faults and tickets by driving badly, then follows the windows that come
 * after. Waits are set close to either side of a time limit, so that an effect must be absent
 * first and present afterwards. The two note tests fail in the same way and part at the note: a
 * poor one ends in a new trip, a pardoned one goes on with the same.
 */
namespace Headway.Playtest;

/// <summary>Faults, tickets and crashes, and the ways on from them.</summary>
public static class FaultJourneys
{
    private const string Group = "driving";

    [Journey(Group)]
    public static void HittingABotStopsBothAndFailsTheTripOnce(Player player)
    {
        player.RunIntoABot(10);
        // Single also proves that exactly one bot was wrecked.
        var (own, bot) = (Player.OwnTrain, Player.Bots.Single(train => train.IsWrecked));
        var places = (own.Node.Position, bot.Node.Position);

        // No window may show yet at 4.8 seconds, and at 8.8 there must be exactly one, so the
        // crash is not reported twice.
        player.Wait(4.8f);
        Assert.DoesNotContain(TripWindowIds.Fail, Player.OpenWindows);
        Assert.Equal(places, (own.Node.Position, bot.Node.Position));
        Assert.True(own.crashTrain is { smallSmokeParticle.Active: true, bigSmokeParticle.Active: false });

        player.Wait(4);
        Assert.Single(Player.OpenWindows, TripWindowIds.Fail);
        player.Sees(Player.Text("ss_emergency5"));
        Assert.False(player.CanPress("fail_explain"));

        player.Press("restart");
        player.WaitUntil(() => player.CanPress("start_skip"));
        player.SkipStart();
        player.DriveUntil(() => Player.Speed > 3);
    }

    [Journey(Group)]
    public static void DoorsLeftOpenCostMood(Player player)
    {
        player.StartTrip();
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.WaitToSee(Player.Text("prompt_close_doors"));
        player.CloseDoors();
        player.DriveTo(station: 1);

        player.Press("cab_open_doors");
        // The mood is still whole after 14.9 seconds with open doors, and by 17.2 it has lost one
        // step of ten percent.
        player.Wait(14.9f);
        Assert.Equal("100%", player.Reads("mood"));
        player.Wait(2.3f);
        Assert.Equal("90%", player.Reads("mood"));

        // Standing between stations is a fault as well, and the way to an achievement.
        player.CloseDoors();
        player.DriveUntil(() => Player.Phase == TrainState.State.inTunnel);
        player.StopHere();
        player.WaitToSee(Player.Text("StopTunnel"), seconds: 8);
        player.Wait(10);
        Assert.Equal(1, AchivementController.Instance!.GetAchiv("blackout")!.current_progress);
    }

    [Journey(Group)]
    public static void OutsideAMissionAFaultIsNamedButTakesNoTicket(Player player)
    {
        // With traffic at 0 and the lever full on, the train runs through the station, which
        // brings on the fault.
        player.StartTrip(() => Stats.SetTraffic(0));
        player.SetLever(1);
        player.WaitToSee(Player.Text("StationMiss"), seconds: 120);
        Assert.Equal("0/5", player.Reads("tickets"));

        player.SetLever(0);
        player.Wait(5);
        player.DoesNotSee(Player.Text("StationMiss"));
    }

    [Journey(Group)]
    public static void TheFifthTicketEndsTheTripAndAPoorNoteIsGuilty(Player player)
    {
        player.StartTripWithTickets();
        player.SpeedUntilFailed();
        Assert.Equal((5, 4), (TicketsController.currentTicket, Stats.Tickets));
        player.Sees(Player.Text("SpeedTick"));

        // Such a short note can be signed but is found guilty.
        player.WriteNote("no");
        player.Press("note_sign");
        player.WaitToSee(Player.Text("note_guilty"));
        player.WaitToPress("fail_ignore");
        player.WaitToPress("drive_again");

        player.WaitUntil(() => player.CanPress("start_skip"), what: "a new trip");
    }

    [Journey(Group)]
    public static void APardonedDriverGoesOnAndMayFailAgain(Player player)
    {
        player.StartTripWithTickets();
        player.SpeedUntilFailed();
        player.WriteNote("The rails were wet today");
        player.SignNoteWithGoodLuck();
        player.WaitToSee(Player.Text("note_pardoned"));
        player.WaitToPress("drive_on");
        player.Wait(0.5f);
        // The pardon clears the count, so the next failure has to be earned from 0 again.
        Assert.Equal("0/5", player.Reads("tickets"));

        player.SpeedUntilFailed();
        // An empty note cannot even be signed.
        player.WriteNote("");
        player.DoesNotSee(Player.Text("note_pardoned"));
        Assert.False(player.CanPress("note_sign"));
    }
}
