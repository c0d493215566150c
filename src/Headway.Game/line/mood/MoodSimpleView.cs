/*
 * Subscribes to the scene's MoodManager in Start and rewrites the label only when the whole
 * percent changes.
 */
namespace Headway.Game;

/// <summary>Writes the passengers' mood into the label on its node, as a percentage.</summary>
public sealed class MoodSimpleView : Component
{
    private MoodManager? managerMood;
    private int? shown;

    public void OnChangePercentMood(float percent)
    {
        // The cast drops the fraction, so 74.2 and 74.9 both show 74%; shown starts as null, so
        // the first report gets through.
        if (shown == (int)percent) return;

        shown = (int)percent;
        Node.Require<Label>().Text = $"{shown}%";
    }

    protected override void Start()
    {
        managerMood = Scenes.Find<MoodManager>();
        if (managerMood != null) managerMood.UpdateMoodHandler += OnChangePercentMood;
    }

    protected override void OnDestroyed()
    {
        if (managerMood != null) managerMood.UpdateMoodHandler -= OnChangePercentMood;
    }
}
