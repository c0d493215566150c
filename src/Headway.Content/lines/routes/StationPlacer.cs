/*
 * Builds a station's node and hangs its triggers on the route points of both courses. Place makes
 * the Station first, because the triggers, edge screens and boarding all refer to it. AddCall then
 * runs once for each course, with that direction's stop and a clock of its own. The courses must
 * already be laid, since the points come from them.
 */
namespace Headway.Content;

/// <summary>Places a station's rules: its entries, exits and stop zones on both courses, and its cameras.</summary>
public static class StationPlacer
{
    /// <summary>Far enough out for the autopilot to brake, and for the platform to fill before it is seen.</summary>
    private const float EntryToStopMetres = 170f;

    private const float StopToExitMetres = 30f;

    /// <summary>Where the sound of a train rolling in begins.</summary>
    private const float ArrivalSoundToStopMetres = 90f;

    public static Station Place(Node holder, StationLayout plan, DrivingLine line)
    {
        var node = holder.AddChild(plan.File.Id);
        node.Position = plan.Frame.Position;
        node.Rotation = plan.Frame.Rotation;

        var isCircle = line.Layout.File.IsCircle;
        // A circle has no terminus, so its last station gets only EndCircleStation. On other lines
        // station 0 ends the backward direction and the last one the forward.
        var isLast = plan.Index == line.Layout.Stations.Count - 1;
        var station = node.Add(new Station
        {
            containerLine = line.Container,
            IndexStation = plan.Index,
            EndStationForward = isLast && !isCircle,
            EndStationBackward = plan.Index == 0 && !isCircle,
            EndCircleStation = isLast && isCircle,
            leftDoors = plan.LeftDoors,
            stationCamera = PlatformCameras.AddTo(node, plan),
        });
        AddCall(station, line.Routes.Forward, plan.Forward, line.Game, DriversAids.AddClock(node, plan, end: 1));
        AddCall(station, line.Routes.Backward, plan.Backward, line.Game, DriversAids.AddClock(node, plan, end: -1));
        EdgeScreens.AddTo(station, plan);
        PlatformBoarding.AddTo(station, plan);
        return station;
    }

    private static void AddCall(Station station, Course course, PlatformStop stop, GameController game, TimerItem clock)
    {
        var stopPoint = Marker("stop point", stop.StopPoint);
        var zoneStart = Marker("stop zone", stop.StopPoint - PlatformStop.StopZoneMetres);

        // With a stop point at 500 m, the entry lies at 330 m, the arrival sound at 410 m and the
        // exit at 530 m. The flag is true for an entry on the forward course and false on the
        // backward one; the exit below takes the opposite value, so the two boundaries of a call
        // always differ.
        AddBoundary(stop.StopPoint - EntryToStopMetres, entersWhenForward: course.IsForward);
        PointAt(stop.StopPoint - ArrivalSoundToStopMetres)
            .AddAction(new ItemPlayerTrainEvent { eventByPlayer = game.StopTrain });
        PointAt(stop.StopBoard).AddAction(new StationStopPoint { station = station, forward = course.IsForward });
        AddBoundary(stop.StopPoint + StopToExitMetres, entersWhenForward: !course.IsForward);

        itemRoute PointAt(float distance) => course.PointAt(stop.Track, distance);

        Node Marker(string name, float distance)
        {
            var marker = station.Node.AddChild(name);
            marker.Position = stop.Track.PoseAt(distance).Position;
            return marker;
        }

        void AddBoundary(float distance, bool entersWhenForward)
        {
            var point = PointAt(distance);
            // Entry and exit share the same two markers and clock, and differ only in place and in
            // the enter flag.
            var boundary = point.Node.Add(new StationEnter
            {
                enter = entersWhenForward,
                station = station,
                Target = stopPoint,
                StartTarget = zoneStart,
                itemTablo = clock,
            });
            point.AddAction(new itemStation { se = boundary });
        }
    }
}
