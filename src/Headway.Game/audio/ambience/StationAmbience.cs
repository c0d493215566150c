namespace Headway.Game;

/// <summary>Gives the speaker on its node the player's sound volume each time it is switched on.</summary>
public sealed class StationAmbience : Component
{
    protected override void OnEnabled()
    {
        if (Node.Get<Speaker>() is { } item) item.Volume = UserSettings.SoundVolume;
        else Destroy();
    }
}
