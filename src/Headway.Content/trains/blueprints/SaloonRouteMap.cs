namespace Headway.Content;

/// <summary>
/// On every car: hangs the map of the line being driven over its doorways. The car's meshes are shared with every
/// other scene that shows the train, so they keep the plain map, and only this car's parts change material.
/// </summary>
public sealed class SaloonRouteMap : Component
{
    public required CarModel Car { get; init; }

    protected override void Start()
    {
        // The line is in the scene before any train leaves its depot.
        if (Scenes.Find<DrivingLine>() is not { } line) return;
        var map = RouteMap.Of(line);
        foreach (var part in Car.Root.GetAllInChildren<Model>(includeInactive: true))
        {
            if (part.Material == SaloonSigns.Map) part.Material = map;
        }
    }
}
