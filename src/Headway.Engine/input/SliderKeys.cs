namespace Headway.Engine;

/// <summary>Makes two keys stand for a finger that drags the handle of this node's slider.</summary>
public sealed class SliderKeys : Widget
{
    private const int FirstFingerId = 2000;
    private const float RepeatDelaySeconds = 0.3f;

    private Slider slider = null!;
    private Finger? finger;
    private float fraction;
    private float heldSeconds;

    public Key Raise { get; set; } = Key.Up;
    public Key Lower { get; set; } = Key.Down;

    /// <summary>The share of the slider's travel covered in a second.</summary>
    public float PerSecond { get; set; } = 0.6f;

    /// <summary>
    /// Below this share of the travel the lowering key moves at <see cref="FinePerSecond"/>: a zone that wants care on
    /// the way in. The raising key leaves it at the usual pace, or a short press out of it would seem to do nothing.
    /// </summary>
    public float FineBelow { get; set; }

    public float FinePerSecond { get; set; }

    /// <summary>The share that one tap covers at once: a notch, on a slider that has notches.</summary>
    public float PerTap { get; set; }

    protected override void Wake() => slider = Node.Require<Slider>();

    protected override void Update()
    {
        var direction = Keys.Axis(Raise, Lower);
        if (direction == 0 || !Overlays.CanReach(Box))
        {
            Lift();
            return;
        }

        if (finger is not { } held)
        {
            held = new Finger(FirstFingerId + (int)Raise, slider.ScreenPoint(slider.Fraction));
            fraction = slider.Fraction + direction * PerTap;
            heldSeconds = 0;
            Gestures.Press(held, Box);
        }

        heldSeconds += Clock.UnscaledDelta;
        var perSecond = direction < 0 && fraction < FineBelow ? FinePerSecond : PerSecond;
        if (PerTap == 0 || heldSeconds > RepeatDelaySeconds) fraction += direction * perSecond * Clock.UnscaledDelta;
        fraction = Maths.Clamp01(fraction);
        finger = (held with { Delta = default }).MovedTo(slider.ScreenPoint(fraction));
        Gestures.Move(finger.Value);
    }

    protected override void OnDisabled() => Lift();

    private void Lift()
    {
        if (finger is not { } held) return;
        finger = null;
        Gestures.Release(held with { Phase = FingerPhase.Ended }, over: null);
    }
}
