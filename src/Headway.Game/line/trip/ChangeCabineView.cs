namespace Headway.Game;

/// <summary>Shows the change-cab button while the player's train stands at the end of a run.</summary>
public sealed class ChangeCabineView : Component
{
    /// <summary>Shows the button with what a press does, or hides it.</summary>
    [AllowNull] public static Action<bool, Action?> SetButtonViewHandler = (_, _) => { };

    public required Node ButtonView;

    private Action? callBackFromLocation;

    public void OnSetButtonViewHandler(bool isShown, Action? onClick)
    {
        ButtonView.Active = isShown;
        callBackFromLocation = isShown ? onClick : null;
    }

    public void Activate() => callBackFromLocation?.Invoke();

    protected override void Wake() => ButtonView.Require<Button>().Clicked += Activate;

    protected override void OnEnabled() => SetButtonViewHandler += OnSetButtonViewHandler;

    protected override void OnDisabled() => SetButtonViewHandler -= OnSetButtonViewHandler;
}
