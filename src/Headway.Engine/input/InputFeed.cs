namespace Headway.Engine;

/// <summary>
/// Where the host reports what the player does. Reports take effect at the start of the next frame, in order.
/// Positions are pixels from the window's bottom left; the mouse is finger 0.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> reports = new();

    private enum Kind { Hover, Press, Move, Release, Scroll, KeyDown, KeyUp, Text, ReleaseAll }

    public static void Hover(Vector2 position) => reports.Enqueue(new(Kind.Hover, Position: position));
    public static void Press(int finger, Vector2 position) => reports.Enqueue(new(Kind.Press, finger, position));
    public static void Move(int finger, Vector2 position) => reports.Enqueue(new(Kind.Move, finger, position));
    public static void Release(int finger, Vector2 position) => reports.Enqueue(new(Kind.Release, finger, position));
    public static void Scroll(float notches) => reports.Enqueue(new(Kind.Scroll, Notches: notches));
    public static void KeyDown(Key key) => reports.Enqueue(new(Kind.KeyDown, Key: key));
    public static void KeyUp(Key key) => reports.Enqueue(new(Kind.KeyUp, Key: key));
    public static void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lifts every finger and key without clicking anything, for when the window loses focus.</summary>
    public static void ReleaseAll() => reports.Enqueue(new(Kind.ReleaseAll));

    internal static void Deliver()
    {
        Fingers.BeginFrame();
        Keys.BeginFrame();
        Overlays.RefreshForFrame();
        while (reports.TryPeek(out var report) && !MustWait(report)) Apply(reports.Dequeue());
        Gestures.Hover(Fingers.Pointer);
    }

    // A tap shorter than a frame still lasts one, so that whoever looks once a frame sees it.
    private static bool MustWait(Report report) => report.Kind switch
    {
        Kind.Press or Kind.Move or Kind.Release => Fingers.JustChanged(report.Finger),
        Kind.KeyUp => Keys.WentDown(report.Key),
        _ => false,
    };

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Hover: Fingers.Pointer = report.Position; break;
            case Kind.Press: Fingers.Press(report.Finger, report.Position); break;
            case Kind.Move: Fingers.Move(report.Finger, report.Position); break;
            case Kind.Release: Fingers.Release(report.Finger, report.Position); break;
            case Kind.Scroll: Fingers.Scroll(report.Notches); break;
            case Kind.KeyDown: Keys.Press(report.Key); break;
            case Kind.KeyUp: Keys.Release(report.Key); break;
            case Kind.Text: Keys.Type(report.Text); break;
            case Kind.ReleaseAll:
                Fingers.ReleaseAll();
                Keys.ReleaseAll();
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind, int Finger = 0, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string Text = "");
}
