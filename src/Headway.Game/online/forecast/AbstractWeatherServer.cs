/*
 * Carries a weather request from a position to data that views can read, leaving the transport to
 * subclasses. A position found by GPSController, or a call to UpdateAll, leads to the subclass's
 * InitRequest, which calls BeginRequest and later reports through Succeed or Fail. Succeed
 * converts the raw replies into ListWeather and CurrentWeather, then raises OnServerConnected.
 * Readers must check IsReady first, because the converted data of the last request stays in place
 * while a new one runs.
 */
namespace Tavrel.Features.WeatherServer;

/// <summary>A source of real weather. It asks whenever the position on its node is found.</summary>
public abstract class AbstractWeatherServer : Component
{
    protected const float TimeOutSeconds = 10f;
    protected const string TimeOut = "Time out";

    public static event Action updateServer = () => { };

    public int daysWeatherForecast = 7;
    public readonly WeatherRequest dataForServer = new();
    public readonly CurrentWeatherData dataForServerCurrent = new();

    protected WeatherForecastData? rawDataFromServer;
    protected CurrentForecast? rawCurrentWeather;
    protected GPSController gpsController = null!;

    private List<DataRealWeather> listWeather = [];
    private DataRealWeather? currentWeather;
    private bool isready;

    public event Action OnRequestStarted = () => { };
    public event Action OnServerConnected = () => { };
    public event Action<string> OnServerError = _ => { };

    /// <summary>The coming days, in order.</summary>
    public List<DataRealWeather> ListWeather => listWeather;

    /// <summary>Absent when the last reply told only of the days.</summary>
    public DataRealWeather? CurrentWeather => currentWeather;

    /// <summary>
    /// Comes from the raw daily reply, so it turns empty at BeginRequest, while the entries already
    /// converted keep their own copy of the name.
    /// </summary>
    public string NameCity => rawDataFromServer?.cityname ?? "";

    public bool IsReady => isready;

    /// <summary>Has every enabled source ask again.</summary>
    public static void UpdateAll() => updateServer();

    /// <param name="position">Latitude and longitude.</param>
    public abstract void InitRequest(Vector2 position);

    /// <summary>
    /// Repeats the position that BeginRequest stored last; WeatherWebSocket may still swap it for
    /// the player's choice of place.
    /// </summary>
    public void UpdateRequest() =>
        InitRequest(new Vector2(dataForServer.coordinates.latitude, dataForServer.coordinates.longitude));

    protected override void Wake()
    {
        gpsController = Node.Require<GPSController>();
        gpsController.onCoordinatesReceived += InitRequest;
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDisabled a disabled source would
    /// go on answering UpdateAll.
    /// </summary>
    protected override void OnEnabled() => updateServer += UpdateRequest;

    protected override void OnDisabled() => updateServer -= UpdateRequest;

    protected override void OnDestroyed() => gpsController.onCoordinatesReceived -= InitRequest;

    protected abstract string NameOf(DayOfWeek day);

    /// <summary>Forgets the last replies, which were about another place or time.</summary>
    protected void BeginRequest(Vector2 position)
    {
        (isready, rawDataFromServer, rawCurrentWeather) = (false, null, null);
        dataForServer.coordinates = dataForServerCurrent.coordinates = new Coordinates(position.X, position.Y);
        dataForServer.timeInterval = dataForServerCurrent.timeInterval = daysWeatherForecast;
        OnRequestStarted();
    }

    /// <summary>
    /// May run twice for one request: WeatherWebSocket calls it when the days arrive and again if
    /// the hours follow. Both conversions come before the flag and the event, since listeners read
    /// the results at once.
    /// </summary>
    protected void Succeed()
    {
        SetWeeklyForecast();
        SetCurrentWeather();
        isready = true;
        OnServerConnected();
    }

    protected void Fail(string error) => OnServerError(error);

    /// <summary>
    /// Null entries are dropped and the rest sorted by time, so index 0 is the earliest day. A
    /// missing reply or list gives an empty list.
    /// </summary>
    private void SetWeeklyForecast() => listWeather =
    [
        .. from day in (rawDataFromServer?.forecast ?? []).OfType<Forecast>()
           let date = UnixTimeConverter.UnixTimeStampToDateTime(day.time)
           orderby day.time
           select new DataRealWeather
           {
               // Stored in Celsius and converted on reading, so a change of unit needs no new
               // request.
               _dayTemperature = day.temperatureDay,
               _nightTemperature = day.temperatureNight,
               IconWeather = day.icon ?? "",
               DayDate = NameOf(date.DayOfWeek),
               DayWeather = $"{date.Day}.{date.Month}",
               NameCity = NameCity,
               UnixTime = day.time,
           },
    ];

    /// <summary>
    /// Takes the first hour alone. A missing reply, an empty list or a null first entry gives null.
    /// The night temperature is not set and stays 0.
    /// </summary>
    private void SetCurrentWeather() => currentWeather = rawCurrentWeather?.hourly?.data is [{ } hour, ..]
        ? new DataRealWeather
        {
            _dayTemperature = hour.temperature,
            IconWeather = hour.icon ?? "",
            DayWeather = UnixTimeConverter.UnixTimeStampToDateTime(hour.time).DayOfWeek.ToString(),
            NameCity = NameCity,
            UnixTime = hour.time,
        }
        : null;
}
