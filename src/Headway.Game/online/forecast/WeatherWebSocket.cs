using System.Text.Json;

namespace Tavrel.Features.WeatherServer;

/// <summary>
/// The client of the weather service. Each request has a connection of its own, which is over well before the
/// service would want a keep-alive.
/// </summary>
public sealed class WeatherWebSocket : AbstractWeatherServer
{
    public const string HostSetting = "weatherHost";

    /// <summary>The service's frame for "connected", and the prefix of a frame that holds an event.</summary>
    private const string Connected = "40", EventPrefix = "42";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public string forecastEndPoint = "forecast", dailyEndPoint = "forecast/daily";

    /// <summary>Whether the player's choice of place, the device's or the city, replaces the one asked for.</summary>
    public bool isMapWindow;

    public Func<string, ITextSocket> connect = address => new TextSocket(address);

    private ITextSocket? socket;
    private double givesUpAt;

    public event Action<string> MessageFromServer = _ => { };

    public static bool HasHost => Services.Get(HostSetting) != "";

    /// <summary>Only a service on this machine, which can have no certificate, is spoken to in the clear.</summary>
    public static string Url
    {
        get
        {
            var place = $"://{Services.Get(HostSetting)}/socket.io/?EIO=3&transport=websocket";
            var isHere = Uri.TryCreate("ws" + place, UriKind.Absolute, out var uri) && uri.IsLoopback;
            return (isHere ? "ws" : "wss") + place;
        }
    }

    /// <summary>What follows the first <paramref name="start"/>, but for the last character; or else nothing.</summary>
    public static string GetBetween(string source, string start) =>
        source.Split(start, 2) is [_, [.. var between, _]] ? between : "";

    public override void InitRequest(Vector2 position)
    {
        CDebug.Log($"Запрос на погоду с координатами {position}");
        if (isMapWindow && Stats.WeatherByGps) position = gpsController.Coords;
        else if (isMapWindow && ViewMapController.MapStaticData is { } city) position = city.gpsCoords;
        HangUp();
        BeginRequest(position);
        socket = connect(Url);
        givesUpAt = Clock.RealTime + TimeOutSeconds;
    }

    public void OnMessageRecieved(string frame)
    {
        CDebug.Log("Message = " + frame);
        try
        {
            if (Read<CurrentForecast>(frame, forecastEndPoint, "Forecast RECIEVED = ") is { } hours)
                rawCurrentWeather = hours;
            else if (Read<WeatherForecastData>(frame, dailyEndPoint, "daily RECIEVED = ") is { } days)
                rawDataFromServer = days;
            else return;
        }
        catch (JsonException fault)
        {
            GiveUp(fault.Message);
            return;
        }

        if (rawDataFromServer is null) return;
        if (rawCurrentWeather is not null) HangUp();
        Succeed();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MessageFromServer += OnMessageRecieved;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        MessageFromServer -= OnMessageRecieved;
        HangUp();
    }

    protected override void Update()
    {
        if (socket is null) return;
        if (Clock.RealTime > givesUpAt) GiveUp(TimeOut);
        else if (socket.Error is not "" and var error) GiveUp(error);
        else if (socket.TryReceive(out var frame)) Answer(frame, socket);
    }

    protected override string NameOf(DayOfWeek day) => day switch
    {
        DayOfWeek.Monday => Localizator.GetString("Mon"),
        DayOfWeek.Tuesday => Localizator.GetString("Tue"),
        DayOfWeek.Wednesday => Localizator.GetString("Wed"),
        DayOfWeek.Thursday => Localizator.GetString("Thu"),
        DayOfWeek.Friday => Localizator.GetString("Fri"),
        DayOfWeek.Saturday => Localizator.GetString("Sat"),
        _ => Localizator.GetString("Sunday"),
    };

    private static string EventFrame(string name, object request) =>
        EventPrefix + JsonSerializer.Serialize<object[]>([name, request], Json);

    private static T? Read<T>(string frame, string endPoint, string received) where T : class
    {
        if (!frame.Contains(endPoint + "-response")) return null;
        var json = GetBetween(frame, endPoint + "-response\",");
        CDebug.Log(received + json);
        return JsonSerializer.Deserialize<T>(json, Json);
    }

    private void Answer(string frame, ITextSocket service)
    {
        if (frame == Connected)
        {
            service.Send(EventFrame(forecastEndPoint, dataForServerCurrent));
            service.Send(EventFrame(dailyEndPoint, dataForServer));
        }

        MessageFromServer(frame);
    }

    /// <summary>The days stay on show when only the present hour is missing.</summary>
    private void GiveUp(string error)
    {
        HangUp();
        if (!IsReady) Fail(error);
    }

    private void HangUp()
    {
        socket?.Dispose();
        socket = null;
    }
}
