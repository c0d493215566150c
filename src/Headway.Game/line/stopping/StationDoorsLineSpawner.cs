namespace Headway.Game;

/// <summary>Marks on a platform where a train's doors will be, measured from its first door.</summary>
public sealed class StationDoorsLineSpawner : Component
{
    public List<Vector3> linePositions = [];
    public required Blueprint lineBlueprint;

    public void SpawnLines(Train[] cars)
    {
        var doors = cars.SelectMany(car => car.doorsPosition).Select(door => door.Position).ToList();
        linePositions.AddRange(doors.Skip(1).Select(door => new Vector3(Vector3.Distance(doors[0], door), 0, 0)));
        foreach (var offset in linePositions) lineBlueprint.Spawn(Node).LocalPosition = offset;
    }
}
