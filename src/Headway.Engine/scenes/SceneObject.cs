using System.Runtime.CompilerServices;

namespace Headway.Engine;

/// <summary>
/// A node or a component. Once destroyed it compares equal to null, so a stale reference tests as absent; the patterns
/// <c>is null</c> and <c>?.</c> do not see that.
/// </summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call that asks for its destruction.</summary>
    public bool IsDoomed { get; internal set; }

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        ReferenceEquals(a, b) || (a is null && b!.IsDestroyed) || (b is null && a!.IsDestroyed);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Disables and destroys it at the end of the frame.</summary>
    public abstract void Destroy();

    internal abstract void DestroyNow();
}
