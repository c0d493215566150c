/*
 * Builds the weekly chart with its tabs, arrows and clear button. Chart creates the bars, dates
 * and captions and collects them in a GraphsManager; Tabs then creates a CursorAnimate that refers
 * to it. Arrows and tabs act on the cursor, while the clear button acts on the graphs directly.
 * Each bar carries an ItemData with its day, its figure and a colour for each of the three
 * measures.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>A bar for each of seven days: the mood, the trips or the tickets.</summary>
public static class StatisticsPage
{
    /// <summary>
    /// Also the cursor's width and the tabWidth it is given. As the tabs have no gap, tab 2 begins
    /// at 296.
    /// </summary>
    private const float TabWidth = 148;
    private const float ScaleWidth = 44;
    private const float BarWidth = 56;

    /// <summary>Above the highest bar, for its figure.</summary>
    private const float Headroom = 26;

    /// <summary>
    /// The order sets the index passed to ClickCursor: 0 for mood, 1 for trips, 2 for tickets.
    /// </summary>
    private static readonly string[] TabKeys = ["trip_mood", "trip_count", "trip_tickets"];

    public static Node Build()
    {
        // The order matters: the tabs need the graphs, and the arrows need the cursor that Tabs
        // returns.
        var chart = Chart(out var graphs);
        var tabs = Tabs(graphs, out var cursor);
        var controls = Row(
            SmallButton("previous chart", Icons.ChevronLeft).ShowsKey(Key.Left).OnClick(cursor.PrevSubPage),
            tabs,
            SmallButton("next chart", Icons.ChevronRight).ShowsKey(Key.Right).OnClick(cursor.NextSubPage),
            Spacer(),
            Button("week_clear", Icons.Named("eraser")).MinSize(0, Theme.Target).OnClick(graphs.ClearData));

        // The cursor is last to be enabled, since it starts the bars.
        return Column(controls, chart.Grow(), new Node("cursor").With(graphs).With(cursor)).Gap(Theme.WideGap);
    }

    private static Node Tabs(GraphsManager graphs, out CursorAnimate view)
    {
        var slide = new PositionTween { Duration = 0.2f, Easing = Easing.Out, Enabled = false };
        var cursor = Patch(Theme.Groove, Theme.CardCorner).Size(TabWidth, Theme.Target).At(Anchor.Left).With(slide);
        var captions = Array.ConvertAll(TabKeys, key => Text(key, TextStyle.Control));
        // The local copy is needed because C# does not let a local function or lambda capture an
        // out parameter, and Tab uses the cursor in its click handler.
        var tabs = view = new CursorAnimate
        {
            graphs = graphs,
            tweenItem = slide,
            tabWidth = TabWidth,
            Labels = Array.ConvertAll(captions, caption => caption.Require<Label>()),
            Active = Theme.Text,
            NonActive = Theme.Muted,
        };
        // The cursor comes first so that it lies behind the captions, and the tabs have clear
        // pictures so that it shows through.
        return Row([cursor, .. captions.Select(Tab)]).Gap(0)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner });

        Node Tab(Node caption, int index) =>
            Row(caption).Named(caption.Name).Justified(Align.Centre).Size(TabWidth, Theme.Target)
                .With(new Picture { Colour = Colour.Clear, Radius = Theme.CardCorner })
                .With<Button>().OnClick(SoundPlayer.TryPlayClick).OnClick(() => tabs.ClickCursor(index));
    }

    private static Node Chart(out GraphsManager graphs)
    {
        // Bars and dates come from the same array, so there is one date for each bar and both use
        // the same index.
        var days = Enumerable.Range(0, DataGraphManager.Days).ToArray();
        var bars = Array.ConvertAll(days, DayBar);
        var dates = Array.ConvertAll(days, _ => Value("", TextStyle.Small).Centred());
        // The foot of the scale is fixed at 0; only the top label is passed on to be filled.
        var scale = Column(
            Value("", TextStyle.Small).Named("chart top").Out(out Label top), Spacer(), Value("0", TextStyle.Small));
        var plot = EvenRow(bars).Grow().With(
            Rule(Anchor.Top), Rule(Anchor.Bottom),
            EmptyState("week_empty", Icons.Named("chart-column")).Width(360).At(Anchor.Centre).Out(out Node empty));
        // The empty piece below repeats the scale's width, which puts each date under its bar. The
        // padding of 26 above the plot leaves room for the figure over a full-height bar.
        var card = Card(
                Caption("week_mood", Icons.Smile, Theme.Good).Out(out Node mood),
                Caption("week_trips", Icons.Repeat, Theme.Information).Out(out Node trips),
                Caption("week_tickets", Icons.Ticket, Theme.Bad).Out(out Node tickets),
                Row(scale.Width(ScaleWidth), plot).Aligned(Align.Stretch).Pad(new Edges(0, Headroom, 0, 0)).Grow(),
                Row(Piece("space").Width(ScaleWidth), EvenRow(dates).Grow()))
            .Pad(20, Theme.Padding);
        graphs = new GraphsManager
        {
            MaxGraph = top,
            Dates = Array.ConvertAll(dates, date => date.Require<Label>()),
            Sliders = Array.ConvertAll(bars, bar => bar.Require<ItemData>()),
            MoodContainer = mood,
            TripsContainer = trips,
            TicketsContainer = tickets,
            emptyState = empty,
            todayColour = Theme.Action,
            pastColour = Theme.Text,
            comingColour = Theme.Muted,
        };
        return card;
    }

    private static Node Caption(string key, Sprite icon, Colour colour) =>
        Counter(icon, Text(key, TextStyle.Strong), colour);

    /// <summary>A line across the plot.</summary>
    private static Node Rule(Anchor height) =>
        Divider().At(height).Set<Box>(box =>
            (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { X = 0 }, box.AnchorMax with { X = 1 }));

    private static Node DayBar(int day)
    {
        // Anchored to the top of the bar and raised by 24 (26 - 2), so the figure rides up with
        // the bar and stays inside the headroom.
        var figure = Value().Named($"day {day}").At(Anchor.Top).Nudged(0, Headroom - 2).Out(out Label label);
        // Starts with no height and is anchored at the bottom, so it grows upwards from the zero
        // line.
        var bar = Patch(Theme.Information, 6).Size(BarWidth, 0).At(Anchor.Bottom).With(figure);
        return Piece("day").With(bar).With(new ItemData
        {
            Day = day,
            HandleData = label,
            SliderData = Box.Of(bar),
            HandleColor = bar.Require<Picture>(),
            MoodColor = Theme.Good,
            TripsColor = Theme.Information,
            TicketColor = Theme.Bad,
            Duration = 0.6f,
        });
    }
}
