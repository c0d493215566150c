namespace Headway.Game;

/// <summary>Shows the change-cab button while the player's train stands at the end of a run.</summary>
public sealed class ChangeCabineView : Component
{
    /// <summary>Shows the button with what a press does, or hides it.</summary>
    [AllowNull] public static Action<bool, Action?> SetButtonViewHandler = (_, _) => { };

    public required Node ButtonView;

    /// <summary>Whether the player's train stands where leaving the cab ends the run.</summary>
    public static bool IsOffered { get; private set; }

    private Action? callBackFromLocation;

    public void OnSetButtonViewHandler(bool isShown, Action? onClick)
    {
        ButtonView.Active = IsOffered = isShown;
        callBackFromLocation = isShown ? onClick : null;
    }

    public void Activate() => callBackFromLocation?.Invoke();

    protected override void Wake() => ButtonView.Require<Button>().Clicked += Activate;

    protected override void OnEnabled() => SetButtonViewHandler += OnSetButtonViewHandler;

    protected override void OnDisabled()
    {
        SetButtonViewHandler -= OnSetButtonViewHandler;
        IsOffered = false;
    }
}
