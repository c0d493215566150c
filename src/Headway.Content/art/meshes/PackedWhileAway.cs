namespace Headway.Content;

/// <summary>
/// Packs the meshes of shapes that are modelled once and kept for the next visit, once the scene that shows them
/// closes: the menu's hall otherwise held 4 MB of corners and indices through every drive.
/// </summary>
public sealed class PackedWhileAway : Component
{
    public required IReadOnlyList<Shape> shapes;

    protected override void OnDestroyed()
    {
        var kept = shapes;
        Task.Run(() =>
        {
            foreach (var shape in kept) shape.Pack();
        });
    }
}
