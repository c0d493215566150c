/*
 * Plays the missions from briefing to result and checks what stays behind: passes, best time, the
 * next mission unlocked, and the ordinary trip's own choices. Most journeys start at a briefing,
 * begin the mission, and then win it through the player's helpers or lose it through Lose, which
 * knows one way of failing for each id. Mission(id) gives the data that the checks read, and the
 * windows are compared with it. Two journeys start from elsewhere, a link and the parade, and
 * check where they lead.
 */
using Tavrel.Features.Missions.Questions;
using static Headway.Playtest.Player;

namespace Headway.Playtest;

/// <summary>Every mission won and lost, and what that leaves in the save.</summary>
public static class MissionJourneys
{
    public static string[] Ids => ["quiz", "pulse", "fire", "tow", "startdepot", "notickets"];

    [Journey("missions", Cases = nameof(Ids))]
    public static void LostAndThenWon(Player player, string id)
    {
        player.LaunchToBriefing(id);
        var mission = Mission(id);
        player.BeginMission();
        Lose(player, id);
        // A wrong entry might be saved only after the window is up, so the journey waits before it
        // checks that the loss left no pass and no time.
        player.Wait(3);
        Assert.Equal((false, 0, 0), (mission.MissionComplete, mission.NumberOfPassingMission, mission.GetHighScore()));

        // This mission is lost in a different window, which must be dismissed before the trip can
        // be driven again. Both ways end at the same briefing.
        if (id == "notickets")
        {
            player.Press("fail_ignore");
            player.WaitToPress("drive_again");
        }
        else
        {
            player.Press("mission_again");
        }

        player.WaitForBriefing(id);
        player.BeginMission();
        player.WinMission(id);
        // One pass after two attempts: the lost one must not be counted.
        Assert.Equal((true, 1), (mission.MissionComplete, mission.NumberOfPassingMission));
        Assert.InRange(mission.GetHighScore(), 10, 300);
        // The score is a time. As this is the first win, it must be both the time just played and
        // the best one.
        Assert.Equal(ClockText.Of(mission.GetHighScore()), player.Reads("your time"));
        Assert.Equal(player.Reads("your time"), player.Reads("best time"));
        // The last mission has no successor, so its result must not offer a way on.
        Assert.Equal(mission.NextLevelData != null, player.CanPress("mission_next"));
    }

    /// <summary>From the menu to a mission's result and back, each key read off the control that it presses.</summary>
    [Journey("missions")]
    public static void AMissionIsPlayedByTheKeysShownOnItsControls(Player player)
    {
        player.LaunchToMenu();
        player.PressByKey("menu_missions", Key.D2);
        player.WaitUntil(() => player.CanPress(Mission("quiz").NameSceneLevel));
        player.PressByKey(Mission("quiz").NameSceneLevel, Key.D1);
        player.WaitUntil(() => player.CanPress("mission_start"));
        player.PressByKey("mission_start", Key.Enter);
        player.WaitForBriefing("quiz");
        player.PressByKey(MissionHud.Begin, Key.Enter);

        var quiz = Scenes.Find<ControllerQuestions>()!;
        player.WaitUntil(() => player.CanPress("answer 1"));
        // The loop ends when no question is left. The right button and its key are looked up
        // afresh for each question, so neither the order of the answers nor their number matters.
        while (quiz.CurrentQuestion is { } question)
        {
            var right = Scenes.FindAll<AnswerButtonView>().First(button => button.SelectedAnswer == question.RightAnswer);
            player.PressByKey(right.Node.Name, right.Node.Require<Shortcut>().Key);
            // Gives the quiz time to move on, or the same question would be answered twice.
            player.Wait(0.5f);
        }

        player.WaitToSee(Text("mission_won"));
        player.WaitUntil(() => player.CanPress("trip_menu"));
        Assert.True(player.CanPress("mission_next"));
        player.PressByKey("mission_again", Key.R);
        player.WaitForBriefing("quiz");
        player.PressByKey("trip_menu", Key.Escape);
        player.WaitUntil(() => player.CanPress("menu_missions"), what: "the menu");
        player.PressByKey("quit", Key.Escape);
        player.WaitUntil(() => player.CanPress("quit_stay"));
        player.PressByKey("quit_stay", Key.Escape);
        player.WaitUntil(() => player.CanPress("menu_missions"));
    }

    [Journey("missions")]
    public static Action<Player>[] AWinOpensTheNextAndOutlastsARestart() =>
    [
        player =>
        {
            player.LaunchToMenu();
            player.Press("menu_missions");
            player.WaitToPress("mission_quiz");
            player.WaitToPress("Close");
            // Before the first win the second mission is shut, and the text must name the quiz as
            // the one to win first.
            Assert.False(player.CanPress("mission_pulse"));
            player.Sees(string.Format(null, Text("mission_locked"), Mission("quiz").HeaderMission));

            player.WaitToPress("mission_quiz");
            player.WaitToPress("mission_start");
            player.WaitForBriefing("quiz");
            player.BeginMission();
            player.WinMission("quiz");
            player.WaitToPress("mission_next");
            player.WaitForBriefing("pulse");
        },
        player =>
        {
            player.LaunchToMenu();
            // The win and the start of the next mission must not leave a mission's level behind as
            // the one for ordinary trips.
            Assert.DoesNotContain("mission", Stats.LevelAsset);
            Assert.True(DriverPositionController.StartsInCab);
            player.Press("menu_missions");
            player.WaitUntil(() => player.CanPress("mission_pulse"));
            // A win opens just the next mission and not the one after it.
            Assert.False(player.CanPress("mission_fire"));
            player.Press("mission_quiz");
            player.WaitToSee(Text("mission_passes"));
            Assert.Equal(("00:00:10", "1"), (player.Reads("best time"), player.Reads("passes")));
        },
    ];

    [Journey("missions")]
    public static void TimeAndTheTrackLoseAMission(Player player)
    {
        player.LaunchToBriefing("quiz");
        player.BeginMission();
        // No question is answered, so the time runs out by itself.
        player.WaitToSee(Text(MissionStage.OutOfTime));
        Assert.False(Mission("quiz").MissionComplete);

        // Set by hand, because the pulse mission opens only after the quiz is won and this journey
        // has just lost it.
        Mission("quiz").MissionComplete = true;
        player.WaitToPress("trip_menu");
        player.WaitToPress("menu_missions");
        player.WaitToPress("mission_pulse");
        player.WaitToPress("mission_start");
        player.WaitForBriefing("pulse");
        player.BeginMission();
        // The goal is given in the platform's own space and turned into the world's, so it stays
        // beside the platform wherever that stands. The walk ends once the fall has stopped the
        // game.
        player.WalkToward(Scenes.FindNamed("platform")!.ToWorld(new(-12, 0, -22)), () => !GameActivity.GameRunning, 20);
        player.WaitToSee(Text("mission_lost_fell"));
    }

    [Journey("missions")]
    public static void TheNextTripIsAnOrdinaryOne(Player player)
    {
        // Saves choices for an ordinary trip that the mission must neither use nor overwrite:
        // another train, a start in the office and the autopilot switched on.
        player.LaunchToBriefing("tow", () =>
        {
            (Stats.LevelAsset, Stats.GameTrainName) = (LoaderBundle.BuiltInLevel, "F76");
            Stats.ModeSingleDriver = DriverPositionController.StartInOffice;
            LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, 1);
        });
        player.BeginMission();
        player.Wait(3);
        // The mission brings its own train, which must still be standing after three seconds
        // although the autopilot is saved as on.
        Assert.Equal(("tow", 0f), (OwnTrain.NameTrain, Speed));
        Assert.False(player.CanPress("cab_autopilot"));

        player.Press("Pause");
        player.WaitToPress("pause_to_menu");
        player.WaitForScene("menu");
        player.EnterOnFoot();
        // The level and the train saved before the mission are back, with three cars.
        Assert.Equal((LoaderBundle.BuiltInLevel, "F76", 3),
            (Scenes.Active.Name, OwnTrain.NameTrain, OwnTrain.vagons.Length));
        Assert.False(Stats.IsMissionMode);
    }

    [Journey("missions")]
    public static void ALinkOpensTheFirstMission(Player player)
    {
        player.Host.LaunchUrl = "headway://mission";
        player.Launch();
        player.WaitToPress("mission_start");
        player.WaitForBriefing("quiz");
    }

    [Journey("missions")]
    public static void TheParadeChangesCamerasAndGivesTheDepotBack(Player player)
    {
        player.LaunchToMenu();
        var depotCamera = Camera.Main;
        player.Press("menu_missions");
        player.WaitToPress("parade_title");
        player.WaitToPress("R-160");
        var first = Camera.Main!;
        Assert.Equal("R-160", first.Node.Parent!.Name);
        // Just over five seconds, by which time the parade must have cut to another camera.
        player.Wait(5.1f);
        Assert.NotSame(first, Camera.Main);

        player.PressByKey("back", Key.Escape);
        player.WaitToPress("Close");
        player.WaitUntil(() => player.CanPress("drive"));
        Assert.Same(depotCamera, Camera.Main);
    }

    private static void Lose(Player player, string id)
    {
        // Each arm waits for the loss or plays until it, so the caller can go straight on to the
        // result.
        switch (id)
        {
            case "quiz":
                player.AnswerQuiz(mistakes: 3);
                player.WaitToSee(Text("mission_lost_quiz"));
                break;
            case "pulse":
                player.ReachPatient();
                for (var miss = 0; miss < 5; miss++) player.Tap(Key.Space);
                player.WaitToSee(Text("mission_lost_pulse"));
                break;
            case "fire":
                // Taking the extinguisher without using it is enough: the fire burns on until the
                // time is up.
                player.TakeExtinguisher();
                player.WaitToSee(Text(MissionStage.OutOfTime), seconds: 120);
                break;
            case "notickets":
                player.SpeedUntilFailed();
                break;
            default:
                // Here the train can be driven only once its key has been fetched. After that the
                // mission is lost as the tow is, by a wreck, with another text.
                if (id == "startdepot") player.FetchKeyAndBoard();
                player.DriveUntil(() => OwnTrain.IsWrecked);
                player.WaitToSee(Text(id == "tow" ? "mission_lost_tow" : "mission_lost_cart"));
                player.Wait(3);
                // A wreck may go on for a while after the loss, so three seconds later there must
                // still be a single window for it.
                Assert.Single(OpenWindows, WindowIds.MissionLost);
                break;
        }
    }
}
