namespace Headway.Game;

/// <summary>Clears the fog as the player's train enters a station, and brings it back in the tunnel.</summary>
public sealed class LerpLightsPlayer : Component
{
    public float duration = Fog.BlendSeconds;

    public void LightsOn() => LerpLights(Fog.Station);

    /// <summary>A station in the open is left into open air, not into tunnel fog.</summary>
    public void LightsOff() =>
        LerpLights(GameController.Instance != null && GameController.Instance.SkyboxCamera ? Fog.OpenAir : Fog.Tunnel);

    protected override void Start() => Node.Require<Train>().trainState.onStateChange += OnStateChange;

    private void OnStateChange(TrainState.State state)
    {
        if (state == TrainState.State.inTunnel) LightsOff();
        else if (state == TrainState.State.onStationEnter) LightsOn();
    }

    private void LerpLights(float density)
    {
        StopRoutines();
        Run(Fog.BlendTo(density, duration));
    }
}
