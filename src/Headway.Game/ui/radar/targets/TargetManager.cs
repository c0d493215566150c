namespace RadarComponents;

/// <summary>A list of targets that announces its changes.</summary>
public interface ITargetManager
{
    event Action<ITarget> onAddTarget;

    event Action<ITarget> onRemoveTarget;

    List<ITarget> Targets { get; }

    void AddTarget(ITarget target);

    void RemoveTarget(ITarget target);
}

/// <summary>Holds a scene's targets in the order that they were enabled.</summary>
public sealed class TargetManager : Component, ITargetManager
{
    public event Action<ITarget> onAddTarget = _ => { };

    public event Action<ITarget> onRemoveTarget = _ => { };

    public List<ITarget> Targets { get; } = [];

    public int CountTargets => Targets.Count;

    public void AddTarget(ITarget target)
    {
        Targets.Add(target);
        onAddTarget(target);
    }

    public void RemoveTarget(ITarget target)
    {
        Targets.Remove(target);
        onRemoveTarget(target);
    }
}
