namespace Headway.Tests;

public sealed class StationModelTests
{
    public static TheoryData<Architecture, PlatformPlan> Plans
    {
        get
        {
            var plans = new TheoryData<Architecture, PlatformPlan>();
            foreach (var architecture in Enum.GetValues<Architecture>())
                foreach (var platforms in Enum.GetValues<PlatformPlan>()) plans.Add(architecture, platforms);
            return plans;
        }
    }

    [Theory, MemberData(nameof(Plans))]
    public void EveryStyleClearsTheTrainsAndClosesItsHall(Architecture architecture, PlatformPlan platforms)
    {
        // Each roof meets each lamp in some architecture, and the other choices turn at their own pace.
        var turn = (int)architecture * 2 + (int)platforms;
        foreach (var roof in Enum.GetValues<RoofForm>())
        {
            turn++;
            var style = new StationStyle(roof, Nth<CeilingFinish>(turn + (int)roof), Nth<LampStyle>(turn),
                Nth<WallFinish>(turn), Nth<FloorPattern>(turn), Nth<ColumnStyle>(turn), Nth<Artwork>(turn));
            var line = LineFileReader.Read(SampleLines.Text("sample-ring"), "ring.json");
            var index = architecture == Architecture.OpenCanopy ? 2 : 0;
            var layout = new LineLayout(line with
            {
                Stations =
                [
                    .. line.Stations.Select((entry, i) => i != index
                        ? entry
                        : entry with { Architecture = architecture, Platforms = platforms, Style = style }),
                ],
            });
            var station = layout.Stations[index];
            var faces = FacesSeenFromCloseBy(StationModel.Build(station, line));

            AssertTrainsPass(faces, station, style);
            if (architecture != Architecture.OpenCanopy) AssertClosed(faces, station, style);
        }
    }

    [Fact]
    public void AGlassWallRisesForAStandingTrainAndTheClockRestartsBehindIt() => TestWorld.Run(world =>
    {
        HeadwayGame.Install();
        LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, 1);
        Scenes.Load(
            DrivingScene.SourceOf("glass", SampleLines.Text("riverside").Replace("coffered-vault", "glass-box")));
        world.WaitUntil(() => StartCutScene.Instance != null);
        StartCutScene.Instance!.Cancel();
        var screens = Scenes.FindAll<RisingScreen>().FindAll(screen => screen.station.IndexStation == 0);
        var (beside, opposite) =
            (screens.Single(screen => screen.servesForward), screens.Single(screen => !screen.servesForward));
        var station = beside.station;

        world.WaitUntil(() => station.playerOnStation, seconds: 200);
        Assert.Equal(0f, beside.Lift);
        var areDoorsOpen = false;
        EventAgregator.AddListener("OpenDoors", () => areDoorsOpen = true);
        world.WaitUntil(() => areDoorsOpen, seconds: 100);
        world.Wait(1f);
        Assert.True(beside.Lift > 2f);
        Assert.Equal(0f, opposite.Lift);

        world.WaitUntil(() => !station.playerOnStation, seconds: 100);
        Assert.Equal(0f, beside.Lift);
        var clockAhead = station.Node.GetAllInChildren<TimerItem>().Single(clock => clock.Node.LocalPosition.Z > 0f);
        Assert.InRange(clockAhead.timer.TimeOfDay.TotalSeconds, 0, 1);
    });

    private static void AssertTrainsPass(List<Vector3[]> faces, StationLayout station, StationStyle style)
    {
        foreach (var side in new[] { -1f, 1f })
            foreach (var aside in new[] { -1.36f, -0.7f, 0f, 0.7f, 1.36f })
                foreach (var height in new[] { 0.5f, 1.05f, 2f, 3f, 3.62f })
                {
                    var start = new Vector3(side * station.TrackOffset + aside, height, -80f);
                    Assert.False(Meets(faces, start, Vector3.UnitZ), $"{style} is in the way at {start}");
                }
    }

    /// <summary>Looks about from the middle and from near an end, anywhere but down at the track's own bed.</summary>
    private static void AssertClosed(List<Vector3[]> faces, StationLayout station, StationStyle style)
    {
        const int Looks = 120;
        foreach (var z in new[] { 0.37f, 48.3f })
            for (var i = 0; i < Looks; i++)
            {
                var eye = station.Forward.WaitingArea.Centre(2.7f) with { Z = z };
                var rise = (i + 0.5f) / Looks;
                var (sine, cosine) = MathF.SinCos(i * 2.4f);
                var way = new Vector3(cosine, 0f, sine) * MathF.Sqrt(1f - rise * rise) + Vector3.UnitY * rise;
                var atEnd = eye + way * ((MathF.CopySign(StationLayout.HalfLength, way.Z) - z) / way.Z);
                var isIntoTunnel = MathF.Abs(MathF.Abs(atEnd.X) - station.TrackOffset) < TunnelMouth.HalfWidth
                    && atEnd.Y < TunnelMouth.Top;
                Assert.True(
                    isIntoTunnel || Meets(faces, eye, way, frontsOnly: true), $"{style} is open from {eye} to {way}");
            }
    }

    private static List<Vector3[]> FacesSeenFromCloseBy(Node station) =>
    [
        .. from model in station.GetAllInChildren<Model>(includeInactive: true)
           where model.NearestMetres == 0f && model.Material.Blend == Blend.Opaque
           from corners in model.Mesh.Indices.Chunk(3)
           select Array.ConvertAll(corners, corner => model.Node.ToWorld(model.Mesh.Vertices[corner].Position)),
    ];

    private static bool Meets(List<Vector3[]> faces, Vector3 start, Vector3 way, bool frontsOnly = false) =>
        faces.Exists(face =>
        {
            var (first, second, toStart) = (face[1] - face[0], face[2] - face[0], start - face[0]);
            var across = Vector3.Cross(way, second);
            var facing = Vector3.Dot(first, across);
            if ((frontsOnly ? facing : MathF.Abs(facing)) < 1e-7f) return false;
            var turned = Vector3.Cross(toStart, first);
            var (u, v) = (Vector3.Dot(toStart, across) / facing, Vector3.Dot(way, turned) / facing);
            return u >= 0f && v >= 0f && u + v <= 1f && Vector3.Dot(second, turned) / facing > 0f;
        });

    private static T Nth<T>(int turn) where T : struct, Enum => Enum.GetValues<T>()[turn % Enum.GetValues<T>().Length];
}
