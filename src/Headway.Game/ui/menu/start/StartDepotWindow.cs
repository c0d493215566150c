using UIS;

namespace Headway.Game;

/// <summary>Opens the window that the menu is to start on, shortly after the menu appears.</summary>
public sealed class StartDepotWindow : Component
{
    public const string DepotWindowId = "SelectTrain";

    public List<WindowAsset> avaliableWindows = [];
    public float delayLaunchWindowTime = 1f;

    /// <summary>Kept for the run only. An id that is not among the available windows means the depot.</summary>
    public static string FirstWindowId { get; set; } = DepotWindowId;

    protected override void OnEnabled() => Run(Launch());

    private IEnumerable<Wait> Launch()
    {
        yield return Wait.RealSeconds(delayLaunchWindowTime);
        var id = avaliableWindows.Exists(asset => asset.id == FirstWindowId) ? FirstWindowId : DepotWindowId;
        // A window that is open already must not be listed twice, or closing it would show it again.
        if (Scenes.Find<WindowAgregator>() is { } windows && windows.History.Contains(id)) yield break;
        WindowAgregator.SetWindowHandlerWithParam(id, true);
    }
}

/// <summary>A button that names the window which the menu starts on from now on.</summary>
public sealed class SetFirstDepoWindow : DezaViz.Extensions.AbstractButtonView
{
    public required WindowAsset windowToSelectDepo;

    protected override void OnButtonClicked() => StartDepotWindow.FirstWindowId = windowToSelectDepo.id;
}
