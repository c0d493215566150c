namespace Headway.Game;

/// <summary>Makes room for a banner along the bottom of a menu whose boxes stretch over the window.</summary>
public sealed class BannerSetup : Component
{
    private const float ShareOfShorterSide = 0.16f;

    public required Box menuWidget;

    /// <summary>Anchored to the bottom edge.</summary>
    public required Box bannerWidget;

    public Box? userWidget;

    /// <summary>The screen lays itself out and never shows the banner.</summary>
    public bool CustomUI;

    public void SetBanner(bool shown)
    {
        if (shown && CustomUI) return;
        var height = shown ? (int)(ShareOfShorterSide * MathF.Min(Display.Units.X, Display.Units.Y)) : 0;
        RaiseBottom(menuWidget, height);
        if (userWidget != null) RaiseBottom(userWidget, height);
        bannerWidget.Size = bannerWidget.Size with { Y = height };
        bannerWidget.Node.Active = shown;
    }

    private static void RaiseBottom(Box box, float height)
    {
        box.Size = box.Size with { Y = -height };
        box.Offset = box.Offset with { Y = height * (1f - box.Pivot.Y) };
    }
}
