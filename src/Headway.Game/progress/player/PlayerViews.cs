using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows the player's name in capitals.</summary>
public sealed class NameView : AbstractTextView
{
    protected override void OnEnabled()
    {
        Show();
        Stats.UpdateNameHandler += Show;
    }

    protected override void OnDisabled() => Stats.UpdateNameHandler -= Show;

    private void Show() => TextView.Text = PlayerInfoData.NamePlayer.ToUpperInvariant();
}

/// <summary>A view that is filled again whenever the level or the experience changes.</summary>
public abstract class AbstractLevelView : Component
{
    protected abstract void Show();

    protected override void OnEnabled()
    {
        Show();
        Stats.UpdateLevelHandler += Show;
    }

    protected override void OnDisabled() => Stats.UpdateLevelHandler -= Show;
}

/// <summary>Shows the title of the player's rank.</summary>
public sealed class TextRankView : AbstractLevelView
{
    protected override void Show() => Node.Require<Label>().Text = PlayerInfoData.RankName;
}

/// <summary>Shows the player's level, counted from 1, and follows the level once a drive's award is in.</summary>
public sealed class LevelTextView : Component
{
    public typeView viewType;

    public enum typeView
    {
        WithText,
        OnlyNumber,
    }

    protected override void OnEnabled()
    {
        Show();
        ExperienceManager.onLevelChanged += Show;
    }

    protected override void OnDisabled() => ExperienceManager.onLevelChanged -= Show;

    private void Show()
    {
        var number = PlayerInfoData.LevelPlayer + 1;
        Node.Require<Label>().Text =
            viewType == typeView.OnlyNumber ? $"{number}" : $"{Localizator.GetString("Level")} {number}";
    }
}

/// <summary>
/// Runs its bar from full to the progress through the level when it first appears, and again once a drive's award is
/// in.
/// </summary>
public sealed class LevelProgressView : Component
{
    private const float STARTFILL = 1f;

    public float durationAnim = 1f;

    protected override void Start() => Show();

    protected override void OnEnabled() => ExperienceManager.onExperienceChanged += Show;

    protected override void OnDisabled() => ExperienceManager.onExperienceChanged -= Show;

    private void Show()
    {
        StopRoutines();
        Run(Animate(Node.Require<Picture>(), PlayerInfoData.LevelProgressView));
    }

    private IEnumerable<Wait> Animate(Picture fillProgress, float target)
    {
        for (var elapsed = 0f; elapsed < durationAnim; elapsed += Clock.UnscaledDelta)
        {
            fillProgress.Fill = Maths.Lerp(STARTFILL, target, elapsed / durationAnim);
            yield return Wait.Frame;
        }

        fillProgress.Fill = target;
    }
}
