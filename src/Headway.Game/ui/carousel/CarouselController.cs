/*
 * Builds a strip from the active children that are panels, and keeps it endless by carrying a
 * panel that passes one end over to the other. Two lists hold the same panels: elements in their
 * present order from left to right, and elementsIndex in build order, whose indexes are the ids
 * that toggles shares. Initialization measures once and calls Rebuild; later, a panel's
 * OnSwitchOff takes it out of the lists. The panel whose X is nearest 0 counts as the centre.
 */
namespace Headway.Game;

/// <summary>The axis along which a carousel measures a swipe; its panels always lie side by side.</summary>
public enum CarouselOrientations { Horizontal, Vertical }

/// <summary>Whether a carousel's panels are as large as the window or have a size of their own.</summary>
public enum SizeTypes { Fullscreen, Custom }

/// <summary>An endless strip of the panels under its node, which is dragged and glides to rest on one.</summary>
public sealed partial class CarouselController : Component
{
    private const float RespawnShare = 0.45f;

    /// <summary>The share of the remaining way that a glide covers in a second.</summary>
    public float TweenSpeed = 1f;

    public CarouselOrientations Orientation;
    public SizeTypes ElementsSize;
    public Vector2 Size;

    /// <summary>The gap between panels of a custom size.</summary>
    public float Offset;

    public bool HasToggles;
    public Node? TogglesContainer;
    public Blueprint<Toggle>? ToggleBlueprint;
    public bool IsAutoScroll;
    public float AutoScrollTime = 2f;

    /// <summary>Raised with the new current panel's id: its place in the order that they were built in.</summary>
    public Action<int> OnChangeElement = _ => { };

    public bool IsInitOnStart = true;

    /// <summary>The pixels of swipe that step to a neighbour.</summary>
    public float DragDelta = 300f;

    /// <summary>From left to right, as they lie now.</summary>
    private readonly List<ICarouselElement> elements = [];

    private readonly List<ICarouselElement> elementsIndex = [];
    private readonly List<Toggle> toggles = [];
    private Vector2 screenSize;
    private float respawnDistance;
    private int minCountElements;
    private bool isLockRespawn, isInit;

    public ICarouselElement? currentElement { get; private set; }
    public int currentElementId { get; private set; }

    /// <summary>The panels by their ids.</summary>
    public IReadOnlyList<ICarouselElement> Panels => elementsIndex;

    private bool IsCustom => ElementsSize == SizeTypes.Custom;

    public void Initialization()
    {
        if (isInit) return;
        Overlays.Refresh();
        screenSize = IsCustom ? Box.Of(Node).Extent : Display.Units;
        Rebuild();
        isInit = true;
    }

    public void Rebuild()
    {
        foreach (var toggle in toggles) toggle.Node.Destroy();
        toggles.Clear();
        // Drops the old handlers too, so that a panel met again isn't subscribed twice.
        ForgetPanels();
        foreach (var child in Node.Children)
        {
            if (child.Active && child.Get<ICarouselElement>() is { } panel) Append(panel, Box.Of(child));
        }

        if (elements.Count == 0) return;
        SetCurrentElement(elements[0]);
        UpdateRespawnDistance();
        if (IsCustom && Size.X > 0.01f)
        {
            // With a strip 1000 wide, panels of 300 and a gap of 40, this gives (int)(1000 / 320)
            // = 3, so three panels or fewer are not wrapped round.
            minCountElements = (int)(screenSize.X / (Size.X + Offset / 2));
            isLockRespawn |= minCountElements >= elements.Count;
        }

        // The panels were laid from 0 to the right. This carries trailing ones to the left of the
        // first: five panels 100 wide go from 0..400 to -200..200.
        for (var i = 0; i < elements.Count / 2; i++) CheckLastElement();
        if (IsAutoScroll) Begin(AutoScroll());
    }

    /// <summary>
    /// Doesn't move the strip. Choosing the current panel again deactivates and reactivates it, and
    /// raises the event again.
    /// </summary>
    public void SetCurrentElement(ICarouselElement panel)
    {
        (currentElement as IDeactivatable)?.Deactivate();
        (currentElement, currentElementId) = (panel, elementsIndex.IndexOf(panel));
        (panel as IActivatable)?.Activate();
        // Quietly, since Changed would lead through OnToggleClick and MoveTo back into this
        // method.
        for (var id = 0; id < toggles.Count; id++) toggles[id].SetQuietly(id == currentElementId);
        OnChangeElement(currentElementId);
    }

    protected override void Start()
    {
        if (IsInitOnStart) Run(InitOnceLaidOut());
    }

    protected override void OnDestroyed() => ForgetPanels();

    private IEnumerable<Wait> InitOnceLaidOut()
    {
        yield return Wait.Frame;
        Initialization();
    }

    private void ForgetPanels()
    {
        foreach (var panel in elements) panel.OnSwitchOff -= OnElementSwitchOff;
        elements.Clear();
        elementsIndex.Clear();
    }

    private Vector2 Pitch(ICarouselElement panel) => new(panel.Size.X + (IsCustom ? Offset : 0), 0);

    private ICarouselElement Neighbour(bool next) =>
        elementsIndex[Cycle.Step(currentElementId, elementsIndex.Count, next)];

    private void Append(ICarouselElement panel, Box box)
    {
        // The size must be set before the position, because Pitch reads it: panels of 300 with a
        // gap of 40 land at 0, 340 and 680.
        box.Size = IsCustom ? Size : screenSize;
        box.Offset = elements.Count == 0 ? Vector2.Zero : elements[^1].Position + Pitch(panel);
        elements.Add(panel);
        elementsIndex.Add(panel);
        panel.OnSwitchOff += OnElementSwitchOff;
        if (!HasToggles || ToggleBlueprint is null) return;
        var toggle = ToggleBlueprint.Spawn(TogglesContainer);
        // Captures the toggle and not its id, because ids shift when a panel leaves.
        toggle.Changed += _ => OnToggleClick(toggle);
        toggles.Add(toggle);
    }

    /// <summary>
    /// Needs at least one panel. Five panels 100 wide, lying from 0 to 400, give (450 + 100) * 0.45
    /// = 247.5: the distance from 0 past which an end panel is carried over.
    /// </summary>
    private void UpdateRespawnDistance()
    {
        var (first, last) = (elements[0], elements[^1]);
        respawnDistance = (last.Position.X + last.Size.X / 2 - (first.Position.X - first.Size.X)) * RespawnShare;
    }

    private void CheckLastElement()
    {
        var last = elements[^1];
        if (isLockRespawn || last.Position.X <= respawnDistance) return;
        last.Translate(elements[0].Position - Pitch(last) - last.Position);
        elements.RemoveAt(elements.Count - 1);
        elements.Insert(0, last);
    }

    private void CheckFirstElement()
    {
        var first = elements[0];
        if (isLockRespawn || first.Position.X >= -respawnDistance) return;
        first.Translate(elements[^1].Position + Pitch(first) - first.Position);
        elements.RemoveAt(0);
        elements.Add(first);
    }

    private ICarouselElement FindCenterElement()
    {
        var nearest = elements[0];
        foreach (var panel in elements)
        {
            if (MathF.Abs(panel.Position.X) < MathF.Abs(nearest.Position.X)) nearest = panel;
        }

        return nearest;
    }

    private void OnElementSwitchOff(ICarouselElement panel)
    {
        var (place, id) = (elements.IndexOf(panel), elementsIndex.IndexOf(panel));
        if (place < 0 || id < 0) return;
        panel.OnSwitchOff -= OnElementSwitchOff;
        // Must run before the removals, as it relies on a place and on ids that still count the
        // leaving panel.
        if (elements.Count > 1) CloseGap(panel, place);
        else if (Node != null) Node.Active = false;

        elements.RemoveAt(place);
        elementsIndex.RemoveAt(id);
        // Keeps the id on the same panel: if panel 0 leaves while 1 is current, 1 becomes 0.
        if (id < currentElementId) currentElementId--;
        if (id < toggles.Count)
        {
            toggles[id].Node.Destroy();
            toggles.RemoveAt(id);
        }

        isLockRespawn |= IsCustom && minCountElements >= elements.Count;
        if (elements.Count > 0) UpdateRespawnDistance();
    }

    /// <summary>
    /// A gap beside the centre is closed from its outer side, so the centre stays put. When the
    /// centre itself leaves, the panels on its left move in, or those on its right if it was
    /// leftmost: of panels at -100, 0 and 100, the first comes to 0.
    /// </summary>
    private void CloseGap(ICarouselElement leaving, int place)
    {
        var centre = FindCenterElement();
        var isCentre = ReferenceEquals(leaving, centre);
        var fromRight = isCentre ? place == 0 : leaving.Position.X > centre.Position.X;
        foreach (var panel in fromRight ? elements.Skip(place + 1) : elements.Take(place))
            panel.Translate(fromRight ? -Pitch(panel) : Pitch(panel));
        // A scene that is being taken down selects nothing more.
        if (isCentre && IsRunning) SetCurrentElement(Neighbour(next: fromRight));
    }
}
