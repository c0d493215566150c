namespace Headway.Tests;

/// <summary>Puts pieces of interface on the screen of a test world, and touches them.</summary>
public static class InterfaceWorld
{
    public static Node Show(this TestWorld world, params IEnumerable<Node> pieces)
    {
        var canvas = world.Root.Add(Kit.Piece("canvas", new Overlay()).With(pieces));
        world.Frames(2);
        return canvas;
    }

    public static Area Rect(this Node piece)
    {
        Overlays.Refresh();
        return Box.Of(piece).ScreenRect;
    }

    public static void Click(this TestWorld world, Node piece) => world.Drag(piece.Rect().Centre, Vector2.Zero);

    /// <summary>The whole gesture is reported at once, as it is when the window is slow.</summary>
    public static void Drag(this TestWorld world, Vector2 from, Vector2 by)
    {
        InputFeed.Press(0, from);
        InputFeed.Move(0, from + by);
        InputFeed.Release(0, from + by);
        world.Frames(3);
    }
}
