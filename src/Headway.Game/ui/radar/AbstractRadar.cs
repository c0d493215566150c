namespace RadarComponents;

/// <summary>A radar widget: follows the player, and hands the scene's targets to the markers beside it.</summary>
public abstract class AbstractRadar : Component
{
    /// <summary>Hides the markers of targets that are out of range.</summary>
    public bool targetsFadeOut;

    protected PlayerLocator? locator;

    private ContainerTargetsView? containerViews;

    /// <summary>Redraws the widget itself; the markers redraw on their own.</summary>
    protected virtual void OnUpdateRadar()
    {
    }

    protected void FindLocator() => locator = Scenes.Find<PlayerLocator>();

    protected override void Wake()
    {
        // The flag outlives scenes, so it does not promise that this scene's locator is awake yet.
        if (PlayerLocator.IsInited) FindLocator();
        if (locator == null) PlayerLocator.onInit += FindLocator;
        PlayerLocator.onUpdateLocator += OnUpdateRadar;
        containerViews = Node.Get<ContainerTargetsView>();
    }

    protected override void Start()
    {
        var containerTargets = Scenes.Find<ContainerTargetManager>();
        if (containerTargets != null && containerViews != null)
            containerViews.SetTargetManager(containerTargets.TargetManager);
    }

    protected override void OnDestroyed()
    {
        PlayerLocator.onInit -= FindLocator;
        PlayerLocator.onUpdateLocator -= OnUpdateRadar;
    }
}
