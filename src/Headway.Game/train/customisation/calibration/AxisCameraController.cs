/*
 * Maps a slider's 0 to 1 onto one axis of the cab camera's saved offset. Enabling looks up the
 * current train's CameraPosition before subscribing, because Move relies on it. Move stores the
 * offset, which shifts the camera point, and then cuts the menu's camera to that point.
 */
namespace Headway.Game;

/// <summary>Lets a slider move the cab camera along one axis, with the menu's camera riding on it.</summary>
public sealed class AxisCameraController : Component
{
    private const float Middle = 0.5f;

    public required AbstractSliderListener sliderView;
    public required CurrentTrainForCustomize customizeInfo;
    public AxisState stateAxis;

    private CamMenuView menuCamera = null!;
    private CameraPosition calibration = null!;

    public enum AxisState { x, y, z }

    protected override void Wake() => menuCamera = Scenes.Find<CamMenuView>()!;

    protected override void OnEnabled()
    {
        calibration = customizeInfo.GetCurrentTrain.Require<CameraPosition>();
        sliderView.onChangeSliderAction += Move;
        ButtonResetCalibration.onResetCommand += Reset;
    }

    protected override void OnDisabled()
    {
        sliderView.onChangeSliderAction -= Move;
        ButtonResetCalibration.onResetCommand -= Reset;
    }

    private void Move(float value)
    {
        var (offset, border) = (calibration.CurrentPosition, calibration.BorderVector[(int)stateAxis]);
        // With a border of 0.4, a value of 0.75 gives 0.2 and 0.5 gives 0, which is why Reset
        // settles on Middle.
        offset[(int)stateAxis] = border * 2 * value - border;
        calibration.CurrentPosition = offset;
        menuCamera.CutTo(calibration.GetTransformCamera);
    }

    private void Reset() => sliderView.Settle(Middle);
}
