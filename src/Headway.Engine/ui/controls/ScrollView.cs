namespace Headway.Engine;

/// <summary>A clipped view of a longer child, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    private const float UnitsPerNotch = 72f;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float SpeedKept = 0.02f;

    private const float SlowestUnitsPerSecond = 5f;

    private float distance, speed, draggedThisFrame;
    private bool isDragged;

    public required Box Content { get; init; }
    public bool Vertical { get; init; } = true;

    /// <summary>A box that is stretched over the share of its parent that stands for what is in view.</summary>
    public Box? Thumb { get; init; }

    /// <summary>How far it is scrolled: 0 at the top or left, 1 at the other end.</summary>
    public float Position
    {
        get => Range > 0 ? distance / Range : 0;
        set => (distance, speed) = (Maths.Clamp01(value) * Range, 0);
    }

    private float Range => MathF.Max(0, Length(Content) - Length(Box));

    void IDragHandler.OnDragBegin(Finger finger) => isDragged = true;

    void IDragHandler.OnDrag(Finger finger) =>
        draggedThisFrame += (Vertical ? finger.Delta.Y : -finger.Delta.X) / Display.Density;

    void IDragHandler.OnDragEnd(Finger finger) => isDragged = false;

    internal void Scroll(float notches) => (distance, speed) = (distance - notches * UnitsPerNotch, 0);

    protected override void Wake()
    {
        Content.AnchorMin = Vertical ? Vector2.UnitY : Vector2.Zero;
        Content.AnchorMax = Vertical ? Vector2.One : Vector2.UnitY;
        Content.Pivot = Vector2.UnitY;
    }

    protected override void LateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (isDragged) speed = (speed + draggedThisFrame / seconds) / 2;
        else speed = MathF.Abs(speed) < SlowestUnitsPerSecond ? 0 : speed * MathF.Pow(SpeedKept, seconds);
        distance = Math.Clamp(distance + draggedThisFrame + (isDragged ? 0 : speed * seconds), 0, Range);
        draggedThisFrame = 0;
        Content.Node.LocalPosition = Vertical ? new Vector3(0, distance, 0) : new Vector3(-distance, 0, 0);
        if (Thumb != null) ShowThumb(Thumb);
    }

    private void ShowThumb(Box thumb)
    {
        thumb.Node.Active = Range > 0;
        if (Range <= 0) return;
        var (from, to) = (distance / Length(Content), (distance + Length(Box)) / Length(Content));
        thumb.AnchorMin = Vertical ? new Vector2(0, 1 - to) : new Vector2(from, 0);
        thumb.AnchorMax = Vertical ? new Vector2(1, 1 - from) : new Vector2(to, 1);
    }

    private float Length(Box box) => Vertical ? box.Extent.Y : box.Extent.X;
}
