using Tavrel.Features.MissionsBase;

namespace Headway.Content;

/// <summary>
/// The ways that a script sets its scene: where the player starts, what stands there, and the cameras.
/// </summary>
internal static class StageSetting
{
    private const int ShotDrawOrder = 1000;
    private const float ShotDriftSeconds = 9f;
    private const float ShotDriftMetres = 0.35f;

    /// <summary>A switched-off camera that drifts a little, and is drawn over the player's own.</summary>
    public static Node Shot(TrackPose frame, Vector3 eye, Vector3 target, float fieldOfView = 46)
    {
        var shot = new Node("shot").Hidden().Aimed(frame.ToWorld(eye), frame.ToWorld(target));
        return shot.With(new Camera { FieldOfView = fieldOfView, DrawOrder = ShotDrawOrder }).With<Ears>()
            .With<WalkerCamera>()
            .With(new PositionTween
            {
                From = shot.LocalPosition,
                To = shot.LocalPosition + shot.Forward * ShotDriftMetres,
                Duration = ShotDriftSeconds,
                Style = TweenStyle.PingPong,
                Easing = Easing.InOut,
                RealTime = false,
            });
    }

    /// <summary>
    /// A copy of the player's train at a station's outward platform, for a node on the platform's top.
    /// </summary>
    public static Node TrainAtPlatform(StationLayout plan)
    {
        var nose = new Vector3(plan.TrackOffset, -Gauge.PlatformHeight, StationLayout.HalfLength - 12f);
        var node = new Node("standing train").Posed(nose);
        if (!Device.Draws || TrainFiles.Find(Stats.GameTrainName) is not { } file) return node;
        return node.With(new StandingTrain { train = file, ready = StandingTrain.Build(file) });
    }

    /// <summary>Ends the opening, which puts the driver where the scene starts them.</summary>
    public static void HandOver() => DriverPositionController.onStartCutSceneDone();

    extension(Node node)
    {
        public Node Posed(Vector3 position, float yaw = 0)
        {
            (node.LocalPosition, node.LocalEuler) = (position, Vector3.UnitY * yaw);
            return node;
        }

        public Node Facing(Vector3 position, Vector3 target)
        {
            (node.LocalPosition, node.LocalRotation) = (position, Rotations.Look((target - position) with { Y = 0 }));
            return node;
        }

        /// <summary>Gives it a model, when there is a window to see it in.</summary>
        public Node Modelled(Action<MeshBuilder> build) => Device.Draws ? Shape.Of(build).AttachTo(node) : node;
    }

    extension(MissionStage stage)
    {
        /// <summary>A node for the things at a place on the line.</summary>
        public Node Place(string name, TrackPose pose) =>
            stage.Node.Add(new Node(name) { LocalPosition = pose.Position, LocalRotation = pose.Rotation });

        /// <summary>Stands the player's train in the depot, ready to go.</summary>
        public void BringOutTrain()
        {
            stage.Root.GetInChildren<GameSwitcher>()!.modesGame[0].itemsMode.Add(new SpawnPlayerTrainMode());
            stage.Begun += () => OfficeStart.LeaveRunning(Train.player!);
        }

        public void StartInCab()
        {
            Stats.ModeSingleDriver = DriverPositionController.StartInCab;
            stage.BringOutTrain();
            stage.Begun += HandOver;
        }

        /// <summary>Stops the cab urging a standing driver on, where standing is the right thing to do.</summary>
        public void HushLeverHint() => stage.Line.Game.speedHelp = stage.Line.Game.activateHelp = false;

        /// <summary>The driver is on foot from the <see cref="HandOver"/>, in the office or at a given point.</summary>
        public void StartOnFoot(Node? point = null)
        {
            stage.Root.GetInChildren<DriverPositionController>()!.isMission = true;
            if (point == null) return;
            stage.Root.GetInChildren<SpawnDriverController>()!.spawnPoints =
                [new(DriverPositionController.StartInOffice, point)];
        }

        /// <summary>
        /// Sets a mission on the first station's island, beside the player's standing train. Add the tasks first:
        /// falling onto the track fails any of them.
        /// </summary>
        public void OnThePlatform(Node platform, Vector3 start)
        {
            var plan = stage.Line.Layout.Stations[0];
            stage.Root.GetInChildren<StartViewCam>()!.DisableStartViewCam();
            stage.Line.Stations[0].ambience!.Node.Active = true;
            stage.StartOnFoot(platform.AddChild("start", start));

            platform.Add(TrainAtPlatform(plan));
            var edge = plan.TrackOffset - Gauge.PlatformEdge;
            platform.Solid(new(edge, 0, -StationLayout.HalfLength), new(edge + 1f, 3f, StationLayout.HalfLength));

            // Only a walker's feet reach this low, and only on the open track.
            var pit = platform.AddChild("pit").Trigger(new(-edge - 0.6f, -0.9f, -80f), new(-edge - 4f, -0.6f, 80f));
            pit.Add(new OnStepping { Step = () => stage.LossKey = "mission_lost_fell" });
            foreach (var task in stage.Tasks.tasks)
                pit.Add(new OnTriggerCloseTask { task = task, closeSuccess = false });
        }

        /// <summary>A node at the middle of the first station's platform top.</summary>
        public Node Platform() =>
            stage.Place("platform", stage.Line.Layout.Stations[0].Frame.Moved(0, Gauge.PlatformHeight));

        /// <summary>
        /// A task that is done with the action button, within reach of a thing. Its key names the button.
        /// </summary>
        public CustomEventTask AddActionTask(string key, Node thing, Sprite icon, string sound, bool isMarked = true)
        {
            const float ReachMetres = 1.2f;
            var task = stage.AddTask(key);
            var action = new OnTriggerViewButtonTask
            {
                task = task,
                closeSuccess = true,
                audioClip = sound,
                idAction = key + "_action",
                iconAction = icon,
            };
            var zone =
                thing.Add(FootTargets.ActionZone(action, Vector3.UnitY / 2, new Vector3(2 * ReachMetres)).Hidden());
            if (isMarked) zone.Add(FootTargets.Marker(key, icon));
            task.onStartTask += () => zone.Active = true;
            task.onTaskCompleted += () =>
            {
                // A zone that goes is never left, so nothing else would take its button away.
                zone.Active = false;
                RaycastTargetManager.removeActionCallback();
            };
            return task;
        }
    }

    private sealed class OnStepping : Component, ITriggerEnter
    {
        public required Action Step { get; init; }

        public void OnTriggerEnter(Volume other)
        {
            if (FPSController.Owns(other)) Step();
        }
    }
}
