namespace UIS;

/// <summary>What the window manager asks of a window.</summary>
public interface IWindow
{
    void OnOpen();
    void OnRefresh();
    void OnClose();
}
