using System.Reflection;

namespace Headway.Engine;

/// <summary>The running components that override one callback, in their order of waking.</summary>
internal sealed class CallbackList(Callback callback)
{
    private static readonly Comparer<Component> ByOrder = Comparer<Component>.Create((a, b) => a.Order - b.Order);

    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType())) joining.Add(component);
    }

    public void CallAll()
    {
        foreach (var component in joining)
        {
            var index = members.BinarySearch(component, ByOrder);
            if (index < 0) members.Insert(~index, component);
        }
        joining.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            CacheHint.Ahead<Component, NodeFetch<Component>>(members, i);
            var component = members[i];
            if (!component.IsRunning) continue;

            // Written only when one has dropped out before it: a store into a list of a class is checked each time.
            if (kept != i) members[kept] = component;
            kept++;
            if (component.HasStarted) component.Receive(callback);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (overriders.TryGetValue(type, out var known)) return known;
        var methods =
            type.GetMember(callback.ToString(), MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic);
        return overriders[type] = methods.Any(method => method.DeclaringType != typeof(Component));
    }
}
