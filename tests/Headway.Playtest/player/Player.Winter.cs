using Tavrel.Features.WinterMadness;

namespace Headway.Playtest;

// The winter run.
public sealed partial class Player
{
    public static WinterRace Race => Scenes.Find<WinterRace>()!;

    /// <summary>From the depot screen to the run's briefing.</summary>
    public void EnterWinterRun()
    {
        WaitToPress("menu_missions");
        WaitToPress("winter_title");
        WaitToPress("mission_start");
        WaitUntil(() => CanPress("winter_start"), what: "the winter run's briefing");
    }

    /// <summary>Boosts three times a second, and stops each needle on the first route of a kind.</summary>
    public void RaceUntil(Func<bool> done, WinterRoute wanted = WinterRoute.Presents)
    {
        const int FramesBetweenBoosts = 20;
        const float SideDegrees = 40, AimDegrees = 8;
        var needle = Scenes.Active.Root.GetInChildren<StrikePhaseController>(includeInactive: true)!;
        WaitUntil(PlayOrStop, seconds: 300, "the race to get there");

        bool PlayOrStop()
        {
            if (done()) return true;
            if (needle.IsRunning && needle.buttonWork
                && MathF.Abs(needle.direction - WantedLane() * SideDegrees) < AimDegrees)
                Tap(Key.Enter);
            else if (Clock.Frame % FramesBetweenBoosts == 0) Tap(Key.Space);
            return false;
        }

        int WantedLane() => Array.IndexOf(WinterCourse.Junctions[Race.Lanes.Count], wanted) - 1;
    }
}
