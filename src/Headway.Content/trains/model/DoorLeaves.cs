namespace Headway.Content;

/// <summary>
/// The doors of one side of a car. They always move together, so all the leaves that slide one way share a node, and
/// a side costs a few draws however many doors it has.
/// </summary>
/// <param name="Rearward">Opens by moving minus <paramref name="Slide"/>.</param>
/// <param name="Forward">Opens by moving plus <paramref name="Slide"/>.</param>
/// <param name="Doorways">The middle of each threshold, from the rear forward.</param>
public sealed record DoorLeaves(
    Node Rearward, Node Forward, Vector3 Slide, IReadOnlyList<Vector3> Doorways, float Width)
{
    /// <summary>Sets the leaves by hand, for a car that no rule moves: 0 is shut and 1 open.</summary>
    public void Open(float fraction)
    {
        (Rearward.LocalPosition, Forward.LocalPosition) = (-Slide * fraction, Slide * fraction);
        StillLeaves.Of(this)?.Follow();
    }
}
