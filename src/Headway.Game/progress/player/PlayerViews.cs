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

/// <summary>Shows the player's level, counted from 1.</summary>
public sealed class LevelTextView : AbstractLevelView
{
    public typeView viewType;

    public enum typeView
    {
        WithText,
        OnlyNumber,
    }

    protected override void Show()
    {
        var number = PlayerInfoData.LevelPlayer + 1;
        Node.Require<Label>().Text =
            viewType == typeView.OnlyNumber ? $"{number}" : $"{Localizator.GetString("Level")} {number}";
    }
}

/// <summary>Runs its bar from full to the progress through the level.</summary>
public sealed class LevelProgressView : AbstractLevelView
{
    private const float STARTFILL = 1f;

    public float durationAnim = 1f;

    protected override void Show()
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
