namespace Headway.Content;

/// <summary>
/// Packs the meshes of shapes that are modelled once and kept for the next visit, once the scene that shows them
/// closes: the menu's hall otherwise held 4 MB of corners and indices through every drive, and the map 3. Shapes
/// still being modelled then, as the map's may be, are packed once they are done.
/// </summary>
public sealed class PackedWhileAway : Component
{
    public required Task<Shape[]> shapes;

    protected override void OnDestroyed() => shapes.ContinueWith(static modelled =>
    {
        foreach (var shape in modelled.Result) shape.Pack();
    }, CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
}
