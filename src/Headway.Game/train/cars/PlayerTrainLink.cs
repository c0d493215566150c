/*
 * Keeps one listener tied to whichever train Train.player names. The constructor attaches at once
 * if a player train is up, then stays subscribed to MainTrain.onInitedEvent, so a later player
 * train takes over until Cut ends both ties.
 */
namespace Headway.Game;

/// <summary>Attaches a listener to the player's train now, or as soon as there is one, until it is cut.</summary>
public sealed class PlayerTrainLink
{
    private readonly Action<MainTrain> attach;
    private readonly Action<MainTrain> detach;
    private MainTrain? attachedTo;

    public PlayerTrainLink(Action<MainTrain> attach, Action<MainTrain> detach)
    {
        this.attach = attach;
        this.detach = detach;
        if (MainTrain.Inited) Attach();
        MainTrain.onInitedEvent += Attach;
    }

    public static PlayerTrainLink ToPhase(Action<TrainState.State> handler) => new(
        train => train.trainState.onStateChange += handler,
        train => train.trainState.onStateChange -= handler);

    public static PlayerTrainLink ToSpeed(Action<float> handler) => new(
        train => train.trainController.OnSpeedUpdateEventHandler += handler,
        train => train.trainController.OnSpeedUpdateEventHandler -= handler);

    public void Cut()
    {
        MainTrain.onInitedEvent -= Attach;
        Detach();
    }

    private void Attach()
    {
        // Detaching first keeps the handler from being added twice when the event comes again.
        // Train.player is read rather than MainTrain.Inited, which still holds its old value
        // during the event.
        Detach();
        attachedTo = Train.player;
        if (attachedTo != null) attach(attachedTo);
    }

    private void Detach()
    {
        if (attachedTo != null) detach(attachedTo);
        attachedTo = null;
    }
}
