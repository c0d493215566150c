namespace Headway.Game;

/// <summary>Hides the regions' overlays once a slider passes its middle.</summary>
public sealed class RegionHideComponent : Component
{
    public required Slider slider;
    public List<Node> viewRegion = [];

    protected override void OnEnabled() => slider.Changed += OnMoved;

    protected override void OnDisabled() => slider.Changed -= OnMoved;

    private void OnMoved(float value)
    {
        if (value > 0.5f) viewRegion.SetActive(false);
    }
}
