/*
 * Counts the time that a finger stays down, and lets drags move the item only once that count
 * reaches a second.
 */
namespace UIS.Extensions.DragDrop;

/// <summary>Follows a finger that has been held on it for a second.</summary>
public sealed class DragDropItem : Component, IPressHandler, IDragHandler
{
    private const float MIN_TIME_TO_DRAG = 1f;

    private float timeHold;
    private bool pressed;

    public void OnPress(Finger finger) => pressed = true;

    public void OnRelease(Finger finger) => (pressed, timeHold) = (false, 0);

    public void OnDragBegin(Finger finger) => OnDrag(finger);

    public void OnDrag(Finger finger)
    {
        if (timeHold < MIN_TIME_TO_DRAG) return;
        Overlays.Refresh();
        // Brings the box's centre to the finger, turning pixels into units: 60 pixels away at a
        // density of 2 is a move of 30.
        Node.LocalPosition += new Vector3((finger.Position - Box.Of(Node).ScreenRect.Centre) / Display.Density, 0);
    }

    public void OnDragEnd(Finger finger) => OnRelease(finger);

    protected override void Update()
    {
        if (pressed) timeHold += Clock.UnscaledDelta;
    }
}
