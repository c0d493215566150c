using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Steps through the station's cameras while the doors are open, and otherwise the train's.</summary>
public sealed class CameraButton : AbstractButtonView
{
    private static bool showStationCam =>
        Train.player != null && Train.player.trainState.curentState == TrainState.State.onStationStay;

    protected override void OnButtonClicked()
    {
        if (showStationCam) EventAgregator.Invoke("StationCam");
        else if (Train.player != null) Train.player.trainUserController.ChangeCam();
    }
}
