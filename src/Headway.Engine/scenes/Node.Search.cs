namespace Headway.Engine;

public sealed partial class Node
{
    /// <summary>The first of its components that is a <typeparamref name="T"/>, a class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches itself, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Branch(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>Searches itself, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? Find(string descendantName) =>
        Branch(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == descendantName);

    /// <summary>Itself and its descendants, depth first.</summary>
    public IEnumerable<Node> Branch(bool includeInactive = false)
    {
        var waiting = new Stack<Node>();
        waiting.Push(this);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active) waiting.Push(node.children[i]);
            }
        }
    }
}
