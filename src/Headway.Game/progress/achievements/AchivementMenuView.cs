/*
 * Rebuilds the rows from the controller's sorted list each time the component is enabled, after
 * clearing the unseen flag. With no controller the list stays empty and the progress label keeps
 * its text.
 */
namespace Headway.Game;

/// <summary>Lists the achievements, the most advanced first, each time it is shown.</summary>
public sealed class AchivementMenuView : Component
{
    public required Node content;
    public required Blueprint<AchivObject> blueprint;
    public required Label curentProgressNum;

    private readonly List<AchivObject> achivs = [];

    protected override void OnEnabled()
    {
        Preferences.SetInt(AchivementController.UnseenKey, 0);
        // Raised after the flag is cleared, so a listener that reads it now finds 0.
        EventAgregator.Invoke("AchivUnlock");

        foreach (var row in achivs)
        {
            row.Node.Active = false;
            row.Node.Destroy();
        }

        achivs.Clear();
        if (AchivementController.Instance is not { } controller) return;
        achivs.AddRange(controller.achivements.Select(each => AchivObject.Spawn(blueprint, each, content)));
        curentProgressNum.Text = controller.GetAllAchivProgress();
    }
}
