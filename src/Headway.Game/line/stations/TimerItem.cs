using System.Globalization;

namespace Headway.Game;

/// <summary>A platform clock: the time of day, and the time since the last train left.</summary>
public sealed class TimerItem : Component
{
    private const int SunnyWeather = 1;
    private const int NightWeather = 2;

    public WorldText? text;
    public Label? textViewCanvas;
    public DateTime timer;
    public DateTime GameTime;

    /// <summary>The time of day at which a drive starts in the chosen weather.</summary>
    public static DateTime StartOfDrive => DateTime.MinValue.AddHours(StartHour(Stats.WeatherType));

    public static int StartHour(int weatherType) => weatherType switch
    {
        NightWeather => 21,
        SunnyWeather => 15,
        _ => 14,
    };

    public void ResetTimer() => timer = DateTime.MinValue;

    protected override void Wake() => GameTime = StartOfDrive;

    protected override void Start()
    {
        text = Node.Get<WorldText>();
        textViewCanvas = Node.Get<Label>();
        Every(0, 1, Tick);
    }

    private void Tick()
    {
        timer = timer.AddSeconds(1);
        GameTime = GameTime.AddSeconds(1);
        var shown = string.Create(CultureInfo.InvariantCulture, $"{GameTime:HH:mm:ss}  {timer:mm:ss}");
        if (text != null) text.Text = shown;
        else if (textViewCanvas != null) textViewCanvas.Text = shown;
    }
}
