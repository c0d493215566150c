namespace Headway.Game;

/// <summary>The walking screen's stick and look area, for whichever walker is out.</summary>
public sealed class WalkInput : Component
{
    /// <summary>How far an arrow key drags the view in a frame.</summary>
    private const float KeyUnits = 9f;

    private static WalkInput? shown;

    public required Joystick stick;
    public required DragArea lookArea;

    private Vector2 draggedUnits;

    /// <summary>Sideways and forward, each from -1 to 1.</summary>
    public static Vector2 Movement() => shown != null ? shown.stick.Value : Vector2.Zero;

    /// <summary>The interface units that the view has been dragged right and up since the last call.</summary>
    public static Vector2 TakeLook()
    {
        if (shown == null) return Vector2.Zero;
        var look = shown.draggedUnits;
        shown.draggedUnits = Vector2.Zero;
        return look;
    }

    protected override void Wake() => lookArea.Dragged += finger => draggedUnits += finger.Delta / Display.Density;

    protected override void OnEnabled() => shown = this;

    protected override void Update()
    {
        var keys = new Vector2(Keys.Axis(Key.Right, Key.Left), Keys.Axis(Key.Up, Key.Down) / 2f);
        if (keys != Vector2.Zero && Overlays.CanReach(Box.Of(stick.Node))) draggedUnits += keys * KeyUnits;
    }

    protected override void OnDisabled()
    {
        if (shown == this) shown = null;
    }
}
