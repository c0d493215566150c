using Tavrel.Features.Missions.StartDepot;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>Something on the line that wrecks a train, and the cut scene of that crash.</summary>
internal static class Obstacle
{
    private const string CrashEvent = "ObstacleCrash";

    /// <summary>
    /// Returns the obstacle's volume, which begins at a place on the track and reaches ahead from it.
    /// </summary>
    public static Node Add(MissionStage stage, TrackPose face, string lossKey)
    {
        var trigger = new CrashCollisionTrigger { missionFailed = WindowCatalogue.Asset(WindowIds.MissionLost) };
        trigger.onCrashed += () =>
        {
            stage.LossKey = lossKey;
            EventAgregator.Invoke(CrashEvent);
        };
        AddCutScene(stage, face);
        return stage.Place("obstacle", face).Trigger(new(-1f, 0, 0), new(1f, 3f, 2f)).With(trigger);
    }

    /// <summary>A look from the lineside, then flames, then a wider look that stays behind the fail window.</summary>
    private static void AddCutScene(MissionStage stage, TrackPose face)
    {
        var close = stage.Node.Add(Shot(face, new(-4.6f, 1.5f, 3.5f), new(0, 1.6f, -1f)));
        var wide = stage.Node.Add(Shot(face, new(-7f, 3.6f, 8f), new(0, 1.4f, -2f)));
        var flames = stage.Place("wreck", face.Moved(0, 0.9f, 0.3f)).Hidden().With(Flames.Build(out _));
        stage.Node.With(new FireCrashCut
        {
            idEventSubscribe = CrashEvent,
            idStatus = "FireCrashStatus",
            TimeCut = [0.3f, 1.2f, CrashCollisionTrigger.WindowDelaySeconds - 0.1f],
            EventCrash = () => close.Active = true,
            Event2 = () => flames.Active = true,
            Event3 = () => (close.Active, wide.Active) = (false, true),
            EventsAfter = () => SoundPlayer.TryPlay("radio_open"),
        });
        stage.Play.Add<CrashChecker>();
    }
}
