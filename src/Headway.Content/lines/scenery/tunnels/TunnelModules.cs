using System.Collections.Concurrent;

namespace Headway.Content;

/// <summary>Puts tunnel modules together, lights them, and lays them along a track.</summary>
internal static class TunnelModules
{
    private const int FinestFromQuality = 4;
    private const float NearMetres = 5f;
    private const float SleeperMetres = 15f;
    private const float MiddleMetres = 33f;
    private const float FittingsMetres = 85f;
    private const float FarMetres = 180f;
    private const float LengthMetres = TrackModule.Metres / 4f;
    private const int LeastTrianglesCut = 300;
    private const float LampStrength = 4.2f;
    private const float LampRange = 7.6f;

    /// <summary>Between its lamps a tunnel is nearly dark, so that each lamp stands in a pool of its own.</summary>
    private static readonly Vector3 Gloom = new(0.05f, 0.047f, 0.052f);
    private static readonly Vector3 HallGlow = new(0.3f, 0.29f, 0.27f);

    private static readonly TunnelFixture[] Rota =
    [
        TunnelFixture.DistancePlate, TunnelFixture.Cabinets, TunnelFixture.CrossPassage, TunnelFixture.DistancePlate,
        TunnelFixture.Telephone, TunnelFixture.Bulkhead, TunnelFixture.Cabinets,
    ];

    private static readonly ConcurrentDictionary<(Lining, TunnelFixture, Detail), Lazy<TrackModule>> Modules = [];
    private static readonly ConcurrentDictionary<(Lining, Beyond, bool, Detail), Lazy<TrackModule>> Ends = [];

    /// <summary>What lies past the end of a tunnel, and shines a little way into it.</summary>
    public enum Beyond { Tunnel, Hall, Daylight }

    /// <summary>
    /// Between which distances, before the reach of detail is applied, a module closes its bore with darkness.
    /// </summary>
    public static (float Nearest, float Farthest) PluggedMetres => (PlugNearest, PlugFarthest);

    private const float PlugNearest = FarMetres - 2f * TrackModule.Metres, PlugFarthest = 1.5f * FarMetres;

    private static Detail Closest => Quality.Level >= FinestFromQuality ? Detail.Finest : Detail.Near;

    public static void Lay(Node parent, Track track, TrackSpan span, Beyond before, Beyond after, int seed)
    {
        const int ModulesPerFixture = 4;
        TrackModule.Lay(parent, track, span.From, span.To, (index, count) =>
        {
            if (index == 0 && before != Beyond.Tunnel) return End(span.Lining, before, isStart: true);
            if (index == count - 1 && after != Beyond.Tunnel) return End(span.Lining, after, isStart: false);

            var middle = float.Lerp(span.From, span.To, (index + 0.5f) / count);
            var hidesSignal = track.Signals.Any(signal => signal.Distance - middle is > -6f and < 22f);
            return Module(span.Lining, index % ModulesPerFixture != 2 || hidesSignal
                ? TunnelFixture.None
                : Rota[(seed + (int)span.From + index / ModulesPerFixture) % Rota.Length]);
        });
    }

    private static TrackModule Module(Lining lining, TunnelFixture fixture) =>
        Modules.GetOrAdd((lining, fixture, Closest), _ => new(() => Build(TunnelSection.Of(lining), fixture))).Value;

    private static TrackModule End(Lining lining, Beyond beyond, bool isStart)
    {
        Vertex Brightened(Vertex vertex)
        {
            var depth = vertex.Position.Z / TrackModule.Metres;
            var share = MathF.Pow(Math.Clamp(isStart ? 1f - depth : depth, 0f, 1f), 2f);
            return beyond == Beyond.Daylight
                ? vertex with { Openness = 0.6f * share }
                : vertex with { Light = vertex.Light + HallGlow * share };
        }

        return Ends.GetOrAdd(
            (lining, beyond, isStart, Closest),
            _ => new(() => Module(lining, TunnelFixture.None).WithVertices(Brightened))).Value;
    }

    private static TrackModule Build(TunnelSection section, TunnelFixture fixture)
    {
        var mesh = new MeshBuilder { Cell = 1f };
        var fixtureLight = TunnelFixtures.Build(mesh, section, fixture);
        var fittings = new TrackModule.Layer(mesh.Build(), 0f, FittingsMetres);
        if (fixture != TunnelFixture.None && fixtureLight == null)
        {
            // A fixture without a light of its own leaves the walls as they are, and can share them.
            Bake(section, [fittings], null);
            return new TrackModule([fittings]) { Under = Module(section.Lining, TunnelFixture.None) };
        }

        TrackModule.Layer[] layers =
        [
            new(Model(section, Closest), 0f, NearMetres),
            new(Model(section, Detail.Middle), NearMetres, MiddleMetres),
            new(Model(section, Detail.Far), MiddleMetres, FarMetres),
            new(Sleepers(), 0f, SleeperMetres),
            fittings,
        ];
        var field = Bake(section, layers, fixtureLight);

        // The finest level is drawn only about the eye, and the module that the eye stands in lies mostly behind it:
        // drawn whole, at 439 s of the garden line's trip its two modules were 9,272 of the picture's 23,277
        // triangles. Cut in lengths, those behind the eye are left out; once lit, as the baker reads which way each
        // corner's triangles lie, and a cut would turn the light at the edges of each length.
        layers[0] = layers[0] with { Shape = layers[0].Shape.InLengths(LengthMetres, LeastTrianglesCut) };
        var plug = new TrackModule.Layer(Plug(section), PlugNearest, PlugFarthest);
        return new TrackModule([.. layers, plug]) { Equip = node => node.With(field.Copy()).Add(Halo(section)) };
    }

    /// <summary>Nothing casts a shadow: the ribs are finer than the baker's grid, and their shade is painted.</summary>
    private static LightField Bake(TunnelSection section, TrackModule.Layer[] layers, FixedLight? fixtureLight)
    {
        var baker = new LightBaker { Ambient = Gloom, Bounce = 0.12f };
        var source = TunnelFixtures.LampPosition(section) + new Vector3(0.5f, -0.3f, 0f);
        for (var neighbour = -1; neighbour <= 1; neighbour++)
            baker.Add(FixedLight.Point(
                source + Vector3.UnitZ * neighbour * TrackModule.Metres, section.LampColour, LampStrength, LampRange));
        if (fixtureLight is { } light) baker.Add(light);
        foreach (var piece in layers.SelectMany(layer => layer.Shape.Pieces)) baker.Add(piece.Mesh, castsShadow: false);
        return baker.Bake();
    }

    private static Node Halo(TunnelSection section) =>
        new Node("halo") { LocalPosition = TunnelFixtures.LampPosition(section) }.With(new Flare
        {
            Colour = section.LampColour,
            Size = 1.6f,
            Strength = 0.6f,
            FarthestMetres = FittingsMetres,
        });

    private static Shape Model(TunnelSection section, Detail detail) => Shape.Of(mesh =>
    {
        mesh.Cell = detail switch { Detail.Finest => 1f, Detail.Near => 1.5f, Detail.Middle => 2f, _ => 4f };
        new TunnelLining(mesh, section, detail).Build();
        CableRuns.Build(mesh, section, detail);
        TunnelFixtures.Lamp(mesh, section, detail);
        PermanentWay.Rails(mesh, detail);
        PermanentWay.ThirdRail(mesh, detail);
        if (detail == Detail.Middle) PermanentWay.PaintedSleepers(mesh, PermanentWay.Timber);
    });

    private static Shape Sleepers() =>
        Shape.Of(mesh => PermanentWay.Sleepers(mesh, Detail.Near, Surfaces.Speckled, PermanentWay.Timber));

    /// <summary>
    /// Darkness across the tunnel where drawing stops, or the sky would show at the end of a straight.
    /// </summary>
    private static Shape Plug(TunnelSection section) => Shape.Of(mesh =>
    {
        Vector3[] corners =
            [.. section.Outline(Detail.Far, -0.1f).Select(at => new Vector3(at, TrackModule.Metres / 2f))];
        mesh.Lit(Vector3.Zero, openness: 0f).Use(Surfaces.Matt, Colour.Black)
            .Polygon(corners, -Vector3.UnitZ).Polygon(corners, Vector3.UnitZ);
    });
}
