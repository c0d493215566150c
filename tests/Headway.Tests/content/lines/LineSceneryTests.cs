using System.Text.Json.Nodes;

namespace Headway.Tests;

public sealed class LineSceneryTests
{
    public static TheoryData<string> Lines => SampleLines.Names;

    [Theory, MemberData(nameof(Lines))]
    public void NothingReachesIntoTheWayOfACar(string name) => TestWorld.Run(world =>
    {
        const float HalfWidth = 1.4f, Sill = 0.5f, Cantrail = 3.2f, Roof = 3.75f, RoofHalfWidth = 1.1f;
        var layout = SampleLines.Layout(name);
        var scenery = world.Root.Add(LineScenery.Build(layout));

        // A basin that would flood the railway is left out without a word, which no shipped line may rely on.
        var isByWater = layout.Centre.Sections.Any(each => each.Stretch.District is District.Docks or District.Lake);
        var surfaces = scenery.GetAllInChildren<Model>().Select(model => model.Material);
        Assert.Equal(isByWater, surfaces.Contains(OutdoorSurfaces.Water));

        Vector3[] around = [new(2f, 0f, 2f), new(-2f, 0f, 2f), new(2f, 0f, -2f), new(-2f, 0f, -2f)];
        var beside = layout.Tracks.SelectMany(track => track.Points)
            .SelectMany(point => around.Select(offset => CellOf(point + offset))).ToHashSet();

        // Modules repeat, so a sample of them will do; the plugs at the limit of sight close the tunnel on purpose.
        // Halos and pools are only light.
        var models = scenery.GetAllInChildren<Model>()
            .Where(model => model is { NearestMetres: 0, Material.Blend: < Blend.Additive })
            .DistinctBy(model => model.Mesh);
        foreach (var model in models)
        {
            foreach (var corner in model.Mesh.Indices.Distinct())
            {
                var point = model.Node.ToWorld(model.Mesh.Vertices[corner].Position);
                if (!beside.Contains(CellOf(point))) continue;
                var place = layout.Nearest(point);
                var seen = place.Pose.ToLocal(point);
                var isInTheWay = seen.Y is > Sill and < Roof && Math.Abs(seen.Z) < 0.1f && !IsAtABuffer(place)
                    && Math.Abs(seen.X) < (seen.Y < Cantrail ? HalfWidth : RoofHalfWidth);
                if (isInTheWay)
                    Assert.Fail($"{model.Node.Name} at {seen}, {place.Distance} m along {place.Track.Name}");
            }
        }

        static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / 4f), (int)MathF.Floor(point.Z / 4f));

        bool IsAtABuffer(TrackPlace place) => layout.Depots.Any(depot =>
            (place.Track == depot.Out && place.Distance < 1f)
            || (place.Track == depot.In && place.Distance > depot.BufferDistance - 1f));
    });

    /// <summary>
    /// Rides the line there and back, looking ahead and behind: whatever draws a station's pictures finds them kept,
    /// an open-air station's go while its plainer far model is still in sight, and a station the camera leaves lets
    /// them go nearer than the one it comes to takes them, and a tunnel's station nearer than it can be seen from
    /// along a straight line, once its zone is out of the camera's sight.
    /// </summary>
    [Fact]
    public void AStationsPicturesAreKeptWhereTheyAreDrawnAndGoSoonerBehind() => TestWorld.Run(world =>
    {
        var layout = SampleLines.Layout("garden");
        var scenery = world.Root.Add(new Node("line").With(LineScenery.Build(layout)));
        var eye = scenery.Add(new Node("eye").With<Camera>());
        var stations = scenery.GetAllInChildren<OwnPictures>(includeInactive: true);
        Assert.Equal(layout.Stations.Count, stations.Count);
        var (cameInFrom, wentOutAt) = (new Dictionary<OwnPictures, float>(), new Dictionary<OwnPictures, float>());
        var (mostOutOfReach, goneInSight) = (0, 0);
        var was = stations.ToDictionary(station => station, station => station.IsInReach);
        foreach (var (step, seenAtStep) in RideThereAndBack(world, layout, eye))
        {
            foreach (var seen in seenAtStep)
            {
                var owner = stations.FirstOrDefault(station => station.Pictures.Contains(seen.Model.Material.Texture));
                if (owner is { IsInReach: false })
                    Assert.Fail($"{owner.Node.Name}'s pictures are drawn from {step} m out of reach");
            }

            foreach (var station in stations)
            {
                var metres = Vector3.Distance(eye.Position, station.Node.Position);
                if (station.IsInReach && !was[station]) cameInFrom.TryAdd(station, metres);
                if (!station.IsInReach && was[station] && cameInFrom.ContainsKey(station))
                    wentOutAt.TryAdd(station, metres);
                var isInSight = station.Node.IsLive && metres < Camera.FarthestByDefault + StationLayout.HalfLength;
                if (isInSight && !station.IsInReach) goneInSight++;
                was[station] = station.IsInReach;
            }

            mostOutOfReach = Math.Max(mostOutOfReach, stations.Count(station => !station.IsInReach));
        }

        Assert.True(mostOutOfReach >= layout.Stations.Count / 2, $"at most {mostOutOfReach} stations let theirs go");
        Assert.True(goneInSight > 0, "no station's pictures went while it was in sight");
        Assert.All(wentOutAt, each => Assert.True(each.Value < cameInFrom[each.Key],
            $"{each.Key.Node.Name} let its pictures go at {each.Value} m and took them at {cameInFrom[each.Key]} m"));
        Assert.NotEmpty(wentOutAt);
        Assert.Contains(wentOutAt, each => each.Value < each.Key.SeenWithinMetres);
    });

    /// <summary>
    /// Rides the line there and back, looking ahead and behind: whatever draws a picture that pieces all along the
    /// line share finds it kept, and some of them go while the camera is in a tunnel or a station that does not
    /// see them.
    /// </summary>
    [Fact]
    public void ASharedPictureIsKeptWhereverItIsDrawn() => TestWorld.Run(world =>
    {
        var layout = SampleLines.Layout("garden");
        var scenery = world.Root.Add(new Node("line").With(LineScenery.Build(layout)));
        var eye = scenery.Add(new Node("eye").With<Camera>());
        var shared = scenery.GetInChildren<PicturesInReach>()!.Shared.ToDictionary(each => each.Picture);
        var mostOutOfReach = 0;
        foreach (var (step, seenAtStep) in RideThereAndBack(world, layout, eye))
        {
            foreach (var seen in seenAtStep)
            {
                var material = seen.Model.Material;
                foreach (var picture in new[] { material.Texture, material.Mask })
                {
                    if (picture != null && shared.TryGetValue(picture, out var each) && !each.IsInReach)
                        Assert.Fail($"{seen.Model.Node.Name}'s picture is drawn from {step} m out of reach");
                }
            }

            mostOutOfReach = Math.Max(mostOutOfReach, shared.Values.Count(each => !each.IsInReach));
        }

        Assert.True(mostOutOfReach >= shared.Count / 2, $"at most {mostOutOfReach} of {shared.Count} went");
    });

    /// <summary>
    /// Rides a line there and back in steps of 20 m, the eye two metres up, with a frame at each step, and gives what
    /// the eye sees there looking ahead and behind.
    /// </summary>
    private static IEnumerable<(float Step, SeenModel[] Seen)> RideThereAndBack(
        TestWorld world, LineLayout layout, Node eye)
    {
        const float Step = 20f;
        var list = new DrawList();
        var viewpoint = new Viewpoint { DetailReach = Quality.DetailReach };
        foreach (var isForward in new[] { true, false })
        {
            for (var step = 0f; step < layout.Forward.Length; step += Step)
            {
                var pose = layout.Forward.PoseAt(isForward ? step : layout.Forward.Length - step);
                (eye.LocalPosition, eye.LocalRotation) = (pose.At(0f, 2f), pose.Rotation);
                world.Frames(1);
                List<SeenModel> seen = [];
                foreach (var ahead in new[] { 1f, -1f })
                {
                    viewpoint.Aim(eye.Position, ahead * eye.Right, eye.Up, ahead * eye.Forward, new Vector2(2f),
                        near: 0.1f, far: Camera.FarthestByDefault);
                    list.Gather(viewpoint);
                    seen.AddRange(list.Solid.ToArray().Concat(list.SeeThrough.ToArray()));
                }

                yield return (step, [.. seen]);
            }
        }
    }

    [Fact]
    public void ALongerLineKeepsNoMoreAwakeAroundTheCamera() => TestWorld.Run(world =>
    {
        var file = JsonNode.Parse(SampleLines.Text("riverside"))!;
        var stations = file["stations"]!.AsArray();
        var asShipped = AwakeInTheSecondTunnel();
        for (var i = 0; i < 8; i++)
        {
            var station = stations[^1]!.DeepClone();
            station["id"] = $"further-{i}";
            stations.Add(station);
        }

        Assert.InRange(asShipped, 100, 1500);
        Assert.Equal(asShipped, AwakeInTheSecondTunnel());

        int AwakeInTheSecondTunnel()
        {
            var layout = new LineLayout(LineFileReader.Read(file.ToJsonString(), "longer.json"));
            var pose = layout.Forward.PoseAt(layout.Stations[0].Forward.PlatformEnd + 100f);
            var scene = world.Root.Add(new Node("line").With(LineScenery.Build(layout)));
            scene.Add(
                new Node("eye") { LocalPosition = pose.At(0f, 2f), LocalRotation = pose.Rotation }.With<Camera>());
            world.Frames(2);
            var awake = Model.All.Count;
            scene.Destroy();
            world.Frames(1);
            return awake;
        }
    });
}
