namespace Headway.Game;

/// <summary>A station's way out, which ends a passenger's game well.</summary>
public sealed class ExitStationPlayer : Component, ITriggerEnter
{
    public void OnTriggerEnter(Volume other)
    {
        if (PlayerPassanger.IsAliveIn(other)) EventAgregator.Invoke("PlayerExitStationGame");
    }
}
