/*
 * Listens for the end of the tickets from Wake until it is destroyed, and does nothing in a scene
 * without a TicketsController.
 */
namespace Headway.Game;

/// <summary>Opens the fail window when the tickets run out.</summary>
public sealed class EndTicketsHandler : Component
{
    /// <summary>
    /// Kept so that the handler is removed from the same controller it was added to.
    /// </summary>
    private TicketsController? ticketsController;

    protected override void Wake()
    {
        ticketsController = Scenes.Find<TicketsController>();
        if (ticketsController != null) ticketsController.ticketsEndHandler += OnTicketsEnd;
    }

    protected override void OnDestroyed()
    {
        if (ticketsController != null) ticketsController.ticketsEndHandler -= OnTicketsEnd;
    }

    private static void OnTicketsEnd()
    {
        if (GameActivity.GameRunning) WindowAgregator.SetWindowHandler(TripWindowIds.Fail);
    }
}
