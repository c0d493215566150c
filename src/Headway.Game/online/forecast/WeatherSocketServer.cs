namespace Tavrel.Features.WeatherServer;

/// <summary>A source with no connection of its own: unless it is made ready in time, its request times out.</summary>
public sealed class WeatherSocketServer : AbstractWeatherServer
{
    private Routine? connectRoutine;

    public override void InitRequest(Vector2 position)
    {
        CDebug.Log($"Запрос на погоду с координатами {position}");
        connectRoutine?.Stop();
        BeginRequest(position);
        connectRoutine = Run(AwaitReply());
    }

    protected override string NameOf(DayOfWeek day) => day.ToString();

    private IEnumerable<Wait> AwaitReply()
    {
        CDebug.Log("Корутина была запущена");
        for (var waited = 0f; !IsReady && waited < TimeOutSeconds; waited += Clock.Delta) yield return Wait.Frame;
        if (IsReady)
        {
            CDebug.Log("Запрос получен");
            Succeed();
        }
        else
        {
            Fail(TimeOut);
            CDebug.Log(TimeOut);
        }
    }
}
