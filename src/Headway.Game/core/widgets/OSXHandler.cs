using System.Drawing;

namespace Headway.Game;

/// <summary>Marks a macOS build with a text in every scene; elsewhere it removes its node.</summary>
public sealed class OSXHandler : GenericSingleton<OSXHandler>
{
    private const int OverlayOrder = 100;

    public string text = "OS X Build";
    public RectangleF rect = new(0f, 0f, 100f, 100f);
    public Colour color;

    protected override void Wake()
    {
        if (OperatingSystem.IsMacOS()) base.Wake();
        else Node.Destroy();
        if (Instance != this) return;

        var label = DeveloperLabel.AddTo(Node, rect, OverlayOrder);
        (label.Text, label.Colour) = (text, color);
    }
}
