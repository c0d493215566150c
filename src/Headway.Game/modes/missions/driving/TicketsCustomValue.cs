namespace Tavrel.Features.Missions.NoTickets;

/// <summary>Gives a drive an allowance of penalty tickets of its own.</summary>
public sealed class TicketsCustomValue : Component
{
    public required TicketsController controllerTickets;

    public void SetTickets(int allowance)
    {
        controllerTickets.CustomTicketsValue = allowance;
        controllerTickets.IsCustomTicketsValueActive = true;
        controllerTickets.changeCountTicket("0", $"{controllerTickets.MAX_TICKETS}");
    }
}
