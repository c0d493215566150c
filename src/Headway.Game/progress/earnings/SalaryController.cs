namespace Headway.Game;

/// <summary>Pays the wages of a drive that reached its results.</summary>
public sealed class SalaryController : Component
{
    public const int DefaultMultiplier = 2;

    public int multiplier = DefaultMultiplier;

    private GameDataCache dataCache = null!;
    private int paid;

    /// <summary>A drive may go on after its results, so each call pays only what has been earned since.</summary>
    public void UpdateSalary()
    {
        CDebug.Log($"salary {dataCache.Salary}, coins {dataCache.Coins}");
        var earned = dataCache.Coins + dataCache.Salary * multiplier;
        Stats.Silver += earned - paid;
        paid = earned;
        dataCache.NotePayout();
        Stats.Salary = SalaryCalculator.GetCurrentSalary(Stats.Level) * multiplier;
    }

    protected override void Wake() => dataCache = Scenes.Find<GameDataCache>()!;
}
