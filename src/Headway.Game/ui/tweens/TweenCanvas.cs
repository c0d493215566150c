namespace Headway.Game;

/// <summary>Fades the picture of its node between two colours, and then destroys the node.</summary>
public sealed class TweenCanvas : Component
{
    public float duration = 1f;
    public Colour start;
    public Colour final;

    protected override void Start()
    {
        if (Node.Get<Picture>() is { } item) Run(Fade(item));
        else Destroy();
    }

    private IEnumerable<Wait> Fade(Picture item)
    {
        for (var end = Clock.Time + duration; Clock.Time < end;)
        {
            item.Colour = Colour.Lerp(start, final, 1 - (float)(end - Clock.Time) / duration);
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}
