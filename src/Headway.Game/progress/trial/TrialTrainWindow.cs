using UIS;

namespace Headway.Game;

/// <summary>The offer to try out a train. Showing it ends the tutorial and starts the try-out.</summary>
public sealed class TrialTrainWindow : Component
{
    private const string OfferedTrain = "81-722";
    private const string OfferedKey = "TrialOffered";

    public static bool isShowed;

    public required WindowAsset windowLoad;

    /// <summary>The offer is made once.</summary>
    public static bool WasOffered => LocalPrefsHelper.GetBool(OfferedKey);

    public void SetTrialTrain(string id) => Stats.TrialTrain = id;

    public void TryNow()
    {
        Stats.GameTrainName = Stats.TrialTrain;
        // A menu saves its own selection as it closes.
        if (ContainerTrainsData.Instance != null) ContainerTrainsData.Instance.SetTrain(Stats.TrialTrain);
        NextSceneName.NameScene = "game0";
        CustomLevelLoader.LoadLevel("loadingAsset");
    }

    public void TryLater()
    {
        NextSceneName.NameScene = "menu";
        WindowAgregator.SetWindowHandler(windowLoad.Id);
    }

    protected override void OnEnabled()
    {
        Stats.NeedTutor = false;
        isShowed = true;
        LocalPrefsHelper.SetBool(OfferedKey, true);
        SetTrialTrain(OfferedTrain);
    }

    protected override void OnDestroyed() => isShowed = false;
}
