namespace Headway.Game;

/// <summary>Sells the selected train for gold or for silver.</summary>
public sealed class MoneyBlockerView : AbstractViewBlocker
{
    public required Node moneyBlockView;
    public required Label goldNumber, silverNumber;
    public Window? window;

    private int goldTarget, silverTarget;
    private TrainData? data;

    public void Init(int gold, int silver, TrainData train)
    {
        (goldTarget, silverTarget, data) = (gold, silver, train);
        (goldNumber.Text, silverNumber.Text) = ($"{gold}", $"{silver}");
        moneyBlockView.Active = true;
        if (window == null) window = Node.GetInParents<Window>();
    }

    public void BuyGold() => Buy(TypeMoney.Gold, Stats.Gold, goldTarget, left => Stats.Gold = left);

    public void BuySilver() => Buy(TypeMoney.Silver, Stats.Silver, silverTarget, left => Stats.Silver = left);

    public override void Close() => moneyBlockView.Active = false;

    // The payment and the train are written in one frame, which reaches the disk whole or not at all.
    private void Buy(TypeMoney currency, int balance, int price, Action<int> setBalance)
    {
        if (data == null || data.IsAnyItemShopDataUnlocked) return;
        if (balance < price)
        {
            // The shop says what was lacking, so that the player knows why they were sent there.
            Shortfall.Last = new Shortfall(currency, price - balance, data.ParametersTrain.NameTrain);
            if (window != null) window.Focus = false;
            ShopView.StateView = ShopView.State.Gold;
            WindowAgregator.SetWindowHandler(ShopView.WindowId);
            return;
        }

        setBalance(balance - price);
        data.Own();
        ContainerTrainsData.AnnounceChange();
        SoundPlayer.TryPlay("cashier");
    }
}
