namespace Headway.Game;

/// <summary>On a train model: the place from which the menu's camera looks at its board.</summary>
public sealed class TabloCameraPosition : Component
{
    public required Node pointCamera;

    public Node PointCamera => pointCamera;
}

/// <summary>Aims a camera button at the board of the train in the depot.</summary>
public sealed class PointViewTablo : Component
{
    public required BtnChangeCamView buttonSelect;
    public required CurrentTrainForCustomize currentTrain;

    protected override void OnEnabled() =>
        buttonSelect.CustomPointShow = currentTrain.GetCurrentTrain.Require<TabloCameraPosition>().PointCamera;
}
