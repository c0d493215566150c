using DezaViz.InterstitialManager;

namespace Headway.Playtest;

// The offers that the menu brings up by itself.
public sealed partial class Player
{
    private const string NotNow = "offer_later";

    public bool IsOffered => InterstitialWindow.IsOpenInterstitialWindow && CanPress(NotNow);

    /// <summary>For preparing a save: a player who has been here long enough to be shown offers.</summary>
    public static void MakeRegular() => (Stats.NeedTutor, Stats.Trips) = (false, MenuOffers.TripsBeforeOffers);

    public void DeclineOffer()
    {
        if (IsOffered) PressAt(PixelOf(NotNow));
    }

    private void GetPastOffer(string wantedControl)
    {
        if (IsOffered && !CanPress(wantedControl)) DeclineOffer();
    }
}
