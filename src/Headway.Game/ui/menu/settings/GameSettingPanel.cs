/*
 * Shows and changes settings that are held in Stats, UserSettings and the saved preferences, with
 * no copy kept in the panel. Start only fills in the labels and the switch. A control scheme goes
 * through SetType, which stores it, tells the subscribers of onChangeControlls and redraws its
 * label; Init does this for the saved index and has to be called separately.
 */
using static Headway.Game.ControlManager;

namespace Headway.Game;

/// <summary>The sound switch, the lever, the unit of speed, the announcer's voice and the lighting.</summary>
public sealed class GameSettingPanel : Component
{
    private const string SchemeKey = "curSpeedTypeNum";
    private const int SchemeCount = 3;
    private const float MilesMetric = 1.65f;

    public required Toggle SoundBgOn;
    public required Label Metric, Speed;
    public Label? Informator, LightSettings;
    public Node? MusicPanel;

    public static event Action<ControlsType> onChangeControlls = _ => { };

    /// <summary>
    /// This compares floats exactly, so it holds only while Stats returns the very same constant
    /// for miles. A rounded value would count as kilometres.
    /// </summary>
    private static bool UsesMiles => Stats.GetMetric() == MilesMetric;

    /// <summary>Shows the switch, and leaves the volume that the player chose.</summary>
    public void GetSound() => SoundBgOn.SetQuietly(UserSettings.SoundEnabled);

    public void SetSoundVolume()
    {
        // Flips the stored state and does not read the switch, so call it once for each click. The
        // volume becomes 1 or 0, whatever level it had.
        var isOn = !UserSettings.SoundEnabled;
        UserSettings.SetSoundVolume(isOn ? 1 : 0);
        UserSettings.SetSoundEnabled(isOn);
        SoundPlayer.TryPlayClick();
    }

    public void LoadTypeSpeed() => Speed.Text = Localizator.GetString(Stats.GetTypeSpeed() switch
    {
        ControlsType.FixedSlider => "ss_controls2",
        ControlsType.SwitchSlider => "ss_controls3",
        _ => "ss_controls1",
    });

    public void NextSpeed() => StepScheme(next: true);

    public void PrevSpeed() => StepScheme(next: false);

    // Steps from the scheme in use, which a passenger's trip resets without touching the saved index.
    public void ChangeType(bool next)
    {
        var index = Cycle.Step((int)Stats.GetTypeSpeed(), SchemeCount, next);
        SetType(index);
        LocalPrefsHelper.SetInt(SchemeKey, index);
    }

    public void SetType(int index)
    {
        // Only 1 and 2 are cast to their schemes. Any other index, such as 0, -1 or 7, gives
        // StandartSlider, so a bad saved number is harmless.
        var scheme = index is > 0 and < SchemeCount ? (ControlsType)index : ControlsType.StandartSlider;
        Stats.SetTypeSpeed(scheme);
        onChangeControlls(scheme);
        LoadTypeSpeed();
    }

    public void Init() => SetType(LocalPrefsHelper.GetInt(SchemeKey));

    public void LoadMetric() => Metric.Text = Localizator.GetString(UsesMiles ? "MPHLoc" : "KPHLoc");

    public void NextMetric()
    {
        SoundPlayer.TryPlayClick();
        ChangeMetric(true);
    }

    public void ChangeMetric(bool change)
    {
        // Passing the present UsesMiles as kph flips the unit: true asks for kilometres, false for
        // miles. The property is read afresh afterwards, so the label and the event both give the
        // new unit. With change false the unit stays, but the event is still raised.
        if (change) Stats.SetMetric(kph: UsesMiles);
        LoadMetric();
        EventAgregator.Invoke(UsesMiles ? "MphActive" : "KphActive");
    }

    public void ChangeInformator(bool change)
    {
        // The inequality flips the answer only when change is true: "female" with true gives
        // "male", and with false stays "female". Any stored text other than "female" counts as
        // male.
        var isFemale = (Stats.GetInformatorVoice() == "female") != change;
        if (change)
        {
            SoundPlayer.TryPlayClick();
            Stats.SetInformatorVoice(isFemale ? "female" : "male");
        }

        if (Informator != null) Informator.Text = Localizator.GetString(isFemale ? "female" : "male");
    }

    public void ChangeLighting(bool change)
    {
        // Works like the voice: any stored text but "Basic" counts as dynamic, so the next flip
        // gives "Basic".
        var isBasic = (Stats.GetLightingMode() == "Basic") != change;
        if (change)
        {
            SoundPlayer.TryPlayClick();
            Stats.SetLightingMode(isBasic ? "Basic" : "Dynamic");
        }

        if (LightSettings != null) LightSettings.Text = Localizator.GetString(isBasic ? "ss_basic" : "ss_dynamic");
    }

    public void CheckTrain()
    {
        if (MusicPanel != null) MusicPanel.Active = false;
    }

    protected override void Start()
    {
        GetSound();
        LoadTypeSpeed();
        LoadMetric();
        ChangeInformator(false);
        ChangeLighting(false);
    }

    private void StepScheme(bool next)
    {
        ChangeType(next);
        SoundPlayer.TryPlayClick();
    }
}
