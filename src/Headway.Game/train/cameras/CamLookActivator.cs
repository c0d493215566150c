/*
 * Shows its button on DoubleCam and hides it on StandartCam. Each press in between flips curCam,
 * and only the cab camera's Enabled flag is switched here.
 */
namespace Headway.Game;

/// <summary>A button that toggles between the cab camera and a second camera, while a scene offers one.</summary>
public sealed class CamLookActivator : Component
{
    public required Node Btn;

    private int curCam;

    public void Enable()
    {
        Btn.Active = true;
        curCam = 0;
    }

    public void Disable()
    {
        Btn.Active = false;
        SetCabCamera(true);
    }

    public void ChangeCam()
    {
        SoundPlayer.TryPlay("tumbler", 1f);
        // From 0 this gives 1, which disables the cab camera; from 1 it gives 0, which enables it
        // again.
        curCam = 1 - curCam;
        SetCabCamera(curCam == 0);
    }

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("DoubleCam", Enable);
        EventAgregator.AddListener("StandartCam", Disable);
        Btn.Active = false;
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("DoubleCam", Enable);
        EventAgregator.RemoveListener("StandartCam", Disable);
    }

    private static void SetCabCamera(bool enabled)
    {
        if (Train.player != null) Train.player.trainUserController.camInside.Enabled = enabled;
    }
}
