namespace Headway.Game;

/// <summary>Lets any loop be heard while the player's train is at rest or slow.</summary>
public sealed class LoopSoundGame : Component
{
    private Speaker? itemAudio;

    protected override void Start()
    {
        itemAudio = Node.Get<Speaker>();
        if (itemAudio == null) Destroy();
    }

    protected override void Update()
    {
        if (itemAudio == null) return;
        itemAudio.Muted = !UserSettings.IsDriveHeard;
        if (itemAudio.Muted || Train.player == null) return;
        itemAudio.Volume = EngineLoop.VolumeAt(Train.player.trainController.SpeedShare) * UserSettings.SoundVolume;
    }
}
