namespace Headway.Game;

/// <summary>Records each drive in a window of seven days, which moves on as the days pass.</summary>
public sealed class DataGraphManager : Component
{
    public const string FIRSTGRAPHDAY = "FIRSTGRAPHDAY";
    public const string LASTGRAPHDAY = "LASTGRAPHDAY";
    public const string Mood = "DayMood";
    public const string Trips = "DayTrips";
    public const string Tickets = "DayTickets";
    public const int Days = 7;

    private const string LastSlotKey = "GraphCount";
    private const int LastSlot = Days - 1;

    /// <summary>A day this many slots from the first starts a new window instead of moving the old one.</summary>
    private const int RestartingSlot = 12;

    /// <summary>In the order of the charts.</summary>
    public static readonly IReadOnlyList<string> Series = [Mood, Trips, Tickets];

    public static DataGraphManager? Instance;

    public static void SaveGameData()
    {
        SetToday(Tickets, TicketsController.GetCurrentTickets());
        if (GameController.Instance != null) SetToday(Trips, GameController.Instance.tripsNow);
        SetToday(Mood, Stats.MainPassMood);
    }

    /// <summary>Replaces today's mood, or adds to today's trips or tickets.</summary>
    public static void SetToday(string series, float value)
    {
        var diff = SavedDate.DaysSince(LASTGRAPHDAY) ?? Days;
        var slot = LocalPrefsHelper.GetInt(LastSlotKey) + diff;
        if (diff is < 0 or >= Days || slot >= RestartingSlot || SavedDate.Read(FIRSTGRAPHDAY) is not { } first)
        {
            Reset();
            slot = 0;
        }
        else if (slot > LastSlot)
        {
            Resort(first, slot - LastSlot);
            slot = LastSlot;
        }

        NoteToday(slot);
        Stats.SetDayGraph(series, slot, value);
    }

    /// <summary>Empties the window, and makes today its first day.</summary>
    public static void Reset()
    {
        MoveSlots(Days);
        SavedDate.Write(FIRSTGRAPHDAY, SavedDate.Today);
        NoteToday(0);
    }

    protected override void OnEnabled()
    {
        if (Persistent.Claim(this, Instance)) Instance = this;
    }

    protected override void Start()
    {
        if (SavedDate.DaysSince(LASTGRAPHDAY) < 0) Reset();
    }

    private static void Resort(DateTime first, int days)
    {
        SavedDate.Write(FIRSTGRAPHDAY, first.AddDays(days));
        MoveSlots(days);
    }

    private static void MoveSlots(int days)
    {
        foreach (var series in Series)
        {
            for (var slot = 0; slot < Days; slot++)
                Stats.ResetDayGraph(series, slot, slot + days < Days ? Stats.GetDayGraph(series, slot + days) : 0);
        }
    }

    private static void NoteToday(int slot)
    {
        SavedDate.Write(LASTGRAPHDAY, SavedDate.Today);
        LocalPrefsHelper.SetInt(LastSlotKey, slot);
    }
}
