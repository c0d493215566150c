using System.Drawing;

namespace Headway.Game;

/// <summary>A label on an overlay of its own, for developers' read-outs that belong to no screen.</summary>
internal static class DeveloperLabel
{
    /// <param name="area">In interface units from the top left of the window.</param>
    public static Label AddTo(Node node, RectangleF area, int order)
    {
        var box = new Box
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            Pivot = Vector2.UnitY,
            Offset = new Vector2(area.X, -area.Y),
            MinSize = new Vector2(area.Width, area.Height),
        };
        var overlay = node.Add(new Node("overlay").With(new Overlay { DrawOrder = order }));
        return overlay.Add(new Node("label").With(box)).Add<Label>();
    }
}
