namespace Tavrel.Features.Timers;

/// <summary>A one-minute countdown with a circle that fills. Nothing happens when it runs out.</summary>
public sealed class FakeTimerCircle : Component
{
    private const int FirstSecond = 59;

    public required Label textView;
    public required Picture percent;

    /// <summary>The count at which the circle would be empty.</summary>
    public int startSeconds = FirstSecond;

    protected override void OnEnabled() => Run(CountDown());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> CountDown()
    {
        for (var curSeconds = FirstSecond; curSeconds >= 0; curSeconds--)
        {
            textView.Text = $"00:{curSeconds:00}";
            percent.Fill = 1f - (float)curSeconds / startSeconds;
            yield return Wait.Seconds(1f);
        }
    }
}
