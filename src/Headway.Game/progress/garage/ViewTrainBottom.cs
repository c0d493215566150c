/*
 * Ties a carousel tile to the selection held by ContainerTrainsData. InitView gives the tile its
 * train and carousel, and must run before the cursor reaches it, since onCursorChanged reads the
 * train's Id. While enabled, the tile hears the next and previous buttons, but moves the carousel
 * only if its own train is selected.
 */
namespace Headway.Game;

/// <summary>One train's tile in the strip.</summary>
public sealed class ViewTrainBottom : AbstractBottomItem
{
    public required Label nameTrain;
    public required Picture logoTrain, logoSystem;
    public TrainData? dataTrain;
    public Action onCursorSelected = () => { };

    /// <summary>
    /// The null check keeps a tile without a train from matching an empty selection.
    /// </summary>
    private bool IsSelected => dataTrain != null && dataTrain == ContainerTrainsData.Selected;

    public void InitView(TrainData train, CarouselController carousel)
    {
        (dataTrain, controller) = (train, carousel);
        train.ParametersTrain.ShowOn(nameTrain, logoTrain, logoSystem);
        cursor.Enabled = false;
    }

    public void SetThisTrain() => controller.MoveTo(element);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ContainerTrainsData.ChangeTrainButton += OnChangeButtonClick;
        cursor.Enabled = IsSelected;
        if (cursor.Enabled) onCursorSelected();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ContainerTrainsData.ChangeTrainButton -= OnChangeButtonClick;
    }

    protected override void onCursorChanged(bool isCurrent)
    {
        cursor.Enabled = isCurrent;
        if (!isCurrent) return;
        // A train set here is set before onCursorSelected runs, so its handlers come after the new
        // choice.
        if (isCursorActive && ContainerTrainsData.Instance != null)
            ContainerTrainsData.Instance.SetTrain(dataTrain!.Id);
        onCursorSelected();
    }

    private void OnChangeButtonClick(bool next)
    {
        if (!IsSelected) return;
        if (next) controller.MoveToNextElement();
        else controller.MoveToPreviousElement();
    }
}
