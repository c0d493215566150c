/*
 * Animates the experience bar from the total before the drive to Stats.Exp. Enabling the view
 * draws the starting state, and Play then runs Fill, which calls Show every frame. Show turns a
 * total into a level and a share of it, and touches the label only when the level changes.
 */
namespace Headway.Game;

/// <summary>Runs the level bar of the results from where the drive found it to where it left it.</summary>
public sealed class ExperienceGainView : Component
{
    private const float Seconds = 1.2f;

    public required DriveSettlement settlement;
    public required Label level;
    public required Label gain;
    public required Picture bar;

    /// <summary>Shown once the bar has run into a new level.</summary>
    public required Node levelUpMark;

    private int shownLevel;

    public void Play() => Run(Fill());

    protected override void OnEnabled()
    {
        levelUpMark.Active = false;
        // A gain of 120 reads +120, a loss of 30 reads −30, and zero takes the first pattern and
        // reads +0.
        gain.Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("results_experience"),
            $"{settlement.ExperienceGained:+0;−0}");
        // No level exceeds this, so the first Show writes the label without taking it for a
        // level-up.
        shownLevel = int.MaxValue;
        Show(settlement.ExperienceBefore);
    }

    private IEnumerable<Wait> Fill()
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.UnscaledDelta)
        {
            Show(Maths.Lerp(settlement.ExperienceBefore, Stats.Exp, elapsed / Seconds));
            yield return Wait.Frame;
        }

        // The loop stops short of the full share, so the exact total is drawn here.
        Show(Stats.Exp);
    }

    private void Show(float experience)
    {
        if (UtilSkill.Instance is not { } table) return;

        var reached = table.LevelOf(experience);
        bar.Fill = table.ShareOfLevel(reached, experience);
        if (reached == shownLevel) return;
        // The mark also limits the sound to once per showing, even when several levels are passed.
        if (reached > shownLevel && !levelUpMark.Active)
        {
            levelUpMark.Active = true;
            SoundPlayer.TryPlay("level_up");
        }

        shownLevel = reached;
        level.Text = $"{Localizator.GetString("Level")} {reached + 1}";
    }
}
