namespace Headway.Engine;

/// <summary>A component's node, asked for ahead (<see cref="CacheHint"/>).</summary>
internal readonly struct NodeFetch<T> : IFetchedAhead<T>
    where T : Component
{
    public static void Fetch(T soon) => soon.FetchNode();
}
