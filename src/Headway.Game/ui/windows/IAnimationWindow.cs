namespace UIS;

/// <summary>The way that a window comes and goes.</summary>
public interface IAnimationWindow
{
    void OnOpenWindowAnim();
    void OnCloseWinodwAnim(Action onEnd);
}
