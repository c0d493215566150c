namespace Headway.Game;

/// <summary>Tints the label of its node, or else its picture.</summary>
public sealed class TweenColorCanvas : Tween
{
    public Colour from = Colour.White;
    public Colour to = Colour.White;

    /// <summary>Reads as black on a node with nothing to tint.</summary>
    public Colour value
    {
        get => Target?.Colour ?? Colour.Black;
        set => Target?.Colour = value;
    }

    public Colour color { get => value; set => this.value = value; }

    private Visual? Target => field ??= Node.Get<Label>() ?? (Visual?)Node.Get<Picture>();

    /// <summary>Tints a node from its present colour.</summary>
    public static TweenColorCanvas Begin(Node node, float duration, Colour colour)
    {
        var tween = Begin<TweenColorCanvas>(node, duration);
        (tween.from, tween.to) = (tween.value, colour);
        if (duration <= 0) tween.JumpToEnd();
        return tween;
    }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected override void OnUpdate(float factor, bool finished) => value = Colour.Lerp(from, to, factor);
}
