namespace Headway.Game;

/// <summary>Turns the two buttons of the route choice into events for the route point that asked.</summary>
public sealed class ChooseWayView : Component
{
    public required Button depoBtn;
    public required Button nextRouteBtn;

    public static event Action onDepoBtnClick = () => { };

    public static event Action onNextRouteBtnClick = () => { };

    public static void DepoBtnClick() => onDepoBtnClick();

    public static void NextRouteBtnClick() => onNextRouteBtnClick();

    protected override void OnEnabled()
    {
        depoBtn.Clicked += DepoBtnClick;
        nextRouteBtn.Clicked += NextRouteBtnClick;
    }

    protected override void OnDisabled()
    {
        depoBtn.Clicked -= DepoBtnClick;
        nextRouteBtn.Clicked -= NextRouteBtnClick;
    }
}
