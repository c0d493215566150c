/*
 * Stages a two-part drive: approach a failed car and couple to it, then haul it to the depot, all
 * within 180 seconds. CouplingGauge measures the gap and offers the button, whose click finishes
 * the first task and raises the event that starts the coupling cut scene. That scene respawns the
 * train on the homeward track. The failed car exists twice, once as the obstacle and once hitched
 * to the locomotive, and a VagonVisibleMission on each side governs which is seen. FinishAt ends
 * the haul just short of the depot.
 */
using Tavrel.Features.Missions.Tow;
using Tavrel.Features.MissionsBase;
using static Headway.Content.Kit;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>The works locomotive goes out to a failed car, draws up to it without a bump, and hauls it home.</summary>
public static class TowMission
{
    /// <summary>Along the outward track, where the failed car's coupler is.</summary>
    public const float CouplerDistance = 260f;

    private const int LimitSeconds = 180;
    private const float CouplingMetres = 4f;
    private const float CouplingShotSeconds = 3f;
    private const float FirstPointMetres = 22f;
    /// <summary>
    /// Links the button to the cut scene, so both have to use the same name.
    /// </summary>
    private const string CoupledEvent = "WagonCoupled";
    private const string FailedTrain = "81-717.5";

    internal static void Stage(MissionStage stage)
    {
        var layout = stage.Line.Layout;
        var coupler = layout.Forward.PoseAt(CouplerDistance);
        stage.Root.GetInChildren<TrainSpawnManager>()!._isCustomTrainLoad = true;
        stage.Line.Game.fixedVagonCount = 0;
        stage.StartInCab();
        stage.Brief(Shot(coupler, new(-4.4f, 1.5f, -10f), new(-2.6f, 1.7f, 3f)), LimitSeconds,
            MissionHud.Note("gauge", "mission_how_drive"), MissionHud.Note("link", "mission_tow_how"));

        // The crash volume starts at the coupler and reaches 2 m ahead. The car is its child, so
        // car and volume stay together.
        var obstacle = Obstacle.Add(stage, coupler, "mission_lost_tow");
        obstacle.Add(FailedCar(noseAhead: 0, facesAway: true));
        Node[] crew = [People.DepotWorker().Posed(new(-2.7f, -0.3f, -1.5f), 170), People.DepotWorker()
            .Posed(new(-3.3f, -0.3f, 0.4f), 150)];
        stage.Place("crew", coupler).With(crew).With(new ChangeRotationByRespawn { objects = [.. crew] })
            .With(new VagonVisibleMission { viewVagon = obstacle, isHideOnResp = true });
        // Waits for Begun because it needs Train.player to exist.
        stage.Begun += HitchHiddenCar;

        var approach = stage.Add(new TaskTow { textTask = "tow_approach" });
        var haul = stage.Add(new TaskTow { textTask = "tow_haul" });
        var gap = Row(Text("tow_gap", TextStyle.Small).Grow(), Value("", TextStyle.Large).Named("gap")
            .Out(out Label metres));
        stage.LimitTo(LimitSeconds, approach.textTask, gap);
        // The handlers are added in this order so that the approach is finished, and its gauge
        // stopped, before the cut scene's event goes out.
        var couple = MissionHud.KeyedButton("tow_couple", "link", Key.Enter).Hidden().At(Anchor.Centre).Nudged(0, -90)
            .OnClick(approach.Finish).OnClick(() => EventAgregator.Invoke(CoupledEvent));
        stage.Play.Add(MissionHud.Over(couple));
        var gauge = stage.Play.Add(new CouplingGauge { Coupler = coupler, Figure = metres, Button = couple });
        // The gauge has to be stopped as well as the button hidden, since its Update sets the
        // button's Active flag anew each time it runs.
        approach.onTaskCompleted += () => gauge.Enabled = gap.Active = couple.Active = false;

        stage.Line.Routes.Forward.PointAt(layout.Forward, 0f)
            .AddAction(new ItemRouteMissionCustom { customEvent = stage.HushLeverHint });
        // Distance on the homeward track runs the other way, so the coupler's place is counted
        // back from its end and then moved 20 m on. A track of 1000 m gives 1000 - 260 + 20 = 760
        // m.
        AddCoupling(stage, new TrackPlace(layout.Backward, layout.Backward.Length - CouplerDistance + 20f));
        AddWayHome(stage, haul);
    }

    /// <summary>A dead car, with its nose at a distance ahead of its parent.</summary>
    private static Node FailedCar(float noseAhead, bool facesAway)
    {
        var car = TrainModels.Head(TrainFiles.Find(FailedTrain)!);
        car.Cab!.Headlamps.Active = false;
        car.Cab.Destination.Text = Localizator.GetString("train_board_depot");
        // Moving the body back by half its pitch puts the nose at the node's origin. Turned by 180
        // degrees, the car then lies beyond the coupler with its nose towards the approaching
        // locomotive.
        car.Root.LocalPosition = -Vector3.UnitZ * car.CouplingPitch / 2;
        return new Node("failed car").Posed(Vector3.UnitZ * noseAhead, facesAway ? 180 : 0)
            .With(car.Root, WorksProps.Beacon(new(0, 3.75f, -0.9f))).With(new SaloonRouteMap { Car = car });
    }

    /// <summary>The way home is straight and level, so the car can simply hang on behind the locomotive.</summary>
    private static void HitchHiddenCar()
    {
        var locomotive = Train.player!;
        // The nose goes to the locomotive's rear link and the body trails behind it. As a child of
        // the locomotive's body, the car needs no motion of its own.
        var car = locomotive.body.Add(FailedCar(locomotive.backLink.LocalPosition.Z, facesAway: false));
        locomotive.Node.Add(new VagonVisibleMission { viewVagon = car, isHideOnResp = false });
    }

    /// <summary>A cut to the pair standing on the homeward track, which stands for the shunting.</summary>
    private static void AddCoupling(MissionStage stage, TrackPlace place)
    {
        var homeward = stage.Line.Routes.Backward;
        var start = stage.Place("homeward start", place.Pose);
        var spawner = start.Add(new TrainSpawner
        {
            forward = homeward.IsForward,
            spawnPoint = start,
            firstRoute = homeward.Route,
            firstRoutePoint = homeward.PointAt(place.Track, place.Distance + FirstPointMetres),
            isCustomMode = true,
            EventCustom = () => SemaphoreController.Instance!.SetTarget(homeward.SignalAfter(place)),
        });
        var shot = stage.Node.Add(Shot(place.Pose, new(-6.4f, 2f, 15f), new(0, 1.8f, -1f)));
        stage.Node.Add(new ItemCutScene
        {
            idEvent = CoupledEvent,
            DelayStart = 0.3f,
            DurationCut = CouplingShotSeconds,
            Events = () =>
            {
                // The train is moved as the cut begins, so the jump to the other track happens
                // behind the change of view.
                spawner.RespawnTrain(Train.player!);
                shot.Active = true;
                SoundPlayer.TryPlay("train_pneumo");
            },
            AfterEvents = () => shot.Active = false,
        });
    }

    private static void AddWayHome(MissionStage stage, TaskTow haul)
    {
        const float ShortOfArrivalMetres = 15f;
        var (depot, homeward) = (stage.Line.Layout.Depot, stage.Line.Routes.Backward);
        // Takes the choices of way off the homeward route's points, which leaves the train on the
        // one route that leads to the finish.
        foreach (var choice in homeward.Route.Node.GetAllInChildren<ItemChooseWay>())
            choice.Node.Require<itemRoute>().components.Remove(choice);
        // An arrival distance of 100 m puts the finish at 85 m, before the train has come to its
        // stopping place.
        stage.FinishAt(homeward.PointAt(depot.In, depot.ArrivalDistance - ShortOfArrivalMetres), haul);
    }

    /// <summary>
    /// Shows the gap between the couplers, and offers to couple when the locomotive stands close enough.
    /// </summary>
    private sealed class CouplingGauge : Component
    {
        private const float FineMetres = 10f;

        /// <summary>
        /// NaN equals nothing, itself included, so the first Update is sure to write the figure.
        /// </summary>
        private float shown = float.NaN;

        public required TrackPose Coupler { get; init; }
        public required Label Figure { get; init; }
        public required Node Button { get; init; }

        protected override void Update()
        {
            var train = Train.player!;
            // In the coupler's frame the train's front has a negative Z until it arrives: -12.3
            // gives a gap of 12.3 m, and anything past the coupler gives 0.
            var gap = MathF.Max(0, -Coupler.ToLocal(train.PointFront.Position).Z);
            // Set before the early return below, because the train can come to a stand without the
            // rounded gap changing.
            Button.Active = gap <= CouplingMetres && train.trainController.speed == 0 && !train.IsWrecked;

            // Tenths are shown below 10 m and whole metres from there up: 6.27 becomes 6.3, and
            // 12.3 becomes 12.
            var rounded = MathF.Round(gap, gap < FineMetres ? 1 : 0);
            if (rounded == shown) return;
            shown = rounded;
            // Written with the language's decimal mark, as the driving prompts write theirs.
            Figure.Text = string.Format(Localizator.CurrentCultureInfo, Localizator.GetString("tow_metres"), rounded);
            Figure.Colour = gap <= CouplingMetres ? Theme.Good : Theme.Text;
        }
    }
}
