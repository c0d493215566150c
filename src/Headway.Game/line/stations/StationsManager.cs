/*
 * Answers which stations lie ahead of, behind or beside a given one. The queries turn a station
 * into its index through IndexOf and slice or step from there, so the order of the stations list
 * decides every result. GetNextStation and GetPrevStation need a non-empty list.
 */
namespace Headway.Game;

/// <summary>The scene's stations in line order.</summary>
public sealed class StationsManager : Component
{
    public static StationsManager? Instance;

    public List<Station> stations = [];
    public Station? playerLastStation;
    public bool CircleLine;

    /// <summary>
    /// A null or unlisted station has index -1, so nothing is skipped and the whole line comes
    /// back; the last station gives an empty list.
    /// </summary>
    public List<Station> GetNextStations(Station? station) => [.. stations.Skip(IndexOf(station) + 1)];

    /// <summary>The stations before this one, nearest first.</summary>
    public List<Station> GetPreviosStations(Station? station)
    {
        var index = IndexOf(station);
        return [.. stations.Take(index < 0 ? stations.Count : index).Reverse()];
    }

    /// <summary>The stations a train running that way will still reach.</summary>
    public List<Station> GetStationsAhead(Station? station, bool forward) =>
        forward ? GetNextStations(station) : GetPreviosStations(station);

    public Station GetNextStation(Station station)
    {
        var next = IndexOf(station) + 1;
        if (next < stations.Count) return stations[next];
        return CircleLine ? stations[0] : stations[^1];
    }

    public Station GetPrevStation(Station station)
    {
        var previous = IndexOf(station) - 1;
        if (previous >= 0) return stations[previous];
        return CircleLine ? stations[^1] : stations[0];
    }

    /// <summary>
    /// Without a last station or a player this hands out the stations list itself, not a copy, so
    /// callers must not change it.
    /// </summary>
    public List<Station> GetPlayerForwardStations() => playerLastStation == null || Train.player == null
        ? stations
        : GetStationsAhead(playerLastStation, Train.player.routeFollower.forward);

    /// <summary>The station where the walking player is, with its neighbours.</summary>
    public List<Station> GetCharacterModeSpawnStations()
    {
        var index = stations.FindIndex(station => station.playerPassanger != null);
        // Neighbours do not wrap on a circle line: index 0 gives stations 0 and 1.
        return index < 0 ? [] : [.. stations.Where((_, other) => Math.Abs(other - index) <= 1)];
    }

    protected override void Wake() => Instance = this;

    private int IndexOf(Station? station) => station == null ? -1 : stations.IndexOf(station);
}
