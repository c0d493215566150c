namespace Headway.Playtest;

// Walking, by dragging the view and holding the forward key.
public sealed partial class Player
{
    private const int LookFinger = 60;
    private const float ArrivedMetres = 0.3f;

    /// <summary>A long way is walked in legs, and the aim corrected before each.</summary>
    private const float LegMetres = 18;

    public static Node Walker =>
        Scenes.Find<FPSController>()?.Node ?? throw new InvalidOperationException("The player is not on foot.");

    /// <summary>The car that the passenger stands in.</summary>
    public static Train? RiddenCar => Walker.Require<StationPlayerPassanger>().currentTrain;

    /// <summary>Launches the game and goes as far as the walking screen, in the office.</summary>
    public void StartInOffice(Action? prepareSave = null)
    {
        LaunchToMenu(() =>
        {
            Stats.ModeSingleDriver = DriverPositionController.StartInOffice;
            prepareSave?.Invoke();
        });
        EnterOnFoot();
    }

    /// <summary>Launches the game and goes as far as the walking screen, on a platform.</summary>
    public void StartAsPassenger(Action? prepareSave = null)
    {
        LaunchToMenu(() =>
        {
            SelectModeController.SetPassangerMode();
            prepareSave?.Invoke();
        });
        EnterOnFoot();
    }

    /// <summary>From the menu to the walking screen.</summary>
    public void EnterOnFoot()
    {
        Depart();
        WaitUntil(() => CanPress(WalkingScreen.StickName), what: "the walking screen");
        Wait(0.3f);
    }

    public void LookAt(Vector3 point)
    {
        const int SettlingFrames = 20;
        var eyes = Walker.Require<FPSController>().FPSCamera;
        var (now, wanted) = (eyes.Euler, Rotations.ToEuler(Rotations.Look(point - eyes.Position)));
        var degrees = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X));
        var (from, drag) = (Display.Size / 2, degrees / WalkerRig.DegreesPerUnit * Display.Density);

        // The first move only shows that this is a drag and not a tap.
        var start = from + Vector2.UnitX * 30;
        InputFeed.Press(LookFinger, from);
        Frames();
        foreach (var pixel in (ReadOnlySpan<Vector2>)[start, from + drag])
        {
            InputFeed.Move(LookFinger, pixel);
            Frames();
        }

        InputFeed.Release(LookFinger, from + drag);
        Frames(SettlingFrames);
    }

    /// <summary>Walks straight to a point; fails when something is in the way.</summary>
    public void WalkTo(Vector3 point)
    {
        do
        {
            var legEnd = MathF.Max(ArrivedMetres, Vector3.Distance(point, Walker.Position) - LegMetres);
            WalkToward(point, () => MetresAhead() < legEnd, seconds: 10);
        }
        while (MetresAhead() >= ArrivedMetres);
        Wait(0.2f);

        float MetresAhead() => Vector3.Dot(point - Walker.Position, Walker.Forward);
    }

    public void WalkToward(Vector3 point, Func<bool> until, float seconds = 60)
    {
        LookAt(point with { Y = Walker.Position.Y + WalkerRig.EyeHeight });
        HoldKey(Key.W);
        WaitUntil(until, seconds, $"the walker to get from {Walker.Position} to {point}");
        ReleaseKey(Key.W);
    }

    /// <summary>Walks toward a point for a while, whatever is in the way.</summary>
    public void PushToward(Vector3 point, float seconds)
    {
        var end = Clock.Time + seconds;
        WalkToward(point, () => Clock.Time >= end, seconds + 1);
        Wait(0.2f);
    }

    /// <summary>From the office, through its door and up the steps, to where the cab can be entered.</summary>
    public void WalkToCab()
    {
        var depot = Line.Layout.Depot.Frame;
        WalkTo(depot.ToWorld(OfficePlan.Doorway.Centre() + Vector3.UnitX * 1.2f));
        Press(Text(OfficeStart.OpenDoor));
        Wait(0.7f);
        WalkTo(depot.ToWorld(CabSteps.Deck.Centre() with { Z = DepotLayout.OfficeDoorZ }));
    }

    /// <summary>Waits for a train to open its doors on the passenger's side, and returns the nearest doorway.</summary>
    public Node WaitForOpenDoors(float seconds = 400)
    {
        const float SameSideMetres = 5;
        Node? nearest = null;
        WaitUntil(
            () => Clock.Frame % 10 == 0 && (nearest = Doorways().MinBy(Distance)) != null, seconds, "a train's open doors");
        return nearest!;

        static float Distance(Node doorway) => Vector3.Distance(doorway.Position, Walker.Position);

        static IEnumerable<Node> Doorways() =>
            from car in Scenes.FindAll<Train>()
            where car.leftDoors[0].state > 0.9f || car.rightDoors[0].state > 0.9f
            from doorway in car.doorsPosition
            where Distance(doorway) < 20 && MathF.Abs(doorway.ToLocal(Walker.Position).X) < SameSideMetres
            select doorway;
    }

    /// <summary>Walks along the platform until a doorway is straight ahead.</summary>
    public void StandAt(Node doorway)
    {
        var side = MathF.Sign(doorway.ToLocal(Walker.Position).X);
        WalkTo(doorway.ToWorld(Vector3.UnitX * side * 2.2f));
    }
}
