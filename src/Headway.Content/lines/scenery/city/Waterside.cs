/*
 * Describes one stretch of water as a closed ring of shore points and derives from it the distance
 * tests, the water and bank meshes, and the places of ships and quay buildings. AllOf makes one
 * instance for each double-track run through docks or a lake district, and the constructor shapes
 * the ring with HarbourShore or LakeShore. The ring runs so that the water lies on its right,
 * which the bank profiles in Build depend on: negative x is landward. Moorings measures along the
 * railway line instead and offsets from the quay.
 */
namespace Headway.Content;

/// <summary>Water to the right of the line: a harbour open to the sea, or a lake in a park.</summary>
internal sealed class Waterside
{
    /// <summary>The width of the quay or beach. The landscape's ground ends under its middle.</summary>
    public const float BankMetres = 16f;

    private const float QuayOffset = 31f;
    private const float SeaMetres = 1100f;
    private const float SeaLevel = -2.6f;
    private const float LakeLevel = -0.6f;
    private const int StepsPerPoint = 4;

    /// <summary>
    /// Seen along the shore with the water at positive x: paving, a raised coping 0.6 m wide, then
    /// the wall, which goes 0.2 m below the sea so that no gap shows at the waterline.
    /// </summary>
    private static readonly Vector2[] Quay =
        [new(-BankMetres, 0.08f), new(-0.6f, 0.08f), new(-0.6f, 0.3f), new(0f, 0.3f), new(0f, SeaLevel - 0.2f)];

    private readonly TrackPath line;
    private readonly bool isSea;

    /// <summary>The water's edge, with the water on its right.</summary>
    private readonly Vector3[] shore;

    private Waterside(Corridor run)
    {
        isSea = run.District == District.Docks;
        line = new TrackPath([.. run.Middle.Select(pose => pose.OnTheGround.Position)], false);
        TrackPose[] near =
            [.. run.Middle.Where((_, step) => step % StepsPerPoint == 0).Select(pose => pose.OnTheGround)];
        shore = isSea ? HarbourShore(near) : LakeShore(near);
    }

    public static IEnumerable<Waterside> AllOf(List<Corridor> corridors) =>
        from run in Corridor.Runs(corridors.FindAll(corridor => corridor.IsDoubleTrack))
        where run.District is District.Docks or District.Lake
        select new Waterside(run);

    public bool Covers(Vector3 point) => Inland(point) < 0f;

    /// <summary>Metres to the shore; negative on the water.</summary>
    public float Inland(Vector3 point)
    {
        var (least, isAfloat) = (float.MaxValue, false);
        // The shore lies at ground level, so dropping the point to it makes the distances purely
        // horizontal.
        point.Y = Gauge.GroundLevel;
        for (var i = 0; i < shore.Length; i++)
        {
            var (from, edge) = (shore[i], shore[(i + 1) % shore.Length] - shore[i]);
            // The nearest place on this edge, held between its ends. Neighbouring shore points
            // must differ, or this divides zero by zero.
            var share = Maths.Clamp01(Vector3.Dot(point - from, edge) / edge.LengthSquared());
            least = Math.Min(least, Vector3.DistanceSquared(point, from + edge * share));
            // Even-odd test: each edge crossed on the way from the point toward +x flips the
            // answer. The first half holds only when the edge's ends lie on different sides in z,
            // so edge.Z is not zero in the division.
            if (from.Z > point.Z != shore[(i + 1) % shore.Length].Z > point.Z
                && point.X < from.X + edge.X * (point.Z - from.Z) / edge.Z) isAfloat = !isAfloat;
        }
        return MathF.Sqrt(least) * (isAfloat ? -1f : 1f);
    }

    public void Build(MeshBuilder mesh)
    {
        var level = Vector3.UnitY * (isSea ? SeaLevel : LakeLevel);
        mesh.Use(OutdoorSurfaces.Water, isSea ? 0x3A6C84u : 0x44747Au)
            .Polygon(Array.ConvertAll(shore, point => point + level), Vector3.UnitY);

        // One pose more than there are points: the last repeats the first, which closes the bank
        // round the ring.
        Matrix4x4[] poses = [.. Enumerable.Range(0, shore.Length + 1).Select(i => ShoreAt(i).Matrix)];
        if (isSea)
        {
            mesh.Use(OutdoorSurfaces.Concrete, 0xA39D92).Sweep(Quay, poses);
            return;
        }
        mesh.Use(OutdoorSurfaces.Ground, 0x66794A)
            .Sweep([new(-BankMetres, -0.02f), new(-12f, 0.1f), new(-5f, 0.1f)], poses);
        mesh.Tint(0xBDAE8C).Sweep([new(-5f, 0.1f), new(-2.5f, 0.1f)], poses);
        // The stones slope from the beach to 0.1 m below the lake and 0.3 m past its edge, so the
        // water meets them without a gap.
        mesh.Use(OutdoorSurfaces.Ballast, 0xA8A294).Sweep([new(-2.5f, 0.1f), new(0.3f, LakeLevel - 0.1f)], poses);
    }

    /// <summary>What floats on it and, in a harbour, what stands on its quay.</summary>
    public IEnumerable<Building> Moorings(CityStyle style, Random random)
    {
        const float BerthMetres = 170f;
        // Places a design at a distance along the line and offshore from the quay. Negative
        // offshore means on the quay, at paving height; otherwise it floats at water level. The
        // pose faces away from the line, which lays a hull parallel to the quay, and turn swings
        // it in half turns, so 0.1 is 18 degrees.
        Building At(Func<Random, Building> design, float along, float offshore, float turn = 0f)
        {
            var pose = line.PoseAt(Math.Clamp(along, 0f, line.Length));
            var height = offshore < 0f ? 0.08f : isSea ? SeaLevel : LakeLevel;
            var (sine, cosine) = float.SinCosPi(turn);
            return design(new Random(random.Next())) with
            {
                Pose = new TrackPose(pose.At(QuayOffset + offshore, height), pose.Right * cosine + pose.Forward * sine),
            };
        }

        for (var along = 0.2f * line.Length; along < 0.85f * line.Length; along += 55f)
            yield return At(Ships.SailingBoat, along, isSea ? random.Between(70f, 150f) : random.Between(22f, 60f),
                random.NextSingle());
        if (!isSea) yield break;

        Func<Random, Building> crane = style.HasContainerPort ? Quayside.GantryCrane : Quayside.JibCrane;
        Func<Random, Building>[] ships =
            style.HasContainerPort ? [Ships.ContainerShip] : [Ships.Freighter, Ships.ContainerShip, Ships.Ferry];
        // A berth is used only if 80 percent of it fits. A 500 m line gets three, with ships at
        // 102, 272 and 442 m; the last cargo would stand at 527 m and is clamped to the line's
        // end.
        for (var berth = 0; (berth + 0.8f) * BerthMetres < line.Length; berth++)
        {
            var along = (berth + 0.6f) * BerthMetres;
            yield return At(ships[berth % ships.Length], along, offshore: 12f);
            yield return At(crane, along - 18f, offshore: -7f);
            yield return At(crane, along + 16f, offshore: -7f);
            yield return At(Quayside.Cargo, along + BerthMetres / 2f, offshore: -10f);
            yield return At(berth % 2 == 0 ? Ships.Tug : Ships.Ferry, along + 70f, offshore: 52f, turn: 0.1f);
        }
        yield return At(Quayside.Lighthouse, 0.7f * line.Length, offshore: 210f);
        yield return At(Ships.Freighter, 0.4f * line.Length, offshore: 260f, turn: 0.2f);
    }

    /// <summary>
    /// The direction at a point is the average of the edges before and after it, so the swept bank
    /// turns corners evenly. Adding the length before subtracting one keeps the index from going
    /// negative at point 0.
    /// </summary>
    private TrackPose ShoreAt(int index) => new(shore[index % shore.Length],
        Vector3.Normalize(Vector3.Normalize(shore[(index + 1) % shore.Length] - shore[index % shore.Length])
            + Vector3.Normalize(shore[index % shore.Length] - shore[(index + shore.Length - 1) % shore.Length])));

    private static Vector3[] HarbourShore(TrackPose[] near)
    {
        const float CornerMetres = 60f;
        // The sides run out to sea by the overall direction of the run rather than by that of its
        // ends, so they spread apart even where the line curves.
        var chord = new TrackPose(near[0].Position, Vector3.Normalize(near[^1].Position - near[0].Position));
        Vector3[] Corner(TrackPose end, float way) =>
        [
            end.At(QuayOffset + 4f, 0f, way * 0.4f * CornerMetres),
            end.At(QuayOffset + 18f, 0f, way * 0.75f * CornerMetres),
            end.At(QuayOffset + 42f, 0f, way * CornerMetres),
            end.At(QuayOffset + 42f, 0f, way * CornerMetres) + (chord.Right + chord.Forward * way * 0.5f) * SeaMetres,
        ];

        var quay = near.Select(pose => pose.At(QuayOffset, 0f));
        // The first corner is built outward from the quay, so it is reversed to make the ring run
        // from sea to quay and out to sea again.
        return [.. Corner(near[0], -1f).Reverse(), .. quay, .. Corner(near[^1], 1f)];
    }

    private static Vector3[] LakeShore(TrackPose[] near)
    {
        const float MiddleOffset = 75f;
        const float NearWidth = MiddleOffset - 25f;
        var farWidth = Math.Min(170f, near.Length * 8f);
        // Rises from each end to 1 in the middle. The 0.15 and 0.7 hold the sine's argument short
        // of 0 and pi, so the ends stay open: with 20 points they give about 0.23, which puts the
        // shores 64 m and 83 m from the line instead of on one spot.
        float Bulge(int i) => MathF.Pow(MathF.Sin(MathF.PI * (i + 0.15f) / (near.Length - 0.7f)), 0.4f);
        return
        [
            .. near.Select((pose, i) => pose.At(MiddleOffset - NearWidth * Bulge(i), 0f)),
            .. near.Select((pose, i) => pose.At(MiddleOffset + farWidth * Bulge(i) * Bulge(i), 0f)).Reverse(),
        ];
    }
}
