using UIS;

namespace Headway.Game;

/// <summary>The root of a window. Its parts listen to it to learn of focus and of the need to refresh.</summary>
public sealed class Window : Component, IWindow
{
    public string IdWindow = "";

    private bool focus;
    private IAnimationWindow? animation;

    /// <summary>May be raised several times for one opening.</summary>
    public event Action RefreshWindowHandler = () => { };

    public event Action<bool> ChangeFocusHandler = _ => { };

    public bool Focus
    {
        get => focus;
        set
        {
            focus = value;
            ChangeFocusHandler(value);
            if (focus) RefreshWindowHandler();
        }
    }

    public void OnOpen()
    {
        WindowAgregator.AddWindowHandler(this);
        Focus = true;
        Node.MoveToEnd();
    }

    public void OnRefresh() => RefreshWindowHandler();

    /// <summary>Closes the window, after its closing animation when it has one.</summary>
    public void OnClose()
    {
        if (animation is null) CloseEvent();
        else animation.OnCloseWinodwAnim(CloseEvent);
    }

    public void OnDisableWindow() => Node.Active = false;

    protected override void Wake() => animation = Node.Get<IAnimationWindow>();

    protected override void OnEnabled() => OnOpen();

    private void CloseEvent() => WindowAgregator.RemoveWindowHandler(this);
}
