/*
 * Shows the welcome panel and the machinists until nextButton is clicked, while a routine waits
 * for StartCutScene to exist and switches its node off.
 */
namespace Headway.Game;

/// <summary>The instructor's welcome, which holds the start cut scene back.</summary>
public sealed class Tutorial1_Start : baseTutorial
{
    public required Node TutorUI, TutorModels;
    public required Button nextButton;
    public Node[] machinists = [];

    public override void Activate()
    {
        CDebug.Log("TutorialStart Activate");
        Run(HideCutScene());
        nextButton.Clicked += Deactivate;
        Show(true);
        base.Activate();
    }

    public override void Deactivate()
    {
        nextButton.Clicked -= Deactivate;
        Show(false);
        // Must come before base.Deactivate, which starts the next lesson through onDeactivated:
        // that lesson switches the cut scene on, and a wait still running could switch it off
        // again.
        StopRoutines();
        base.Deactivate();
    }

    private static IEnumerable<Wait> HideCutScene()
    {
        while (StartCutScene.Instance == null) yield return Wait.Frame;
        StartCutScene.Instance.Node.Active = false;
    }

    private void Show(bool shown)
    {
        machinists.SetActive(shown);
        TutorUI.Active = TutorModels.Active = shown;
    }
}
