namespace Headway.Game;

/// <summary>Marks the limit beside the lever, and sounds the brakes when the lever is pulled right back.</summary>
public sealed class UISpeedLeveler : Component
{
    private const float HissBelow = 0.1f;
    private const float SecondsBetweenHisses = 4f;

    public static ChangeSpeed OnChanged = () => { };

    public required Slider recomendedSlider;
    public required Slider slider;

    private bool tick = true;

    public delegate void ChangeSpeed();

    public static float MpsToSliderValue(float speed) =>
        Train.player != null && Train.player.trainController.maxSpeed > 0f
            ? speed / Train.player.trainController.maxSpeed
            : 0f;

    public void OnChange()
    {
        // Touching the lever ends a lesson's slow motion, but never a pause.
        if (GameActivity.GameRunning) Clock.Scale = 1f;
        var scene = GameController.Instance;
        if (scene == null || !scene.moveTrain || Train.player == null || !Train.player.canMove) return;

        if (slider.Value < HissBelow && tick)
        {
            tick = false;
            SoundPlayer.TryPlay("break2", 0.6f);
            SoundPlayer.TryPlay("StartPneumo", 0.5f);
            CancelCalls(Reset);
            After(SecondsBetweenHisses, Reset);
        }

        OnChanged();
    }

    public void Reset() => tick = true;

    protected override void FixedStep()
    {
        if (Train.player == null) return;
        recomendedSlider.Value = MpsToSliderValue(Train.player.trainSpeedLimits.currentSpeedLimit);
    }
}
