/*
 * Stages a mission in which the player finds the key on foot, boards the train, drives up to a
 * crew's cart, sounds the horn and drives on to the finish. Stage runs as set-up only: it builds
 * the props, adds the tasks in the order of play and wires the callbacks that later close them.
 * The first two tasks belong to the shed; AddCrew adds the other three, with positions measured
 * along the outward track from CartDistance.
 */
using Tavrel.Features.Missions.StartDepot;
using Tavrel.Features.MissionsBase;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>
/// The first train of the day: its cab is locked, its key is lost, and a crew is working on the line.
/// </summary>
public static class DepotStartMission
{
    /// <summary>Along the outward track, where the crew's cart stands.</summary>
    public const float CartDistance = 140f;

    private const int LimitSeconds = 180;

    /// <summary>The crew hears a horn from this far.</summary>
    private const float EarshotMetres = 90f;

    /// <summary>
    /// The cart and its crew move at 1 m/s, a walking pace.
    /// </summary>
    private const float ClearingSeconds = 4f, ClearingMetres = 4f;
    private const float CartToFinishMetres = 70f;

    /// <summary>
    /// Each place is a piece of office furniture, the height of its top above the floor, and a
    /// shift from its middle. LostKey picks one for each staging.
    /// </summary>
    private static readonly Vector3[] HidingPlaces =
    [
        OfficePlan.Table.Centre(OfficePlan.Floor + 0.75f) + new Vector3(-0.45f, 0, 0.25f),
        OfficePlan.Counter.Centre(OfficePlan.Floor + 0.9f) + new Vector3(0.25f, 0, 0.2f),
        OfficePlan.Sofa.Centre(OfficePlan.Floor + 0.465f) + new Vector3(-0.15f, 0, -0.4f),
    ];

    internal static void Stage(MissionStage stage)
    {
        var frame = stage.Line.Layout.Depot.Frame;
        var shed = stage.Place("shed", frame);
        stage.BringOutTrain();
        stage.StartOnFoot();
        stage.Begun += HandOver;
        stage.Brief(Shot(frame, new(9.4f, 1.7f, 55f), new(7.2f, 1.8f, 44f)), LimitSeconds,
            MissionHud.Note("footprints", "mission_how_walk"), MissionHud.Note("megaphone", "mission_startdepot_how"));

        // The locked door launches the tasks.
        stage.Tasks.initOnStart = false;
        stage.LimitTo(LimitSeconds, "foot_to_the_cab");
        var cabMarker = shed.AddChild("cab", CabSteps.Deck.Centre(Gauge.PlatformHeight + 1f))
            .With(FootTargets.Marker("cab", Icons.TrainFront));
        // Drives the cab marker until the key is found.
        var firstMarker = stage.Play.Add(new StatusButtonMission { buttonView = cabMarker });

        var key = shed.Add(LostKey());
        var search = stage.AddActionTask("depot_find_key", key, Icons.Named("key-round"), "token", isMarked: false);
        // The key is built hidden and appears only with its task, so it cannot be picked up early.
        search.onStartTask += () => key.Active = true;
        search.onSuccessTask = () =>
        {
            key.Require<GetKeyTrain>().GetKey();
            // The StatusButtonMission is disabled before the marker is turned on, so that it does
            // not have the last word on the marker.
            key.Active = firstMarker.Enabled = false;
            cabMarker.Active = true;
        };
        stage.Play.Add(new OnBoarding { Task = stage.AddTask("depot_board") });
        AddCrew(stage);
    }

    private static Node LostKey()
    {
        var key = new Node("key").Hidden().Posed(HidingPlaces[Dice.Range(0, HidingPlaces.Length)], yaw: 30)
            .Modelled(WorksProps.Key).With<GetKeyTrain>();
        key.AddChild("glint", Vector3.UnitY * 0.04f).Add(new Flare { Colour = Theme.Gold, Size = 0.3f, Strength = 1f });
        return key;
    }

    /// <summary>
    /// Sets the crew's scene at 140 m: the train comes within earshot at 50 m, where the horn task
    /// follows, and finishes at 210 m.
    /// </summary>
    private static void AddCrew(MissionStage stage)
    {
        var (track, course) = (stage.Line.Layout.Forward, stage.Line.Routes.Forward);
        var place = track.PoseAt(CartDistance);
        // Placed 0.7 m before the cart's middle, a little ahead of its side, so that a train meets
        // the obstacle before the model.
        var obstacle = Obstacle.Add(stage, place.Moved(0, 0, -0.7f), "mission_lost_cart");
        // Disabled until the horn scene plays it forward, like the workers' tweens below.
        var push = new PositionTween
        {
            To = Vector3.UnitX * ClearingMetres,
            Duration = ClearingSeconds,
            RealTime = false,
            Enabled = false,
        };
        var crossing = stage.Place("crossing", place).Modelled(WorksProps.Crossing);
        crossing.AddChild("cart").Modelled(WorksProps.CableCart).With(push)
            .With(WorksProps.Beacon(new(-1.15f, 1.2f, -0.5f)));
        List<Tween> moves = [push];
        foreach (var start in (ReadOnlySpan<Vector3>)[new(-1.55f, 0, 0), new(0.4f, 0, -1f)])
        {
            // The same shift and duration as the cart's keep each worker in step with it: the one
            // at x -1.55 ends at 2.45.
            moves.Add(crossing.Add(People.DepotWorker().Posed(start, 90)).Add(new PositionTween
            {
                From = start,
                To = start + push.To,
                Duration = ClearingSeconds,
                RealTime = false,
                Enabled = false,
            }));
        }

        var (driveOut, warn, driveOn) =
            (stage.AddTask("depot_drive_out"), stage.AddTask("depot_horn"), stage.AddTask("depot_drive_on"));
        // Waits for the "Horn" event, moves the crew, and closes the task once the move's 4
        // seconds are over. A train wrecked by then fails the task, though the horn was sounded.
        var clearing = stage.Play.Add(new ItemCutScene
        {
            Enabled = false,
            idEvent = "Horn",
            DurationCut = ClearingSeconds,
            Events = () => moves.ForEach(move => move.PlayForward()),
            AfterEvents = () => warn.Close(isSuccess: !Train.player!.IsWrecked),
        });
        // Enabled only now, so that a horn sounded earlier does not clear the line. This
        // assignment replaces the handlers already there, so it must stay before the += below.
        warn.onStartTask = () => clearing.Enabled = true;
        warn.onStartTask += stage.HushLeverHint;
        // The obstacle goes only on success, when the cart has left the track; until then the
        // train can still hit it.
        warn.onSuccessTask = () => clearing.Enabled = obstacle.Active = false;
        // 140 less 90 puts this point at 50 m, and passing it ends the drive out.
        course.PointAt(track, CartDistance - EarshotMetres).AddAction(new ItemRouteMissionCustom
        {
            customEvent = driveOut.FinishTask,
        });
        stage.FinishAt(course.PointAt(track, CartDistance + CartToFinishMetres), driveOn);
    }

    /// <summary>
    /// Closes its task when the driver enters the train. The event is static, so the handler is
    /// removed on disabling; otherwise it would outlive the mission and finish a task that is gone.
    /// </summary>
    private sealed class OnBoarding : Component
    {
        public required AbstractTask Task { get; init; }

        protected override void OnEnabled() => DriverPositionController.onDriverEnterTrain += Task.FinishTask;

        protected override void OnDisabled() => DriverPositionController.onDriverEnterTrain -= Task.FinishTask;
    }
}
