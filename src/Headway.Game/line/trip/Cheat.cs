namespace Headway.Game;

/// <summary>A development aid: W flings the player's train along and S stops it dead. Idle in a shipped game.</summary>
public sealed class Cheat : Component
{
    private const float FlingSpeed = 100f;

    private bool wasBraking;

    protected override void FixedStep()
    {
        if (!Device.IsEditor || Train.player == null) return;
        var isBraking = Keys.IsHeld(Key.S);
        if (Keys.IsHeld(Key.W)) Train.player.trainController.speed = FlingSpeed;
        if (isBraking || wasBraking) Train.player.trainController.speed = 0;
        wasBraking = isBraking;
    }
}
