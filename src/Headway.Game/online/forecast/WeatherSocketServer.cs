namespace Tavrel.Features.WeatherServer;

/// <summary>A source with no connection of its own: unless it is made ready in time, its request times out.</summary>
public sealed class WeatherSocketServer : AbstractWeatherServer
{
    private Routine? connectRoutine;

    public override void InitRequest(Vector2 position)
    {
        connectRoutine?.Stop();
        BeginRequest(position);
        connectRoutine = Run(AwaitReply());
    }

    protected override string NameOf(DayOfWeek day) => day.ToString();

    private IEnumerable<Wait> AwaitReply()
    {
        for (var waited = 0f; !IsReady && waited < TimeOutSeconds; waited += Clock.Delta) yield return Wait.Frame;
        if (IsReady) Succeed();
        else Fail(TimeOut);
    }
}
