/*
 * Keeps a slider, a saved volume and an on/off switch in step. The base class holds the logic,
 * while the subclasses bind Volume and IsOn to UserSettings and subscribe OnSwitched to their own
 * switch event. A moved slider writes the volume and may turn the switch on, which comes back
 * through OnSwitched.
 */
namespace Headway.Game;

/// <summary>
/// Binds the slider on its node to a volume. Switching off drops the slider to zero, switching on brings it back, and
/// raising it switches on.
/// </summary>
public abstract class SwitchedVolumeBar : Component
{
    private float prevValue = 0.5f;
    private Slider slider = null!;

    protected abstract float Volume { get; set; }
    protected abstract bool IsOn { get; set; }

    protected override void Wake()
    {
        slider = Node.Require<Slider>();
        slider.Changed += OnSliderMoved;
    }

    protected override void OnEnabled() => ShowVolume();

    protected override void OnDestroyed() => slider.Changed -= OnSliderMoved;

    protected void ShowVolume() => slider.SetQuietly(Volume);

    protected void OnSwitched()
    {
        // Switching off at 0.8 stores 0.8 and writes 0; switching on restores 0.8. If the volume
        // was already 0, prevValue keeps its earlier value, at first 0.5.
        if (IsOn && Volume == 0f) Volume = prevValue;
        else if (!IsOn && Volume > 0f) (prevValue, Volume) = (Volume, 0f);
        ShowVolume();
    }

    private void OnSliderMoved(float value)
    {
        // The volume has to be written before the switch: IsOn raises OnSwitched at once, which
        // would put prevValue in place of a volume still at 0.
        Volume = value;
        if (!IsOn && value > 0f) IsOn = true;
    }
}

/// <summary>The slider of the sound volume.</summary>
public sealed class SoundVolumeBar : SwitchedVolumeBar
{
    private const float RereadSeconds = 0.5f;

    protected override float Volume { get => UserSettings.SoundVolume; set => UserSettings.SoundVolume = value; }
    protected override bool IsOn { get => UserSettings.SoundEnabled; set => UserSettings.SoundEnabled = value; }

    protected override void Start()
    {
        UserSettings.SoundChanged += OnSwitched;
        After(RereadSeconds, ShowVolume);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and would otherwise keep calling a destroyed bar.
        UserSettings.SoundChanged -= OnSwitched;
    }
}

/// <summary>The slider of the music volume.</summary>
public sealed class MusicVolumeBar : SwitchedVolumeBar
{
    protected override float Volume { get => UserSettings.MusicVolume; set => UserSettings.MusicVolume = value; }
    protected override bool IsOn { get => UserSettings.MusicEnabled; set => UserSettings.MusicEnabled = value; }

    protected override void Start() => UserSettings.MusicChanged += OnSwitched;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UserSettings.MusicChanged -= OnSwitched;
    }
}
