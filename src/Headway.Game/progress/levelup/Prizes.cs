namespace Headway.Game;

/// <summary>A prize on the screen, which pops up as it is handed out.</summary>
public abstract class basePrize : Component
{
    public required Tween tweenScale;

    public virtual void GetPrize(int count)
    {
        tweenScale.Replay();
        CDebug.Log($"getPrize {count} {Node.Name}");
    }
}

/// <summary>A prize of gold.</summary>
public sealed class PrizeGold : basePrize
{
    public required Label prizeText;

    public override void GetPrize(int count)
    {
        base.GetPrize(count);
        prizeText.Text = $"{count}";
        Stats.Gold += count;
    }
}

/// <summary>A prize of silver.</summary>
public sealed class PrizeSilver : basePrize
{
    public required Label prizeText;

    public override void GetPrize(int count)
    {
        base.GetPrize(count);
        prizeText.Text = $"{count}";
        Stats.Silver += count;
    }
}

/// <summary>Announces a map, and credits nothing.</summary>
public sealed class PrizeMap : basePrize;
