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

    /// <summary>
    /// A look from a hall takes each bore that it opens into once, as the looks have room for four: both tracks' at
    /// both ends. Led by its collar, a bore's sections start at the hall's opening; without, a module inside it.
    /// </summary>
    [Fact]
    public void AHallOpensIntoEachBoreByOneMouthLedByItsCollar() => TestWorld.Run(_ =>
    {
        var layout = SampleLines.Layout("sample-ring");
        var map = new ZoneMap(layout);
        var halls = layout.Stations.Select(map.Of).Where(map.IsHall).Distinct().ToList();
        Assert.NotEmpty(halls);
        foreach (var hall in halls)
        {
            var views = hall.Views.Where(view => view.Into != null).ToList();
            var mouths = views.Select(view => view.Into!).Distinct().ToList();
            Assert.InRange(mouths.Count, 2, 4);
            foreach (var view in views)
            {
                var (led, unled) = (view.Into!.FromCollar(1f), view.Into.Sections(1f));
                Assert.Equal(unled.Count + 1, led.Count);
                var collar = led[0].Middle - view.Opening;
                Assert.True(MathF.Abs(Vector3.Dot(collar, view.Along)) < 0.01f, $"the collar stands {collar} off");
                Assert.True(Vector3.Distance(unled[0].Middle, led[0].Middle) >= TrackModule.Metres);
            }

            // Another view of the same bore names the same mouth.
            Assert.Equal(mouths.Count, views.Select(view => view.Into!.FromCollar(1f)[0].Middle).Distinct().Count());
        }
    });
}
