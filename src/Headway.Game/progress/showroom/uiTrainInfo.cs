namespace Headway.Game;

/// <summary>The price and the lock on an item of the showroom's list.</summary>
public sealed class uiTrainInfo : Component
{
    public required Label SilverPrice;
    public required Node Lock;
    public Node[] Access = [], Locked = [];
    public required Picture IconTrain;
    public string Silver = "";

    /// <summary>The train's id.</summary>
    public required string NameTrain;

    /// <summary>The colour of a locked train's icon.</summary>
    public Colour None;

    protected override void Start() => Refresh();

    protected override void OnEnabled() => EventAgregator.AddListener(SalesManager.PricesEvent, Refresh);

    protected override void OnDisabled() => EventAgregator.RemoveListener(SalesManager.PricesEvent, Refresh);

    private void Refresh()
    {
        var owned = Stats.IsTrainBuyed(NameTrain);
        (SilverPrice.Text, Lock.Active, IconTrain.Colour) = (Silver, !owned, owned ? Colour.White : None);
        Access.SetActive(owned);
        Locked.SetActive(!owned);
    }
}
