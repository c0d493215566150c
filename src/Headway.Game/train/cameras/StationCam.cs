/*
 * Keeps one camera of the list active: enabling shows the first, and each StationCam event the
 * next. ActivateCam and DeactivateCam tell listeners when this begins and ends.
 */
namespace Headway.Game;

/// <summary>A station's cameras, which the camera button steps through while the doors are open.</summary>
public sealed class StationCam : Component
{
    public required Node[] Cams;
    public int numCam;

    /// <summary>
    /// With three cameras the index runs 0, 1, 2, 0; Cams needs at least one entry.
    /// </summary>
    public void ChangeCam() => Show((numCam + 1) % Cams.Length);

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("StationCam", ChangeCam);
        EventAgregator.Invoke("ActivateCam");
        Show(0);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("StationCam", ChangeCam);
        EventAgregator.Invoke("DeactivateCam");
    }

    private void Show(int index)
    {
        numCam = index;
        foreach (var camera in Cams) camera.Active = false;
        Cams[index].Active = true;
    }
}
