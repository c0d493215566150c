/*
 * Ties a slider to the music and sound volumes. Moving it writes both, and SoundMusicBar adds the
 * way back: when music or sound is switched, the slider drops to 0 or returns to its last level.
 * UISoundButton works apart from the sliders and flips only the sound switch.
 */
namespace Headway.Game;

/// <summary>One slider for both volumes.</summary>
public class NewSoundMusicBar : Component
{
    protected Slider bar = null!;

    public void OnValueChange()
    {
        UserSettings.SetMusicVolume(bar.Value);
        UserSettings.SetSoundVolume(bar.Value);
    }

    protected override void Start()
    {
        bar = Node.Require<Slider>();
        // Only the music volume is read, so if the two differ, the sound keeps its own until the
        // slider is moved.
        bar.SetQuietly(UserSettings.MusicVolume);
        bar.Changed += _ => OnValueChange();
    }
}

/// <summary>One slider for both volumes, which drops while either is switched off and is mirrored by another.</summary>
public sealed class SoundMusicBar : NewSoundMusicBar
{
    public Slider? additionalBar;

    private float prevValue = 0.5f;

    protected override void Start()
    {
        // The base must run first, because it finds the bar that both handlers read.
        base.Start();
        UserSettings.MusicChanged += OnMusicChanged;
        UserSettings.SoundChanged += OnSoundChanged;
    }

    protected override void Update()
    {
        if (additionalBar != null) additionalBar.SetQuietly(bar.Value);
    }

    protected override void OnDestroyed()
    {
        UserSettings.MusicChanged -= OnMusicChanged;
        UserSettings.SoundChanged -= OnSoundChanged;
    }

    private void OnMusicChanged() => Follow(UserSettings.MusicEnabled, UserSettings.SetMusicVolume);

    private void OnSoundChanged() => Follow(UserSettings.SoundEnabled, UserSettings.SetSoundVolume);

    private void Follow(bool isOn, Action<float> setVolume)
    {
        // Compares isOn with whether the bar is above 0, and stops when they agree; otherwise a
        // second switch-off would store 0 over the level to return to. Switched off at 0.7, the
        // bar drops to 0 and prevValue keeps 0.7, which comes back when it is switched on.
        if (isOn == bar.Value > 0) return;
        if (!isOn) prevValue = bar.Value;
        bar.SetQuietly(isOn ? prevValue : 0);
        setVolume(bar.Value);
    }
}

/// <summary>Switches the sound, and shows one of two pictures for it.</summary>
public sealed class UISoundButton : Component
{
    public required AlphaGroup on, off;

    public void SwitchSound()
    {
        UserSettings.SetSoundEnabled(!UserSettings.SoundEnabled);
        Start();
    }

    protected override void Start() => (on.Alpha, off.Alpha) = UserSettings.SoundEnabled ? (1, 0) : (0, 1);
}
