namespace RadarComponents;

/// <summary>Adds to a marker something that tells of its target.</summary>
public abstract class AbstractExtensionTarget : Component
{
    public abstract void UpdateExtensionView(Node player, ITarget target);

    protected static float Distance(Node player, ITarget target) =>
        Vector3.Distance(player.Position, target.TransformTarget.Position);
}
