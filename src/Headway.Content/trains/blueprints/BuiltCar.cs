namespace Headway.Content;

/// <summary>Leads from a car in a scene back to its model and measures.</summary>
public sealed class BuiltCar : Component
{
    public required CarModel Model { get; init; }
}
