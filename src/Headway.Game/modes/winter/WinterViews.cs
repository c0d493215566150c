using DezaViz.Extensions;

namespace Tavrel.Features.WinterMadness;

/// <summary>The winter run's speed as a number.</summary>
public sealed class SpeedMadnessView : AbstractTextView
{
    private const float Slowest = 5f, Range = 145f;

    private TrainMadnessMover mover = null!;
    private int shown = -1;

    protected override void Start() => mover = TrainPlayerContainer.FindMover();

    protected override void FixedStep()
    {
        var speed = mover.Moving ? (int)(mover.ViewSpeed * Range + Slowest) : 0;
        if (speed != shown) TextView.Text = $"{shown = speed}";
    }
}

/// <summary>The same as a bar that follows it lazily, from red to green.</summary>
public sealed class ViewSpeedMadness : Component
{
    public required Picture imageColor;

    private Slider slider = null!;
    private TrainMadnessMover? mover;

    protected override void Wake() => slider = Node.Require<Slider>();

    protected override void Start() => mover = TrainPlayerContainer.FindMover();

    protected override void FixedStep()
    {
        if (mover == null) return;
        slider.Value += (mover.ViewSpeed - slider.Value) * Maths.Clamp01(Clock.Delta);
        var green = Maths.Clamp01(slider.Value) * byte.MaxValue;
        imageColor.Colour = Colour.Hex((uint)(byte.MaxValue - green) << 16 | (uint)green << 8);
    }
}

/// <summary>The same as the loudness of the train.</summary>
public sealed class SoundTrainMadness : Component
{
    public required Speaker audioSource;

    private TrainMadnessMover mover = null!;

    protected override void Start() => mover = TrainPlayerContainer.FindMover();

    protected override void Update() => audioSource.Volume =
        UserSettings.IsDriveHeard && mover.Moving ? Maths.Clamp01(mover.ViewSpeed) * UserSettings.SoundVolume : 0f;
}

/// <summary>The hand that gives the train a push at each boost.</summary>
public sealed class HandSanta : Component
{
    public required Tween tweener;

    protected override void OnEnabled() => ButtonBoostTrain.onBoostStarted += tweener.Replay;

    protected override void OnDisabled() => ButtonBoostTrain.onBoostStarted -= tweener.Replay;
}
