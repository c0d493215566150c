namespace Headway.Game;

/// <summary>Fades the picture of its node away when it is enabled, slowly at first.</summary>
public sealed class ScreenStart : Component
{
    public float duration;

    protected override void OnEnabled()
    {
        if (Node.Get<Picture>() is { } img) Run(Fade(img));
    }

    private IEnumerable<Wait> Fade(Picture img)
    {
        for (var end = Clock.Time + duration; Clock.Time < end;)
        {
            img.Colour = Colour.Lerp(img.Colour, Colour.Clear, 1 - (float)(end - Clock.Time) / duration);
            yield return Wait.Frame;
        }

        img.Colour = Colour.Clear;
    }
}
