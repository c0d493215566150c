namespace Headway.Game;

/// <summary>Puts the chosen goods in the cab, and changes them when others are chosen during the drive.</summary>
public sealed class GoodsGameplay : Component
{
    public required Node PanelPoint;
    public required Node GlassPoint;
    public GoodsObject? currentGoods;
    public Node? ModelGoods;

    protected override void Wake() => Place(Stats.BaseGoodsCabine);

    protected override void OnEnabled() => EventAgregator.AddListener("SetGoodsCabine", Place);

    protected override void OnDisabled() => EventAgregator.RemoveListener("SetGoodsCabine", Place);

    private void Place(object id)
    {
        if (ModelGoods != null) ModelGoods.Destroy();
        currentGoods = Registry.Find<GoodsObject>(GoodsObject.ResourceFolder + id);
        ModelGoods = currentGoods?.Model.Spawn(currentGoods.PlaceHolder == GoodsObject.Glass ? GlassPoint : PanelPoint);
    }
}
