namespace Headway.Game;

/// <summary>A bar of the actual speed, coloured by whether the lever asks for more, less or about the same.</summary>
public sealed class UITrainSpeedSlider : Component
{
    private const float SameWithin = 0.05f;

    public required Slider controlSlider;
    public required Slider slider;
    public required Visual texture;
    public required Colour green, red, pale;

    protected override void Update()
    {
        if (!GameActivity.GameRunning || Train.player == null) return;
        slider.Value = Train.player.trainController.SpeedShare;
        var surplus = slider.Value - controlSlider.Value;
        texture.Colour = surplus < -SameWithin ? green : surplus > SameWithin ? red : pale;
    }
}
