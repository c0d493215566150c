namespace Headway.Content;

/// <summary>The start cut scene, staged around the player's train where it stands.</summary>
internal static class StartSequence
{
    private const float ThrowSeconds = 0.12f;
    private const float ShotSeconds = 4.5f;

    /// <summary>In the units of the instrument panel.</summary>
    private const float SwitchRadius = 0.03f;

    public static Node Build()
    {
        var train = Train.player!;
        var model = train.Node.Require<BuiltCar>().Model;
        var cab = model.Cab!;
        var nose = model.Length / 2;

        var stage = new Node("start cut scene");
        stage.SetPose(train.Node.Position, train.Node.Rotation);
        var deskCamera = stage.Add(DeskCamera(cab));
        var handOver = stage.AddChild("hand-over").Add<CutSceneAround>();
        var cutScene = new StartCutScene
        {
            StartCamera = deskCamera,
            MainCam = train.trainUserController.camInside.Node,
            CamsCut =
            [
                stage.Add(Shot(new(2.6f, 1.1f, nose + 9f), new(2.2f, 1.5f, nose + 6.5f), new(0, 2f, nose - 1f))),
                stage.Add(Shot(new(-2.9f, 2.4f, nose + 3f), new(-2.7f, 2.3f, nose + 5.5f), new(0, 2f, nose - 5f))),
            ],
            Lenses = cab.Headlamps,
            tP = [.. cab.Switches.Select(Throw)],
            shakeCam = deskCamera.Add(Shudder(deskCamera.LocalPosition)),
        };
        cutScene.onFinished += () =>
        {
            // A skip leaves switches that were never thrown.
            foreach (var tween in cutScene.tP) tween!.PlayForward();
            handOver.DeleteModule();
        };

        for (var i = 0; i < cab.Switches.Length; i++) AddPressZone(stage, cab, i);

        // The cab window has not opened yet, and the second switch needs somebody to light the cab.
        return stage.With(cutScene).With<SwitchCabine>().With(StartPanel.Build(cutScene));
    }

    /// <summary>Looks down at the start switches, with the way ahead still in view.</summary>
    private static Node DeskCamera(CabModel cab)
    {
        var eye = cab.Eye.LocalPosition;
        var switches = cab.Eye.Parent!.ToLocal(cab.Switches[^1].Mount.Position);
        return TrainCameras.Item("desk camera", 30, ItemCam.TypeCam.Inside)
            .Aimed(eye, switches + Vector3.UnitY * (0.075f * Vector3.Distance(eye, switches)));
    }

    /// <summary>A camera that glides from one place to another, facing a target.</summary>
    private static Node Shot(Vector3 from, Vector3 to, Vector3 target) =>
        TrainCameras.Item("shot", 44).Aimed((from + to) / 2, target)
            .With(new PositionTween { From = from, To = to, Duration = ShotSeconds, RealTime = false });

    /// <summary>Lets the switch on the desk be pressed as well as its button.</summary>
    private static void AddPressZone(Node stage, CabModel cab, int index)
    {
        var zone = stage.AddChild("switch", cab.Eye.Parent!.ToLocal(cab.Switches[index].Mount.Position));
        zone.With(new SphereVolume { Radius = SwitchRadius * cab.Panel.LocalScale.X, IsTrigger = true })
            .With<Tumbler>()
            .With(new DeskSwitch { Index = index });
    }

    private static Tween Throw(StartSwitch startSwitch)
    {
        var tween = startSwitch.Toggle.Add(new RotationTween
        {
            From = Vector3.UnitX * CabModel.SwitchOff,
            To = Vector3.UnitX * CabModel.SwitchOn,
            Duration = ThrowSeconds,
            Enabled = false,
        });
        tween.Finished += () => startSwitch.Lamp.Active = true;
        return tween;
    }

    /// <summary>A few quick bobs that die away as the motors start.</summary>
    private static PositionTween Shudder(Vector3 rest) => new()
    {
        From = rest,
        To = rest + Vector3.UnitY * 0.008f,
        Duration = 0.9f,
        Curve = new Curve(new(0, 0), new(0.1f, 1), new(0.25f, -0.8f), new(0.45f, 0.5f), new(0.7f, -0.2f), new(1, 0)),
        Enabled = false,
    };

    private sealed class DeskSwitch : Component, IPressable
    {
        public required int Index { get; init; }

        public void OnPressed()
        {
            if (StartCutScene.Instance!.operation == Index) Node.Require<Tumbler>().Click();
        }
    }
}
