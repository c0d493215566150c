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

    public void OnSelectButtonClick()
    {
        if (!controller.Busy) controller.MoveTo(element);
    }

    public void StopLerp() => controller.StopLerp();

    protected abstract void onCursorChanged(bool isCurrent);

    protected override void OnEnabled()
    {
        Run(ActivateCursorLater());
        element.ChangeCursorHanlder += onCursorChanged;
    }

    protected override void OnDisabled() => element.ChangeCursorHanlder -= onCursorChanged;

    private IEnumerable<Wait> ActivateCursorLater()
    {
        isCursorActive = false;
        yield return Wait.RealSeconds(CursorDelaySeconds);
        isCursorActive = true;
    }
}
