/*
 * Writes the count and limit into the label on its own node, first from the controller's static
 * values and then on each change announced while enabled.
 */
namespace Headway.Game;

/// <summary>Shows the tickets taken over the limit, as in 2/5.</summary>
public sealed class TicketsView : Component
{
    public Action onChangeTicketEvent = () => { };

    private Label ticketsText = null!;
    private TicketsController? controller;

    protected override void Wake()
    {
        controller = Scenes.Find<TicketsController>();
        ticketsText = Node.Require<Label>();
    }

    protected override void Start()
    {
        if (controller == null) return;
        // changeCountTicket fires only on a change, so the opening text has to be fetched.
        Show($"{TicketsController.GetCurrentTickets()}", $"{TicketsController.GetMaxTickets()}");
    }

    protected override void OnEnabled()
    {
        if (controller != null) controller.changeCountTicket += Show;
    }

    protected override void OnDisabled()
    {
        if (controller != null) controller.changeCountTicket -= Show;
    }

    private void Show(string count, string limit)
    {
        ticketsText.Text = $"{count}/{limit}";
        onChangeTicketEvent();
    }
}
