namespace Headway.Content;

/// <summary>
/// Shows a side's door leaves as one while they are shut, in place of those that slide, which are two nodes of their
/// own and so twice the draws. It follows them as they move, not every frame: a side's doors stand still most of the
/// time.
/// </summary>
internal sealed class ShutLeaves : Component
{
    private bool? isShown;

    public required DoorLeaves Leaves { get; init; }

    /// <summary>Holds the leaves shut, in the side's space.</summary>
    public required Node Shut { get; init; }

    /// <summary>Follows the leaves, when their doors move them or a hand sets them for a picture.</summary>
    public void Follow()
    {
        var isShut = Leaves.Rearward.LocalPosition == Vector3.Zero && Leaves.Forward.LocalPosition == Vector3.Zero;
        if (isShown == isShut) return;
        isShown = isShut;
        Shut.Active = isShut;
        foreach (var leaf in new[] { Leaves.Rearward, Leaves.Forward })
        {
            foreach (var model in leaf.GetAll<Model>()) model.Enabled = !isShut;
        }
    }

    protected override void Wake() => Follow();
}
