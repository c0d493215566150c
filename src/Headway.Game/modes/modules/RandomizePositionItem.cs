namespace Headway.Game;

/// <summary>Puts a node at one of several anchors whenever it is enabled.</summary>
public sealed class RandomizePositionItem : Component
{
    public required List<Node> positions;
    public required Node itemObject;

    protected override void OnEnabled()
    {
        itemObject.SetParent(positions[Dice.Range(0, positions.Count)], keepWorldPose: false);
        itemObject.LocalPosition = Vector3.Zero;
    }
}
