/*
 * Stages a rescue in three tasks, which run in the order they are added: reach the patient, count
 * his pulse, call for help. The first is under a 75-second limit together with the rest. Starting
 * the second brings up the kneeling view and the pulse monitor, and ResultPulseWindow then
 * finishes that task or loses the mission. Starting the third swaps the monitor for the radio
 * button, and its success wins.
 */
using Tavrel.Features.Missions.Pulse;
using Tavrel.Features.MissionsBase;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>A passenger has fainted on the platform: reach him, take his pulse, and call the medics.</summary>
internal static class PulseMission
{
    private const int LimitSeconds = 75;

    private static readonly Vector3 Start = new(1.9f, 0, -20f);
    private static readonly Vector3 PatientPlace = new(1.9f, 0, 0);
    private static readonly Vector3[] Onlookers =
        [new(0.3f, 0, 1.7f), new(1.5f, 0, 2.3f), new(3.2f, 0, 1.9f), new(-0.5f, 0, 0.7f)];

    public static void Stage(MissionStage stage)
    {
        var platform = stage.Platform();
        var frame = new TrackPose(platform.LocalPosition, platform.Forward);
        var patient = platform.Add(Patient.Build().Posed(PatientPlace));
        foreach (var (index, place) in Onlookers.Index())
        {
            // The step of 7 dresses the four onlookers from entries 3, 10, 17 and 24, so
            // Wardrobe.Public needs at least 25 entries.
            platform.Add(People.Standing(Wardrobe.Public[3 + 7 * index]).Facing(place, PatientPlace))
                .Solid(new(-0.25f, 0, -0.25f), new(0.25f, 1.7f, 0.25f));
        }

        stage.Brief(Shot(frame, new(-0.3f, 1.35f, -5.4f), new(0.8f, 0.65f, 0.6f)), LimitSeconds,
            MissionHud.Note("footprints", "mission_how_walk"), MissionHud.Note("heart-pulse", "mission_pulse_how"));
        stage.Begun += HandOver;

        stage.AddActionTask("pulse_reach", patient, Icons.Named("heart-pulse"), "click");
        var check = stage.AddTask("pulse_check");
        var call = stage.AddTask("pulse_call");
        stage.OnThePlatform(platform, Start);
        stage.LimitTo(LimitSeconds, "pulse_reach");

        // The monitor and the result check share this one object, so what is shown is also what is
        // judged.
        var counts = stage.Play.Add<PulseMetricsData>();
        var monitor = PulseMonitor.Build(counts).Hidden();
        var radio = MissionHud.KeyedButton("pulse_radio", "radio", Key.Enter).With<ButtonNextTask>().Hidden();
        var bedside =
            stage.Play.Add(MissionHud.Over(MissionHud.PauseButton(), monitor, radio.At(Anchor.Bottom)).Hidden());
        var chest = PatientPlace - Vector3.UnitX * 0.5f;
        var kneeling = stage.Node.Add(Shot(frame, chest + new Vector3(0.2f, 1.25f, -2.1f), chest));
        stage.Play.Add(new ResultPulseWindow
        {
            data = counts,
            OnWinPulseGame = check.FinishTask,
            OnLoosePulseGame = () => stage.Lose("mission_lost_pulse"),
        });

        check.onStartTask = () =>
        {
            WindowAgregator.SetWindowHandlerWithParam(WindowIds.Staging, true);
            kneeling.Active = bedside.Active = monitor.Active = true;
        };
        // Both controls sit inside the bedside layer, which therefore stays active while they
        // change places.
        call.onStartTask = () => (monitor.Active, radio.Active) = (false, true);
        call.onSuccessTask = stage.Win;
    }
}
