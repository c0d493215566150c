namespace Headway.Game;

/// <summary>Draws one of the three charts of the last seven days.</summary>
public sealed class GraphsManager : Component
{
    /// <summary>A window whose first day is further back than this is out of date.</summary>
    private const int StaleAfterDays = 12;

    public required Label MaxGraph;
    public required Label[] Dates;
    public required Node MoodContainer;
    public required Node TripsContainer;
    public required Node TicketsContainer;
    public required ItemData[] Sliders;

    /// <summary>Shown over a chart that has no bar.</summary>
    public required Node emptyState;

    /// <summary>
    /// The week runs on from its first recorded day, so it may hold days still to come: today's date is marked, and
    /// those after it are faint.
    /// </summary>
    public Colour todayColour = Colour.White, pastColour = Colour.White, comingColour = Colour.White;

    /// <summary>0 is the mood, 1 the trips and 2 the tickets.</summary>
    public int numPage = 1;

    public void SelectPage(int page)
    {
        numPage = page;
        if (DataGraphManager.Series.ElementAtOrDefault(page) is not { } series) return;

        MoodContainer.Active = series == DataGraphManager.Mood;
        TripsContainer.Active = series == DataGraphManager.Trips;
        TicketsContainer.Active = series == DataGraphManager.Tickets;
        var (maximum, unit) = (Stats.MaxWeek(page), MoodContainer.Active ? "%" : "");
        MaxGraph.Text = $"{maximum}{unit}";
        foreach (var bar in Sliders) bar.SetData(maximum, unit, series);
        emptyState.Active = Sliders.All(bar => bar.targetData < 1);
    }

    public void ClearData()
    {
        DataGraphManager.Reset();
        ReadDates();
        SelectPage(numPage);
    }

    protected override void OnEnabled() => ReadDates();

    private void ReadDates()
    {
        if (SavedDate.DaysSince(DataGraphManager.FIRSTGRAPHDAY) is null or < 0 or > StaleAfterDays)
            DataGraphManager.Reset();
        SetTextDates(SavedDate.Read(DataGraphManager.FIRSTGRAPHDAY) ?? SavedDate.Today);
    }

    private void SetTextDates(DateTime first)
    {
        for (var i = 0; i < Dates.Length; i++)
        {
            var date = first.AddDays(i);
            Dates[i].Text = $"{date.Day:00}.{date.Month:00}";
            Dates[i].Colour = date.Date.CompareTo(SavedDate.Today.Date) switch
            {
                0 => todayColour,
                < 0 => pastColour,
                _ => comingColour,
            };
        }
    }
}
