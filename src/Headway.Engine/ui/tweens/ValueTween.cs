namespace Headway.Engine;

/// <summary>A tween of one value of its node.</summary>
public abstract class ValueTween<T>(T initial) : Tween where T : struct
{
    public T From { get; set; } = initial;
    public T To { get; set; } = initial;

    /// <summary>The value as the node has it now.</summary>
    public abstract T Value { get; set; }

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    protected abstract T Between(T from, T to, float factor);

    protected override void OnUpdate(float factor, bool finished) => Value = Between(From, To, factor);
}
