namespace Headway.Engine;

/// <summary>Runs the game, a sixtieth of a second at a time.</summary>
public static class GameLoop
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>How many pictures have been drawn.</summary>
    public static int Pictures { get; private set; }

    /// <summary>Connects the engine to its host and opens the save.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game is running.</exception>
    public static void Start(IHost host)
    {
        Device.Host = host;
        Dice.Seed(host.Seed);
        // The log opens once the save is claimed, so that a second copy leaves the first one's log alone, and before
        // the save is read, so that what is wrong with it is written down.
        Preferences.Claim(host.UserDataFolder);
        Log.OpenFile(host.UserDataFolder);
        Preferences.Load();
    }

    public static void Frame()
    {
        using var mainThread = Later.EnterMainThread();
        Clock.BeginFrame();
        InputFeed.Deliver();

        while (Clock.BeginFixedStep())
        {
            SmoothedPose.BeginStep();
            Lifecycle.Call(Callback.FixedStep);
            Physics.MoveBodies(Clock.FixedDelta);
            MotionPlayer.AdvanceAll(Clock.FixedDelta);
            Crowd.Step(Clock.FixedDelta);
            Physics.ReportTriggers();
            Routines.ResumeAfterFixedStep();
        }

        Lifecycle.Call(Callback.Update);
        TimedCalls.CallDue();
        Routines.ResumeAfterUpdate();
        Later.Resume();
        Lifecycle.Call(Callback.LateUpdate);

        Lifecycle.DestroyDoomed();
        Scenes.AdvanceLoad();
        Mixer.EndFrame();
        Preferences.Commit();
    }

    /// <summary>
    /// Calls <paramref name="draw"/> with moving things posed a fraction of a frame past the last one.
    /// </summary>
    public static void Picture(float frameFraction, Action draw)
    {
        SmoothedPose.BlendAll(Clock.StepFraction(frameFraction));
        Pictures++;
        try
        {
            draw();
        }
        finally
        {
            SmoothedPose.RestoreAll();
        }
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;
        using var mainThread = Later.EnterMainThread();
        HasFocus = hasFocus;
        if (!hasFocus) InputFeed.ReleaseAll();
        Lifecycle.Broadcast(Callback.OnFocusChanged);

        // Outside a frame: whatever was told may have moved the interface since the last picture placed it.
        Overlays.Regather();
    }

    /// <summary>Tells the components that the game is closing, destroys them, and finishes saving.</summary>
    public static void Stop()
    {
        using var mainThread = Later.EnterMainThread();
        Lifecycle.Broadcast(Callback.OnQuit);
        Scenes.CloseAll();
        Preferences.Close();
        Log.CloseFile();
    }
}
