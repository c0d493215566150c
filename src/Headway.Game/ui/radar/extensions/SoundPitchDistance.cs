/*
 * Maps the distance to a target onto the pitch of a looping speaker, which SoundEnabled can mute.
 * Wake starts the loop and UpdateExtensionView sets the pitch. A changed setting reaches the
 * speaker through onChangeSound, heard only while the component is enabled.
 */
namespace RadarComponents;

/// <summary>Loops a sound whose pitch rises as the player closes in.</summary>
public sealed class SoundPitchDistance : AbstractExtensionTarget
{
    public float minDistance = 1.5f, maxDistance = 100.5f;
    public float closePitch = 1.5f, farPitch = 0.7f;

    private bool soundEnabled = true;
    private Speaker source = null!;

    public event Action onChangeSound = () => { };

    public bool SoundEnabled
    {
        get => soundEnabled;
        set
        {
            if (soundEnabled == value) return;
            soundEnabled = value;
            onChangeSound();
        }
    }

    /// <summary>
    /// With the default settings, 51 metres lies halfway between the limits and gives a pitch of
    /// 1.1.
    /// </summary>
    public override void UpdateExtensionView(Node player, ITarget target) => source.Pitch =
        Maths.Lerp(closePitch, farPitch, Maths.InverseLerp(minDistance, maxDistance, Distance(player, target)));

    protected override void Wake()
    {
        source = Node.Require<Speaker>();
        source.PlayOnWake = source.Loop = true;
        source.Play();
    }

    protected override void OnEnabled()
    {
        // Catches up with a change made while the component was disabled and not subscribed.
        FollowSetting();
        onChangeSound += FollowSetting;
    }

    protected override void OnDisabled() => onChangeSound -= FollowSetting;

    private void FollowSetting() => source.Muted = !soundEnabled;
}
