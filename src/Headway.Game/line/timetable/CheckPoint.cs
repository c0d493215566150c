namespace Headway.Game;

/// <summary>One zone of a timetable: the run up to a station, and the stop there.</summary>
public sealed class CheckPoint
{
    /// <summary>Metres.</summary>
    public float Distance;

    /// <summary>The planned travel time in seconds.</summary>
    public int TimeRemain;

    /// <summary>Metres per second.</summary>
    public float averageSpeed;

    public int StationStopSeconds;

    /// <summary>The string key of the station's name.</summary>
    public string Destination = "";

    public DateTime TimeArrive;

    /// <summary>Read in metres per second, but written in kilometres per hour.</summary>
    public float AverageSpeed
    {
        get => averageSpeed;
        set => averageSpeed = value / Stats.GetKilometersToUniMetersMultiplier();
    }
}
