namespace Headway.Game;

/// <summary>Gives the scene one place to find the tween of the driving sliders.</summary>
public sealed class UITweenHelper : Component
{
    public Tween? slidersTween;

    public static UITweenHelper? Instance { get; private set; }

    protected override void Wake()
    {
        if (Instance == null) Instance = this;
        else Destroy();
    }
}
