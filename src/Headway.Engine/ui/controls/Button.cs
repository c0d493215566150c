namespace Headway.Engine;

/// <summary>A control that is clicked, or held.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action Clicked = () => { };
    public event Action Pressed = () => { };

    /// <summary>Follows every <see cref="Pressed"/>, wherever the finger goes up.</summary>
    public event Action Released = () => { };

    void IClickHandler.OnClick(Finger finger) => Clicked();

    private protected override void OnPress(Finger finger) => Pressed();

    private protected override void OnRelease(Finger finger) => Released();
}
