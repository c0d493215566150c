namespace Headway.Game;

/// <summary>Switches nodes that a blueprint or scene may have left out.</summary>
internal static class NodeSwitches
{
    public static void SetActive(this Node? node, bool active)
    {
        if (node != null) node.Active = active;
    }

    public static void SetActive(this Node?[] nodes, bool active)
    {
        foreach (var node in nodes) node.SetActive(active);
    }
}
