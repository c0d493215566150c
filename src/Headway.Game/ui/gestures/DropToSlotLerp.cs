namespace UIS.Extensions.DragDrop;

/// <summary>A place that a dragged item can be dropped into.</summary>
public sealed class RectSlot : Component
{
    public Box Rect => Box.Of(Node);
}

/// <summary>Lists the scene's slots.</summary>
public sealed class SlotsContainer : Component
{
    public readonly List<RectSlot> RectSlots = [];

    protected override void Wake() => RectSlots.AddRange(Scenes.FindAll<RectSlot>());
}

/// <summary>Glides into the nearest slot when it is let go near one. A touch ends the glide at once.</summary>
public sealed class DropToSlotLerp : Component, IPressHandler
{
    private const float MIN_DISTANCE_LERP = 250f;

    private List<RectSlot> _allSlots = [];
    private bool _lerping;

    public void StopLerp() => _lerping = false;

    public void OnPress(Finger finger) => StopLerp();

    public void OnRelease(Finger finger)
    {
        var target = _allSlots.Where(slot => slot.Node.Active).MinBy(slot => WayTo(slot).Length());
        if (target != null && WayTo(target).Length() < MIN_DISTANCE_LERP) Run(Glide(target));
    }

    protected override void Start() => _allSlots = Scenes.Find<SlotsContainer>()?.RectSlots ?? [];

    private Vector3 WayTo(RectSlot slot)
    {
        Overlays.Refresh();
        return new Vector3((slot.Rect.ScreenRect.Centre - Box.Of(Node).ScreenRect.Centre) / Display.Density, 0);
    }

    private IEnumerable<Wait> Glide(RectSlot target)
    {
        _lerping = true;
        for (var elapsed = 0f; _lerping && elapsed < 1; elapsed += Clock.Delta)
        {
            Node.LocalPosition += WayTo(target) * elapsed;
            yield return Wait.Frame;
        }

        var remaining = WayTo(target);
        Node.SetParent(target.Node, keepWorldPose: false);
        Node.LocalPosition += WayTo(target) - remaining;
    }
}
