namespace UIS;

/// <summary>Makes its calls, while its window has focus.</summary>
public sealed class ButtonActions : ButtonBaseBehaviour
{
    public Action Events = () => { };

    protected override void Action()
    {
        if (window.Focus) Events();
    }
}

/// <summary>Closes its window, while that has focus.</summary>
public sealed class ButtonClose : ButtonBaseBehaviour
{
    protected override void Action()
    {
        if (window.Focus) window.OnClose();
    }
}

/// <summary>Hands the focus from its window to another, which it opens.</summary>
public sealed class ButtonTransition : ButtonBaseBehaviour
{
    public required string id;
    public bool needClose;

    protected override void Action()
    {
        if (!window.Focus) return;
        if (needClose) window.OnDisableWindow();
        window.Focus = false;
        WindowAgregator.SetWindowHandler(id);
    }
}

/// <summary>Hides every window below the top one.</summary>
public sealed class DisableAllPrevWindowsBtn : ButtonBaseBehaviour
{
    protected override void Action() => WindowAgregator.DisableAllPrevWindowsHandler();
}
