namespace Headway.Tests;

public sealed class ZoneMapTests
{
    /// <summary>
    /// The map keeps its last answer for the place it was asked of. Places along every track and in every station's
    /// passages to the stairs, each asked twice over and between others, must come out in the zones that a map asked
    /// of each alone finds them in.
    /// </summary>
    [Fact]
    public void APlaceIsInTheSameZoneHoweverOftenAndAmongWhateverItIsAskedOf() => TestWorld.Run(_ =>
    {
        var layout = SampleLines.Layout("sample-ring");
        Vector3[] places =
        [
            .. from track in layout.Tracks
               from step in Enumerable.Range(0, (int)(track.Length / 60f))
               select track.PoseAt(step * 60f).Position + new Vector3(0f, 2f, 0f),
            .. from station in layout.Stations
               select station.Frame.ToWorld(station.Exits[0] with { Y = 2f }),
        ];
        var map = new ZoneMap(layout);
        var zones = new HashSet<SceneryZone>();
        foreach (var (place, before) in places.Zip(places.Reverse()))
        {
            var alone = new ZoneMap(layout);
            var expected = alone.All.ToList().IndexOf(alone.At(place));
            map.At(before);
            var found = map.At(place);
            Assert.Same(found, map.At(place));
            Assert.Equal(expected, map.All.ToList().IndexOf(found));
            zones.Add(found);
        }

        Assert.True(zones.Count > 3, $"the places lie in only {zones.Count} zones");

        // The passages to the stairs run on beside the tunnels past the end walls, but belong to the hall.
        foreach (var station in layout.Stations)
            foreach (var exit in station.Exits)
            {
                var beyondEndWall = MathF.Sign(exit.Z) * (StationLayout.HalfLength + Stairways.BackZ / 2f);
                var passage = station.Frame.ToWorld(exit with { Y = 2f, Z = beyondEndWall });
                Assert.Same(map.Of(station), map.At(passage));
                if (station.File.Setting != StretchKind.Tunnel) continue;
                var pastPassage = station.Frame.ToWorld(exit with { Y = 2f, Z = 2f * beyondEndWall + exit.Z });
                Assert.NotSame(map.Of(station), map.At(pastPassage));
            }
    });
}
