/*
 * Opening and closing share the node's one speaker, so each request replaces its clip.
 */
namespace Headway.Game;

/// <summary>The door sounds of a bot train.</summary>
public sealed class DoorSound : Component
{
    public SoundClip? OpenDoors;
    public SoundClip? CloseDoors;

    private Speaker? Item;

    public void OpenSound() => Play(OpenDoors);

    public void CloseSound() => Play(CloseDoors);

    protected override void OnEnabled() => Item = Node.Get<Speaker>();

    private void Play(SoundClip? clip)
    {
        // Without a speaker, with it disabled or with sound turned off, the request is dropped.
        if (Item == null || !Item.Enabled || !UserSettings.SoundEnabled) return;
        Item.Clip = clip;
        Item.Play();
    }
}
