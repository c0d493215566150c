namespace Headway.Playtest;

// What the player can do. A control is called by the text on it or by its node's name, and is reached through the
// same input and hit test as a real finger.
public sealed partial class Player
{
    private const int Mouse = 0;
    private const int DragFrames = 6;

    private readonly Dictionary<string, (int Finger, Vector2 Pixel)> held = [];
    private int lastFinger;

    /// <summary>The boxes that a finger could press now, from the back to the front.</summary>
    public static List<Box> Pressable()
    {
        Overlays.Refresh();
        return [.. Overlays.Shown.Where(box => IsControl(box) && IsVisible(box) && Overlays.CanReach(box))];
    }

    public bool CanPress(string control) => Pressable().Exists(box => IsCalled(box, control));

    public void WaitToPress(string control, float seconds = 30)
    {
        WaitUntil(() => CanPress(control) || IsOffered || IsLevelUpDue, seconds, $"\"{control}\" to be pressable");
        GetPastOffer(control);
        GetPastLevelUp(control);
        WaitUntil(() => CanPress(control), seconds, $"\"{control}\" to be pressable");
        Press(control);
    }

    /// <summary>Clicks a control; fails when it is hidden, covered or disabled.</summary>
    public void Press(string control)
    {
        GetPastOffer(control);
        GetPastLevelUp(control);
        PressAt(PixelOf(control));
    }

    public static Vector2 PixelOf(string control) => Reach(control).VisibleRect.Centre;

    public void PressAt(Vector2 pixel) => Drag(pixel, pixel, frames: 0);

    /// <summary>Puts a finger of its own on a control, and leaves it there.</summary>
    public void Hold(string control)
    {
        var (finger, pixel) = held[control] = (++lastFinger, Reach(control).VisibleRect.Centre);
        InputFeed.Press(finger, pixel);
        Frames();
    }

    public void Release(string control)
    {
        Assert.True(held.Remove(control, out var hold), $"\"{control}\" is not being held.");
        InputFeed.Release(hold.Finger, hold.Pixel);
        Frames();
    }

    /// <summary>Takes a slider by its handle and leaves it at a share of its travel.</summary>
    public void DragSlider(string control, float fraction, int frames = DragFrames)
    {
        var slider = Reach(control).Node.Require<Slider>();
        Drag(slider.ScreenPoint(slider.Fraction), slider.ScreenPoint(fraction), frames);
    }

    public void Drag(Vector2 fromPixel, Vector2 toPixel, int frames = DragFrames)
    {
        InputFeed.Press(Mouse, fromPixel);
        Frames();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.Move(Mouse, Vector2.Lerp(fromPixel, toPixel, (float)frame / frames));
            Frames();
        }

        InputFeed.Release(Mouse, toPixel);
        // The pointer leaves, so that pictures show no stray hover.
        InputFeed.Hover(-Vector2.One);
        Frames();
    }

    /// <summary>Presses a key and lets it go, at once or after holding it so long.</summary>
    public void Tap(Key key, float heldSeconds = 0)
    {
        HoldKey(key);
        if (heldSeconds > 0) Wait(heldSeconds);
        ReleaseKey(key);
    }

    /// <summary>Presses a control by a key, as one does who reads the key off its cap; fails when no cap shows it.</summary>
    public void PressByKey(string control, Key key)
    {
        // A window fades in, and its caps with it.
        var legend = Kit.Legend(key);
        WaitUntil(() => KeysShownOn(Reach(control)).Contains(legend), CapFadeSeconds, $"\"{control}\" to show a {legend} key");
        Tap(key);
    }

    /// <summary>Whether a control in sight shows a key's cap brightly, as it should only while the key would press it.</summary>
    public static bool ShowsKey(string control, Key key) =>
        Overlays.Shown.Where(box => IsControl(box) && IsVisible(box) && IsCalled(box, control))
            .Any(box => KeysShownOn(box).Contains(Kit.Legend(key)));

    private static IEnumerable<string> KeysShownOn(Box control) =>
        control.Node.GetAllInChildren<Label>().Where(label => IsLegend(label.Box)).Select(label => label.Text)
            .Concat(control.Node.GetAllInChildren<Picture>().Where(picture => IsLegend(picture.Box))
                .SelectMany(picture => ArrowKeys.Where(key => Kit.LegendIcon(key) == picture.Sprite)
                    .Select(Kit.Legend)));

    private static readonly Key[] ArrowKeys = [Key.Up, Key.Down, Key.Left, Key.Right];

    private static bool IsLegend(Box legend) =>
        legend.Node.Parent?.Name == "key" && legend.Alpha >= BrightAlpha && IsVisible(legend);

    public void HoldKey(Key key)
    {
        InputFeed.KeyDown(key);
        Frames();
    }

    public void ReleaseKey(Key key)
    {
        InputFeed.KeyUp(key);
        Frames();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Frames();
    }

    private static bool IsControl(Box box) =>
        box.Node.Get<IPressHandler>() != null || box.Node.Get<IClickHandler>() != null;

    private static bool IsCalled(Box box, string name) =>
        box.Node.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        || box.Node.GetAllInChildren<Label>().Exists(label => label.Text == name);

    private static Box Reach(string control)
    {
        var pressable = Pressable();
        if (pressable.FindLast(box => IsCalled(box, control)) is { } found) return found;
        var choices = string.Join(", ", pressable.Select(box => box.Node.Name));
        throw new InvalidOperationException($"\"{control}\" {Obstacle(control)}. Pressable: {choices}");
    }

    private static string Obstacle(string control) =>
        Overlays.Shown.LastOrDefault(box => IsControl(box) && IsVisible(box) && IsCalled(box, control)) switch
        {
            null => "is not shown",
            var box when box.Node.Get<Control>() is { IsUsable: false } => "is disabled",
            var box => $"is covered by {Overlays.BoxAt(box.VisibleRect.Centre)?.Node}",
        };
}
