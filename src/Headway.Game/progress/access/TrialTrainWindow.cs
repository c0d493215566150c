namespace Headway.Game;

/// <summary>The offer to try out a train. Showing it ends the tutorial and starts the try-out.</summary>
public sealed class TrialTrainWindow : Component
{
    private const string OfferedTrain = "81-722";

    public static bool isShowed;

    protected override void OnEnabled()
    {
        Stats.NeedTutor = false;
        isShowed = true;
        Stats.TrialTrain = OfferedTrain;
    }

    protected override void OnDestroyed() => isShowed = false;
}
