namespace Headway.Game;

/// <summary>Runs its steps during the try-out of a train, and takes the train back once that has ended.</summary>
public sealed class TrialTrainModeInit : StepGroup
{
    /// <summary>The train that the player returns to.</summary>
    public const string OwnTrain = "81-717.2M";

    private bool isInited;

    public static bool IsTrialPending => Stats.TrialTrain != "";

    public override void Init()
    {
        if (!IsTrialPending) return;
        InitSteps();
        isInited = true;
    }

    public override void Disable()
    {
        base.Disable();
        if (!isInited || IsTrialPending) return;
        Stats.GameTrainName = OwnTrain;
        isInited = false;
    }
}

/// <summary>Adds a listener to the scene when the train being driven is the one on trial.</summary>
public sealed class TrialTrainInit : BaseItemMode
{
    public required ItemModeGO firstStationListener;

    private bool checkedContdition;

    public override void Init()
    {
        if (!TrialTrainModeInit.IsTrialPending || Stats.GameTrainName != Stats.TrialTrain) return;
        firstStationListener.Init();
        checkedContdition = true;
    }

    public override void Disable()
    {
        if (checkedContdition) firstStationListener.Disable();
    }
}

/// <summary>Ends the try-out, either when it is run or when its mode is undone.</summary>
public sealed class DisableTrialMode : BaseItemMode
{
    public bool disableOnActivate = true;

    public override void Init()
    {
        if (disableOnActivate) Stats.TrialTrain = "";
    }

    public override void Disable()
    {
        if (!disableOnActivate) Stats.TrialTrain = "";
    }
}
