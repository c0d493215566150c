namespace Headway.Engine;

/// <summary>Reports the fingers dragged over its box. The wheel over it stays a pinch.</summary>
public sealed class DragArea : Widget, IDragHandler
{
    public event Action<Finger> Began = _ => { };
    public event Action<Finger> Dragged = _ => { };
    public event Action<Finger> Ended = _ => { };

    void IDragHandler.OnDragBegin(Finger finger) => Began(finger);

    void IDragHandler.OnDrag(Finger finger) => Dragged(finger);

    void IDragHandler.OnDragEnd(Finger finger) => Ended(finger);
}
