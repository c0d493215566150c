namespace Headway.Playtest;

// The first launch, and following the instructor.
public sealed partial class Player
{
    private const float CoachedPower = 0.3f;
    private const float QuickReactionSeconds = 0.3f;

    /// <summary>How long a glance at the grip takes to let go of a held key once it is there.</summary>
    private const float LetGoSeconds = 0.15f;

    /// <summary>The lesson being given, counted from 1.</summary>
    public static int Lesson => TutorialController.Instance!.curentState + 1;

    /// <summary>Just above the red, where the route lesson says to bring the lever when the limit falls.</summary>
    private const float CoastingLever = Game.Lever.BrakingBelow + 0.03f;

    /// <summary>Where the coach's call to slow down asks for the lever.</summary>
    private const float HalfwayIntoTheRed = Game.Lever.BrakingBelow / 2;

    /// <summary>How near a place on the lever a learner takes for that place.</summary>
    private const float LeverSlack = 0.03f;

    /// <summary>The speed shows red.</summary>
    private static bool IsOverTheLimit => Speed > OwnTrain.trainSpeedLimits.currentSpeedLimit;

    /// <summary>The learner keeps to the keys, and presses what is marked by the key shown on it.</summary>
    public bool UsesKeys { get; set; }

    /// <summary>From seeing what to do to reaching for it.</summary>
    public float ReactionSeconds { get; set; } = QuickReactionSeconds;

    /// <summary>How often the learner in the exam looks up at what the coach says.</summary>
    public float LookSeconds { get; set; } = 0.1f;

    /// <summary>
    /// Reads quickly, pauses over every call and looks up only now and then, or takes some three seconds from a call to
    /// the lever, as one does who still looks for the key.
    /// </summary>
    public void LearnsAt(string pace) => (ReactionSeconds, LookSeconds) = pace switch
    {
        "slow" => (1.75f, 0.5f),
        "late" => (2.75f, 0.5f),
        _ => (QuickReactionSeconds, 0.1f),
    };

    private static float LeverAtLimit =>
        OwnTrain.trainSpeedLimits.currentSpeedLimit / OwnTrain.trainController.maxSpeed;

    /// <summary>Starts a fresh installation and waits for its welcome.</summary>
    public void LaunchToWelcome()
    {
        Launch();
        WaitUntil(() => CanPress("first_start"), what: "the welcome");
        Wait(1);
    }

    public void EnterTutorial()
    {
        Press("first_start");
        WaitUntil(() => CanPress("lesson_begin"), what: "the first lesson");
    }

    /// <summary>Does whatever is pointed at or called out, and nothing else.</summary>
    public void FollowInstructorUntil(Func<bool> done, float seconds = 400)
    {
        var end = Clock.RealTime + seconds;
        for (; !done(); Wait(ReactionSeconds))
        {
            Assert.True(Clock.RealTime < end, $"Stuck in lesson {Lesson}. {Screenful()}");
            FollowInstructor();
        }
    }

    private void FollowInstructor()
    {
        var marked = Overlays.Shown.Where(box => box.Node.Name == Hints.PointerName && box.Node.IsLive)
            .SelectMany(pointer => Lineage(Overlays.BoxAt(pointer.VisibleRect.Centre)?.Node)).ToList();
        var target = Pressable()
            .Find(control => marked.Contains(control.Node) && control.Node.Name != StandardLever.Name);

        if (target != null) PressMarked(target);
        else if (CanSee(Text(StopCoach.Brake))) MoveLever(0);
        else if (CanSee(Text(StopCoach.Slow))) MoveLever(HalfwayIntoTheRed);
        else if (CanSee(Text(StopCoach.Power))) MoveLever(CoachedPower);
        else if (IsOverTheLimit) MoveLever(CoastingLever);
        else if (!CanSee(Text(StopCoach.Hold)) && CanPress(StandardLever.Name)) MoveLever(LeverAtLimit);

        void MoveLever(float value)
        {
            if (MathF.Abs(value - OwnTrain.trainController.vertical) < LeverSlack) return;
            if (CanPress(StandardLever.Name)) LeverTo(value, lower: value < OwnTrain.trainController.vertical);
        }
    }

    /// <summary>Presses what the instructor marks: by the key shown on it when the learner keeps to the keys.</summary>
    private void PressMarked(Box target)
    {
        if (UsesKeys && target.Node.Get<Shortcut>() is { } shortcut) Tap(shortcut.Key);
        else PressAt(target.VisibleRect.Centre);
    }

    /// <summary>
    /// Takes the exam as a learner does who reads only what the coach says by the lever, and does it by the keys or
    /// by the mouse: to the foot of the lever, into its red, or up a little.
    /// </summary>
    public void FollowCoachUntil(Func<bool> done, float seconds = 200)
    {
        const float LittleUp = 0.1f;
        var end = Clock.RealTime + seconds;
        for (; !done(); Wait(LookSeconds))
        {
            Assert.True(Clock.RealTime < end, $"Stuck in the exam. {Screenful()}");
            var lever = OwnTrain.trainController.vertical;
            if (CanSee(Text(StopCoach.Brake)) && lever > 0) LeverTo(0, lower: true);
            else if (CanSee(Text(StopCoach.Slow)) && lever > HalfwayIntoTheRed + LeverSlack)
                LeverTo(HalfwayIntoTheRed, lower: true);
            else if (CanSee(Text(StopCoach.Power))) LeverTo(lever + LittleUp, lower: false);
            // Over the limit the lever's own hint speaks, not the coach: the learner answers it at once.
            else if (IsOverTheLimit && lever > CoastingLever + LittleUp / 2)
                LeverTo(CoastingLever, lower: true, QuickReactionSeconds);
        }
    }

    /// <summary>By the mouse a drag to the place; by the keys a key held until the grip is seen there.</summary>
    private void LeverTo(float value, bool lower, float? reaction = null)
    {
        Wait(reaction ?? ReactionSeconds);
        if (!CanPress(StandardLever.Name)) return;
        if (!UsesKeys)
        {
            SetLever(value);
            return;
        }

        var key = lower ? Key.S : Key.W;
        HoldKey(key);
        var slider = Reach(StandardLever.Name).Node.Require<Slider>();
        const float MostSeconds = 10;
        var until = Clock.RealTime + MostSeconds;
        while ((lower ? slider.Value > value : slider.Value < value) && Clock.RealTime < until) Frames();
        Wait(LetGoSeconds);
        ReleaseKey(key);
    }

    /// <summary>Turns the tutorial down, and goes back to the train that a save has until one is chosen.</summary>
    private void DeclineTutorial()
    {
        Press("first_later");
        WaitToPress("tutorial_skip");
        PageTo(ContainerTrainsData.FallbackTrain);
        Stats.GameTrainName = ContainerTrainsData.FallbackTrain;
        Wait(1);
    }
}
