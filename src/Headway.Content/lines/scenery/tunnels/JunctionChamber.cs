/*
 * Models a hall four modules long in straight local coordinates, with z running along the line,
 * and then bends it onto the track. Build makes two shapes, the hall itself and its smaller
 * fittings, so that the fittings can vanish at a shorter distance. Both are in world space by the
 * time the light is baked, so lamps and halos must go through the same Place function as the
 * vertices. SpurOffset ties the spur's rails, the columns, the gate and its lamp together: change
 * the curve and they all move.
 */
namespace Headway.Content;

/// <summary>A wide hall in a long tunnel, where a service spur leaves the line for a flood gate.</summary>
internal static class JunctionChamber
{
    public const float Metres = Modules * TrackModule.Metres;

    private const int Modules = 4;
    private const float LeftWall = -2.6f;
    private const float RightWall = 9.6f;
    private const float Roof = 5.2f;
    private const float Dado = 1.5f;
    private const float SpurRadius = 180f;
    private const float BeamSpacing = 4f;
    private const float DetailMetres = 70f;
    private const float SightMetres = 180f;

    private static readonly Colour Concrete = Colour.Hex(0x96928A);
    private static readonly Colour TubeLight = Colour.Hex(0xF2F2DC);
    private static readonly Colour GateRed = Colour.Hex(0xFF3A2A);
    /// <summary>
    /// FloodGate takes its x from this lamp, so that gate and lamp both stand where the spur meets
    /// the end of the hall.
    /// </summary>
    private static readonly Vector3 GateLamp = new(SpurOffset(Metres), 4.55f, Metres - 0.4f);

    private static readonly Material Stained = Surfaces.Tiled("stained concrete", Patterns.Grey(256, StainedAt), 5f);

    /// <summary>
    /// There is one tube to every two beams, at z = 3.6, 11.6, 19.6 and so on, each 0.4 m short of
    /// a beam and on alternate sides. The query runs anew at each use and gives the same points.
    /// </summary>
    private static IEnumerable<Vector3> Tubes =>
        from i in Enumerable.Range(0, (int)(Metres / BeamSpacing / 2f))
        select new Vector3(i % 2 == 0 ? 0.4f : 5.6f, Roof - 0.8f, (2 * i + 1) * BeamSpacing - 0.4f);

    /// <summary>Builds it along a track from a distance on, in world space, between tunnels of a lining.</summary>
    public static Node Build(Track track, float from, Lining lining)
    {
        Vector3 Place(Vector3 point) => track.PoseAt(from + point.Z).At(point.X, point.Y);

        Shape Model(float cell, Action<MeshBuilder> build) => Shape.Of(mesh =>
        {
            mesh.Cell = cell;
            build(mesh);
            // This bends vertices alone, so a long face follows the curve just as closely as it
            // has vertices along its length. Position and normal are both worked out from the
            // unbent vertex, whose z is still the distance into the hall.
            mesh.Adjust(vertex => vertex with
            {
                Position = Place(vertex.Position),
                Normal = Vector3.Transform(vertex.Normal, track.PoseAt(from + vertex.Position.Z).Rotation),
            });
        });

        var hall = Model(1.5f, mesh => Hall(mesh, lining));
        var fittings = Model(3f, Fittings);
        var baker = new LightBaker { Ambient = new Vector3(0.035f), Bounce = 0.16f };
        // The light sits 0.4 m below the tube and 1 m before it, clear of the beam that the tube
        // hangs beside.
        foreach (var tube in Tubes)
            baker.Add(FixedLight.Point(Place(tube - new Vector3(0f, 0.4f, 1f)), TubeLight, 3f, 9.5f));
        baker.Add(FixedLight.Point(Place(GateLamp - Vector3.UnitZ), GateRed, 3f, 7f));
        foreach (var piece in hall.Pieces.Concat(fittings.Pieces)) baker.Add(piece.Mesh, castsShadow: false);

        var node = new Node("junction").With(baker.Bake());
        foreach (var tube in Tubes)
            node.AddChild("halo", Place(tube))
                .Add(new Flare { Colour = TubeLight, Size = 2.4f, Strength = 0.35f, FarthestMetres = DetailMetres });
        hall.AttachTo(node, isStatic: true, farthest: SightMetres);
        return fittings.AttachTo(node, isStatic: true, farthest: DetailMetres);
    }

    /// <summary>
    /// A parabola that stands in for a circular arc, close enough while z is small beside the
    /// radius. At z = 36 it gives 3.6 m.
    /// </summary>
    private static float SpurOffset(float z) => z * z / (2f * SpurRadius);

    private static float StainedAt(float u, float v)
    {
        var (joint, board) = Patterns.Bond(u, v, 2, 10, offset: 0.5f);
        // Damp patches need both noises to be high at once, as the two are multiplied. Near a
        // joint the result is darkened further, to as little as three quarters.
        var damp = 0.25f * Noise.Step(0.3f, 0.7f, Noise.Smooth(u, v, 30, 2) * Noise.Smooth(u, v, 5, 3, seed: 1));
        return (0.58f + 0.08f * board + 0.42f * Noise.Fractal(u, v, 4, 5) - damp)
            * float.Lerp(0.75f, 1f, Noise.Step(0.001f, 0.004f, joint));
    }

    private static void Hall(MeshBuilder mesh, Lining lining)
    {
        const float Floor = PermanentWay.BedLevel;
        mesh.Use(Surfaces.Gravel, 0x6A5F52).Room(new(LeftWall, Floor, 0f), new(RightWall, Roof, Metres), Faces.Bottom);
        mesh.Use(Stained, 0x5E6B62)
            .Room(new(LeftWall, Floor, 0f), new(RightWall, Dado, Metres), Faces.Left | Faces.Right);
        mesh.Tint(Concrete)
            .Room(new(LeftWall, Dado, 0f), new(RightWall, Roof, Metres), Faces.Left | Faces.Right | Faces.Top);
        // Starts one spacing in and stops short of the far end, as the tunnel mouths and end walls
        // stand there.
        for (var z = BeamSpacing; z < Metres; z += BeamSpacing) Frame(mesh, z);

        mesh.Use(Stained, Concrete);
        using (mesh.At(Vector3.Zero, yaw: 180f)) TunnelMouth.Build(mesh, lining);
        using (mesh.At(0f, 0f, Metres)) TunnelMouth.Build(mesh, lining);
        const Faces Ends = Faces.Back | Faces.Front;
        // The end walls are made in two pieces, one to the right of the tunnel mouth and one above
        // it, which leaves the opening free.
        mesh.Room(new(TunnelMouth.HalfWidth, Floor, 0f), new(RightWall, Roof, Metres), Ends)
            .Room(new(LeftWall, TunnelMouth.Top, 0f), new(TunnelMouth.HalfWidth, Roof, Metres), Ends);

        FloodGate(mesh);
        PermanentWay.Rails(mesh, Detail.Middle, 0f, Metres);
        foreach (var tube in Tubes)
            mesh.Use(Surfaces.Lamp, TubeLight).Box(tube, new(1.5f, 0.1f, 0.16f), Faces.NoTop);
    }

    /// <summary>A roof beam on wall piers, with a column too where the tracks have parted far enough.</summary>
    private static void Frame(MeshBuilder mesh, float z)
    {
        const float HalfThickness = 0.25f;
        const float ClearOfBothTracks = 4.3f;
        void Upright(float left, float right, Faces faces) => mesh.Block(
            new(left, PermanentWay.BedLevel, z - HalfThickness), new(right, Roof, z + HalfThickness), faces);

        mesh.Use(Stained, Concrete).Block(new(LeftWall, Roof - 0.7f, z - HalfThickness),
            new(RightWall, Roof, z + HalfThickness), Faces.Bottom | Faces.Back | Faces.Front);
        Upright(LeftWall, LeftWall + 0.3f, Faces.Sides & ~Faces.Left);
        Upright(RightWall - 0.4f, RightWall, Faces.Sides & ~Faces.Right);
        // Beyond 4.3 m of offset the column fits midway between the tracks; before that it stands
        // 3.2 m to the right of the spur. At z = 36 the offset is 3.6 and x is 6.8; at z = 40 it
        // is 4.44 and x is 2.22.
        var x = SpurOffset(z) > ClearOfBothTracks ? SpurOffset(z) / 2f : SpurOffset(z) + 3.2f;
        Upright(x - 0.22f, x + 0.22f, Faces.Sides);
        // The bands are 2 cm wider and deeper than the column, so their faces stand 1 cm proud of
        // it and do not flicker against it.
        for (var band = 0; band < 5; band++)
            mesh.Use(Surfaces.Matt, band % 2 == 0 ? 0xD9AE2Bu : 0x1E1D1Cu)
                .Box(new(x, 0.4f + 0.25f * band, z), new(0.46f, 0.25f, 0.52f), Faces.Back | Faces.Left);
    }

    private static void FloodGate(MeshBuilder mesh)
    {
        var centre = new Vector3(GateLamp.X, 2f, Metres - 0.15f);
        mesh.Use(Surfaces.WornPaint, 0x4F6158).Box(centre, new(4.4f, 4.5f, 0.3f), Faces.All & ~Faces.Front);
        for (var rib = -2; rib <= 2; rib++)
            mesh.Tint(0x3E4D46).Box(centre + new Vector3(0f, rib * 0.95f, -0.2f), new(4.4f, 0.16f, 0.2f));
        mesh.Use(Surfaces.Lamp, GateRed).Sphere(GateLamp, 0.11f, sides: 6);
    }

    private static void Fittings(MeshBuilder mesh)
    {
        var sleepers =
            Shape.Of(module => PermanentWay.Sleepers(module, Detail.Middle, Surfaces.Speckled, PermanentWay.Timber));
        // The spur is laid straight in a mesh of its own, because the sideways shift below must
        // not touch the main line's fittings.
        var spur = new MeshBuilder { Cell = 3f };
        PermanentWay.Rails(spur, Detail.Far, 4f, Metres);
        for (var i = 0; i < Modules; i++)
        {
            using (mesh.At(0f, 0f, i * TrackModule.Metres))
            {
                mesh.Add(sleepers);
                PermanentWay.ThirdRail(mesh, Detail.Middle);
                CableRuns.AlongWall(mesh, TunnelSection.Of(Lining.Box), Detail.Middle, side: -1);
            }
            // The first module has no sleepers for the spur, as the two tracks all but coincide
            // there. The later ones lie 1 cm lower, so that their tops do not fight with the main
            // line's where they overlap.
            if (i > 0)
                using (spur.At(0f, -0.01f, i * TrackModule.Metres)) spur.Add(sleepers);
        }
        // Must follow all additions to the spur and come before the hall is bent. It slides each
        // vertex sideways by its own z, so the sleepers are sheared and not turned.
        mesh.Add(spur.Adjust(vertex =>
            vertex with { Position = vertex.Position + Vector3.UnitX * SpurOffset(vertex.Position.Z) }).Build());

        mesh.Use(Surfaces.WornPaint, 0x8E9598)
            .Sweep(Outlines.Circle(0.45f, 8, new(RightWall - 1f, 3.8f)), 0f, Metres, closed: true, SweptShapes.Smooth);
        // Starting at 10 puts each box midway between two wall piers: the first spans 8.8 to 11.2
        // m, between the piers at 8 and 12.
        for (var z = 10f; z < Metres / 2f + 4f; z += BeamSpacing)
            mesh.Box(new(RightWall - 0.4f, 0.75f, z), new(0.7f, 2f, 2.4f), Faces.NoBottom);
    }
}
