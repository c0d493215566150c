/*
 * Sets up the walk through the depot: where the driver appears, the office and store doors, and
 * the zone for entering the cab. AddTo does this for the depot that the player starts from, in a
 * frame posed like the depot, so that the positions taken from the plans can be used as they are.
 * Parts that matter only to a walker are handed to WhileOnFoot and built when one appears. Opening
 * makes a separate camera shot of the waiting train, and needs the player's train to exist
 * already.
 */
namespace Headway.Content;

/// <summary>The driver's way from the depot's office to the cab.</summary>
public static class OfficeStart
{
    /// <summary>
    /// Each is an action's id, and FootTargets.ActionZone also names the zone's node after it.
    /// </summary>
    public const string OpenDoor = "foot_door", TryDoor = "foot_locked_door", EnterCab = "foot_enter_cab";

    private const float Floor = DepotLayout.FloorLevel;
    private const float SwingSeconds = 0.6f;
    private const float SwingDegrees = 100f;
    private const float OpeningShotSeconds = 2.5f;

    /// <summary>Everything here is under a node named "depot on foot", which is the depot's frame.</summary>
    internal static void AddTo(Node holder, DepotLayout depot)
    {
        var frame = holder.AddChild("depot on foot");
        frame.SetPose(depot.Frame.Position, depot.Frame.Rotation);
        var desk = frame.AddChild("office", OfficePlan.DriversPlace);
        // The desk is the spawn point, so this quarter turn belongs to the driver's starting pose.
        desk.LocalEuler = Vector3.UnitY * -90f;
        // WalkerRig.Driver is passed as a recipe and not called here. The walker that it makes
        // carries the presence that sets off the WhileOnFoot parts below.
        frame.Add(new SpawnDriverController
        {
            spawnPoints = [new(DriverPositionController.StartInOffice, desk)],
            blueprintDriver = new Blueprint(WalkerRig.Driver),
        });
        // Built at once, unlike the solids below, because the door's leaf has to fill the doorway
        // even when nobody walks.
        frame.With(ShedDoor(), StoreDoor());
        WhileOnFoot.Add(frame, DepotSolids.Build);
        // Passengers get no way into the cab. The mode is read once, here, so it must be settled
        // before the scene is put together.
        if (!SelectModeController.IsPassangerModeActivated) WhileOnFoot.Add(frame, CabDoor);
    }

    /// <summary>For a depot that nobody starts from, whose doorway would otherwise stand open.</summary>
    internal static void AddDoorOnly(Node holder, DepotLayout depot)
    {
        // The leaf is added without a tween, a blocking solid or an action zone, so it simply
        // hangs shut.
        var frame = holder.AddChild("other depot");
        frame.SetPose(depot.Frame.Position, depot.Frame.Rotation);
        frame.Add(Leaf());
    }

    /// <summary>A look at the waiting train, which then hands over to the driver in the office.</summary>
    internal static Node Opening()
    {
        var train = Train.player!;
        var model = train.Node.Require<BuiltCar>().Model;
        // Distances along the train are measured from its middle. For a model 20 long the nose is
        // at 10, so the camera glides from 18 to 16.5 and looks at a point 7 along.
        var nose = model.Length / 2;
        var stage = new Node("opening shot");
        stage.SetPose(train.Node.Position, train.Node.Rotation);
        Vector3 from = new(3.4f, 1.7f, nose + 8f), to = new(5f, 1.9f, nose + 6.5f);
        var glide = new PositionTween { From = from, To = to, Duration = OpeningShotSeconds, RealTime = false };
        // The tween changes the position only, so the aim is taken from halfway along the glide,
        // which keeps the error small at both ends.
        var shot =
            stage.Add(TrainCameras.Item("shot", 46).Aimed((from + to) / 2, new(1.2f, 1.9f, nose - 3f)).With(glide));
        shot.Active = true;
        // The end of the glide is what ends the shot, 2.5 seconds in; without this link the stage
        // would stay.
        glide.Finished += stage.Add<CutSceneAround>().DeleteModule;
        LeaveRunning(train);
        return stage;
    }

    /// <summary>Whoever brought the train out has left its switches on.</summary>
    internal static void LeaveRunning(MainTrain train)
    {
        // Sets only the look of the switches, their angle and their lamps. The train must have a
        // model with a cab.
        foreach (var startSwitch in train.Node.Require<BuiltCar>().Model.Cab!.Switches)
        {
            startSwitch.Toggle.LocalEuler = Vector3.UnitX * CabModel.SwitchOn;
            startSwitch.Lamp.Active = true;
        }
    }

    /// <summary>Swings out into the shed, away from whoever opens it on their way to the train.</summary>
    private static Node ShedDoor()
    {
        var doorway = OfficePlan.Doorway;
        var hinge = Leaf();
        // Starts disabled, so the door stays shut until DoorAction, which receives it below, sets
        // it going.
        var swing = hinge.Add(new RotationTween
        {
            To = Vector3.UnitY * -SwingDegrees,
            Duration = SwingSeconds,
            Easing = Easing.InOut,
            RealTime = false,
            Enabled = false,
        });
        // A block 0.2 thick across the doorway stops the walker. It is a node apart from the
        // hinge, so it does not swing with the leaf and can be dealt with on its own when the door
        // opens.
        var shut = new Node("shut")
            .Solid(doorway with { MaxX = doorway.MinX + 0.2f }, Floor, Floor + OfficePlan.DoorHeight);
        var action = new DoorAction
        {
            idAction = OpenDoor,
            iconAction = Icons.DoorOpen,
            tweeners = [swing],
            colliderBlockDoor = shut,
        };
        // The zone reaches 1.7 to either side of the doorway's centre along x, so the door can be
        // worked from the office and from the shed.
        return new Node("office door").With<ExitDoor>()
            .With(hinge, shut, FootTargets.ActionZone(action, doorway.Centre(1f), new(3.4f, 2f, 1.6f)));
    }

    private static Node Leaf()
    {
        var doorway = OfficePlan.Doorway;
        // The origin is at the doorway's corner and not its middle, so turning this node swings
        // the leaf about its edge.
        var hinge = new Node("hinge") { LocalPosition = new(doorway.MinX + 0.03f, Floor, doorway.MinZ) };
        // With nothing to draw, the bare hinge is still returned, because ShedDoor puts its tween
        // on it. The leaf is not static, since it has to move with the hinge.
        return Device.Draws ? OfficeDoors.SwingingLeaf().AttachTo(hinge, isStatic: false) : hinge;
    }

    /// <summary>
    /// The given point is at the foot of the door: raising the centre by 1 makes the box, 2 high,
    /// stand on it.
    /// </summary>
    private static Node StoreDoor() => FootTargets.ActionZone(
        new LockedDoorAction { idAction = TryDoor, iconAction = Icons.Lock },
        OfficePlan.StoreDoor + Vector3.UnitY, new(1f, 2f, 1.6f));

    /// <summary>
    /// The zone covers the deck of the cab steps in a thin layer, from 0.75 to 1.25 above platform
    /// height. The marker shares the zone's node, so both go when WhileOnFoot makes it inactive.
    /// </summary>
    private static Node CabDoor() => FootTargets.ActionZone(
            new ButtonEnterTrain { idAction = EnterCab, iconAction = Icons.TrainFront },
            CabSteps.Deck.Centre(Gauge.PlatformHeight + 1f), new(CabSteps.Deck.Width, 0.5f, CabSteps.Deck.Length))
        .With(FootTargets.Marker("cab", Icons.TrainFront));
}
