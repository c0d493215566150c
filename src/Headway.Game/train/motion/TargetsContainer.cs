namespace Headway.Game;

/// <summary>Holds the steering targets of all trains, so that they do not move with their cars.</summary>
public sealed class TargetsContainer : Component
{
    public readonly List<Node> Targets = [];
}
