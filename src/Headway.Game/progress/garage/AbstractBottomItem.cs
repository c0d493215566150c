namespace Headway.Game;

/// <summary>Base of the tiles of an <see cref="AbstractBottomList"/>.</summary>
public abstract class AbstractBottomItem : Component
{
    private const float CursorDelaySeconds = 0.1f;

    public required Picture cursor;
    public required CarouselElement element;

    protected CarouselController controller = null!;

    /// <summary>False for a moment after enabling, so that showing a strip selects nothing.</summary>
    protected bool isCursorActive;

    private Routine? glide;

    public void OnSelectButtonClick()
    {
        if (!controller.Busy) GlideHere();
    }

    public void StopLerp() => glide?.Stop();

    protected abstract void onCursorChanged(bool isCurrent);

    protected override void OnEnabled()
    {
        Run(ActivateCursorLater());
        element.ChangeCursorHanlder += onCursorChanged;
    }

    protected override void OnDisabled() => element.ChangeCursorHanlder -= onCursorChanged;

    protected void GlideHere()
    {
        controller.StopLerp();
        controller.SetCurrentElement(element);
        // Run by the carousel, so that a drag or the next glide ends it rather than pulling against it.
        glide = controller.Run(controller.TweenToElement(element));
    }

    private IEnumerable<Wait> ActivateCursorLater()
    {
        isCursorActive = false;
        yield return Wait.RealSeconds(CursorDelaySeconds);
        isCursorActive = true;
    }
}
