namespace Headway.Playtest;

/// <summary>A new player's first launch and lessons.</summary>
public static class TutorialJourneys
{
    private const string Group = "missions";

    public static string[] FirstTrains => ["en-US 81-722", "de-DE F76", "ko-KR DKZ15"];

    [Journey(Group, Cases = nameof(FirstTrains))]
    public static void TheFirstTrainSuitsTheSystemsLanguage(Player player, string localeAndTrain)
    {
        var (locale, train) = (localeAndTrain.Split(' ')[0], localeAndTrain.Split(' ')[1]);
        player.Host.Locale = locale;
        player.LaunchToWelcome();
        player.Sees(Player.Text(TrainCatalogue.NameKey(train)));
        Assert.Equal(train, ContainerTrainsData.Selected!.Id);

        player.Press("first_later");
        Assert.False(player.CanPress("drive"));
        player.Press("tutorial_take");
        player.WaitToPress("lesson_begin");
        Assert.Equal(train, Player.OwnTrain.NameTrain);
    }

    [Journey(Group)]
    public static Action<Player>[] TheTutorialIsPassedByFollowingItsMarksAndIsNotOfferedAgain() =>
    [
        player =>
        {
            player.ExpectError(TutorialController.NoMoreLessons);
            player.LaunchToWelcome();
            player.EnterTutorial();

            player.FollowInstructorUntil(() => Player.Lesson == 8);
            Assert.Same(Player.OwnTrain.trainUserController.camInside, Camera.Main);
            player.DoesNotSee(Player.Text("lesson_switches"));

            player.FollowInstructorUntil(() => player.CanPress("trial_later"));
            Assert.Same(Player.Line.Stations[1], Player.OwnTrain.currentStation);
            player.Press("trial_later");
            player.WaitUntil(() => player.CanPress("drive"));
        },
        player =>
        {
            player.Launch();
            player.WaitUntil(() => player.CanPress("drive"));
            Assert.False(player.CanPress("first_start") || player.CanPress("tutorial_take"));
        },
    ];

    [Journey(Group)]
    public static void TheExamIsPassedOnTheKeyboardFromABriskApproachThatTheCoachAllows(Player player)
    {
        // A little under the speed at which the coach calls for the brake at once, held until it calls for the brake.
        const float ApproachSpeed = 8f, Slack = 0.3f, TapSeconds = 0.05f, LookSeconds = 0.1f;
        player.LaunchToWelcome();
        player.EnterTutorial();
        player.FollowInstructorUntil(() => player.CanPress("lesson_ready"));
        player.Press("lesson_ready");

        while (!(player.CanSee(Player.Text(StopCoach.Brake)) && Player.Speed < StopCoach.GentleSpeed))
        {
            if (MathF.Abs(Player.Speed - ApproachSpeed) > Slack)
                player.Tap(Player.Speed < ApproachSpeed ? Key.W : Key.S, TapSeconds);
            player.Wait(LookSeconds);
        }

        player.FollowCoachOnTheKeyboardUntil(
            () => player.CanPress("lesson_finish") || player.CanSee(Player.Text("lesson_failed")));
        Assert.True(player.CanPress("lesson_finish"), "The coach called for the brake too late for the keys.");

        // The exam ends with the card: nothing else is asked of the learner behind it.
        player.Shoot("exam-passed");
        player.DoesNotSee(Player.Text("prompt_open_doors"));
    }

    [Journey(Group)]
    public static void TheCoachsCallForTheBrakeIsTheOnlyOneByTheLever(Player player)
    {
        player.LaunchToWelcome();
        player.EnterTutorial();
        player.FollowInstructorUntil(() => Player.Lesson == 10);

        // Into the exam's station over the limit, where the lever's own hint would call for the brake as well.
        player.SetLever(1);
        player.WaitToPress("lesson_ready", seconds: 120);
        var limits = Player.OwnTrain.trainSpeedLimits;
        player.WaitUntil(() => player.CanSee(Player.Text(StopCoach.Brake)) && limits.isOverSpeed,
            what: "the coach to call for the brake over the limit");
        player.Wait(0.5f);
        Assert.True(limits.isOverSpeed, "The train is no longer over the limit.");
        player.Shoot("exam-coach-brake");
        player.Sees(Player.Text(StopCoach.Brake));
        player.DoesNotSee(Player.Text("cab_hint_slow"));
    }

    [Journey(Group)]
    public static void AFailedExamIsTakenAgainAtTheNextStation(Player player)
    {
        player.LaunchToWelcome();
        player.EnterTutorial();

        // The pause must not set a frozen lesson running.
        player.FollowInstructorUntil(() => player.CanSee(Player.Text("lesson_route")));
        player.Tap(Key.Escape);
        player.WaitToPress("pause_resume");
        player.Wait(0.5f);
        Assert.Equal(0, Clock.Scale);

        player.FollowInstructorUntil(() => player.CanPress("lesson_ready"));
        player.Press("lesson_ready");
        player.WaitToSee(Player.Text("lesson_failed"));
        player.Wait(2);
        Assert.Equal(0, Player.Speed);

        // The lesson stops the train between stations: that is no standing about of the learner's.
        var mood = MoodManager.Instance!.MoodPercent;
        player.Wait(12);
        Assert.Equal(mood, MoodManager.Instance.MoodPercent);
        Assert.Equal(0, AchivementController.Instance!.GetAchiv("blackout")!.current_progress);

        player.FollowInstructorUntil(() => player.CanPress("lesson_finish"));
        Assert.Same(Player.Line.Stations[2], Player.OwnTrain.currentStation);
        EventAgregator.Invoke("ExitStation");
        player.DoesNotSee(Player.Text("lesson_failed"));
    }
}
