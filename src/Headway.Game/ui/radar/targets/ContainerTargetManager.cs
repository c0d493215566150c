/*
 * Finds or adds a TargetManager on its node in Wake, then raises onInit in Start for targets that
 * were enabled too early to register.
 */
namespace RadarComponents;

/// <summary>Where a scene's targets and radars find their manager.</summary>
public sealed class ContainerTargetManager : Component
{
    public event Action onInit = () => { };

    public ITargetManager TargetManager { get; private set; } = null!;

    public bool IsInited { get; private set; }

    protected override void Wake()
    {
        TargetManager = Node.Get<TargetManager>() ?? Node.Add<TargetManager>();
        IsInited = true;
    }

    protected override void Start() => onInit();
}
