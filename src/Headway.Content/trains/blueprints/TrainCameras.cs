namespace Headway.Content;

/// <summary>The cameras that travel with the player's train.</summary>
public static class TrainCameras
{
    /// <summary>Over any other camera of the drive.</summary>
    private const int WreckDrawOrder = 50;

    // Gentle enough to be watched for a whole trip.
    private const float BobSeconds = 0.45f;
    private const float WidestRollDegrees = 0.12f;
    private const float QuickestRollSeconds = 0.9f;

    /// <summary>A switched-off camera that follows the sky and the fog of the place the train is in.</summary>
    public static Node Item(string name, float fieldOfView, ItemCam.TypeCam place = ItemCam.TypeCam.Outside) =>
        new Node(name) { Active = false }
            .With(new Camera { FieldOfView = fieldOfView })
            .With<Ears>()
            .With(new ItemCam { StateCam = place });

    /// <summary>The same, posed within a parent.</summary>
    public static Node Aimed(this Node camera, Vector3 eye, Vector3 target)
    {
        camera.LocalPosition = eye;
        camera.LocalRotation = Rotations.Look(target - eye);
        return camera;
    }

    internal static void AddTo(Node car, CarModel model)
    {
        var nose = model.Length / 2;
        var eyeLevel = CarPlan.FloorHeight + 1.6f;
        Node[] others =
        [
            new Node("stands for the cab camera"),
            Item("ahead", 52).Aimed(new(0.9f, 1.5f, nose + 6f), new(0, 1.9f, nose - 2f)),
            Item("coupler", 64).Aimed(new(0, 1.2f, nose + 0.5f), new(0, 1.2f, nose + 20f)),
            Item("saloon", 62, ItemCam.TypeCam.Inside)
                .Aimed(new(0.1f, eyeLevel + 0.2f, model.Plan.BulkheadZ - 0.3f), new(0, eyeLevel - 0.9f, -nose)),
            Item("window", 60, ItemCam.TypeCam.Inside)
                .Aimed(new(-0.5f, eyeLevel - 0.1f, -nose / 2), new(1.3f, eyeLevel - 0.4f, -nose / 2 + 2.6f)),
            Item("side", 56).Aimed(new(2.05f, 2.5f, nose - 7f), new(1.4f, 2.1f, nose + 6f)),
            // Beside the aerial, which would stand in the middle of the picture.
            Item("roof", 62).Aimed(new(0.5f, 4.2f, nose - 2.8f), new(0.2f, 3.1f, nose + 10f)),
        ];
        model.Body.With(others);
        AddWreckCamera(car, model);
        var cabCamera = CabCamera(model.Cab!.Eye, model.Plan.Train.Id);
        car.Require<CrashTrain>().onImpact += cabCamera.Node.Add(new CameraRotator { Speed = 28, Angle = 3 }).Rotate;
        car.Add(new TrainUserControls { camInside = cabCamera, CamObjects = others });
    }

    /// <summary>From the cab a collision is only the back of another train, so it is shown from outside.</summary>
    private static void AddWreckCamera(Node car, CarModel model)
    {
        var nose = model.Length / 2;
        var camera = model.Body.Add(Item("wreck", 62).Aimed(new(2.15f, 2.2f, nose + 4.6f), new(0.9f, 1.9f, nose - 1f)));
        camera.Require<Camera>().DrawOrder = WreckDrawOrder;
        var train = car.Require<MainTrain>();
        car.Add(new ShownWhile { piece = camera, holds = () => train.IsWrecked });
    }

    private static Camera CabCamera(Node eye, string trainId)
    {
        var rig = eye.AddChild("camera rig");
        eye.With(new DriverCameraTrain { cameraCabine = rig });
        var bob = rig.Add(Swaying(new PositionTween { Duration = BobSeconds }));
        var roll = rig.Add(Swaying(new RotationTween()));
        rig.With(new QuakeSpeed { tP = bob })
            .With(new QuakeTrainItem
            {
                tR = roll,
                amplWaveTrain = WidestRollDegrees,
                rateWaveTrain = QuickestRollSeconds,
            })
            .With(new SwaySetting { Tweens = [bob, roll] });

        var camera = rig.Add(Item("cab camera", FOVSpeed.RestDegrees, ItemCam.TypeCam.Inside));
        camera.Active = true;

        // The calibration goes first: the other two start from the place and the width that it gives the camera.
        camera.Add(new CameraPositionGame { idTrain = trainId, cameraCabine = camera.Require<Camera>() });
        return camera.With<FOVSpeed>().With<ShakeCameraTween>().Require<Camera>();
    }

    private static T Swaying<T>(T tween) where T : Tween
    {
        tween.Style = TweenStyle.PingPong;
        tween.Easing = Easing.InOut;
        tween.RealTime = false;
        return tween;
    }

    /// <summary>Holds its node still for a player who has switched shaking off, which can be done in a pause.</summary>
    private sealed class SwaySetting : Component
    {
        public required Tween[] Tweens { get; init; }

        protected override void OnEnabled()
        {
            Apply();
            GameActivity.onChangeGameActivity += Apply;
        }

        protected override void OnDisabled() => GameActivity.onChangeGameActivity -= Apply;

        private void Apply()
        {
            var sways = Stats.ShakeCamera;
            foreach (var tween in Tweens) tween.Enabled = sways;
            if (!sways) (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
