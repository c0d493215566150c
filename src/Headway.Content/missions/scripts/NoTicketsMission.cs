/*
 * Stages a drive that is won 50 m past the second station's stopping point, if the train gets
 * there within 300 seconds. Two route points drive the task list: the first finishes the first
 * task, and the second completes the mission through FinishAt.
 */
using Tavrel.Features.Missions.NoTickets;
using Tavrel.Features.MissionsBase;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>A run over the viaduct, with changing limits and two calls, which the first penalty ticket ends.</summary>
internal static class NoTicketsMission
{
    private const int LimitSeconds = 300;
    private const int Allowance = 1;

    /// <summary>Beyond the point at which a missed station has had its ticket.</summary>
    private const float StopToClearMetres = 50f;

    public static void Stage(MissionStage stage)
    {
        var (stations, course) = (stage.Line.Layout.Stations, stage.Line.Routes.Forward);
        stage.StartInCab();
        // This train is there for the briefing's view and is destroyed as the drive begins.
        var preview = stage.Platform().With(TrainAtPlatform(stations[0]));
        stage.Begun += preview.Destroy;
        stage.Brief(Shot(stations[0].Frame, new(5.2f, 2.5f, 52f), new(7.4f, 2.3f, 40f), fieldOfView: 50), LimitSeconds,
            MissionHud.Note("gauge", "mission_how_drive"), MissionHud.Note("ticket", "mission_notickets_how"));

        var allowance = stage.Play.Add(new TicketsCustomValue
        {
            controllerTickets = stage.Root.GetInChildren<TicketsController>()!,
        });
        stage.Begun += () => allowance.SetTickets(Allowance);

        var (first, second) = (stage.AddTask("tickets_first"), stage.AddTask("tickets_second"));
        stage.LimitTo(LimitSeconds, first.textTask);
        ClearOf(stations[0]).AddAction(new ItemRouteMissionCustom { customEvent = first.FinishTask });
        stage.FinishAt(ClearOf(stations[1]), second);

        // Measures along the station's own forward track: a stopping point at 400 m gives a route
        // point at 450 m.
        itemRoute ClearOf(StationLayout station) =>
            course.PointAt(station.Forward.Track, station.Forward.StopPoint + StopToClearMetres);
    }
}
