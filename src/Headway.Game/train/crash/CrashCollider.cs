namespace Headway.Game;

/// <summary>A car's crash volume. Touching another train's wrecks both trains, and ends the player's trip.</summary>
public sealed class CrashCollider : Component, ITriggerEnter
{
    public const string VolumeTag = "CrashCollider";

    private Train? thisTrain;

    public static void ShowGameOver() => FailContainer.ShowCrash();

    public void OnTriggerEnter(Volume other)
    {
        if (other.Node.Tag != VolumeTag || thisTrain is not { mainTrain: { } own }) return;
        if (other.Node.GetInParents<Train>() is not { mainTrain: { } met } || met == own) return;

        // Both volumes hear of a contact, and the second finds the work done.
        if (own.IsWrecked && met.IsWrecked) return;

        var endsTrip = IsPlayerRunning(own) || IsPlayerRunning(met);
        met.Wreck();
        own.Wreck();
        if (!endsTrip) return;

        AchivementController.Report("breaking_the_wall");
        After(CrashTrain.TIME_DELAY_CRASH_VIEW, ShowGameOver);
    }

    protected override void Start() => thisTrain = Node.GetInParents<Train>();

    private static bool IsPlayerRunning(MainTrain train) => train.isPlayer && !train.IsWrecked;
}
