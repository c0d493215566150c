/*
 * Builds route maps from line files and checks that their stops can be read. Both tests hand a
 * parsed LineFile to Check, which builds the map, asserts the rules that hold for a map of either
 * shape and returns it, so that the long-line test can go on to look at its rows. The sample lines
 * are used as they are, while the long line is made by adding stations to one of them in JSON.
 */
using System.Text.Json.Nodes;
using ForgeDev.Localizator;

namespace Headway.Tests;

public sealed class RouteMapTests
{
    /// <summary>Narrower, and a name of a dozen letters would be shrunk past reading from a seat.</summary>
    private const float LeastRoomForAName = 60;

    public static TheoryData<string> Lines => SampleLines.Names;

    [Theory, MemberData(nameof(Lines))]
    public void TheMapNamesTheLinesStationsInOrderEachInRoomOfItsOwn(string name) => TestWorld.Run(_ =>
        Check(LineFileReader.Read(SampleLines.Text(name), name + ".json")));

    [Fact]
    public void ALineTooLongForOneRowTurnsBackAlongASecond() => TestWorld.Run(_ =>
    {
        var file = JsonNode.Parse(SampleLines.Text("riverside"))!;
        var stations = file["stations"]!.AsArray();
        foreach (var (index, key) in new[] { "station_opera", "station_mint", "station_reservoir", "station_ballpark",
                     "station_museum_mile", "station_printers_row", "station_exchange", "station_ropewalk",
                     "station_dry_dock", "station_fish_market", "station_ferry_quay", "station_custom_house" }.Index())
        {
            // A JSON node can have only one parent, so the last station is cloned before it is
            // added again. The clone then gets an id and name key of its own.
            var station = stations[^1]!.DeepClone();
            (station["id"], station["nameKey"]) = ($"further-{index}", key);
            stations.Add(station);
        }

        var map = Check(LineFileReader.Read(file.ToJsonString(), "long.json"));
        Assert.Equal(2, map.Stops.Select(stop => stop.At.Y).Distinct().Count());
        // Picks the last stop of the first row, which takes the odd one: of 17 stops, index (17 +
        // 1) / 2 - 1 = 8 is the ninth.
        Assert.True(map.Stops[^1].At.X < map.Stops[(map.Stops.Count + 1) / 2 - 1].At.X, "the second row runs back");
    });

    private static RouteMap Check(LineFile line)
    {
        // As the game has them by the time that a line is built.
        Localizator.EnsureInited();
        var map = RouteMap.Of(line);
        Assert.Equal(line.Stations.Select(station => Localizator.GetString(station.NameKey)),
            map.Stops.Select(stop => stop.Name));

        foreach (var stop in map.Stops)
        {
            Assert.InRange(stop.At.X, stop.NameLeft, stop.NameRight);
            Assert.InRange(stop.NameRight - stop.NameLeft, LeastRoomForAName, RouteMap.Width);
            Assert.True(stop.NameLeft >= 0 && stop.NameRight <= RouteMap.Width, $"{stop.Name} leaves the map");
            Assert.InRange(stop.NameY, 0, RouteMap.Height);
        }

        // Names that share a line of text must not run into each other.
        foreach (var row in map.Stops.GroupBy(stop => stop.NameY))
        {
            var rooms = row.OrderBy(stop => stop.NameLeft).ToArray();
            // Sorted by left edge, each room need only be compared with the next. Rooms may touch
            // but not overlap.
            foreach (var (before, after) in rooms.Zip(rooms.Skip(1)))
                Assert.True(before.NameRight <= after.NameLeft, $"{before.Name} runs into {after.Name}");
        }

        return map;
    }
}
