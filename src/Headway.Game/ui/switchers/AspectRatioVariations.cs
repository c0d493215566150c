namespace DezaViz.AspectRatioVariations;

/// <summary>A layout, and the shape of window that it was made for.</summary>
public sealed record AspectRatioConfig(AspectRatioVariations.Aspects aspectEnum, Node? panel = null)
{
    private static readonly float[] aspects = [0.562f, 0.75f, 0.462f, 1.779f, 1.333f, 2.164f];

    /// <summary>Width over height; to be set for a custom aspect.</summary>
    public float aspectRatio { get; init; } = aspects.ElementAtOrDefault((int)aspectEnum);
}

/// <summary>Shows the layout whose shape is nearest the window's.</summary>
public sealed class AspectRatioVariations : Component
{
    public AspectRatioConfig[] Configs =
        [new(Aspects.PortraitIPhone), new(Aspects.PortraitIpad), new(Aspects.PortraitIphoneX)];

    public enum Aspects
    {
        PortraitIPhone, PortraitIpad, PortraitIphoneX, LandscapeIPhone, LandscapeIpad, LandscapeIphoneX, Custom,
    }

    public void UpdateAspectRatio()
    {
        var ratio = (float)Display.Width / Display.Height;
        var chosen = Configs.MinBy(config => MathF.Abs(ratio - config.aspectRatio))?.panel;
        foreach (var config in Configs)
        {
            if (config.panel != null) config.panel.Active = config.panel == chosen;
        }
    }

    protected override void Start() => UpdateAspectRatio();
}
