namespace Headway.Game;

/// <summary>Says what the secret train is a prize for.</summary>
public sealed class SecretTrainBlocker : AbstractViewBlocker
{
    public required Node popUpBlockView;

    public void Init() => popUpBlockView.Active = true;

    public override void Close() => popUpBlockView.Active = false;
}

/// <summary>Says that the selected train is on trial.</summary>
public sealed class TrialTrainViewBlocker : AbstractViewBlocker
{
    public required Node trialView;

    public void Init() => trialView.Active = true;

    public override void Close() => trialView.Active = false;
}
