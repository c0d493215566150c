/*
 * Converts between a slider's 0 to 1 and a field of view of 40 to 80 degrees. Widen saves each new
 * width on the current train's CameraPosition and shows it through the menu's camera. That camera
 * is only borrowed: its own width is cached on enabling and put back on disabling.
 */
namespace Headway.Game;

/// <summary>Lets a slider set the cab camera's field of view, which the menu's camera takes on meanwhile.</summary>
public sealed class FovCabineController : Component
{
    public const float minFieldView = 40, maxFieldView = 80;

    public required AbstractSliderListener sliderView;
    public required CurrentTrainForCustomize trainData;

    private CamMenuView menuCamera = null!;
    private float cachedFov;

    /// <summary>
    /// The inverse of the Lerp in Widen: 50 degrees gives 10 / 40 = 0.25. Widths outside the range
    /// stop at 0 or 1.
    /// </summary>
    public static float SliderValueOf(float degrees) =>
        Maths.Clamp01((degrees - minFieldView) / (maxFieldView - minFieldView));

    protected override void Wake() => menuCamera = Scenes.Find<CamMenuView>()!;

    protected override void OnEnabled()
    {
        cachedFov = menuCamera.camera.FieldOfView;
        sliderView.onChangeSliderAction += Widen;
        ButtonResetCalibration.onResetCommand += Reset;
    }

    protected override void OnDisabled()
    {
        menuCamera.camera.FieldOfView = cachedFov;
        sliderView.onChangeSliderAction -= Widen;
        ButtonResetCalibration.onResetCommand -= Reset;
    }

    private void Widen(float value)
    {
        var calibration = trainData.GetCurrentTrain.Require<CameraPosition>();
        menuCamera.camera.FieldOfView = calibration.DefaultFOV = Maths.Lerp(minFieldView, maxFieldView, value);
        menuCamera.CutTo(calibration.GetTransformCamera);
    }

    private void Reset() => sliderView.Settle(SliderValueOf(CameraPosition.StandardFov));
}
