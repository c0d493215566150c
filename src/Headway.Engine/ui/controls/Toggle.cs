namespace Headway.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public event Action<bool> Changed = _ => { };

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            isOn = value;
            Changed(value);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => isOn = on;

    void IClickHandler.OnClick(Finger finger) => IsOn = !IsOn;
}
