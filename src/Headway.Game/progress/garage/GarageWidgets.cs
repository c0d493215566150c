using DezaViz.Extensions;
using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>Saves the selected train as the one to drive.</summary>
public sealed class SaveCurrentTrain : AbstractButtonView
{
    protected override void OnButtonClicked()
    {
        if (ContainerTrainsData.Selected is { } train) SaveTrainGamePlay.SaveTrain(train);
    }
}

/// <summary>The selected train's place in the catalogue.</summary>
public sealed class CountTrainsView : Component
{
    public required Label textTrainsview;
    public required ScaleTween scaleTween;

    public void SetCurTrainInfo()
    {
        var catalogue = ContainerTrainsData.Instance;
        textTrainsview.Text = catalogue == null ? "" : $"<b>{catalogue.CurIndex + 1}</b>/{catalogue.TrainsData.Count}";
        scaleTween.Replay();
    }

    protected override void OnEnabled()
    {
        ContainerTrainsData.ChangeIndexHandler += SetCurTrainInfo;
        SetCurTrainInfo();
    }

    protected override void OnDisabled() => ContainerTrainsData.ChangeIndexHandler -= SetCurTrainInfo;
}

/// <summary>The picture of the train that was selected when this was shown.</summary>
public sealed class ViewCacheTrainViewIcon : Component
{
    public Picture? iconTrain;
    public TrainData? dataTrain;

    protected override void OnEnabled()
    {
        iconTrain ??= Node.Require<Picture>();
        dataTrain = ContainerTrainsData.Selected;
        iconTrain.Enabled = dataTrain != null;
        iconTrain.Sprite = dataTrain?.ParametersTrain.LogoTrain;
    }
}

/// <summary>Translates a label that still shows its key.</summary>
public sealed class TrainItemLocalizeName : Component
{
    public required string loc;
    public required Label nameTrain;

    private bool isInit;

    public void Localize()
    {
        if (nameTrain.Text == loc) nameTrain.Text = Localizator.GetString(loc);
    }

    protected override void Start()
    {
        Localize();
        isInit = true;
    }

    protected override void OnEnabled()
    {
        if (isInit) Localize();
    }
}

/// <summary>Shows and steps the number of cars of the next trip, the leading one included.</summary>
public sealed class VagonsCountView : AbstractTextView
{
    private const int LongestTrain = 5;

    public void SelectCount(bool next)
    {
        Stats.VagonsCount = Cycle.Step(Stats.VagonsCount, LongestTrain, next);
        OnEnabled();
    }

    protected override void OnEnabled() => TextView.Text = $"{Stats.VagonsCount + 1}";
}
