/*
 * Clicks become calls on the scene's SpawnDriverController or on a SelectSpawnView. The two driver
 * buttons look the controller up again at each enabling and do nothing on a click if none was
 * found.
 */
using DezaViz.Extensions;
using UIS;

namespace Headway.Game;

/// <summary>Sends the driver out on foot.</summary>
public sealed class ButtonActivateDriver : AbstractButtonView
{
    public required WindowAsset windowDriverMode;

    private SpawnDriverController? controllerDriver;

    protected override void OnEnabled() => controllerDriver = SpawnDriverController.InScene();

    protected override void OnButtonClicked()
    {
        if (controllerDriver == null) return;
        controllerDriver.SpawnDriver();
        // Opened only after the spawn call, so without a controller the current window stays.
        WindowAgregator.SetWindowHandlerWithParam(windowDriverMode.Id, true);
    }
}

/// <summary>Puts the driver on foot away.</summary>
public sealed class ButtonCloseDriverMode : AbstractButtonView
{
    private SpawnDriverController? controllerDriver;

    protected override void OnEnabled() => controllerDriver = SpawnDriverController.InScene();

    protected override void OnButtonClicked()
    {
        if (controllerDriver != null) controllerDriver.DisableDriver();
    }
}

/// <summary>Steps the choice of where the driver starts.</summary>
public sealed class ButtonSelectSpawnDriver : AbstractButtonView
{
    public required SelectSpawnView view;
    public bool Next;

    protected override void OnButtonClicked()
    {
        // Both directions wrap and save at once: with three modes, Next on index 2 stores index 0.
        if (Next) view.NextMode();
        else view.PrevMode();
    }
}
