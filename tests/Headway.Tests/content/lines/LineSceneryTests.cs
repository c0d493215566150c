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

    [Fact]
    public void AStationInSightAlwaysHasItsPicturesAndOnesFarOffLetThemGo() => TestWorld.Run(world =>
    {
        const float Step = 20f;
        var layout = SampleLines.Layout("garden");
        var scenery = world.Root.Add(new Node("line").With(LineScenery.Build(layout)));
        var eye = scenery.Add(new Node("eye").With<Camera>());
        var stations = scenery.GetAllInChildren<OwnPictures>(includeInactive: true);
        Assert.Equal(layout.Stations.Count, stations.Count);

        var mostOutOfReach = 0;
        for (var distance = 0f; distance < layout.Forward.Length; distance += Step)
        {
            var pose = layout.Forward.PoseAt(distance);
            (eye.LocalPosition, eye.LocalRotation) = (pose.At(0f, 2f), pose.Rotation);
            world.Frames(1);
            foreach (var station in stations)
            {
                var metres = Vector3.Distance(eye.Position, station.Node.Position);
                var mayBeSeen = station.Node.IsLive && metres < Camera.FarthestByDefault + StationLayout.HalfLength;
                if (mayBeSeen && !station.IsInReach) Assert.Fail($"{station.Node.Name} is in sight from {distance} m");
            }

            mostOutOfReach = Math.Max(mostOutOfReach, stations.Count(station => !station.IsInReach));
        }

        Assert.InRange(mostOutOfReach, layout.Stations.Count / 2, layout.Stations.Count - 1);
    });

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
