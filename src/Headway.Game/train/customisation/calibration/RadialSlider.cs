/*
 * Turns the place of a finger on a dial into a fraction of a full turn. Presses and drags both go
 * through OnPress, which sets Angle and then raises onChangeRadial. Setting Angle from code
 * redraws the fill and knob but raises nothing.
 */
namespace Headway.Game;

/// <summary>A dial whose value runs from 0 to 1, clockwise from its left.</summary>
public sealed class RadialSlider : Component, IPressHandler, IDragHandler
{
    public float startFill, endFill = 1;

    /// <summary>Turned about the dial's middle.</summary>
    public required Node knob;

    public required Picture image;

    public event Action onChangeRadial = () => { };

    public float Angle
    {
        get;
        set
        {
            field = value;
            onChangeRadialSlider(value);
        }
    }

    public void onChangeRadialSlider(float inputAngle) =>
        (image.Fill, knob.LocalEuler) = (inputAngle, new Vector3(0, 0, -360 * inputAngle));

    public void OnPress(Finger finger)
    {
        var box = Box.Of(Node);
        var point = box.ToLocal(finger.Position) - box.Extent / 2;
        // Straight left of the middle gives -180 degrees and so 0; a point with X 0 and positive Y
        // gives -90 and so 0.25.
        var turned = (Maths.Degrees(MathF.Atan2(-point.Y, point.X)) + 180) / 360;
        Angle = MathF.Max(startFill, MathF.Min(endFill, turned));
        onChangeRadial();
    }

    public void OnDrag(Finger finger) => OnPress(finger);

    void IPressHandler.OnRelease(Finger finger)
    {
    }

    void IDragHandler.OnDragBegin(Finger finger)
    {
    }

    void IDragHandler.OnDragEnd(Finger finger)
    {
    }

    protected override void Wake() => Angle = startFill;
}
