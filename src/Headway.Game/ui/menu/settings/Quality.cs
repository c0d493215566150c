/*
 * Steps settings through arrays of texts, in which the position of a text is the number that is
 * saved. LoadInfo reads the saved numbers each time the panel is enabled, and the private fields
 * then hold the positions from which the next step starts. Steps of quality and crowd also replay
 * a tween, click and report to analytics, while traffic is only saved and shown. The static
 * methods work without a panel.
 */
namespace Headway.Game.Panels;

/// <summary>Chooses the picture quality and, where it has labels for them, the crowds and the traffic.</summary>
public sealed class Quality : Component
{
    private const string QualityKey = "Quality";

    /// <summary>Texts with bracketed keys, one for each level.</summary>
    public string[] qualityParameters = [], passangerParameters = [], trafficDensity = [];

    public Label? nowQualityText, nowPassangerText, trafficText;
    public Tween? QualityTwn, PassangerTwn;

    private int nowQuality, nowPass, nowTraffic;

    /// <summary>Draws at the saved level, when there is one.</summary>
    public static void ApplySaved() => Engine.Quality.Level = LocalPrefsHelper.GetInt(QualityKey, Engine.Quality.Level);

    public static void SetQuality(int level)
    {
        Engine.Quality.Level = level;
        // Saves the level as read back from the engine, so if the engine adjusts the number, the
        // preference records the level in use and not the one asked for.
        LocalPrefsHelper.SetInt(QualityKey, Engine.Quality.Level);
    }

    public static void SetPass(int density) => LocalPrefsHelper.SetInt(ParamsGameWindow.DensityKey, density);

    public void LoadInfo()
    {
        // Without a saved key this takes the engine's present level and writes it, so merely
        // opening the panel fixes that level for later runs. The default density is written out in
        // the same way.
        SetQuality(LocalPrefsHelper.GetInt(QualityKey, Engine.Quality.Level));
        (nowQuality, nowTraffic) = (Engine.Quality.Level, Stats.GetTraffic());
        SetPass(nowPass = LocalPrefsHelper.GetInt(ParamsGameWindow.DensityKey, ParamsGameWindow.DefaultDensity));
        Show(nowQualityText, qualityParameters, nowQuality);
        Show(nowPassangerText, passangerParameters, nowPass);
        Show(trafficText, trafficDensity, nowTraffic);
    }

    public void NextQuality() => StepQuality(next: true);

    public void PreviosQuality() => StepQuality(next: false);

    public void NextPass() => StepPass(next: true);

    public void PreviousPass() => StepPass(next: false);

    public void SetTraffic(bool next)
    {
        Stats.SetTraffic(nowTraffic = Cycle.Step(nowTraffic, trafficDensity.Length, next));
        Show(trafficText, trafficDensity, nowTraffic);
    }

    protected override void OnEnabled() => LoadInfo();

    /// <summary>
    /// Returns the text before translation, so analytics receives the same string in every
    /// language. An index outside the array gives an empty text.
    /// </summary>
    private static string Show(Label? label, string[] texts, int index)
    {
        var text = texts.ElementAtOrDefault(index) ?? "";
        if (label != null) label.Text = Localizator.Localize(text);
        return text;
    }

    private void StepQuality(bool next)
    {
        QualityTwn?.Replay();
        SoundPlayer.TryPlayClick();
        SetQuality(nowQuality = Cycle.Step(nowQuality, qualityParameters.Length, next));
        AnalyticsGame.SetQuality(Show(nowQualityText, qualityParameters, nowQuality));
    }

    private void StepPass(bool next)
    {
        PassangerTwn?.Replay();
        SoundPlayer.TryPlayClick();
        SetPass(nowPass = Cycle.Step(nowPass, passangerParameters.Length, next));
        AnalyticsGame.SetPassDensity(Show(nowPassangerText, passangerParameters, nowPass));
    }
}
