namespace Headway.Engine;

/// <summary>
/// Turns fingers on the interface into presses, clicks and drags on the nearest boxes that handle them.
/// </summary>
internal static class Gestures
{
    /// <summary>How far a finger on a button may slip before the list around the button takes it over.</summary>
    private const float SlipUnits = 8f;

    private static readonly Dictionary<int, Grip> grips = [];

    public static Box? Hovered { get; private set; }

    public static void Hover(Vector2 pointer) => Hovered = Pressable(Overlays.BoxAt(pointer));

    public static void Press(Finger finger, Box? target)
    {
        var grip = new Grip(Pressable(target), Nearest<IDragHandler>(target));
        if (Keys.Typist is TextField field && field.Box != grip.Pressed) field.StopEditing();
        grips[finger.Id] = grip;
        Send<IPressHandler>(grip.Pressed, finger, static (handler, f) => handler.OnPress(f));
    }

    public static void Move(Finger finger)
    {
        if (!grips.TryGetValue(finger.Id, out var grip) || grip.Dragged == null) return;
        if (!grip.IsDragging)
        {
            var takesOver = grip.Pressed != null && grip.Pressed != grip.Dragged;
            if (takesOver && Vector2.Distance(finger.Start, finger.Position) < SlipUnits * Display.Density) return;
            if (takesOver) LetGo(grip.Pressed, finger);
            grips[finger.Id] = grip with { IsDragging = true, Pressed = takesOver ? null : grip.Pressed };
            Send<IDragHandler>(grip.Dragged, finger, static (handler, f) => handler.OnDragBegin(f));
        }

        Send<IDragHandler>(grip.Dragged, finger, static (handler, f) => handler.OnDrag(f));
    }

    public static void Release(Finger finger, Box? over)
    {
        if (!grips.Remove(finger.Id, out var grip)) return;
        LetGo(grip.Pressed, finger);
        if (grip.Pressed == Pressable(over))
            Send<IClickHandler>(grip.Pressed, finger, static (handler, f) => handler.OnClick(f));
        if (grip.IsDragging)
            Send<IDragHandler>(grip.Dragged, finger, static (handler, f) => handler.OnDragEnd(f), evenIfHidden: true);
    }

    /// <summary>The box that a finger coming down on the given one would press.</summary>
    public static Box? Pressable(Box? box)
    {
        while (box != null && !box.TakesPresses) box = box.Parent;
        return box;
    }

    // Whatever was told of a press is told of its end, or a horn hidden while held would sound for ever.
    private static void LetGo(Box? pressed, Finger finger) =>
        Send<IPressHandler>(pressed, finger, static (handler, f) => handler.OnRelease(f), evenIfHidden: true);

    private static Box? Nearest<T>(Box? box) where T : class
    {
        while (box != null && box.Node.Get<T>() == null) box = box.Parent;
        return box;
    }

    private static void Send<T>(Box? box, Finger finger, Action<T, Finger> call, bool evenIfHidden = false)
    {
        if (box == null) return;
        if (!evenIfHidden && box.Control != null && !box.Control.IsUsable) return;
        var components = box.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not T handler || component == null || !(evenIfHidden || component.IsRunning)) continue;
            try
            {
                call(handler, finger);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct Grip(Box? Pressed, Box? Dragged, bool IsDragging = false);
}
