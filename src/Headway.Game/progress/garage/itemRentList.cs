namespace Headway.Game;

/// <summary>The badge that counts down the rent of a list entry's train.</summary>
public sealed class itemRentList : Component
{
    private const float CheckDelaySeconds = 0.2f;

    public required Node rentView;
    public required Label timer;

    /// <summary>Without one, the train is that of the entry on the same node.</summary>
    public TrainData? data;

    protected override void OnEnabled() => Run(CheckLater());

    private IEnumerable<Wait> CheckLater()
    {
        yield return Wait.RealSeconds(CheckDelaySeconds);
        data ??= Node.Get<ItemListTrainView>()?.data;
        if (data == null)
        {
            Log.Error("Не найден компонент ItemListTrainView!");
            Destroy();
            yield break;
        }

        CheckRent(data.Id);
    }

    // Goes by the rent and not by the counted views: those of a rent not yet earned must be left alone.
    private void CheckRent(string id)
    {
        var rented = Stats.GetRentTrainStatus(id);
        StatusTimer(rented);
        if (rented) Run(TrainRent.Countdown(id, timer, OnRentEnded));
    }

    private void OnRentEnded()
    {
        StatusTimer(false);
        ContainerTrainsData.AnnounceChange();
    }

    private void StatusTimer(bool shown) => rentView.Active = timer.Enabled = shown;
}
