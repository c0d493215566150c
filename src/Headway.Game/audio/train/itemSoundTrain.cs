/*
 * Sets mute, volume and pitch each frame from the assigned engine's speed, and removes its node
 * when that has no speaker.
 */
namespace Headway.Game;

/// <summary>The rumble of any train, by its own speed.</summary>
public sealed class itemSoundTrain : Component
{
    public required TrainEngine trainE;

    private Speaker? itemSnd;

    protected override void OnEnabled()
    {
        itemSnd = Node.Get<Speaker>();
        if (itemSnd == null) Node.Destroy();
    }

    protected override void Update()
    {
        if (itemSnd == null) return;
        itemSnd.Muted = !UserSettings.IsDriveHeard;
        // At share 0.2 and full sound volume this gives volume 0.6.
        if (!itemSnd.Muted) TrainSound.Rumble(itemSnd, trainE.SpeedShare, UserSettings.SoundVolume);
    }
}
