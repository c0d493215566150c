/*
 * Moves the strip by finger, by glide and by timer, in each case through Shift, which also wraps
 * panels round the ends. The current panel is chosen first, and a glide then draws it to X 0.
 * Begin stops the running routine before it starts another, so that a glide and the scroll timer
 * don't overlap. With auto-scroll on, a finished glide starts the timer, and the timer starts the
 * next glide.
 */
namespace Headway.Game;

// Dragging, gliding and scrolling by itself.
public sealed partial class CarouselController : IDragHandler
{
    private const float RestUnits = 0.01f;

    private Vector2 dragPosition, startDragMousePosition;
    private ICarouselElement? startDragCurrentElement;
    private bool isPaused;

    /// <summary>True while a glide runs.</summary>
    public bool Busy { get; private set; }

    public void MoveToPreviousElement()
    {
        if (elements.Count > 0) MoveTo(Neighbour(next: false));
    }

    public void MoveToNextElement()
    {
        if (elements.Count > 0) MoveTo(Neighbour(next: true));
    }

    /// <summary>Makes a panel current and glides to it.</summary>
    public void MoveTo(ICarouselElement panel)
    {
        SetCurrentElement(panel);
        Begin(TweenToElement(panel));
    }

    public void OnToggleClick(Toggle toggle) => MoveTo(elementsIndex[toggles.IndexOf(toggle)]);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>
    /// A routine that is stopped never reaches its own reset, so Busy is cleared here.
    /// </summary>
    public void StopLerp()
    {
        StopRoutines();
        Busy = false;
    }

    /// <summary>
    /// Makes the next OnDrag measure from where the pointer is now.
    /// </summary>
    public void UpdateDragPosition() => dragPosition = Fingers.Pointer;

    /// <summary>The glide, in real time. An owner may run it too.</summary>
    public IEnumerable<Wait> TweenToElement(ICarouselElement? target)
    {
        if (target is null) yield break;
        Busy = true;
        while (elements.Contains(target))
        {
            // Each frame covers a share of what remains, so the glide slows as it nears: at
            // TweenSpeed 5 and frames of 0.02 seconds, 100 units become 90, then 81. The clamp
            // keeps a long frame from overshooting.
            Shift(-target.Position * Maths.Clamp01(TweenSpeed * Clock.UnscaledDelta));
            if (MathF.Abs(target.Position.X) < RestUnits) break;
            yield return Wait.Frame;
        }

        Busy = false;
        if (IsAutoScroll) Run(AutoScroll());
    }

    public void OnDragBegin(Finger finger)
    {
        StopLerp();
        (dragPosition, startDragMousePosition, startDragCurrentElement) = (finger.Start, finger.Start, currentElement);
    }

    public void OnDrag(Finger finger)
    {
        if (elements.Count < 2) return;
        Shift(new Vector2((finger.Position.X - dragPosition.X) / Display.Density, 0));
        dragPosition = finger.Position;
        var centre = FindCenterElement();
        if (!ReferenceEquals(centre, currentElement)) SetCurrentElement(centre);
    }

    /// <summary>
    /// A drag that has changed the current panel just settles on it. Otherwise DragDelta decides:
    /// at 300, a swipe of -320 steps to the next panel, and one of -200 glides back.
    /// </summary>
    public void OnDragEnd(Finger finger)
    {
        if (elements.Count == 0) return;
        var swipe = finger.Position - startDragMousePosition;
        var delta = Orientation == CarouselOrientations.Vertical ? swipe.Y : swipe.X;
        if (ReferenceEquals(currentElement, startDragCurrentElement) && MathF.Abs(delta) >= DragDelta)
            SetCurrentElement(Neighbour(next: delta <= 0));
        Begin(TweenToElement(currentElement));
    }

    protected override void OnEnabled()
    {
        if (IsAutoScroll && isInit && elements.Count > 0) Begin(AutoScroll());
    }

    protected override void OnDisabled() => StopLerp();

    private void Begin(IEnumerable<Wait> routine)
    {
        StopLerp();
        if (IsRunning) Run(routine);
    }

    private void Shift(Vector2 offset)
    {
        foreach (var panel in elements) panel.Translate(offset);
        // One long step can carry several panels past an end.
        for (var i = 0; i < elements.Count; i++)
        {
            CheckFirstElement();
            CheckLastElement();
        }
    }

    private IEnumerable<Wait> AutoScroll()
    {
        // A pause holds the count without resetting it: paused after 1.5 of 2 seconds, it resumes
        // with 0.5 left.
        for (var waited = 0f; waited < AutoScrollTime; waited += isPaused ? 0 : Clock.UnscaledDelta)
            yield return Wait.Frame;
        MoveToNextElement();
    }
}
