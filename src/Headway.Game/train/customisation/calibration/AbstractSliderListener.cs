namespace Headway.Game;

/// <summary>Base of the calibration sliders: a value that is dragged, set, or stepped smoothly by buttons.</summary>
public abstract class AbstractSliderListener : Component
{
    /// <summary>The size of a step.</summary>
    public float koefLerp = 0.1f;

    /// <summary>The seconds that a step takes.</summary>
    public float timeLerp = 0.5f;

    public float min, max = 1;

    public event Action<float> onChangeSliderAction = _ => { };

    public bool IsWorking { get; private set; }

    /// <summary>Setting it raises <see cref="onChangeSliderAction"/>, even with the value that it had.</summary>
    public abstract float SliderValue { get; set; }

    public void ChangeSlider(bool greater)
    {
        var target = Math.Clamp(SliderValue + (greater ? koefLerp : -koefLerp), min, max);
        StopTasklet();
        Run(Step(target));
    }

    public void StopTasklet()
    {
        StopRoutines();
        IsWorking = false;
    }

    /// <summary>Sets the value, and ends any step that would carry it away again.</summary>
    public void Settle(float value)
    {
        StopTasklet();
        SliderValue = value;
    }

    protected void Announce() => onChangeSliderAction(SliderValue);

    private IEnumerable<Wait> Step(float target)
    {
        IsWorking = true;
        var duration = timeLerp + Clock.UnscaledDelta;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            SliderValue = elapsed < duration ? Maths.Lerp(SliderValue, target, elapsed / duration) : target;
            yield return Wait.Frame;
        }

        IsWorking = false;
    }
}

/// <summary>A straight calibration slider.</summary>
public sealed class SliderChanger : AbstractSliderListener
{
    public required Slider simpleSlider;

    public override float SliderValue
    {
        get => simpleSlider.Value;
        set
        {
            simpleSlider.SetQuietly(value);
            Announce();
        }
    }

    protected override void OnEnabled() => simpleSlider.Changed += Settle;

    protected override void OnDisabled() => simpleSlider.Changed -= Settle;
}

/// <summary>A round calibration slider.</summary>
public sealed class CircleSliderChanger : AbstractSliderListener
{
    public required RadialSlider radial;

    public override float SliderValue
    {
        get => radial.Angle;
        set
        {
            radial.Angle = value;
            Announce();
        }
    }

    protected override void OnEnabled() => radial.onChangeRadial += OnTurned;

    protected override void OnDisabled() => radial.onChangeRadial -= OnTurned;

    private void OnTurned() => Settle(radial.Angle);
}
