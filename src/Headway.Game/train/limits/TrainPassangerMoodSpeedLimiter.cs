namespace Headway.Game;

/// <summary>A trigger zone that marks the player's train as being in a curve.</summary>
public sealed class TrainPassangerMoodSpeedLimiter : Component, ITriggerStay, ITriggerExit
{
    public float speedLimit;

    public void OnTriggerStay(Volume other)
    {
        if (PlayerMood(other) is not { } mood) return;
        mood.isTurn = true;
        mood.speedLimit = speedLimit;
    }

    public void OnTriggerExit(Volume other)
    {
        if (PlayerMood(other) is { } mood) mood.isTurn = false;
    }

    private static TrainPassangerMood? PlayerMood(Volume volume) =>
        Train.player != null && volume.Node.GetInParents<Train>() == Train.player ? Train.player.mood : null;
}
