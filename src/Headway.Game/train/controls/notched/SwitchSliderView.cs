/*
 * Turns two buttons into a position from -2 to 2 and shows it as text and colour. Step stores the
 * position before it raises "ChangeSpeedSwitch", because the listener in SwitchSlider reads
 * currentSwitch back.
 */
namespace Headway.Game;

/// <summary>The switch lever on screen: two buttons that step through five positions, and its name.</summary>
public sealed class SwitchSliderView : ControlsView
{
    public const int Reach = 2;

    public required Label CurrentSpeed;
    public required Button[] buttons;
    public Colour AngularColor;
    public Colour BreakingColor;

    /// <summary>From full brake at -2 to full traction at 2.</summary>
    public int currentSwitch
    {
        get;
        set
        {
            field = Math.Clamp(value, -Reach, Reach);
            CheckColor();
        }
    }

    public Colour ColourOf(int position) => position > 0 ? AngularColor : position < 0 ? BreakingColor : Colour.White;

    public void NextSpeed() => Step(1);

    public void PrevSpeed() => Step(-1);

    public void CheckColor()
    {
        CurrentSpeed.Text = currentSwitch > 0 ? $"X{currentSwitch}" : currentSwitch < 0 ? $"B{-currentSwitch}" : "0";
        CurrentSpeed.Colour = ColourOf(currentSwitch);
    }

    protected override void SetUsable(bool usable)
    {
        foreach (var button in buttons) button.Interactable = usable;
        // Shows 0 without raising the event, so SwitchSlider keeps its SpeedState until a press.
        // The first NextSpeed then gives position 1, which is X1.
        if (usable) currentSwitch = 0;
    }

    private void Step(int positions)
    {
        Clock.Scale = 1f;
        currentSwitch += positions;
        EventAgregator.Invoke("ChangeSpeedSwitch");
        SoundPlayer.TryPlay("Handle1", 1f);
    }
}
