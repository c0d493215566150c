namespace Headway.Game;

/// <summary>A place where trains start on the line: builds them there, and puts them back from the depot.</summary>
public sealed class TrainSpawner : Component
{
    public bool forward = true;
    public required Node spawnPoint;
    public required Route firstRoute;
    public required itemRoute firstRoutePoint;
    public Station? FirstStation;
    public bool spawnBots;

    /// <summary>The player's train is spawned or respawned here.</summary>
    public Action EventCustom = () => { };

    /// <summary>A bot has been built here, and has not moved yet.</summary>
    public Action<MainTrain> onBotBuilt = _ => { };

    /// <summary>After a respawn, leave the phase alone and only hide the change-cabin button.</summary>
    public bool isCustomMode;

    private Camera? viewAfterRespawn;

    /// <summary>
    /// A camera, never switched on, that stands where the given one of a train will once the train is put back here,
    /// to be named next while the train comes to the end of its run: put down here, the cab's first picture took some
    /// 145 meshes to the card at once.
    /// </summary>
    public Camera ViewAfterRespawn(Train train, Camera seen)
    {
        viewAfterRespawn ??= Node.AddChild("view after respawn")
            .Add(new Camera { Enabled = false, OnlyLooksAhead = true });
        var toTrain = Quaternion.Conjugate(train.Node.Rotation);
        var offset = Vector3.Transform(seen.Node.Position - train.Node.Position, toTrain);
        var turn = spawnPoint.Rotation * toTrain;
        viewAfterRespawn.Node.SetPose(
            spawnPoint.Position + Vector3.Transform(offset, spawnPoint.Rotation), turn * seen.Node.Rotation);
        (viewAfterRespawn.FieldOfView, viewAfterRespawn.Near, viewAfterRespawn.Far) =
            (seen.FieldOfView, seen.Near, seen.Far);
        (viewAfterRespawn.LayerMask, viewAfterRespawn.ShowsSky, viewAfterRespawn.Background) =
            (seen.LayerMask, seen.ShowsSky, seen.Background);
        return viewAfterRespawn;
    }

    public MainTrain SpawnTrain(Blueprint<MainTrain> headCar, Blueprint<VagonTrain>? wagon, Node? parent)
    {
        var train = headCar.Spawn(spawnPoint.Position, spawnPoint.Rotation, parent);
        if (wagon == null) Log.Warning("The wagon blueprint was not found; the train has no wagons.");
        else train.vagons = Couple(train, wagon, GameController.Instance!.vagonCount, parent);

        // A head car on its own carries the rear follower too: something must free the signals behind it.
        var tail = train.LastCar;
        train.RearFollower = tail.Node.Add(new RouteFollower { backFollover = true, TrainFront = tail.backLink });

        train.currentStation = FirstStation;
        SetFirstSettings(train.routeFollower);
        if (train.isPlayer) EventCustom();
        return train;
    }

    public void RespawnTrain(MainTrain train)
    {
        if (train.isPlayer) EventCustom();

        Place(train, spawnPoint);
        Train inFront = train;
        foreach (var wagon in train.vagons)
        {
            Place(wagon, inFront.vagonLink);
            inFront = wagon;
        }

        SetFirstSettings(train.routeFollower);
        SetFirstSettings(train.RearFollower);
        if (train.Node.Get<RailRider>() is { } rider) rider.Rerail();
        train.CallRespawn();

        if (isCustomMode) ChangeCabineView.SetButtonViewHandler(false, null);
        else train.trainState.SetState(TrainState.State.inTunnel);
        if (train.isPlayer) EventAgregator.Invoke("ResetRouteLine");
    }

    public void SpawnBotTrain()
    {
        if (spawnBots && BotsSpawnManager.MainBotBlueprint != null) SpawnBot();
    }

    public void SpawnBot()
    {
        if (spawnBots) ContextBtnSpawnBot();
        else CancelCalls(SpawnBot);
    }

    /// <summary>Builds a bot whether or not this spawner may. A failure costs the bot, not the drive.</summary>
    public void ContextBtnSpawnBot()
    {
        try
        {
            var wagon = TrainSpawnManager.Instance!.VagonBlueprint;
            var bot = SpawnTrain(BotsSpawnManager.MainBotBlueprint!, wagon, BotsSpawnManager.SpawnPoint);
            bot.Node.Name += " BOT MAIN";
            onBotBuilt(bot);
            EventAgregator.Invoke("SpawnBot", bot);
        }
        catch (Exception failure)
        {
            Log.Error("Somethings wrong in :" + failure.StackTrace);
        }
    }

    public void SetFirstStationSpawner() =>
        FirstStation = firstRoute.SearchStation(spawnPoint.Get<itemRoute>() ?? firstRoutePoint, forward);

    public void SetFirstSettings(RouteFollower follower) => follower.SwitchTo(firstRoute, firstRoutePoint, forward);

    private static Train[] Couple(MainTrain head, Blueprint<VagonTrain> blueprint, int count, Node? parent)
    {
        var wagons = new Train[Math.Max(count, 0)];
        for (var i = 0; i < wagons.Length; i++)
        {
            var inFront = i == 0 ? head : wagons[i - 1];
            var wagon = blueprint.Spawn(inFront.vagonLink.Position, inFront.vagonLink.Rotation, parent);
            if (i is 1 or 3 && head.UnlockReverse) wagon.ReverseModelVagon();
            if (wagon.Node.Get<VagonEngine>() is { } engine)
            {
                engine.NumberVagon = i;
                engine.target = inFront.backLink;
            }

            wagon.mainTrain = head;
            wagons[i] = wagon;
        }

        return wagons;
    }

    private static void Place(Train car, Node place) =>
        car.Node.Require<Body>().Teleport(place.Position, place.Rotation);
}
