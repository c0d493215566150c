namespace Headway.Game;

/// <summary>One of the trains to choose from in the trial offer.</summary>
public sealed class ToggleSelectTrialTrain : AbstractToggleView
{
    public required TrialTrainWindow window;
    public required IdTrainData trainTrial;

    public override void OnToggleClick(bool isOn)
    {
        if (isOn) window.SetTrialTrain(trainTrial.IdTrain);
    }

    protected override void OnEnabled() => OnToggleClick(Toggle.IsOn);
}
