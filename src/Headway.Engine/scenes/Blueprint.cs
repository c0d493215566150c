namespace Headway.Engine;

/// <summary>A function that builds a node tree, which stays asleep until it is placed.</summary>
public class Blueprint(Func<Node> build)
{
    /// <summary>A detached copy, for a caller that sets fields before it wakes.</summary>
    public Node Build() => build();

    /// <summary>Adds a copy to a parent, or to the active scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Scenes.Active.Root).Add(build());

    /// <summary>Adds a copy that wakes at the given world pose.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = build();
        node.SetPose(position, rotation);
        node.SetParent(parent);
        return node;
    }
}

/// <summary>A blueprint whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Blueprint<T>(Func<Node> build) : Blueprint(build) where T : class
{
    public new T Build() => base.Build().Require<T>();

    public new T Spawn(Node? parent = null) => base.Spawn(parent).Require<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        base.Spawn(position, rotation, parent).Require<T>();
}
