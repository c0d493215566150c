using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Opens a slider at the train's saved offset on one axis.</summary>
public sealed class InitSliderView : Component
{
    public required AbstractSliderListener slider;
    public required CurrentTrainForCustomize trainData;
    public AxisCameraController.AxisState state;

    public static float CalculateSlider(float border, float current) =>
        border == 0 ? 0 : Maths.Clamp01((current + border) / (2 * border));

    protected override void OnEnabled()
    {
        var (calibration, axis) = (trainData.GetCurrentTrain.Require<CameraPosition>(), (int)state);
        slider.Settle(CalculateSlider(calibration.BorderVector[axis], calibration.CurrentPosition[axis]));
    }
}

/// <summary>Opens a slider at the train's saved field of view.</summary>
public sealed class InitFovSlider : Component
{
    public required AbstractSliderListener slider;
    public required CurrentTrainForCustomize trainData;

    protected override void OnEnabled() => slider.Settle(
        FovCabineController.SliderValueOf(trainData.GetCurrentTrain.Require<CameraPosition>().DefaultFOV));
}

/// <summary>A button that steps a slider up or down.</summary>
public sealed class ChangeSliderBtn : AbstractButtonView
{
    public required AbstractSliderListener slider;
    public bool plusMetric;

    protected override void OnButtonClicked() => slider.ChangeSlider(plusMetric);
}

/// <summary>A button that puts the cab camera of the train in the depot back as it was built.</summary>
public sealed class ButtonResetCalibration : AbstractButtonView
{
    public static event Action onResetCommand = () => { };

    protected override void OnButtonClicked()
    {
        onResetCommand();
        SoundPlayer.TryPlayClick();
    }
}

/// <summary>Aims a camera button at the cab camera of the train in the depot.</summary>
public sealed class CameraSettingsController : Component
{
    public required CurrentTrainForCustomize currentTrain;
    public required BtnChangeCamView cameraButton;

    protected override void OnEnabled() =>
        cameraButton.CustomPointShow = currentTrain.GetCurrentTrain.Require<CameraPosition>().GetTransformCamera;
}

/// <summary>Sends the menu's camera to the cab camera of the train in the depot whenever it is enabled.</summary>
public sealed class CameraSetEnableCustom : BaseCamViewComponent
{
    public required CurrentTrainForCustomize customizeInfo;

    protected override void OnEnabled() =>
        MenuView.ShowNewPointCamera(customizeInfo.GetCurrentTrain.Require<CameraPosition>().GetTransformCamera);
}
