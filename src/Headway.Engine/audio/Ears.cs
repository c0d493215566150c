namespace Headway.Engine;

/// <summary>Where positional sounds are heard from: the one that was enabled last.</summary>
public sealed class Ears : Component
{
    private static readonly List<Ears> Open = [];

    internal static Node? Current => Open.Count > 0 ? Open[^1].Node : null;

    protected override void OnEnabled() => Open.Add(this);

    protected override void OnDisabled() => Open.Remove(this);
}
