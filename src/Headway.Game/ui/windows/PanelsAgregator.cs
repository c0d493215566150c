namespace Headway.Game;

/// <summary>Keeps the scene's shared panels that no window holds at the moment.</summary>
public sealed class PanelsAgregator : Component
{
    public List<Node> PanelsPool { get; } = [];
}
