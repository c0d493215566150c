/*
 * Passes a click to TrainUISpawner with its own index, and lights its focus picture when the
 * selection sent back matches.
 */
namespace Headway.Game;

/// <summary>An item of the showroom's list.</summary>
public sealed class uiMenuTrain : ShowroomListener
{
    public required Picture FocusItem;
    public int Index;

    public void Click()
    {
        if (TrainUISpawner.Instance != null) TrainUISpawner.Instance.ClickTrain(Index);
        SoundPlayer.TryPlayClick();
    }

    public override void OnClickResult(int index) => FocusItem.Enabled = index == Index;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Catches up with a selection made while it was not listening.
        if (TrainUISpawner.Instance != null) OnClickResult(TrainUISpawner.Instance.CurTrain);
    }
}
