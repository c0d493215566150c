using DezaViz.Extensions;
using Tavrel.Features.MissionsBase;
using Tavrel.Features.MissionsBase.Menu;
using UIS;

namespace Tavrel.Features.WinterMadness;

/// <summary>Brings the train back to full speed.</summary>
public sealed class ButtonBoostTrain : AbstractButtonView
{
    private TrainMadnessMover moverPlayer = null!;

    public static event Action onBoostStarted = () => { };

    protected override void Start() => moverPlayer = TrainPlayerContainer.FindMover();

    protected override void OnButtonClicked()
    {
        moverPlayer.BoostTrain();
        onBoostStarted();
    }
}

/// <summary>Makes the winter run the current mission, and opens its window in place of this one.</summary>
public sealed class SantaButtonStartMode : AbstractButtonView
{
    public required CurrentMissionDataContainer container;
    public required MissionData missionData;
    public required WindowAsset targetWindow;

    protected override void OnButtonClicked()
    {
        container.CurrentMissionData = missionData;
        WindowAgregator.SetWindowHandlerWithParam(targetWindow.Id, true);
    }
}
