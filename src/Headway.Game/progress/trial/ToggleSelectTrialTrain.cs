namespace Headway.Game;

/// <summary>One of the trains to choose from in the trial offer.</summary>
public sealed class ToggleSelectTrialTrain : AbstractToggleView
{
    public required TrialTrainWindow window;
    public required IdTrainData trainTrial;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnToggleClick(Node.Require<Toggle>().IsOn);
    }

    protected override void OnToggleClick(bool isOn)
    {
        if (isOn) window.SetTrialTrain(trainTrial.IdTrain);
    }
}
