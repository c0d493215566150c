namespace Headway.Tests;

public sealed class MotionTests
{
    [Theory]
    [InlineData(0f, 1f, 1.08f)]
    [InlineData(22.22f, 0f, 13.44f)]
    [InlineData(0f, 0.3f, 0.325f)]
    public void TheLeverEasesTheSpeed(float from, float lever, float afterOneSecond) => TestWorld.Run(world =>
    {
        var siding = new TestSiding(world);
        var train = siding.Spawn();
        var slider = siding.GiveLever(train);

        train.trainController.speed = from;
        slider.Value = lever;
        world.Wait(1);

        Assert.Equal(afterOneSecond, train.trainController.speed, tolerance: afterOneSecond * 0.012f);
    });

    [Fact]
    public void SpeedIsReportedInStepsAndRestHasAThreshold() => TestWorld.Run(world =>
    {
        var engine = new TestSiding(world).Spawn().trainController;
        engine.speed = 1;
        var heard = new List<object>();
        engine.OnSpeedUpdateEventHandler += speed => heard.Add(speed);
        engine.trainStoped += () => heard.Add("stopped");
        engine.trainStarted += () => heard.Add("started");

        foreach (var speed in new[] { 0.95f, 0.15f, 0f, 0.15f, 0.22f }) engine.speed = speed;

        Assert.Equal([0.15f, "stopped", 0f, 0.15f, "started"], heard);
    });

    [Fact]
    public void EveryCrashRoutineRunsOnToItsTarget() => TestWorld.Run(world =>
    {
        var train = new TestSiding(world).Spawn();
        var crashes = new List<float>();
        EventAgregator.AddListener("Crash", (object _) => crashes.Add(train.PointFront.Position.Z));
        train.routeFollower.currentPoint = null;

        foreach (var buffer in new[] { 30f, 60f })
        {
            train.trainController.target!.Position = new Vector3(0, 0, buffer);
            train.trainController.speed = 10;
            train.trainController.Crash();
            world.WaitUntil(() => train.trainController.speed == 0);
            Assert.Equal(buffer, crashes[^1], tolerance: 0.5f);
            world.Wait(1.2f);
            Assert.True(train.trainController.canRotation);
        }
    });

    /// <summary>
    /// A car at rest turns toward its target on the spot, a share of the way in each step. The last hairs of that took
    /// longer than a stay, so a train at a platform was drawn as moved in every picture and never kept with the scenery.
    /// Once still it leaves its steps out, until its target moves.
    /// </summary>
    [Fact]
    public void ATrainAtRestTurnsToItsTargetAndThenStandsExactlyStill() => TestWorld.Run(world =>
    {
        var train = new TestSiding(world).Spawn();
        train.routeFollower.currentPoint = null;
        var target = train.trainController.target!;
        target.Position = train.Node.Position + new Vector3(3.7f, 0.02f, 9.1f);
        var aside = Rotations.Look(target.Position - train.Node.Position + new Vector3(0.1f, 0.05f, 0));
        train.Node.Require<Body>().Teleport(train.Node.Position, aside);
        train.trainController.speed = 0;

        world.Wait(8);
        var pose = train.Node.World;
        world.Wait(2);

        var toTarget = Vector3.Normalize(target.Position - train.Node.Position);
        Assert.InRange(Vector3.Distance(train.Node.Forward, toTarget), 0, 1e-3f);
        Assert.Equal(pose, train.Node.World);

        // Standing still, it still turns to a target that is put somewhere else.
        target.Position += new Vector3(-4f, 0, 1f);
        world.Wait(8);
        toTarget = Vector3.Normalize(target.Position - train.Node.Position);
        Assert.InRange(Vector3.Distance(train.Node.Forward, toTarget), 0, 1e-3f);
    });

    /// <summary>
    /// A standing wagon stops stepping once it faces the car ahead, but turns again as soon as that car, or the wagon
    /// itself, is put somewhere else, while the train still stands.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStandingWagonStandsStillUntilACarOfThePairIsMoved(bool movesHead) => TestWorld.Run(world =>
    {
        var train = new TestSiding(world, wagons: 1).Spawn();
        train.routeFollower.currentPoint = null;
        train.trainController.speed = 0;
        var wagon = train.vagons[0];
        var coupler = wagon.Node.Require<VagonEngine>().target!;
        world.Wait(1);
        var pose = wagon.Node.World;
        world.Wait(1);
        Assert.Equal(pose, wagon.Node.World);

        var car = movesHead ? train.Node : wagon.Node;
        car.Require<Body>().Teleport(car.Position + new Vector3(1.5f, 0, 0), car.Rotation);
        world.Wait(1);

        var toCoupler = Vector3.Normalize(coupler.Position - wagon.Node.Position);
        Assert.InRange(Vector3.Distance(wagon.Node.Forward, toCoupler), 0, 1e-3f);
    });

    /// <summary>
    /// A standing train's bodies are not settled again while its cars stand still, but a car put aside, the head or a
    /// wagon, has its body put back on the rails in the same frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AStandingCarPutAsideKeepsItsBodyOnTheRails(int moved) => TestWorld.Run(world =>
    {
        var train = new TestSiding(world, wagons: 2).Spawn();
        train.Node.Add(new RailRider());
        train.trainController.speed = 10;
        world.Wait(3);
        train.trainController.speed = 0;
        world.Wait(2);

        var car = moved == 0 ? train : train.vagons[moved - 1];
        car.Node.Require<Body>().Teleport(car.Node.Position + new Vector3(0.5f, 0, 0), car.Node.Rotation);
        world.Frames(1);

        Assert.InRange(car.Node.Position.X, 0.4f, 0.6f);
        Assert.InRange(car.body.Position.X, -0.01f, 0.01f);
    });

    /// <summary>
    /// Only pictures look at the bogies, so those of a train out of sight wait as they stood: a look that may see the
    /// car turns them along the rails, and so does the train coming to a stand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BogiesLeftOutOfSightAreTurnedAlongTheRailsOnceLookedAtOrStanding(bool looked) => TestWorld.Run(world =>
    {
        const float Radius = 300, TurnTolerance = 0.002f;
        var train = new TestSiding(world, wagons: 1, bendRadius: Radius).Spawn();
        Train[] cars = [train, .. train.vagons];
        foreach (var car in cars)
        {
            car.body.Add<CullGroup>();
            car.bogies = [car.body.AddChild("bogie", Vector3.UnitZ * 6), car.body.AddChild("bogie", -Vector3.UnitZ * 6)];
        }
        train.Node.Add(new RailRider());
        train.trainController.speed = 10;
        world.Wait(5.5f);

        float WorstTurn() => cars.SelectMany(car => car.bogies).Max(bogie =>
        {
            var bend = MathF.Atan2(bogie.Position.Z, Radius - bogie.Position.X);
            return Vector3.Distance(bogie.Forward, new Vector3(MathF.Sin(bend), 0, MathF.Cos(bend)));
        });
        Assert.True(WorstTurn() > TurnTolerance, "The bogies were turned with nothing looking.");

        if (looked)
        {
            foreach (var car in cars) car.body.Require<CullGroup>().Unsettled?.Invoke();
        }
        else
        {
            // A car at rest still turns toward its target for a while.
            train.trainController.speed = 0;
            world.Wait(8);
        }
        Assert.InRange(WorstTurn(), 0, TurnTolerance);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ATrainOfAnyLengthIsPutBackAndItsTailWalksTheRoute(int wagons) => TestWorld.Run(world =>
    {
        var siding = new TestSiding(world, wagons);
        var train = siding.Spawn();
        train.trainController.speed = 15;
        world.Wait(12);
        var tailMetres = train.LastCar.backLink.Position.Z;
        Assert.Equal(train.Node.Position.Z - (wagons + 0.5f) * TestSiding.CarMetres, tailMetres, tolerance: 0.01f);
        Assert.InRange(train.RearFollower.currentPoint!.Node.Position.Z - tailMetres, 0, 14);

        train.trainController.speed = 0;
        siding.Spawner.RespawnTrain(train);
        world.Frames(3);

        Assert.Equal(new Vector3(0, 0, -wagons * TestSiding.CarMetres), train.LastCar.Node.Position);
        Assert.Same(siding.Spawner.firstRoutePoint, train.RearFollower.currentPoint);
    });

    [Fact]
    public void TheTrailFollowsACurveBetweenItsPoints()
    {
        const float Radius = 100;
        var trail = new RailTrail();
        trail.Reset(OnCircle(0), Vector3.UnitZ);
        for (var metres = 10; metres <= 100; metres += 10) trail.Extend(OnCircle(metres));
        trail.Extend(new Vector3(500, 0, 500));
        trail.Retract();
        trail.ForgetBefore(trail.MetresTo(OnCircle(42)));

        for (var metres = 42f; metres < 100; metres += 1.3f)
        {
            var onTrail = trail.PointAt(trail.MetresTo(OnCircle(metres)));
            Assert.InRange(Vector3.Distance(OnCircle(metres), onTrail), 0, 0.01f);
        }

        static Vector3 OnCircle(float metres) =>
            new Vector3(1 - MathF.Cos(metres / Radius), 0, MathF.Sin(metres / Radius)) * Radius;
    }

    [Fact]
    public void SpeedingIsTicketedAfterItsGraceAndForgivenUnderTheLimit() => TestWorld.Run(world =>
    {
        world.Add(new TrainSpeedControlManager { overSpeedFirstTimeDelay = 2, overSpeedDelay = 0 });
        var train = new TestSiding(world).Spawn();
        var tickets = 0;
        TrainSpeedLimits.WrongSpeedLimitHandler += () => tickets++;
        train.trainController.speed = 10;
        world.Wait(0.5f);

        float[] limits = [5, 5, 5, 10, 5, 5, 5, 5, 5, 5];
        var counts = limits.Select(limit =>
        {
            train.trainSpeedLimits.currentSpeedLimit = limit;
            world.Wait(1);
            return tickets;
        });

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 1, 2], counts.ToList());
    });
}
