/*
 * A click passes the train's id to ContainerTrainsData, and does nothing while that has no
 * instance.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>A button that selects its train.</summary>
public sealed class SetMenuTrainBtn : AbstractButtonView
{
    public required TrainData dataTrain;

    protected override void OnButtonClicked()
    {
        if (ContainerTrainsData.Instance != null) ContainerTrainsData.Instance.SetTrain(dataTrain.BaseData.IdTrain);
    }
}
