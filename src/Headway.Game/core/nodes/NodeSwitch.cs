namespace Headway.Game;

/// <summary>Shows and hides groups of nodes, passing over those that have been destroyed.</summary>
public static class NodeSwitch
{
    public static void Set(IReadOnlyList<Node> nodes, bool active)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] != null) nodes[i].Active = active;
        }
    }

    /// <summary>Switches a node off and on, so that whatever plays when it appears plays again.</summary>
    public static void Restart(Node node)
    {
        node.Active = false;
        node.Active = true;
    }

    public static void Flip(IReadOnlyList<Node> show, IReadOnlyList<Node> hide)
    {
        Set(show, true);
        Set(hide, false);
    }
}
