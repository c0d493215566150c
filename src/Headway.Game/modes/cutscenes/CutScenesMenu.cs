/*
 * Shows one train at a time and moves to its next camera on a repeating call. SelectTrainCut turns
 * the main camera off and starts the viewing, SelectCam changes the train, and OffCams ends the
 * repetition. The watchAuto flag tells SelectCam whether a viewing is on.
 */
namespace Headway.Game;

/// <summary>The menu's viewer, which shows a chosen train from changing cameras.</summary>
public sealed class CutScenesMenu : Component
{
    private const float SecondsPerShot = 5f;

    public static CutScenesMenu? Instance;

    public required Node MainCam;
    public required Node[] TrainsCut;
    public required CutSceneItem[] cameraItems;

    private int numCut;
    private bool watchAuto;

    public void SelectTrainCut(int train)
    {
        MainCam.Active = false;
        watchAuto = true;
        SelectCam(train);
    }

    public void SelectCam(int train)
    {
        numCut = train;
        TrainsCut.SetActive(false);
        // Outside a viewing, the choice is only stored and the train nodes stay hidden.
        if (!watchAuto) return;
        // Drops the previous repetition, so that the new train gets a full first shot and calls
        // don't pile up.
        CancelCalls(SelectNewCam);
        SelectNewCam();
        Every(SecondsPerShot, SecondsPerShot, SelectNewCam);
    }

    public void OffCams()
    {
        TrainsCut.SetActive(false);
        CancelCalls(SelectNewCam);
        watchAuto = false;
    }

    protected override void Start() => Instance = this;

    private void SelectNewCam()
    {
        // One index serves both arrays, so they must list the trains in the same order.
        TrainsCut[numCut].Active = true;
        cameraItems[numCut].SelectRandomCam();
    }
}
