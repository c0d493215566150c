namespace Headway.Game;

/// <summary>Counts whole seconds of game time. Enabled again, it goes on from where it was.</summary>
public sealed class SimpleSecondsTimer : Component
{
    private Routine? counting;

    public int Seconds { get; private set; }

    public void StopTimer() => counting?.Stop();

    protected override void OnEnabled()
    {
        StopTimer();
        counting = Run(Count());
    }

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            Seconds++;
        }
    }
}
