namespace Headway.Engine;

/// <summary>A value set by dragging a handle, which travels from one end of its parent's box to the other.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;
    private Vector2 grabOffset;

    public event Action<float> Changed = _ => { };

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool Vertical { get; set; }
    public Box? Handle { get; set; }

    /// <summary>A picture that is filled as far as the value.</summary>
    public Picture? Bar { get; set; }

    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before) Changed(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, Maths.Clamp01(value));
    }

    private Box Track => Handle?.Parent ?? Box;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float newValue) => value = Limit(newValue);

    /// <summary>The pixel where the handle is at a share of its travel.</summary>
    public Vector2 ScreenPoint(float fraction) => Track.ToScreen(Track.Extent * Along(fraction));

    void IDragHandler.OnDragBegin(Finger finger)
    {
    }

    void IDragHandler.OnDrag(Finger finger) => Follow(finger);

    void IDragHandler.OnDragEnd(Finger finger)
    {
    }

    protected override void OnEnabled() => Show();

    protected override void LateUpdate() => Show();

    private protected override void OnPress(Finger finger)
    {
        // Taking the handle off centre must not move it.
        var onHandle = Handle != null && Handle.ScreenRect.Contains(finger.Position);
        grabOffset = onHandle ? ScreenPoint(Fraction) - finger.Position : Vector2.Zero;
        if (!onHandle) Follow(finger);
    }

    private void Follow(Finger finger)
    {
        var shares = Track.ToLocal(finger.Position + grabOffset) / Track.Extent;
        Fraction = Vertical ? shares.Y : shares.X;
    }

    private void Show()
    {
        if (Bar != null) Bar.Fill = Fraction;
        if (Handle == null) return;
        Handle.AnchorMin = Handle.AnchorMax = Along(Fraction);
        Handle.Node.LocalScale = new Vector3(IsHeld ? 0.96f : IsHovered && IsUsable ? 1.06f : 1f);
    }

    private Vector2 Along(float fraction) => Vertical ? new Vector2(0.5f, fraction) : new Vector2(fraction, 0.5f);

    private float Limit(float raw) => MathF.Max(Min, MathF.Min(Max, raw));
}
