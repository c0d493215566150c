using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows the paint views for a train that can be painted, and the locked ones for any other.</summary>
public sealed class ColorTrainViewManager : Component
{
    public required CurrentTrainForCustomize customizeController;
    public List<Node> paintViews = [], lockedPaintViews = [];

    protected override void OnEnabled()
    {
        var colorTrain = customizeController.GetCurrentTrain.Get<TrainColor>();
        paintViews.SetActive(colorTrain != null);
        lockedPaintViews.SetActive(colorTrain == null);
    }
}

/// <summary>A button that opens the paint views, or the locked ones for a train that cannot be painted.</summary>
public sealed class OpenPaintMenu : AbstractButtonView
{
    public required CurrentTrainForCustomize trainInfo;
    public List<Node> paintViews = [], lockViews = [];

    public static void SetList(List<Node> list, bool status) => list.SetActive(status);

    protected override void OnButtonClicked() =>
        SetList(trainInfo.GetCurrentTrain.Get<TrainColor>() != null ? paintViews : lockViews, true);
}
