/*
 * Five static fault events lead to TakeTicket, which acts only in mission mode. It raises the
 * shared count, then either ends the drive or announces the new count to the views. Count and
 * limit are static, so views can read them without an instance, and Start must set both before the
 * first fault arrives.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>In a mission every driving fault costs a ticket, and the last ticket ends the drive.</summary>
public sealed class TicketsController : Component
{
    private const int DefaultLimit = 5;
    private const int TestLimit = 9999;

    /// <summary>The limit as the views show it.</summary>
    public static int localMaxTickets;

    public bool testInfinite;

    /// <summary>Raised with the count and the limit.</summary>
    [AllowNull] public Action<string, string> changeCountTicket = (_, _) => { };

    public bool IsCustomTicketsValueActive;
    public int CustomTicketsValue;

    public static event Action takeTicketHandler = () => { };

    public event Action ticketsEndHandler = () => { };

    public static int currentTicket { get; set; }

    public int MAX_TICKETS
    {
        get
        {
            // The custom limit wins over the editor's test limit, and that over the configured
            // one. Only this branch also updates localMaxTickets; otherwise ReInitNumbers copies
            // the limit there.
            if (IsCustomTicketsValueActive) return localMaxTickets = CustomTicketsValue;
            if (Device.IsEditor && testInfinite) return TestLimit;
            return ConfigDataManager.Instance != null ? ConfigDataManager.Instance.MaxTickets : DefaultLimit;
        }
    }

    public static int GetCurrentTickets() => currentTicket;

    public static int GetMaxTickets() => localMaxTickets;

    public void ReInitNumbers()
    {
        currentTicket = 0;
        localMaxTickets = MAX_TICKETS;
    }

    public void TakeTicket()
    {
        if (!Stats.IsMissionMode) return;
        currentTicket++;
        // With a limit of 5, faults one to four are announced as 1 to 4, and the fifth raises only
        // ticketsEndHandler.
        if (currentTicket >= MAX_TICKETS)
        {
            ticketsEndHandler();
            return;
        }

        Announce();
        takeTicketHandler();
        Stats.Tickets++;
    }

    public void ResetTickets()
    {
        currentTicket = 0;
        // Views redraw only on this event; ReInitNumbers changes the numbers without raising it.
        Announce();
    }

    protected override void Start()
    {
        // The static count survives a scene change, so a new drive would otherwise start with the
        // last one's tickets.
        ReInitNumbers();
        TrainSpeedLimits.WrongSpeedLimitHandler += TakeTicket;
        TrainSpeedControlManager.WrongEventSpeedHandler += TakeTicket;
        StationStopTrain_MiniGame.WrongStopHandler += TakeTicket;
        GameController.WrongPassangersHandler += TakeTicket;
        DoorsWait.WrongDoorsHandler += TakeTicket;
    }

    protected override void OnDestroyed()
    {
        TrainSpeedLimits.WrongSpeedLimitHandler -= TakeTicket;
        TrainSpeedControlManager.WrongEventSpeedHandler -= TakeTicket;
        StationStopTrain_MiniGame.WrongStopHandler -= TakeTicket;
        GameController.WrongPassangersHandler -= TakeTicket;
        DoorsWait.WrongDoorsHandler -= TakeTicket;
    }

    private void Announce()
    {
        SoundPlayer.TryPlay("ticket_negative", 1);
        changeCountTicket(
            currentTicket.ToString(CultureInfo.InvariantCulture), MAX_TICKETS.ToString(CultureInfo.InvariantCulture));
    }
}
