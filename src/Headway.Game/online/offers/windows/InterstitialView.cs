namespace DezaViz.InterstitialManager;

/// <summary>Shows one set of nodes while an offer stands, and another once it is done.</summary>
public sealed class InterstitialView : Component
{
    public required InterstitialWindow interstitialWindow;
    public List<Node> interstitialElement = [], notInterstitialElement = [];

    protected override void OnEnabled()
    {
        Refresh();
        interstitialWindow.onChangeStatus += Refresh;
    }

    protected override void OnDisabled() => interstitialWindow.onChangeStatus -= Refresh;

    private void Refresh()
    {
        interstitialElement.SetActive(!interstitialWindow.IsBought);
        notInterstitialElement.SetActive(interstitialWindow.IsBought);
    }
}
