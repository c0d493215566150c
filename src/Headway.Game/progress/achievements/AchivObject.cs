/*
 * Spawn creates a row under the parent and fills it once from the achievement's saved progress.
 * The row does not listen for later progress, so showing it takes a new row.
 */
namespace Headway.Game;

/// <summary>One achievement in the list.</summary>
public sealed class AchivObject : Component
{
    public required Label achivName;
    public required Label achivDescription;
    public required Label achivProgressText;
    public required Picture achivIcon;

    /// <summary>The filled part; its parent is the whole bar.</summary>
    public required Picture achivProgressBar;

    public required Node completedMark;

    public static AchivObject Spawn(Blueprint<AchivObject> blueprint, Achivement achievement, Node parent)
    {
        var row = blueprint.Spawn(parent);
        row.Show(achievement);
        return row;
    }

    private void Show(Achivement achievement)
    {
        Node.Name = achievement.id;
        achivName.Text = Localizator.GetString(achievement.localizeName);
        achivDescription.Text = Localizator.GetString(achievement.localizeDecription);
        achivIcon.Sprite = achievement.IsCompleted ? achievement.openIcon : achievement.closeIcon;
        // Ratio is clamped while the text below is not: 12 of 10 fills the bar to 1 and reads
        // 12/10.
        achivProgressBar.Fill = achievement.Ratio;
        // The whole bar is hidden once the goal is reached, and for goals of a single step, which
        // have no partial progress to show.
        achivProgressBar.Node.Parent!.Active = !achievement.IsCompleted && achievement.max_progress != 1;
        achivProgressText.Text = $"{achievement.current_progress}/{achievement.max_progress}";
        completedMark.Active = achievement.IsCompleted;
    }
}
