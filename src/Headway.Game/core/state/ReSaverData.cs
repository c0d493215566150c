namespace Headway.Game;

/// <summary>Carries trains that an older version saved by catalogue position over to the keys by name.</summary>
public sealed class ReSaverData : Component
{
    private const int LastOldIndex = 3;

    public int TestTrainBuyed;

    /// <summary>Train names in the order of the old catalogue.</summary>
    public List<string> NamesTrains = [];

    /// <summary>For testing: makes an old-style purchase and carries it over.</summary>
    public void SetTestTrain()
    {
        Stats.BuyTrain(TestTrainBuyed);
        CarryOver();
    }

    protected override void OnEnabled() => CarryOver();

    private void CarryOver()
    {
        for (var index = 1; index <= LastOldIndex && index < NamesTrains.Count; index++)
        {
            if (Stats.IsTrainBuyed(index)) Stats.BuyTrain(NamesTrains[index]);
        }
    }
}
