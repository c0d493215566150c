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
    public static void OverTheLimitTheLeverSpeaksAndTheCoachWaits(Player player)
    {
        player.LaunchToWelcome();
        player.EnterTutorial();
        player.FollowInstructorUntil(() => Player.Lesson == 10);

        // Into the exam's station over the limit, from where the red would brake hard enough to upset the passengers.
        player.SetLever(1);
        player.WaitToPress("lesson_ready", seconds: 120);
        var limits = Player.OwnTrain.trainSpeedLimits;
        player.WaitUntil(() => player.CanSee(Player.Text("cab_hint_slow")) && limits.isOverSpeed,
            what: "the lever to ask for less over the limit");
        player.Shoot("exam-over-the-limit");
        foreach (var key in new[] { StopCoach.Slow, StopCoach.Brake, StopCoach.Hold, StopCoach.Power })
            player.DoesNotSee(Player.Text(key));

        // Under the limit again, the coach speaks, and then the lever's own hints keep quiet.
        player.SetLever(0.2f);
        string[] advice = [StopCoach.Slow, StopCoach.Brake, StopCoach.Hold, StopCoach.Power];
        player.WaitUntil(() => advice.Any(key => player.CanSee(Player.Text(key))), what: "the coach to take over");
        player.Wait(0.2f);
        Assert.True(advice.Any(key => player.CanSee(Player.Text(key))), "The coach fell silent at once.");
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

    /// <summary>A lesson given in more than one card says which of them is showing, so no number reads as a slip.</summary>
    [Journey(Group)]
    public static void NoTwoCardsOfTheLessonsBearTheSameHeading(Player player)
    {
        player.LaunchToWelcome();
        player.EnterTutorial();
        var headings = new Dictionary<string, string>();
        player.FollowInstructorUntil(() =>
        {
            foreach (var number in Player.VisibleLabels().Where(label => label.Node.Name == Hints.NumberName))
            {
                var card = number.Node.Parent!;
                while (!card.Name.StartsWith("lesson_", StringComparison.Ordinal)) card = card.Parent!;
                var other = headings.FirstOrDefault(seen => seen.Value == number.Text && seen.Key != card.Name).Key;
                Assert.True(other is null, $"\"{card.Name}\" and \"{other}\" are both headed lesson {number.Text}.");
                headings[card.Name] = number.Text;
            }

            return player.CanPress("lesson_ready");
        });
        Assert.True(headings.Count >= 10, $"Only {headings.Count} cards were seen.");
    }

    /// <summary>
    /// By which hands, at which pace, and at which of the exam's stations, after running past those before it: a quick
    /// learner, one who pauses over every call, and one who takes some three seconds to answer it.
    /// </summary>
    public static string[] Learners =>
    [
        .. from hands in new[] { "keys", "mouse" }
        from pace in new[] { "quick", "slow", "late" }
        from station in new[] { 1, 2, 3, 4 }
        select $"{hands} {pace} {station}",
    ];

    [Journey(Group, Cases = nameof(Learners))]
    public static void ALearnerWhoDoesOnlyWhatTheLessonsSayPassesWithoutAFault(Player player, string learner)
    {
        var (hands, pace, station) = (learner.Split(' ')[0], learner.Split(' ')[1], learner[^1] - '0');
        player.UsesKeys = hands == "keys";
        player.LaunchToWelcome();
        player.EnterTutorial();
        var faults = Scenes.Find<FailContainer>()!;
        player.FollowInstructorUntil(() => player.CanPress("lesson_ready"));
        for (var missed = 1; missed < station; missed++)
        {
            // Not the learner's doing: a run past the station, to take the exam at the next.
            player.Press("lesson_ready");
            player.SetLever(1);
            player.WaitToPress("lesson_retry", seconds: 120);
            player.FollowInstructorUntil(() => player.CanPress("lesson_ready"));
        }

        var exam = Player.OwnTrain.currentStation;
        var before = (faults.HardBreak, faults.MissStation, faults.OverSpeed, faults.WrongStop);
        if (player.UsesKeys) player.Tap(Key.Enter);
        else player.Press("lesson_ready");
        player.LearnsAt(pace);
        player.FollowCoachUntil(() => player.CanPress("lesson_finish") || player.CanPress("lesson_retry"));
        Assert.False(player.CanPress("lesson_retry"), $"The exam was failed at {exam?.Node.Name}.");
        Assert.Equal(before, (faults.HardBreak, faults.MissStation, faults.OverSpeed, faults.WrongStop));
        player.Shoot($"exam-passed-by-{hands}-{pace}-at-{exam?.Node.Name}");
    }
}
