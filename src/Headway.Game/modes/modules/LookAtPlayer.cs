using RadarComponents;

namespace Headway.Game;

/// <summary>Keeps its node's +z toward the eyes of the player on foot.</summary>
public sealed class LookAtPlayer : Component
{
    private Node? source;

    protected override void OnEnabled()
    {
        PlayerLocator.onInit += FindPlayer;
        FindPlayer();
    }

    protected override void LateUpdate()
    {
        if (source != null) Node.LookAt(source.Position);
    }

    protected override void OnDisabled() => PlayerLocator.onInit -= FindPlayer;

    private void FindPlayer() => source = Scenes.Find<PlayerLocator>()?.Node;
}
