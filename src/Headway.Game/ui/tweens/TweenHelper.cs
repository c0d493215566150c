namespace Headway.Game;

/// <summary>
/// Puts its node in the start state of its tweens as it wakes, so that nothing flashes before they play.
/// </summary>
public sealed class TweenHelper : Component
{
    public void CloseThis() => Node.Active = false;

    protected override void Wake()
    {
        if (Node.Get<ScaleTween>() is { } scale) Node.LocalScale = scale.From;
        if (Node.Get<TweenAlphaCanvas>() is { } fade)
        {
            if (Node.Get<Visual>() is { } visual) visual.Colour = visual.Colour.WithAlpha(fade.from);
            if (Node.Get<AlphaGroup>() is { } group) group.Alpha = fade.from;
        }

        if (Node.Get<PositionTween>() is { } position) Node.LocalPosition = position.From;
    }
}
