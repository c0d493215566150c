using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows the driver's portrait.</summary>
public sealed class AvatarView : AbstractLevelView
{
    protected override void Show()
    {
        var avatar = Node.Require<Picture>();
        (avatar.Sprite, avatar.Colour) = (PlayerInfoData.AvatarPlayer, Colour.White);
    }
}

/// <summary>Shows the badge of the player's rank.</summary>
public sealed class RankView : AbstractLevelView
{
    protected override void Show()
    {
        var rank = Node.Require<Picture>();
        (rank.Sprite, rank.Colour) = (PlayerInfoData.RankSprite, Colour.White);
    }
}

/// <summary>Names the last level, as the player counts them, before the next rank.</summary>
public sealed class HowNextRankView : AbstractLevelView
{
    protected override void Show() => Node.Require<Label>().Text =
        PlayerInfoData.HowNextRank == RanksDataStatic.RANK_LAST
            ? Localizator.GetString("profile_top_rank")
            : $"{Localizator.GetString("levelUp")} {PlayerInfoData.HowNextRank}";
}

/// <summary>Shows the player's experience, and the total that the next level needs.</summary>
public sealed class ExperienceTextView : AbstractLevelView
{
    protected override void Show()
    {
        var next = UtilSkill.Instance?.IntervalMain.ElementAtOrDefault(Stats.Level + 1) ?? 0;
        var figures = next > 0 ? $"{PlayerInfoData.Exp} / {MathF.Ceiling(next)}" : $"{PlayerInfoData.Exp}";
        Node.Require<Label>().Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("results_experience"), figures);
    }
}

/// <summary>One step of the ladder of ranks: faint until it is reached, and marked while it is held.</summary>
public sealed class RankStepView : AbstractLevelView
{
    private const float UnreachedAlpha = 0.35f;

    public required int rankIndex;
    public required Picture badge;
    public required Label firstLevel;
    public required Node heldMark;

    protected override void Show()
    {
        var (held, level) = (RanksDataStatic.IndexOf(Stats.Level), RanksDataStatic.Ranks[rankIndex].FirstLevel);
        badge.Sprite = RanksDataStatic.GerRankSprite(level);
        badge.Colour = Colour.White.WithAlpha(rankIndex <= held ? 1 : UnreachedAlpha);
        firstLevel.Text = $"{Localizator.GetString("Level")} {level + 1}";
        heldMark.Active = rankIndex == held;
    }
}

/// <summary>Shows the wage of one trip.</summary>
public sealed class SalaryTextView : AbstractTextView
{
    protected override void OnEnabled()
    {
        Show();
        Stats.UpdateSalaryHandler += Show;
    }

    protected override void OnDisabled() => Stats.UpdateSalaryHandler -= Show;

    private void Show() => TextView.Text = $"{PlayerInfoData.Salary}";
}

/// <summary>Shows the totals of the player's whole career.</summary>
public sealed class MainStatView : Component
{
    public required Label trips;
    public required Label tickets;
    public required Label mainMoodPass;
    public required Label transferedPassengers;

    protected override void OnEnabled()
    {
        trips.Text = $"{PlayerInfoData.Trips}";
        tickets.Text = $"{PlayerInfoData.Tickets}";
        mainMoodPass.Text = $"{PlayerInfoData.AverageMoodPassangers}%";
        transferedPassengers.Text = $"{PlayerInfoData.AllTransferredPassangers}";
    }
}
