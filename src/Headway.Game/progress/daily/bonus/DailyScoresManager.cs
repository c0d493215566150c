namespace Headway.Game;

/// <summary>The prizes of the seven days of a streak.</summary>
public sealed class DailyScoresManager : Component
{
    public static DailyScoresManager? Instance;

    public required int[] DailyGold;
    public required int[] DailySilver;

    /// <summary>May be drawn on the last two days.</summary>
    public required int SpecialPrizeGold;

    protected override void Wake() => Instance = this;
}
