namespace Headway.Content;

/// <summary>Fits a car for the player on foot: its solids and, in passenger mode, the ways to board it.</summary>
public static class CarRiding
{
    private const float Floor = CarSolids.Floor;

    /// <summary>Whoever touches the riding room is on the inside of the doors when they close.</summary>
    private const float RoomToWall = WalkerRig.Radius + 0.15f;
    private const float DoorZoneHalfWidth = 2.4f;
    private const float DeadlySpeed = 0.5f;

    public static void AddTo(Train car, CarModel model)
    {
        WhileOnFoot.Add(model.Body, () => CarSolids.Build(car, model));
        if (SelectModeController.IsPassangerModeActivated) model.Body.Add(Boarding(car, model));
    }

    private static Node Boarding(Train car, CarModel model)
    {
        var reach = model.Plan.InnerHalfWidth - RoomToWall;
        var room = new Node("riding room").With<PlayerEnterTrain>()
            .Trigger(new(-reach, Floor, model.Floor.Min.Z), new(reach, CarSolids.Roof, model.Floor.Max.Z));
        var doorZones = new Node("door zones").With(model.Plan.Doorways.Select(DoorZone)).Hidden();
        var boarding = new Node("boarding").With(room, doorZones).With(new SetObjectOnStateTrain
        {
            vagonTrain = car,
            stateToActivate = TrainState.State.onStationStay,
            listTriggers = [doorZones],
        });
        if (car is MainTrain head) AddFender(boarding, head, model.Length / 2f);
        return boarding;
    }

    private static Node DoorZone(Opening doorway)
    {
        var zone = new Node("door zone") { LocalPosition = new(0f, Floor, doorway.MiddleZ) };
        var half = new Vector3(DoorZoneHalfWidth, 0f, (doorway.ToZ - doorway.FromZ) / 2f);
        return zone.Trigger(-half, half with { Y = 2f }).With(new TriggerRespawnPointDoor { pointInTrain = zone });
    }

    /// <summary>Lower than the platforms, and harmless while the train stands.</summary>
    private static void AddFender(Node holder, MainTrain head, float nose)
    {
        var fender = holder.Add(PassengerMode.Zone(ItemKill.TypeDeath.TrainKill,
            new(-CarSolids.HalfWidth, 0f, nose - 1f), new(CarSolids.HalfWidth, 0.9f, nose + 0.6f)));
        holder.Add(new Mirror
        {
            Read = () => head.trainController.speed > DeadlySpeed,
            Show = isMoving => fender.Active = isMoving,
        });
    }
}
