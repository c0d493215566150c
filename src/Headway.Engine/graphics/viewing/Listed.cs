namespace Headway.Engine;

/// <summary>A component that the renderer finds in a list of its kind for as long as it runs.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Live = [];

    /// <summary>The running components of this kind, the one enabled first in front.</summary>
    public static IReadOnlyList<T> All => Live;

    protected override void OnEnabled() => Live.Add((T)this);

    protected override void OnDisabled()
    {
        // By reference: destroyed components all compare as absent.
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(Live[i], this)) Live.RemoveAt(i);
        }
    }
}
