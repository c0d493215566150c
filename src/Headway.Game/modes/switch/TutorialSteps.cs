using UIS;

namespace Headway.Game;

/// <summary>Runs its steps while the tutorial is pending.</summary>
public sealed class TutorialModeInit : StepGroup
{
    public override void Init()
    {
        if (Stats.NeedTutor) InitSteps();
    }
}

/// <summary>Adds one blueprint while the tutorial is pending.</summary>
public sealed class CustomTutorialIniter : BaseItemMode
{
    public required ItemModeGO modeForActivation;

    public override void Init()
    {
        if (Stats.NeedTutor) modeForActivation.Init();
    }

    public override void Disable() => modeForActivation.Disable();
}

/// <summary>Puts a new player on the train that suits the language of their device.</summary>
public sealed class TutorialTrainSet : BaseItemMode
{
    public required IdTrainData defaultTrain, frenchTrain, ukraineTrain, chineseTrain;
    public required IdTrainData finnishTrain, germanTrain, czechTrain;

    public override void Init()
    {
        if (Stats.NeedTutor) Stats.GameTrainName = TrainFor(Device.Language).idTrain;
    }

    private IdTrainData TrainFor(string languageCode) => languageCode switch
    {
        "zh" or "ko" => chineseTrain,
        "cs" => czechTrain,
        "fi" or "ja" or "es" => finnishTrain,
        "fr" => frenchTrain,
        "de" => germanTrain,
        "uk" => ukraineTrain,
        _ => defaultTrain,
    };
}

/// <summary>Ends the tutorial with a window.</summary>
public sealed class CustomInitWindow : BaseItemMode
{
    public bool closeCurrentWindow;
    public required WindowAsset window;

    public override void Init()
    {
        Stats.NeedTutor = false;
        if (!TrialTrainWindow.isShowed) Stats.GameTrainName = TrialTrainModeInit.OwnTrain;
        if (closeCurrentWindow) WindowAgregator.SetWindowHandlerWithParam(window.Id, true);
        else WindowAgregator.SetWindowHandler(window.Id);
    }
}
