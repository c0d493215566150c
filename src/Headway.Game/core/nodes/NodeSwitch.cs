namespace Headway.Game;

/// <summary>Shows and hides nodes, passing over those that were left out or have been destroyed.</summary>
public static class NodeSwitch
{
    public static void SetActive(this Node? node, bool active)
    {
        if (node != null) node.Active = active;
    }

    public static void SetActive(this IReadOnlyList<Node?> nodes, bool active)
    {
        for (var i = 0; i < nodes.Count; i++) nodes[i].SetActive(active);
    }

    /// <summary>Switches a node off and on, so that whatever plays when it appears plays again.</summary>
    public static void Restart(Node node)
    {
        node.Active = false;
        node.Active = true;
    }

    public static void Flip(IReadOnlyList<Node> show, IReadOnlyList<Node> hide)
    {
        show.SetActive(true);
        hide.SetActive(false);
    }
}
