namespace Headway.Game;

/// <summary>The two door buttons, of which one shows from the stop at a platform until the train moves.</summary>
public sealed class DoorsBtnView : Component
{
    public static event Action openDoorsClick = () => { };
    public static event Action closeDoorsClick = () => { };

    /// <summary>Whether the doors are open.</summary>
    [AllowNull] public static Action<bool> onChanged = _ => { };

    /// <summary>Whether the buttons are on offer.</summary>
    [AllowNull] public static Action<bool> onSetViewBtn = _ => { };

    public required Button open;
    public required Button close;

    private bool currIsOpen;
    private bool isShowing;

    public void OpenDoorsClick() => openDoorsClick();

    public void CloseDoorsClick() => closeDoorsClick();

    public void ChangeOpened(bool isOpen)
    {
        currIsOpen = isOpen;
        open.Node.Active = isShowing && !isOpen;
        close.Node.Active = isShowing && isOpen;
    }

    public void onShowViewEvent(bool show)
    {
        isShowing = show;
        ChangeOpened(currIsOpen);
    }

    protected override void Start()
    {
        open.Clicked += OpenDoorsClick;
        close.Clicked += CloseDoorsClick;
        onChanged += ChangeOpened;
        onSetViewBtn += onShowViewEvent;
    }

    protected override void OnDestroyed()
    {
        open.Clicked -= OpenDoorsClick;
        close.Clicked -= CloseDoorsClick;
        onChanged -= ChangeOpened;
        onSetViewBtn -= onShowViewEvent;
    }
}
