namespace Headway.Game;

/// <summary>Applies a quality level and a window size, picked on sliders, from the menu kit's settings state.</summary>
public sealed class SettingsSelect : Component
{
    private const string ResolutionKey = "Resolution";

    /// <summary>Whole-number sliders, whose values are indices.</summary>
    public required Slider Qualitys, Resolutions;

    public required int[] WidthResolution, HeightResolution;

    public void ApplySettings()
    {
        if (NMenu.Instance == null || NMenu.Instance.State != NMenu.NMenuState.Settings) return;
        var (curQuality, curResolutions) = ((int)Qualitys.Value, (int)Resolutions.Value);
        Panels.Quality.SetQuality(curQuality);
        Display.Resize(WidthResolution[curResolutions], HeightResolution[curResolutions]);
        Preferences.SetInt(ResolutionKey, curResolutions);
    }

    public void Back()
    {
        Resolutions.SetQuietly(Preferences.GetInt(ResolutionKey, 0));
        Qualitys.SetQuietly(Quality.Level);
    }
}
