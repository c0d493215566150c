namespace Headway.Game;

/// <summary>The colour of the next signal, pulsing when it changes, and the metres to it.</summary>
public sealed class DistanceSemaphoreView : Component
{
    public required Label distanceToNextSemaphore;
    public required Visual colorNextSemaphore;
    public required Tween tweener;

    private SemaphoreController? controller;

    public void OnChangeTextDistance(string metres) => distanceToNextSemaphore.Text = metres;

    public void OnChangeColorSemaphore(Colour colour)
    {
        colorNextSemaphore.Colour = colour;
        tweener.ResetToBeginning();
        tweener.PlayForward();
    }

    protected override void Start()
    {
        controller = Scenes.Find<SemaphoreController>();
        if (controller == null) return;
        controller.changeTextDistance += OnChangeTextDistance;
        controller.changeColorSemaphore += OnChangeColorSemaphore;

        // The controller tells only of changes, and the first signal was chosen before the cab screen opened.
        controller.Resend();
    }

    protected override void OnDestroyed()
    {
        if (controller == null) return;
        controller.changeTextDistance -= OnChangeTextDistance;
        controller.changeColorSemaphore -= OnChangeColorSemaphore;
    }
}
