namespace RadarComponents;

/// <summary>A target's marker on a radar. It is redrawn only when the player or a target has moved.</summary>
public abstract class BaseTargetView : Component
{
    /// <summary>Which of a target's icons this kind of marker shows.</summary>
    public string idIconTarget = "";
    public Picture? iconTarget;
    public List<AbstractExtensionTarget> extensionsForView = [];

    protected Node targetTransform = null!;
    protected Node playerTransform = null!;
    protected Node rootTransform = null!;
    protected PlayerLocator locator = null!;

    private bool isPrepared;

    public ITarget? CurrentTarget { get; private set; }

    /// <summary>The way from the camera to the target points backward.</summary>
    protected bool IsBehind => locator.cameraPlayer.Node.ToLocal(targetTransform.Position).Z < 0f;

    protected float Distance => Vector3.Distance(playerTransform.Position, targetTransform.Position);

    public void InitTargetView(ITarget target, Node player, Node root)
    {
        rootTransform = root;
        if (iconTarget != null) ShowIcon(iconTarget, target);
        (targetTransform, playerTransform, CurrentTarget) = (target.TransformTarget, player, target);
        locator = player.Require<PlayerLocator>();
        Redraw();
    }

    public void UpdateExtensions()
    {
        foreach (var extension in extensionsForView) extension.UpdateExtensionView(playerTransform, CurrentTarget!);
    }

    protected abstract void UpdateViewTarget();

    /// <summary>Takes its measures, once it has a target and the radar has been laid out.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Where the target lies on a map that turns with the player: x to the right and y down.</summary>
    protected Vector2 MapOffset(float metresPerUnit)
    {
        var way = (targetTransform.Position - playerTransform.Position) / metresPerUnit;
        var angle = MathF.Atan2(way.X, way.Z) - float.DegreesToRadians(playerTransform.Euler.Y + 90f);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * new Vector2(way.X, way.Z).Length();
    }

    protected override void OnEnabled() => PlayerLocator.onUpdateLocator += Redraw;

    protected override void Start()
    {
        Overlays.Refresh();
        Prepare();
        isPrepared = true;
        Redraw();
    }

    protected override void OnDisabled() => PlayerLocator.onUpdateLocator -= Redraw;

    private void Redraw()
    {
        if (isPrepared && targetTransform != null && locator != null) UpdateViewTarget();
    }

    private void ShowIcon(Picture image, ITarget target)
    {
        var icon = target.IconsTarget.Find(entry => entry.idType == idIconTarget);
        if (icon is null) Log.Warning($"The target {target.IdTarget} has no icon of the kind {idIconTarget}.");
        image.Sprite = icon?.iconTarget ?? image.Sprite ?? target.DefaultIcon;
    }
}
