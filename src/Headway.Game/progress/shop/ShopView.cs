/*
 * Shows one section's nodes at a time and moves the header to match. Wake builds the table of
 * sections, and OnEnabled opens the one in the static StateView, which callers such as
 * RepairPurchase set before opening the window. The Open methods go through SetState too, but
 * leave StateView as it was. The header cursor follows a frame later, in Glide.
 */
namespace Headway.Game;

/// <summary>Switches the shop between its sections.</summary>
public sealed class ShopView : SetList
{
    public const string WindowId = "Shop";

    /// <summary>The section that the shop opens on, until another is requested.</summary>
    public static State StateView = State.Currency;

    public List<Node> TrainsView = [], MapsView = [], ModsView = [];
    public List<Node> FeaturedView = [], CurrencyView = [], SpecialView = [];
    public PoseTween? headerCursor;
    public TextColorPanel? headerColors;

    /// <summary>
    /// Title is the header's index, not the enum's value: Trains is 1 in State but has title 3.
    /// </summary>
    private Dictionary<State, (List<Node> Views, int Title)> sections = [];
    private List<Node>[] allViews = [];
    private Box? cursorTarget;

    public enum State
    {
        Gold,
        Trains,
        Featured,
        Maps,
        Mods,
        Currency,
        Special,
    }

    public void SetState(State state)
    {
        // An unlisted state leaves the current section in place, as does a call before Wake has
        // filled the table.
        if (!sections.TryGetValue(state, out var section)) return;
        // All are hidden first, so the previous section needs no tracking.
        foreach (var views in allViews) SetStatus(views, false);
        SetStatus(section.Views, true);
        if (headerColors != null) headerColors.SetCursorHeader(section.Title);
        MoveHeaderCursor(section.Title);
    }

    /// <summary>
    /// Gold and Currency map to the same nodes and title, so either opens this section.
    /// </summary>
    public void OpenGold() => SetState(State.Currency);

    public void OpenFeatured() => SetState(State.Featured);

    public void OpenMaps() => SetState(State.Maps);

    public void OpenTrains() => SetState(State.Trains);

    public void OpenMods() => SetState(State.Mods);

    public void OpenSpecial() => SetState(State.Special);

    protected override void Wake()
    {
        allViews = [FeaturedView, TrainsView, MapsView, ModsView, CurrencyView, SpecialView];
        sections = new()
        {
            [State.Gold] = (CurrencyView, 0),
            [State.Currency] = (CurrencyView, 0),
            [State.Featured] = (FeaturedView, 1),
            [State.Maps] = (MapsView, 2),
            [State.Trains] = (TrainsView, 3),
            [State.Mods] = (ModsView, 4),
            [State.Special] = (SpecialView, 5),
        };
        if (headerCursor != null) headerCursor.Finished += SnapCursorSize;
    }

    protected override void OnEnabled() => SetState(StateView);

    private void MoveHeaderCursor(int title)
    {
        if (headerCursor == null || headerColors == null) return;
        // A quick second choice drops the glide still waiting for its frame, so only the latest
        // title is followed.
        StopRoutines();
        Run(Glide(headerCursor, headerColors, title));
    }

    private IEnumerable<Wait> Glide(PoseTween cursor, TextColorPanel titles, int title)
    {
        // The titles are laid out by the next frame.
        yield return Wait.Frame;
        // Without a rectangle for the title, the cursor stays where it is.
        if (titles.GetHeaderRect(title) is not { } target) yield break;
        cursor.Node.Active = true;
        (cursorTarget, cursor.To) = (target, target.Node);
        // The glide starts from where the cursor now stands, even if the previous one was cut
        // short.
        cursor.SetStartToCurrentValue();
        cursor.Replay();
    }

    private void SnapCursorSize()
    {
        // The size is copied when the tween finishes, from the target that Glide stored.
        if (cursorTarget != null && headerCursor!.Node.Get<Box>() is { } cursor) cursor.Size = cursorTarget.Extent;
    }
}
