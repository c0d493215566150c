/*
 * Reads and saves the driving options, leaving storage to LocalPrefsHelper. Getters go through it
 * at each call, so a change shows at the next read without a reload; changes of unit and of
 * intervals are also announced by events, raised after saving. The speed unit takes two keys, a
 * mark for the label and a factor for the arithmetic, which SetMetric keeps in step. Colours
 * travel as vectors, one component for each channel.
 */
namespace Headway.Game;

// The settings of the drive.
public static partial class Stats
{
    private const float KphPerMetrePerSecond = 3.6f;
    private const float MphPerMetrePerSecond = 2.23694f;
    /// <summary>
    /// These two are saved marks, not factors for a speed. The label depends on equality with
    /// MetricKph, which is sound because 1 survives being saved as text exactly.
    /// </summary>
    private const float MetricKph = 1f;
    private const float MetricMph = 1.65f;

    /// <summary>Raised with the localised name of the new unit of speed.</summary>
    public static event Action<string> onChangeMetricName = _ => { };

    /// <summary>
    /// Carries the saved switch, which GetIntervals may still override during a mission.
    /// </summary>
    public static event Action<bool> OnIntervalsChange = _ => { };

    public static bool ShakeCamera
    {
        get => GetOnByDefault("ShakeCamera");
        set => LocalPrefsHelper.SetBool("ShakeCamera", value);
    }

    public static bool WeatherByGps
    {
        get => GetOnByDefault("WeatherByGps");
        set => LocalPrefsHelper.SetBool("WeatherByGps", value);
    }

    /// <summary>The text of the destination board.</summary>
    public static string TextTablo
    {
        get => LocalPrefsHelper.GetString("TabloText", " ");
        set => LocalPrefsHelper.SetString("TabloText", value);
    }

    public static bool TabloStatus
    {
        get => LocalPrefsHelper.GetBool("TabloViewStatus");
        set => LocalPrefsHelper.SetBool("TabloViewStatus", value);
    }

    public static Colour BackColorTablo
    {
        get => GetColour("ColorTextBack", Vector3.Zero);
        set => SetColour("ColorTextBack", value);
    }

    public static Colour TextColorTablo
    {
        get => GetColour("ColorText", Vector3.One);
        set => SetColour("ColorText", value);
    }

    /// <summary>1 for kilometres per hour; anything else means miles per hour.</summary>
    public static float GetMetric() => LocalPrefsHelper.GetFloat("SpeedMetrica", MetricKph);

    /// <summary>Turns metres per second into the unit the player has chosen.</summary>
    public static float GetSpeedMultiplier() => LocalPrefsHelper.GetFloat("DefaultSpeedMetric", KphPerMetrePerSecond);

    /// <summary>
    /// Stays at 3.6 whatever unit is chosen, unlike GetSpeedMultiplier, which turns 10 m/s into 36
    /// or 22.3694.
    /// </summary>
    public static float GetKilometersToUniMetersMultiplier() => KphPerMetrePerSecond;

    public static void SetMetric(bool kph)
    {
        LocalPrefsHelper.SetFloat("SpeedMetrica", kph ? MetricKph : MetricMph);
        LocalPrefsHelper.SetFloat("DefaultSpeedMetric", kph ? KphPerMetrePerSecond : MphPerMetrePerSecond);
        // Raised last because the label is worked out from the mark just saved, and a listener
        // that asks for the factor must get the new one.
        onChangeMetricName(GetLocalizedTextMetric());
    }

    public static string GetLocalizedTextMetric() =>
        Localizator.GetString(GetMetric() == MetricKph ? "KPHLoc" : "MPHLoc");

    /// <summary>"female" or "male".</summary>
    public static string GetInformatorVoice() => LocalPrefsHelper.GetString("InformatorVoice", "female");

    public static void SetInformatorVoice(string voice) => LocalPrefsHelper.SetString("InformatorVoice", voice);

    /// <summary>"Basic" or "Dynamic".</summary>
    public static string GetLightingMode() => LocalPrefsHelper.GetString("LightingSystem", "Basic");

    public static void SetLightingMode(string mode) => LocalPrefsHelper.SetString("LightingSystem", mode);

    public static int GetTraffic() => LocalPrefsHelper.GetInt("TrafficBots", 1);

    public static void SetTraffic(int level) => LocalPrefsHelper.SetInt("TrafficBots", level);

    /// <summary>A mission has a clock of its own, and never a timetable.</summary>
    public static bool GetIntervals() => LocalPrefsHelper.GetBool("IntervalsGame") && !IsMissionMode;

    public static void SetInterfals(bool on)
    {
        LocalPrefsHelper.SetBool("IntervalsGame", on);
        OnIntervalsChange(on);
    }

    private static bool GetOnByDefault(string key)
    {
        // The first read saves true, so the key exists from then on. A player's false is stored as
        // 0, still counts as present and is not overwritten.
        if (!LocalPrefsHelper.HasKey(key)) LocalPrefsHelper.SetBool(key, true);
        return LocalPrefsHelper.GetBool(key);
    }

    /// <summary>
    /// A missing channel takes its own component of the fallback, so a partly saved colour still
    /// gives a full one.
    /// </summary>
    private static Colour GetColour(string key, Vector3 fallback)
    {
        var channels = LocalPrefsHelper.GetVector3(key, fallback);
        return new Colour(channels.X, channels.Y, channels.Z);
    }

    private static void SetColour(string key, Colour colour) =>
        LocalPrefsHelper.SetVector3(key, new Vector3(colour.R, colour.G, colour.B));
}
