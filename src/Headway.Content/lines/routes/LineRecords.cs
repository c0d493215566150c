/*
 * Turns a line's file into the LineParamsData that DrivingLine puts in its container, copying most
 * values and working out the length from the track stretches.
 */
namespace Headway.Content;

/// <summary>Makes the records that menus and rules read from a line's file.</summary>
public static class LineRecords
{
    private const float MetresPerKilometre = 1000f;

    /// <summary>
    /// The length is rounded to whole kilometres, so 12,400 m of track gives 12; dividing by a
    /// float keeps the fraction until the rounding.
    /// </summary>
    public static LineParamsData Of(LineFile file, string levelId) => new()
    {
        colorLine = file.Colour,
        idLevelToLoad = levelId,
        idLineInterface = file.Label,
        localizeNameLine = file.NameKey,
        passangersLine = file.DailyPassengers,
        lenghtLine = Maths.RoundToInt(Metres(file) / MetresPerKilometre),
        // Files count levels from 0, and the menus from 1.
        targetLevel = file.OpensAtLevel + 1,
        stationsData =
        [
            .. from station in file.Stations
               select new StationData
               {
                   id = station.Id,
                   keyLocNameStation = station.NameKey,
                   keyLocBioStation = station.BioKey,
               },
        ],
    };

    /// <summary>
    /// Platforms are added apart from the stretches, one length for each station, so the stretches
    /// must not include them.
    /// </summary>
    private static float Metres(LineFile file) =>
        file.Stations.SelectMany(station => station.Approach).Concat(file.Closing).Sum(stretch => stretch.Metres)
        + file.Stations.Count * Gauge.PlatformLength;
}
