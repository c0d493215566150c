namespace Headway.Content;

/// <summary>
/// The body of the driver's desk: a table, the sloping panel and the hood over it, from wall to wall.
/// </summary>
internal static class DeskShell
{
    /// <summary>Where the panel meets the table, in panel units.</summary>
    public const float PanelFoot = -0.085f;

    private const float FasciaMetres = 0.09f;

    private static readonly float[] Stations = [-1.7f, -1.2f, -0.9f, -0.74f, -0.66f, -0.5f, -0.33f, -0.16f, 0];

    public static void Build(MeshBuilder mesh, CarPlan plan)
    {
        var (desk, design) = (plan.Desk, plan.Train.Cab);
        var toCar =
            Matrix4x4.CreateScale(desk.Scale) * Matrix4x4.CreateRotationX(float.DegreesToRadians(DeskPlan.PanelPitch))
            * Matrix4x4.CreateTranslation(desk.PanelCentre);
        float[] across = [.. Stations, .. Stations.SkipLast(1).Reverse().Select(x => -x)];
        Vector3[] Edge(Func<float, Vector3> at) =>
            Array.ConvertAll(across, x => KeptInside(plan, Vector3.Transform(at(x), toCar)));
        Vector3[] UnderBrow(float drop, float depth) => Edge(x => new Vector3(x, Brow(design.Style, x) - drop, depth));

        var foot = Edge(x => new Vector3(x, PanelFoot, 0));
        var lip = Array.ConvertAll(foot, at => at with { Z = desk.LipZ });
        var crease = design.Style == DeskStyle.Moulded ? 50 : 15;
        mesh.Use(CabLook.Desk, design.Desk.Scaled(0.8f))
            .Loft([Lowered(lip, lip[0].Y - 0.06f), lip, foot], crease: crease);
        mesh.Tint(design.Desk).Loft([foot, UnderBrow(0.016f, 0)], crease: crease);
        mesh.Tint(design.Desk.Scaled(0.35f)).Loft([UnderBrow(0.016f, 0), UnderBrow(0.012f, -0.016f)], crease: crease);

        var back = UnderBrow(0.004f, 0.12f);
        Vector3[][] brow = [UnderBrow(0.012f, -0.016f), UnderBrow(0.002f, -0.018f), UnderBrow(-0.003f, 0)];
        mesh.Tint(HoodColour(design)).Loft([.. brow, back], crease: 60);
        // Hidden from the driver, but what the desk shows through the windscreen from outside: a fascia under the hood,
        // and the darker cubby below it.
        var fascia = Lowered(back, back.Min(at => at.Y) - FasciaMetres);
        mesh.Tint(design.Desk.Scaled(0.85f)).Loft([back, fascia]);
        mesh.Tint(design.Desk.Scaled(0.4f)).Loft([fascia, Lowered(back, CarPlan.FloorHeight)]);
        mesh.Tint(design.Desk.Scaled(0.5f)).Loft([Lowered(foot, CarPlan.FloorHeight), foot]);
    }

    /// <summary>The height of the hood's edge at a place across the panel.</summary>
    private static float Brow(DeskStyle style, float x)
    {
        const float Highest = 0.078f;
        var outward = MathF.Abs(x);
        var drop = style switch
        {
            DeskStyle.Console => Maths.InverseLerp(0.66f, 0.74f, outward) * 0.075f,
            DeskStyle.Classic =>
                Maths.InverseLerp(0.33f, 0.5f, outward) * 0.02f + Maths.InverseLerp(0.66f, 0.9f, outward) * 0.07f,
            DeskStyle.Glass => Maths.InverseLerp(0.33f, 1.2f, outward) * 0.11f,
            _ => MathF.Min(0.12f, outward * outward * 0.085f),
        };
        return Highest - drop;
    }

    private static Colour HoodColour(CabDesign design) =>
        design.Style == DeskStyle.Classic ? TrainColours.Brass.Scaled(0.8f) : design.Desk.Scaled(1.2f);

    private static Vector3[] Lowered(Vector3[] edge, float height) =>
        Array.ConvertAll(edge, at => at with { Y = height });

    /// <summary>Draws a point in from the side until it lies within the cab's skin.</summary>
    private static Vector3 KeptInside(CarPlan plan, Vector3 point)
    {
        const float Clearance = CarPlan.CabWallThickness / 2;
        var slice = plan.Nose.Slice(point.Y, CarPlan.FineNoseSegments);
        point.Z = MathF.Min(point.Z, slice[^1].Z - Clearance);
        var ahead = Math.Max(1, Array.FindIndex(slice, at => at.Z >= point.Z + Clearance / 2));
        var (from, to) = (slice[ahead - 1], slice[ahead]);
        var reach = MathF.Max(
            0, float.Lerp(from.X, to.X, Maths.InverseLerp(from.Z, to.Z, point.Z + Clearance / 2)) - Clearance);
        return point with { X = Math.Clamp(point.X, -reach, reach) };
    }
}
