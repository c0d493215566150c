namespace Headway.Game;

/// <summary>Makes a lamp's halo swell and fade with a tween.</summary>
public sealed class TweenLens : Component
{
    public required Tween TweenItem;
    public required Flare lens;

    protected override void Update() => lens.Strength = TweenItem.Factor;
}
