namespace Headway.Game;

/// <summary>Switches the sections of the shop, and glides a cursor to the open one's title.</summary>
public sealed class ShopView : SetList
{
    public List<Node> TrainsView = [], MapsView = [], ModsView = [], FeaturedView = [], CurrencyView = [], SpecialView = [];
    public PoseTween? headerCursor;
    public TextColorPanel? headerColors;

    private Dictionary<State, (List<Node> Views, int Title)> sections = [];
    private Box? cursorTarget;

    public enum State { Gold, Trains, Featured, Maps, Mods, Currency, Special }

    /// <summary>The section that the shop opens on.</summary>
    public static State StateView { get; set; } = State.Currency;

    public void SetState(State state)
    {
        if (!sections.TryGetValue(state, out var section)) return;
        foreach (var (views, _) in sections.Values) SetStatus(views, false);
        SetStatus(section.Views, true);
        if (headerColors != null) headerColors.SetCursorHeader(section.Title);
        MoveHeaderCursor(section.Title);
    }

    public void OpenMaps() => SetState(State.Maps);

    public void OpenMods() => SetState(State.Mods);

    public void OpenTrains() => SetState(State.Trains);

    public void OpenGold() => SetState(State.Currency);

    public void MoveHeaderCursor(int title)
    {
        if (headerCursor == null || headerColors == null) return;
        StopRoutines();
        Run(Glide(headerCursor, headerColors, title));
    }

    public void SnapCursorSize()
    {
        if (cursorTarget != null && headerCursor?.Node.Get<Box>() is { } cursor) cursor.Size = cursorTarget.Extent;
    }

    protected override void Wake() => sections = new()
    {
        [State.Gold] = (CurrencyView, 0),
        [State.Currency] = (CurrencyView, 0),
        [State.Featured] = (FeaturedView, 1),
        [State.Maps] = (MapsView, 2),
        [State.Trains] = (TrainsView, 3),
        [State.Mods] = (ModsView, 4),
        [State.Special] = (SpecialView, 5),
    };

    protected override void OnEnabled() => SetState(StateView);

    private IEnumerable<Wait> Glide(PoseTween cursor, TextColorPanel titles, int title)
    {
        // The titles are laid out by then.
        yield return Wait.Frame;
        cursorTarget = titles.GetHeaderRect(title);
        (cursor.From, cursor.To) = (null, cursorTarget?.Node);
        SnapCursorSize();
        cursor.Replay();
    }
}
