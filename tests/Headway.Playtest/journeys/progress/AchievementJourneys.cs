/*
 * Earns achievements by driving, with the long counts cut short. OneStepShortOf edits the progress
 * held by the running AchievementController, so it is called after a launch or a trip has started,
 * and the play that follows supplies the last step. Earns then waits for the announcement and
 * checks the stored state.
 */
namespace Headway.Playtest;

/// <summary>Achievements earned by play, each from a save that is one step short of it.</summary>
public static class AchievementJourneys
{
    private const string Group = "progress";

    [Journey(Group)]
    public static void AGoodTripEarnsThreeWhichTheMenuMarksUntilTheyAreSeen(Player player)
    {
        player.LaunchToMenu();
        OneStepShortOf("young_explorer", "exemplary_driver", "favorite_train");
        // This achievement also has a count for each train in the preferences. It copies the
        // progress just set, so it has to come after OneStepShortOf.
        LocalPrefsHelper.SetInt("favorite_train" + Stats.GameTrainName, Find("favorite_train").current_progress);
        player.EnterDrive();
        player.SkipStart();
        player.SwitchAutopilot();
        player.WaitToSee(Player.Text("achievement_young_explorer"), seconds: 200);
        player.RideToResults();
        player.Press("trip_menu");
        player.WaitForScene("menu");

        // Taken before the awards are opened, so that the same mark can be checked again once they
        // have been seen.
        var mark = Scenes.Find<AchivViewOpenBtn>()!.btnIconNotification;
        Assert.True(mark.Active);
        player.WaitToPress("awards");
        player.WaitToSee("3/11");
        Assert.Equal("12/12", player.Reads("young_explorer"));
        Assert.False(mark.Active);
    }

    [Journey(Group)]
    public static void AnInconsiderateDriverEarnsThree(Player player)
    {
        player.StartTrip(() => Stats.SetTraffic(0));
        OneStepShortOf("noise_maker", "shaker", "blackout");
        player.SoundHorn(times: 1);
        Earns(player, "noise_maker");

        // The blackout needs a stop in the tunnel, so the train first serves the station and
        // closes its doors to be able to leave.
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.WaitToSee(Player.Text("prompt_close_doors"));
        player.CloseDoors();
        player.DriveUntil(() => Player.Phase == TrainState.State.inTunnel);
        player.StopHere();
        Earns(player, "blackout");

        // The shaker comes from cutting the lever to 0 after passing a speed of 19.
        player.SetLever(1);
        player.WaitUntil(() => Player.Speed > 19, seconds: 90);
        player.SetLever(0);
        Earns(player, "shaker");
    }

    [Journey(Group)]
    public static void HittingAnotherTrainIsComingThrough(Player player)
    {
        // No progress is prepared here: a single collision is enough, as a single rescue is for
        // savior below.
        player.RunIntoABot(10);
        Earns(player, "breaking_the_wall");
    }

    [Journey(Group)]
    public static void AnAcceptedNoteIsASilverTongue(Player player)
    {
        player.StartTripWithTickets();
        OneStepShortOf("persuasion_skills");
        player.SpeedUntilFailed();
        player.WriteNote("The rails were wet today");
        player.SignNoteWithGoodLuck();
        Earns(player, "persuasion_skills");
    }

    [Journey(Group)]
    public static void ARescueEarnsTwo(Player player)
    {
        player.RideUntilFire();
        OneStepShortOf("rebel");
        player.SwitchAutopilot();
        Earns(player, "rebel", seconds: 200);
        Earns(player, "savior", seconds: 200);
    }

    /// <summary>
    /// Needs a running controller and a known id; an unknown one gives null, and the caller fails
    /// on its first use.
    /// </summary>
    private static Achivement Find(string id) => AchivementController.Instance!.GetAchiv(id)!;

    /// <summary>
    /// With a maximum of 12, as for young_explorer, this sets 11 and leaves one step to play.
    /// </summary>
    private static void OneStepShortOf(params string[] ids)
    {
        foreach (var achievement in ids.Select(Find)) achievement.current_progress = achievement.max_progress - 1;
    }

    /// <summary>
    /// Checks the announcement as well as the state, as either could be right without the other.
    /// </summary>
    private static void Earns(Player player, string id, float seconds = 30)
    {
        player.WaitToSee(Player.Text("achievement_" + id), seconds);
        Assert.True(Find(id).IsCompleted);
    }
}
