namespace Headway.Engine;

/// <summary>A node's way back from the world to its own space, as of one version of its pose.</summary>
internal sealed class KeptInverse
{
    /// <summary>Taken only once asked for, so none is ever kept for a pose version of 0.</summary>
    public int Version { get; private set; }

    /// <summary>False for a node scaled flat, which has no way back.</summary>
    public bool Exists { get; private set; }

    /// <summary>The inverse of the world matrix without its translation, which is taken off the point first.</summary>
    public Matrix4x4 Turn;

    public void Take(in Matrix4x4 world, int version)
    {
        Exists = Matrix4x4.Invert(world, out var inverse);
        Turn = inverse with { Translation = default };
        Version = version;
    }
}
