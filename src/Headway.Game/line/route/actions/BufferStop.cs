namespace Headway.Game;

/// <summary>The end of the rails. It stops the player's train and holds it until the cab is changed.</summary>
public sealed class BufferStop : PlayerRouteAction
{
    private MainTrain? held;

    protected override void OnPlayerPassed(MainTrain train)
    {
        held = train;
        train.trainController.Crash();
    }

    protected override void OnEnabled() => MainTrain.onRespawnEventPlayer += Release;

    protected override void OnDisabled() => MainTrain.onRespawnEventPlayer -= Release;

    protected override void FixedStep()
    {
        if (held != null && held.trainController.speed == 0) held.canMove = false;
    }

    private void Release()
    {
        if (held != null) held.canMove = true;
        held = null;
    }
}
