/*
 * Follows the MoodManager found in Wake through four events subscribed in Start. One event
 * switches between the base panel and the mood panels, two ease the bar's fill and colour, and one
 * writes the number. OnDestroyed undoes the four subscriptions.
 */
namespace Headway.Game;

/// <summary>Shows the passengers' mood as a bar, a colour and a percentage, or a blank in an empty train.</summary>
public sealed class MoodView : Component
{
    public Visual? advancedPanel;
    public Visual? BasePanel;
    public Node? MoodPanel;
    public required Picture FillMood;
    public required Label textPercent;

    private MoodManager? moodManager;
    /// <summary>
    /// Starts at -1 so that a first mood of 0 still differs and gets written.
    /// </summary>
    private int shownPercent = -1;

    public void SetBasePanel(bool isTrainEmpty)
    {
        if (advancedPanel != null) advancedPanel.Enabled = !isTrainEmpty;
        if (MoodPanel != null) MoodPanel.Active = !isTrainEmpty;
        if (BasePanel != null) BasePanel.Enabled = isTrainEmpty;
    }

    public void ChangeViewMood(float mood)
    {
        if ((int)mood == shownPercent) return;
        shownPercent = (int)mood;
        textPercent.Text = $"{shownPercent}%";
    }

    /// <summary>
    /// Starts from the current fill, not a stored origin, so repeated calls close in on the target:
    /// with target 1 and progress 0.5, a fill of 0 becomes 0.5, then 0.75.
    /// </summary>
    public void OnChangeFillMood(float target, float progress) =>
        FillMood.Fill = Maths.Lerp(FillMood.Fill, target, Maths.Clamp01(progress));

    public void OnChangeColorMood(Colour target, float progress) =>
        FillMood.Colour = Colour.Lerp(FillMood.Colour, target, Maths.Clamp01(progress));

    protected override void Wake() => moodManager = Scenes.Find<MoodManager>();

    protected override void Start()
    {
        // The blank stands until the manager reports riders, and remains if there is no manager.
        SetBasePanel(true);
        if (moodManager == null) return;
        moodManager.IsTrainEmptyhandler += SetBasePanel;
        moodManager.UpdateColorMoodHandler += OnChangeColorMood;
        moodManager.UpdateFillAmountHandler += OnChangeFillMood;
        moodManager.UpdateMoodHandler += ChangeViewMood;
    }

    protected override void OnDestroyed()
    {
        if (moodManager == null) return;
        moodManager.IsTrainEmptyhandler -= SetBasePanel;
        moodManager.UpdateColorMoodHandler -= OnChangeColorMood;
        moodManager.UpdateFillAmountHandler -= OnChangeFillMood;
        moodManager.UpdateMoodHandler -= ChangeViewMood;
    }
}
