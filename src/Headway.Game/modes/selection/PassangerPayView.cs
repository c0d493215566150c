namespace Headway.Game;

/// <summary>Sells the passenger mode, and sends a player who cannot pay to the shop.</summary>
public sealed class PassangerPayView : Component
{
    private const string ShopWindow = "Shop";

    /// <summary>The window that follows a payment.</summary>
    public required string idWindowTarget;
    public int GoldPrice;
    public int SilverPrice;

    private Window window = null!;

    public void BuyGold()
    {
        if (Sell(canPay: Stats.Gold >= GoldPrice)) Stats.Gold -= GoldPrice;
    }

    public void BuySilver()
    {
        if (Sell(canPay: Stats.Silver >= SilverPrice)) Stats.Silver -= SilverPrice;
    }

    protected override void Wake() => window = Node.Require<Window>();

    private bool Sell(bool canPay)
    {
        window.Focus = false;
        if (!canPay)
        {
            WindowAgregator.SetWindowHandlerWithParam(ShopWindow, false);
            return false;
        }

        // Closed rather than only hidden, or it would come back to ask again when the next window closes.
        window.OnClose();
        WindowAgregator.SetWindowHandlerWithParam(idWindowTarget, false);
        SelectModeController.SetPassangerMode();
        return true;
    }
}
