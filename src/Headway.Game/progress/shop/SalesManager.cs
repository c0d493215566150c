namespace Headway.Game;

/// <summary>A sale that runs for the last fifty days before a moment on the local clock.</summary>
public sealed class SalesManager : Component
{
    public const string EndedEvent = "StopLimited";
    public const string PricesEvent = "UpdatePrices";

    private const int LongestDays = 50;

    public static SalesManager? Instance;

    /// <summary>The announcement may still be shown in this run.</summary>
    public static bool showEvent = true;

    public bool showSales;
    public int year, month, day, hour, min, sec;
    public required Node CurEvent;

    private bool working = true;
    private DateTime iMonth;

    public static DateTime Now => Clock.Now.AddTicks(-(Clock.Now.Ticks % TimeSpan.TicksPerSecond));

    public bool CheckDates()
    {
        iMonth = new DateTime(year, month, day, hour, min, sec);
        return iMonth - Now is { Ticks: >= 0, Days: <= LongestDays };
    }

    /// <summary>The time left. The first call after the end announces it.</summary>
    public string GetTime()
    {
        if (!CheckDates() && working)
        {
            // Cleared first, so that those who refresh their prices find the sale over.
            working = showSales = false;
            EventAgregator.Invoke(EndedEvent);
            EventAgregator.Invoke(PricesEvent);
        }

        var left = iMonth - Now;
        return $"{left.Days:00}d. {left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}";
    }

    protected override void OnEnabled()
    {
        Instance = this;
        showSales = CheckDates();
        if (!showEvent) CurEvent.Active = false;
        else if (showSales) CurEvent.Active = true;
        showEvent = false;
    }
}
