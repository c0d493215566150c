namespace DezaViz.InterstitialManager;

/// <summary>A mark that is sent by a click on the button of its node.</summary>
public sealed class ButtonMark : Mark
{
    private Button? currentButton;

    public void Click() => SendMark();

    protected override void OnEnabled()
    {
        currentButton = Node.Get<Button>();
        if (currentButton != null) currentButton.Clicked += Click;
    }

    protected override void OnDisabled()
    {
        if (currentButton != null) currentButton.Clicked -= Click;
    }
}

/// <summary>A mark that is sent whenever its node is shown.</summary>
public sealed class WindowMark : Mark
{
    public void Show() => SendMark();

    protected override void OnEnabled() => Show();
}

/// <summary>A mark that is sent by whatever is bound to it.</summary>
public sealed class CustomMark : Mark
{
    public void SendCustomMark() => SendMark();
}
