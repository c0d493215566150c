namespace Headway.Game;

/// <summary>Sums the prizes of the levels that the player has passed, and has the window hand them out.</summary>
public sealed class LvlUpController : Component
{
    /// <summary>Raised on the event bus with the number of levels gained, once the saved level has been raised.</summary>
    public const string LevelUpEvent = "LevelUp";

    public required LvlUpModel model;
    public required LvlUpView view;

    /// <summary>The levels are those that are shown; the prizes are those of entries from to to - 1.</summary>
    public void LvlUp(int from, int to)
    {
        var prizes = model.lvlPrizes.Take(from..to).SelectMany(level => level.prizes)
            .GroupBy(each => each.prize, (kind, all) => new Prize(kind, all.Sum(each => each.count)));
        view.Activate(from, to, [.. prizes]);
    }

    /// <summary>For the event bus, once the saved level has been raised by the levels gained.</summary>
    public void LevelUpListener(object gained)
    {
        var (old, now) = (Stats.Level - (int)gained, Stats.Level);
        CDebug.Log("oldLevel = " + old);
        CDebug.Log("nowLevel = " + now);
        LvlUp(old + 1, now + 1);
    }

    protected override void OnEnabled() => EventAgregator.AddListener(LevelUpEvent, LevelUpListener);

    protected override void OnDisabled() => EventAgregator.RemoveListener(LevelUpEvent, LevelUpListener);
}
