/*
 * Checks the geometry and the validation of lines. Most tests run once per name in
 * SampleLines.Names, build that line's layout and sample it at fixed steps: joints between tracks,
 * the search for a place on a track, curves, platforms, rails found from beside them, and
 * furniture. The last test instead spoils one piece of a sample's text and expects reading or
 * laying it out to fail with the right field named.
 */
namespace Headway.Tests;

public sealed class LineLayoutTests
{
    public static TheoryData<string> Lines => SampleLines.Names;

    [Theory, MemberData(nameof(Lines))]
    public void TracksMeetWithoutAGapOrAKink(string name)
    {
        var layout = SampleLines.Layout(name);
        foreach (var track in layout.Tracks)
        {
            // A track that leaves or joins another must begin or end at the very pose recorded for
            // that place, in direction as well as position.
            if (track.Leaves is { } leaves) AssertSame(leaves.Pose, track.PoseAt(0f));
            if (track.Joins is { } joins) AssertSame(joins.Pose, track.PoseAt(track.Length));
            // A millimetre before the start of a closed track must be its end, which shows that
            // negative distances wrap round.
            if (track.IsClosed) AssertSame(track.PoseAt(-0.001f), track.PoseAt(0f));
        }

        static void AssertSame(TrackPose a, TrackPose b)
        {
            Assert.InRange(Vector3.Distance(a.Position, b.Position), 0f, 0.02f);
            // Between unit vectors, a distance of 0.005 is a turn of about 0.3 degrees.
            Assert.InRange(Vector3.Distance(a.Forward, b.Forward), 0f, 0.005f);
        }
    }

    /// <summary>
    /// The search from the points last found must land where a search by halves for every guess does, to the bit:
    /// aside from the rails, across the ends of a track and round a closed one.
    /// </summary>
    [Theory, MemberData(nameof(Lines))]
    public void APlaceNearAGuessIsFoundAsBySearchingEveryTime(string name)
    {
        foreach (var track in SampleLines.Layout(name).Tracks)
        {
            // Carried from each look to the next, as the finder does: near by, some steps away, or far off.
            var segment = -1;
            // Starting 23 m before the track and running 23 m past it also tests places that must
            // be clamped or wrapped.
            for (var distance = -23f; distance < track.Length + 23f; distance += 7.3f)
            {
                var pose = track.PoseAt(distance);
                foreach (var aside in (ReadOnlySpan<float>)[0f, 2.5f, -6f])
                {
                    var position = pose.Position + pose.Right * aside + Vector3.UnitY * 0.4f;
                    foreach (var guess in (ReadOnlySpan<float>)[distance, distance - 17f, distance + 31f])
                    {
                        var expected = Searched(track, position, guess);
                        // The tuples are compared exactly, with no tolerance, so even a difference
                        // in rounding fails.
                        Assert.Equal((expected, track.PoseAt(expected)), track.PlaceNear(position, guess, ref segment));
                    }
                }
            }
        }

        static float Searched(Track track, Vector3 position, float guess)
        {
            for (var i = 0; i < 3; i++)
            {
                var pose = track.PoseAt(guess);
                // Each round moves the guess by the part of the offset that lies along the track;
                // what lies aside or above adds nothing. On a straight, a guess 17 m short is
                // right after one round, and curves need the others.
                guess += Vector3.Dot(position - pose.Position, pose.Forward);
            }
            var length = track.Length;
            // On a closed track of 100 m, -3 becomes 97 and 103 becomes 3; on an open one they
            // become 0 and 100.
            return track.IsClosed ? guess - MathF.Floor(guess / length) * length : Math.Clamp(guess, 0f, length);
        }
    }

    [Theory, MemberData(nameof(Lines))]
    public void CurvesAreWideAndPlatformsStraightAndLevel(string name)
    {
        var layout = SampleLines.Layout(name);
        foreach (var track in layout.Tracks)
        {
            var isRunning = track == layout.Forward || track == layout.Backward;
            // Tracks other than the two running ones are held to the loop radius. The factor
            // leaves 2% for sampling: a least radius of 100 m would pass at 98.
            var least = (isRunning ? Gauge.LeastRunningRadius : Gauge.LoopRadius) * 0.98f;
            for (var distance = 0f; distance < track.Length; distance += 5f)
                Assert.InRange(Math.Abs(track.CurvatureBetween(distance, distance + 20f)), 0f, 1f / least);
        }

        foreach (var station in layout.Stations)
            foreach (var (stop, side) in new[] { (station.Forward, 1f), (station.Backward, -1f) })
                for (var along = -30f; along <= Gauge.PlatformLength + 30f; along += 10f)
                {
                    // In the station's frame the backward stop is the forward one turned by half a
                    // circle, so the sign flips both X and Z. At 0 m along, forward expects Z at
                    // -HalfLength and backward at +HalfLength. Y stays 0, which is the check for
                    // level.
                    var expected = new Vector3(station.TrackOffset, 0f, along - StationLayout.HalfLength) * side;
                    var actual = station.Frame.ToLocal(stop.Track.PoseAt(stop.PlatformStart + along).Position);
                    Assert.InRange(Vector3.Distance(expected, actual), 0f, 0.03f);
                }
    }

    [Theory, MemberData(nameof(Lines))]
    public void ABogieBesideTheRailsFindsThemAgain(string name)
    {
        var layout = SampleLines.Layout(name);
        foreach (var track in layout.Tracks)
            for (var distance = 1f; distance < track.Length; distance += 7f)
            {
                var pose = track.PoseAt(distance);
                // The point is about 0.45 m off the track, so handing it back unchanged would fail
                // the 0.25 m limit below.
                var found = layout.Nearest(pose.At(0.4f, 0.2f), pose.Forward).Pose;

                // Just past a switch the other road is as good an answer, and still within the car's width.
                Assert.InRange(Vector3.Distance(pose.Position, found.Position), 0f, 0.25f);
            }
    }

    [Theory, MemberData(nameof(Lines))]
    public void NothingStandsWherePeopleWaitOrLeave(string name)
    {
        // Nor in the way of someone walking up to a way out, or looking for it from down the platform.
        const float Approach = 5f;
        foreach (var station in SampleLines.Layout(name).Stations)
            foreach (var footprint in station.Furniture.Select(piece => piece.Footprint))
            {
                foreach (var exit in station.Exits)
                {
                    // The patch reaches from the exit towards the station's middle: for an exit at
                    // Z 40 its centre is at 37.5, for one at -40 at -37.5.
                    var ahead = Patch.Around(exit.X, exit.Z - MathF.Sign(exit.Z) * Approach / 2f, 2f, Approach);
                    // Being apart on one axis is enough, and edges that only touch count as clear.
                    var isClear = footprint.MaxX <= ahead.MinX || footprint.MinX >= ahead.MaxX
                        || footprint.MaxZ <= ahead.MinZ || footprint.MinZ >= ahead.MaxZ;
                    Assert.True(isClear, $"{station.File.Id}: a {footprint} stands before the way out at {exit}");
                }
                // Only X is compared here, so furniture must keep out of the waiting strip along
                // the station's whole length.
                foreach (var area in new[] { station.Forward.WaitingArea, station.Backward.WaitingArea })
                    Assert.True(footprint.MaxX <= area.MinX || footprint.MinX >= area.MaxX);
            }
    }

    /// <summary>
    /// Each row gives a sample, the text to replace, its replacement and the field that the error
    /// must name. The value 1e39 is valid JSON but beyond the range of a float, which ends near
    /// 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("riverside", "\"velgrad\"", "\"atlantis\"", "city")]
    [InlineData("riverside", "\"id\": \"riverside\"", "\"id\": \"../riverside\"", "id")]
    [InlineData("riverside", "\"#E5484D\"", "7", "colour")]
    [InlineData("riverside", "\"old-market\"", "\"riverside\"", "stations[1].id")]
    [InlineData("riverside", "\"metres\": 230", "\"metres\": 1e39", "stations[0].approach[0].metres")]
    [InlineData("riverside", "\"turn\": 14", "\"trun\": 14", "stations[0].approach[0].trun")]
    [InlineData("riverside", "\"turn\": 14", "\"turn\": 40", "stations[0].approach[0].turn")]
    [InlineData("riverside", "\"level\": -11", "\"level\": -2", "stations[0].approach[2].level")]
    [InlineData("riverside", "\"level\": -11", "\"level\": -40", "stations[0].approach[2].level")]
    [InlineData("riverside", "\"wall\": \"#1E8088\",", "", "stations[0].palette.wall")]
    [InlineData("riverside", "\"label\": \"1\",", "\"label\" \"1\",", "(line 4)")]
    [InlineData("riverside", "\"stucco\"", "\"thatch\"", "stations[1].style.ceiling")]
    [InlineData("riverside", "\"pylon\"", "\"open-canopy\"", "stations[1].architecture")]
    [InlineData("sample-ring", "\"turn\":90", "\"turn\":89", "closing")]
    [InlineData("sample-ring", "\"metres\":400", "\"metres\":900", "closing")]
    public void ABadFileIsRefusedByNameAndField(string name, string sound, string spoilt, string field)
    {
        // Replace changes every occurrence, and none if the sample no longer holds the text; then
        // nothing is thrown and the row fails, so edits to a sample may need edits here.
        var text = SampleLines.Text(name).Replace(sound, spoilt);

        // Reading and laying out are both inside the lambda, so a refusal from either counts.
        var error = Assert.Throws<LineFileException>(() => new LineLayout(LineFileReader.Read(text, "bad.json")));

        Assert.StartsWith($"bad.json: {field}: ", error.Message);
    }
}
