namespace Headway.Engine;

/// <summary>
/// The fingers on the window in this frame. A finger is listed from the frame it begins to the one it ends.
/// </summary>
public static class Fingers
{
    private const int MouseId = 0;

    private static readonly Vector2 Nowhere = new(-1, -1);
    private static readonly List<Finger> fingers = [];

    public static IReadOnlyList<Finger> All => fingers;
    public static int Count => fingers.Count;

    /// <summary>Where the mouse or the latest finger is, in pixels.</summary>
    public static Vector2 Pointer { get; internal set; } = Nowhere;

    /// <summary>Wheel notches of this frame that no list used for scrolling; positive zooms in.</summary>
    public static float Pinch { get; private set; }

    internal static void BeginFrame()
    {
        Pinch = 0;
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            if (fingers[i].Phase == FingerPhase.Ended) fingers.RemoveAt(i);
            else fingers[i] = fingers[i] with { Phase = FingerPhase.Still, Delta = default };
        }
    }

    /// <summary>
    /// Whether the finger began or ended in this frame, which must be seen before it does anything else.
    /// </summary>
    internal static bool JustChanged(int id) =>
        IndexOf(id) is >= 0 and var index && fingers[index].Phase is FingerPhase.Began or FingerPhase.Ended;

    internal static void Press(int id, Vector2 position)
    {
        if (IndexOf(id) >= 0) return;
        Pointer = position;
        var target = Overlays.BoxAt(position);
        var finger = new Finger(id, position) { IsOverInterface = target != null };
        fingers.Add(finger);
        Gestures.Press(finger, target);
        if (target == null && Camera.Main is { } camera) Physics.Press(camera.ScreenRay(position));
    }

    internal static void Move(int id, Vector2 position)
    {
        Pointer = position;
        var index = IndexOf(id);
        if (index < 0 || fingers[index].Position == position) return;
        var step = position - fingers[index].Position;
        fingers[index] = fingers[index].MovedTo(position);
        Gestures.Move(fingers[index] with { Delta = step });
    }

    internal static void Release(int id, Vector2 position)
    {
        Move(id, position);
        if (IndexOf(id) is >= 0 and var index) End(index, Overlays.BoxAt(position));
        // Only the mouse stays to hover where it was lifted.
        if (id != MouseId) Pointer = Nowhere;
    }

    internal static void ReleaseAll()
    {
        for (var i = 0; i < fingers.Count; i++) End(i, over: null);
    }

    internal static void Scroll(float notches)
    {
        var target = Overlays.BoxAt(Pointer);
        if (target == null || target.Node.Get<DragArea>() != null) Pinch += notches;
        else if (target.Node.GetInParents<ScrollView>() is { } list) list.Scroll(notches);
    }

    private static void End(int index, Box? over)
    {
        fingers[index] = fingers[index] with { Phase = FingerPhase.Ended };
        Gestures.Release(fingers[index], over);
    }

    private static int IndexOf(int id)
    {
        for (var i = 0; i < fingers.Count; i++)
            if (fingers[i].Id == id) return i;
        return -1;
    }
}
