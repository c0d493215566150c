using DezaViz.Extensions;
using UIS;

namespace Headway.Game;

/// <summary>Opens its window over the current one when it is told to.</summary>
public sealed class OpenCustomWindow : Component
{
    public required WindowAsset windowAsset;

    public void OpenWindow() => WindowAgregator.SetWindowHandler(windowAsset.id);
}

/// <summary>Opens its window in place of the current one when it is told to.</summary>
public sealed class OpenCustomWindowStatus : Component
{
    public required WindowAsset targetWindow;

    public void OpenWindow() => WindowAgregator.SetWindowHandlerWithParam(targetWindow.id, true);
}

/// <summary>A button that opens a window in place of the current one.</summary>
public class CloseOnCustomWindow : AbstractButtonView
{
    public WindowAsset? windowAfterClose;

    protected override void OnButtonClicked()
    {
        if (windowAfterClose is not null) WindowAgregator.SetWindowHandlerWithParam(windowAfterClose.id, true);
    }
}

/// <summary>A button that goes home: to one window in the menu, and to another in a drive.</summary>
public sealed class ChangeBackWindowOnScene : CloseOnCustomWindow
{
    public required WindowAsset menuHomeWindow, gameHomeWindow;

    protected override void Start() =>
        windowAfterClose = Scenes.Active.Name == "menu" ? menuHomeWindow : gameHomeWindow;
}

/// <summary>A button that opens a window while its own has focus, and not in the instant after it appears.</summary>
public sealed class ButtonOpen : AbstractButtonView
{
    private const float SettleSeconds = 0.1f;

    public bool closeWindow;
    public required string id;

    private Window? window;

    protected override void OnEnabled()
    {
        window = null;
        StopRoutines();
        Run(FindWindow());
    }

    protected override void OnButtonClicked()
    {
        if (window != null && window.Focus) WindowAgregator.SetWindowHandlerWithParam(id, closeWindow);
    }

    private IEnumerable<Wait> FindWindow()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        window = Node.GetInParents<Window>();
    }
}

/// <summary>Closes an offer; in the menu, the first time in a run, it shows another in its place.</summary>
public sealed class AlternativeOfferCall : AbstractButtonView
{
    private static bool isShowedAlready;

    public required WindowAsset alternativeOffer;
    public required Window windowCurrentOffer;

    protected override void OnButtonClicked()
    {
        if (isShowedAlready || Scenes.Active.Name != "menu")
        {
            windowCurrentOffer.OnClose();
            return;
        }

        isShowedAlready = true;
        WindowAgregator.SetWindowHandlerWithParam(alternativeOffer.id, true);
    }
}

/// <summary>In the menu, opens a window in place of the current one when it is disabled.</summary>
public sealed class OpenWindowOnDisableObject : Component
{
    public required WindowAsset _targetWindow;

    protected override void OnDisabled()
    {
        if (Scenes.Active.Name == "menu") WindowAgregator.SetWindowHandlerWithParam(_targetWindow.id, true);
    }
}
