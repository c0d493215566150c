/*
 * Registers its node with the scene's ContainerTargetManager. OnEnabled looks the container up and
 * either adds the target at once or waits for onInit; Start tries again if no container was found.
 * FixedStep requests a radar redraw when a target marked as movable has moved, and OnDisabled
 * withdraws it.
 */
namespace RadarComponents;

/// <summary>Puts its node on the scene's radars for as long as it is enabled.</summary>
public sealed class Target : Component, ITarget
{
    public bool isTargetCanMove;
    public Sprite? defaultIcon;
    public List<TypeIconTarget> targetIcons = [];
    public string idTarget = "";

    private ContainerTargetManager? container;
    private Vector3 reportedPosition;

    public string IdTarget => idTarget;

    public Sprite? DefaultIcon => defaultIcon;

    public List<TypeIconTarget> IconsTarget => targetIcons;

    public Node TransformTarget => Node;

    public void OnTargetEnable()
    {
        if (container != null) container.TargetManager.AddTarget(this);
    }

    public void OnTargetDisable()
    {
        if (container == null) return;
        // Cancels a wait that is still pending, or the target could be added after it was
        // disabled.
        container.onInit -= OnTargetEnable;
        if (container.IsInited) container.TargetManager.RemoveTarget(this);
    }

    protected override void OnEnabled()
    {
        container = Scenes.Find<ContainerTargetManager>();
        if (container == null) return;
        if (container.IsInited) OnTargetEnable();
        else container.onInit += OnTargetEnable;
    }

    /// <summary>The container may have joined the scene after this target did.</summary>
    protected override void Start()
    {
        if (container == null) OnEnabled();
    }

    protected override void FixedStep()
    {
        // The comparison is with the position last reported, not the previous step's, so slow
        // drift adds up to a report.
        if (!isTargetCanMove || !PlayerLocator.HasMoved(reportedPosition, Node.Position)) return;
        reportedPosition = Node.Position;
        PlayerLocator.UpdateLocator();
    }

    protected override void OnDisabled() => OnTargetDisable();
}
