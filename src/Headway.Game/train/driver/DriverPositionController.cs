using UIS;

namespace Headway.Game;

/// <summary>Puts the driver in the cab or on foot when the start cut scene ends, and again on boarding.</summary>
public sealed class DriverPositionController : Component
{
    public const string StartInCab = "StartCabine";
    public const string StartInOffice = "StartOffice";

    [AllowNull] public static Action onStartCutSceneDone = () => { };

    /// <summary>Starts the controls, the bots and the timetable.</summary>
    [AllowNull] public static Action onDriverEnterTrain = () => { };

    [AllowNull] public static Action onDriverExitTrain = () => { };

    /// <summary>A mission always starts on foot.</summary>
    public bool isMission;

    /// <summary>Absent, with the walking window, from a scene that has nowhere to walk.</summary>
    public SpawnDriverController? controllerSpawn;

    public WindowAsset? windowDriverFPS;
    public required WindowAsset windowGamePlayCabine;

    public static bool StartsInCab => Stats.ModeSingleDriver == StartInCab;

    public void OnCutSceneDone()
    {
        if (StartsInCab || controllerSpawn == null)
        {
            // Before the boarding is announced, so that every listener finds the cab window open.
            DriverGotTrain();
            onDriverEnterTrain();
        }
        else
        {
            DriverExitTrain();
        }
    }

    public void DriverGotTrain()
    {
        WindowAgregator.SetWindowHandlerWithParam(windowGamePlayCabine.Id, true);
        if (controllerSpawn != null) controllerSpawn.DisableDriver();
        DriverCameraTrain.onSetCameraState(true);
    }

    public void DriverExitTrain()
    {
        if (controllerSpawn == null || windowDriverFPS == null) return;
        DriverCameraTrain.onSetCameraState(false);
        controllerSpawn.SpawnDriver();
        WindowAgregator.SetWindowHandlerWithParam(windowDriverFPS.Id, true);
    }

    protected override void Wake()
    {
        if (isMission) Stats.ModeSingleDriver = StartInOffice;
        onStartCutSceneDone += OnCutSceneDone;
        onDriverEnterTrain += DriverGotTrain;
        onDriverExitTrain += DriverExitTrain;
    }

    protected override void OnDestroyed()
    {
        onStartCutSceneDone -= OnCutSceneDone;
        onDriverEnterTrain -= DriverGotTrain;
        onDriverExitTrain -= DriverExitTrain;
    }
}
