namespace Headway.Playtest;

// The first launch, and following the instructor.
public sealed partial class Player
{
    private const float CoachedPower = 0.3f;
    private const float ReactionSeconds = 0.3f;

    /// <summary>The lesson being given, counted from 1.</summary>
    public static int Lesson => TutorialController.Instance!.curentState + 1;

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

        if (target != null) PressAt(target.VisibleRect.Centre);
        else if (CanSee(Text(StopCoach.Brake))) MoveLever(0);
        else if (CanSee(Text(StopCoach.Power))) MoveLever(CoachedPower);
        else if (!CanSee(Text(StopCoach.Hold)) && CanPress(StandardLever.Name)) MoveLever(LeverAtLimit);

        void MoveLever(float value)
        {
            Wait(ReactionSeconds);
            if (CanPress(StandardLever.Name)) SetLever(value);
        }
    }

    /// <summary>Does with the lever keys what the exam's coach calls for, as soon as a person would.</summary>
    public void FollowCoachOnTheKeyboardUntil(Func<bool> done, float seconds = 200)
    {
        const float NudgeSeconds = 0.15f, LookSeconds = 0.1f;
        var (end, braking) = (Clock.RealTime + seconds, false);
        for (; !done(); Wait(LookSeconds))
        {
            Assert.True(Clock.RealTime < end, $"Stuck in the exam. {Screenful()}");
            var isToldToBrake = CanSee(Text(StopCoach.Brake));
            if (isToldToBrake != braking)
            {
                if (isToldToBrake)
                {
                    Wait(ReactionSeconds);
                    HoldKey(Key.S);
                }
                else ReleaseKey(Key.S);
                braking = isToldToBrake;
            }
            else if (!braking && CanSee(Text(StopCoach.Power)))
            {
                Wait(ReactionSeconds);
                Tap(Key.W, NudgeSeconds);
            }
        }
        if (braking) ReleaseKey(Key.S);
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
