namespace Headway.Content;

/// <summary>Riveted plate girders on braced trestles, and the through truss that spans the widest gap.</summary>
internal static class SteelViaduct
{
    private const float DeckTop = ConcreteViaduct.DeckTop;
    private const float Edge = ConcreteViaduct.EdgeOffset;
    private const float GirderTop = 0.55f;
    private const float GirderBottom = -1.7f;
    private const int StepsPerTrestle = 3;
    private const int StepsPerLamp = 5;

    private static readonly Colour Green = Colour.Hex(0x46645A);

    private static readonly Vector2[] Web = [new(Edge - 0.15f, DeckTop), new(Edge - 0.15f, GirderTop)];

    private static readonly Vector2[] Flange =
    [
        new(Edge - 0.15f, GirderTop), new(Edge - 0.38f, GirderTop), new(Edge - 0.38f, GirderTop + 0.07f),
        new(Edge + 0.1f, GirderTop + 0.07f),
    ];

    public static void Build(MeshBuilder mesh, MeshBuilder trim, Corridor piece)
    {
        Vector3[][] Across(float height, float way) =>
        [
            .. piece.Middle.Select((pose, i) => new[]
            {
                pose.At(-way * (piece.TrackOffsets[i] + Edge), height),
                    pose.At(way * (piece.TrackOffsets[i] + Edge), height),
            }),
        ];

        mesh.Use(OutdoorSurfaces.Decking, 0x8A7C6C).Loft(Across(DeckTop, 1f));
        mesh.Use(Surfaces.Matt, Green.Scaled(0.6f)).Loft(Across(GirderBottom + 0.4f, -1f));
        foreach (var edge in piece.Edges) Girder(mesh, trim, edge, piece.IsPlatform ? DeckTop : GirderTop);
        for (var i = 1; i < piece.Middle.Length - 1; i += StepsPerTrestle)
            Trestle(mesh, piece.Middle[i], piece.TrackOffsets[i] + Edge - 0.6f);
    }

    public static void Truss(MeshBuilder mesh, Corridor corridor)
    {
        const int Panels = 12;
        const float Member = 0.36f;
        var first = (corridor.Middle.Length - Panels) / 2;
        Vector3 Joint(int panel, float side, bool isUpper) => corridor.Middle[first + panel].At(
            side * (corridor.TrackOffsets[first + panel] + Edge + 0.3f),
            isUpper && panel is > 0 and < Panels ? 6.2f + 3.4f * MathF.Sin(MathF.PI * panel / Panels) : DeckTop);

        mesh.Use(Surfaces.Matt, Green.Scaled(1.1f));
        for (var panel = 0; panel < Panels; panel++)
        {
            var fallsAhead = panel < Panels / 2;
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                mesh.Beam(Joint(panel, side, true), Joint(panel + 1, side, true), 0.55f, 0.55f, Faces.NoEnds);
                if (panel == 0) continue;
                mesh.Beam(Joint(panel, side, false), Joint(panel, side, true), Member, Member, Faces.NoEnds);
                if (panel == Panels - 1) continue;
                mesh.Beam(Joint(panel, side, fallsAhead), Joint(panel + 1, side, !fallsAhead), 0.2f, 0.26f,
                    Faces.NoEnds)
                    .Beam(Joint(panel, side, true), Joint(panel + 1, -side, true), 0.14f, 0.14f, Faces.NoEnds);
            }
            if (panel > 0) mesh.Beam(Joint(panel, -1f, true), Joint(panel, 1f, true), Member, 0.6f, Faces.NoEnds);
        }
    }

    private static void Girder(MeshBuilder mesh, MeshBuilder trim, TrackPose[] edge, float top)
    {
        var poses = Array.ConvertAll(edge, pose => pose.Matrix);
        mesh.Use(OutdoorSurfaces.Girder, Green).Sweep([new(Edge, top), new(Edge, GirderBottom)], poses)
            .Sweep([new(Edge - 0.15f, GirderBottom), new(Edge - 0.15f, GirderBottom + 0.4f)], poses);
        if (top <= DeckTop) return;
        mesh.Sweep(Web, poses);
        trim.Use(Surfaces.Matt, Green).Sweep(Flange, poses);
        foreach (var pose in edge.SkipLast(1))
        {
            var (foot, head, toe) =
                (pose.At(Edge - 0.15f, DeckTop), pose.At(Edge - 0.15f, GirderTop), pose.At(Edge - 0.7f, DeckTop));
            trim.Triangle(foot, head, toe, pose.Forward).Triangle(foot, head, toe, -pose.Forward);
        }

        for (var i = 2; i < edge.Length; i += StepsPerLamp)
            using (trim.Transformed(edge[i].Moved(Edge - 0.05f, DeckTop).Matrix)) Verge.LampPost(trim, 5.4f);
    }

    private static void Trestle(MeshBuilder mesh, TrackPose pose, float halfWidth)
    {
        var foot = Gauge.GroundLevel - pose.Position.Y;
        if (foot > GirderBottom - 0.3f) return;
        var knee = Math.Max(foot, GirderBottom - 2.6f);
        using var placed = mesh.Transformed(pose.Matrix);
        mesh.Use(Surfaces.Matt, Green.Scaled(0.85f))
            .Block(new(-halfWidth, GirderBottom - 0.5f, -0.25f), new(halfWidth, GirderBottom + 0.4f, 0.25f),
                Faces.Sides)
            .BothSides(() => mesh
                .Block(new(halfWidth - 0.3f, foot - 0.3f, -0.3f), new(halfWidth + 0.3f, GirderBottom, 0.3f),
                    Faces.Sides)
                .Beam(new(halfWidth, knee, 0f), new(halfWidth * 0.3f, GirderBottom - 0.4f, 0f), 0.2f, 0.24f,
                    Faces.NoEnds));
    }
}
