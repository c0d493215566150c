/*
 * Shows the livery choices on a row of buttons, marks the chosen one and plays an effect in its
 * colour. SelectColor hands the index to the delegate in EventColor and then moves the mark, while
 * LoadColor and SetColorsInterface move the mark without calling it. While enabled, the component
 * shows and hides the bar on two named events.
 */
namespace Headway.Game;

/// <summary>The showroom's bar of livery colours.</summary>
public sealed class ColorManager : Component
{
    private const float EffectVolume = 1.5f;

    public static ColorManager? Instance;

    public ColorSelect EventColor = _ => { };
    public Picture[] ColorButtons = [], CurrentColor = [];
    public required Node ColorContainer, ColorParticle;

    private Particles ColorDust = null!;

    public delegate void ColorSelect(int index);

    public void SelectColor(int index)
    {
        EventColor(index);
        SetCurrent(index);
    }

    public void SetCurrent(int index)
    {
        // An index with no mark, such as -1, turns them all off.
        foreach (var (i, mark) in CurrentColor.Index()) mark.Enabled = i == index;
    }

    public void LoadColor(int index) => SetCurrent(index);

    public void SetColorsInterface(IReadOnlyList<Colour> colours, int last)
    {
        // Zip stops at the shorter list: with 5 buttons and 3 colours, the last 2 buttons keep the
        // colour they had.
        foreach (var (button, colour) in ColorButtons.Zip(colours)) button.Colour = colour;
        SetCurrent(last);
    }

    public void SetEffect(Colour colour)
    {
        (ColorParticle.Active, ColorDust.Colour) = (true, colour);
        ColorDust.Play();
        SoundPlayer.TryPlay("colorSelect", EffectVolume);
    }

    public void On() => ColorContainer.Active = true;

    public void Off() => ColorContainer.Active = false;

    protected override void Wake() => (Instance, ColorDust) = (this, ColorParticle.Require<Particles>());

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("ColoredActive", On);
        EventAgregator.AddListener("NoneColored", Off);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("ColoredActive", On);
        EventAgregator.RemoveListener("NoneColored", Off);
    }
}
