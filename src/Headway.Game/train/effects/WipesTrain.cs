/*
 * Wipers start stopped, and weather events move them only if the weather type was rainy at
 * enabling; a later change of type waits for the next enabling.
 */
namespace Headway.Game;

/// <summary>Runs the windscreen wipers while the train is out in the rain.</summary>
public sealed class WipesTrain : Component
{
    private const int RainyWeather = 3;

    public required MotionPlayer WipesAnimation;

    protected override void OnEnabled()
    {
        WipesAnimation.Rewind();
        WipesAnimation.Enabled = false;
        if (Stats.WeatherType == RainyWeather) EventAgregator.AddListener("WeatherStatus", SetWiping);
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener("WeatherStatus", SetWiping);

    /// <summary>
    /// The event must carry a boxed bool; another type throws here.
    /// </summary>
    private void SetWiping(object outside) => WipesAnimation.Enabled = (bool)outside;
}
