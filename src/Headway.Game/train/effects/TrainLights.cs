/*
 * Station events drive the projectors, which keep their present state on enabling until the next
 * event arrives.
 */
namespace Headway.Game;

/// <summary>Dips a train's headlights while the player's train is in a station.</summary>
public sealed class TrainLights : Component
{
    public Node?[] Projectors = [];

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("EnterStation", SwitchOff);
        EventAgregator.AddListener("ExitStation", SwitchOn);
    }

    protected override void OnDisabled()
    {
        // Names and handlers must match those added in OnEnabled, or a disabled component would go
        // on switching lights.
        EventAgregator.RemoveListener("EnterStation", SwitchOff);
        EventAgregator.RemoveListener("ExitStation", SwitchOn);
    }

    private void SwitchOn() => Projectors.SetActive(true);

    private void SwitchOff() => Projectors.SetActive(false);
}
