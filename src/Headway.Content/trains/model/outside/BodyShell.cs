/*
 * Lays a car's outer surfaces into a mesh: painted side and nose, windows, and the walls at its
 * ends. Build makes both sides under a mirroring scope and adds the end walls after it, since
 * those span the full width. Up close the skin has holes that Glazing fills; from afar it is
 * unbroken and LitWindows lays bright panes over it. Both cut their panes from the skin's own
 * sheets, so the glass follows its curve.
 */
namespace Headway.Content;

/// <summary>A car's painted skin with its glass and its end walls.</summary>
internal static class BodyShell
{
    /// <summary>
    /// Raised takes this as a negative height, which sets the glass back behind the paint.
    /// </summary>
    private const float GlassInset = 0.012f;

    /// <summary>Nose facets that face forward more than this take the front's paint, and the rest the side's.</summary>
    private const float FrontFacing = 0.3f;

    /// <summary>About the middle of the door in a car's end wall.</summary>
    public static readonly Vector2[] EndDoorWindow =
        Outlines.RoundedRectangle(new Vector2(0.5f, 0.75f), 0.08f, 2, centre: new Vector2(0, 0.36f));

    private static readonly Vector2 GangwaySize = new(1.5f, 2.2f);

    public static void Build(MeshBuilder mesh, CarSkin skin, Paintwork paint)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var mirrored = mesh.OnSide(side);
            var nose = skin.Detail.IsFar ? skin.Nose : skin.PiercedNose;
            // Nose facets that fail FacesFront join the side and share its texture mapping; the
            // rest are added below with the front's. Both places must use the same test, or facets
            // would be doubled or lost.
            var flank = (skin.Detail.IsFar ? skin.Side : skin.PiercedSide) + nose.Where(facet => !FacesFront(facet));
            flank.AddTo(mesh.Use(paint.Material), paint.SideUv(side));
            nose.Where(FacesFront).AddTo(mesh.Use(paint.Material), Paintwork.FrontUv(side));
            if (skin.Detail.IsFar) LitWindows(mesh, skin);
            else Glazing(mesh, skin);
        }

        EndWall(mesh, skin, skin.Plan.RearZ, outward: -1);
        // A head car ends in its nose at the front, so it gets a wall at the rear alone.
        if (!skin.Plan.IsHead) EndWall(mesh, skin, skin.Plan.FrontZ, outward: 1);
    }

    /// <summary>
    /// Goes by the mean over a facet's points: normals with Z of 0.1, 0.2 and 0.5 average 0.27 and
    /// count as side, while 0.2, 0.4 and 0.6 average 0.4 and count as front.
    /// </summary>
    private static bool FacesFront(SurfacePoint[] facet) => facet.Average(point => point.Normal.Z) > FrontFacing;

    private static void Glazing(MeshBuilder mesh, CarSkin skin)
    {
        mesh.Use(Surfaces.Glass, TrainColours.WindowGlass);
        // Cab panes bring the sheet they are cut from, whereas the saloon windows are all cut from
        // the side.
        foreach (var (sheet, hole) in skin.CabGlazing.Concat(skin.Windows.Select(hole => (skin.Side, hole))))
            sheet.Within(hole).Raised(-GlassInset).AddTo(mesh);
    }

    private static void LitWindows(MeshBuilder mesh, CarSkin skin)
    {
        var plan = skin.Plan;
        // Door windows are not in plan.Windows, so they are gathered from both leaves of each
        // doorway.
        var inLeaves = plan.Doorways.SelectMany(door => new[] { plan.Leaf(door, false), plan.Leaf(door, true) });
        mesh.Use(Surfaces.Glowing, (plan.Train.Saloon.Walls * plan.Train.Saloon.Light).Scaled(0.56f)).Lit(default, 0);
        foreach (var window in plan.Windows.Concat(inLeaves.Select(plan.WindowOf)))
            skin.Side.Within(window.Stencil()).Raised(0.02f).AddTo(mesh);
        // Puts back the default lighting that was set to zero for the glowing windows, before the
        // dark nose panes are drawn.
        mesh.Lit(default).Use(Surfaces.Matt, 0x1C262E);
        foreach (var pane in skin.Panes) skin.Nose.Within(pane).Raised(0.02f).AddTo(mesh);
    }

    private static void EndWall(MeshBuilder mesh, CarSkin skin, float z, float outward)
    {
        var (plan, facing) = (skin.Plan, Vector3.UnitZ * outward);
        mesh.Use(Surfaces.Matt, plan.IsLocomotive ? plan.Train.Livery.Body : TrainColours.Equipment)
            .Polygon([.. skin.Section.Outline().Select(point => new Vector3(point, z))], facing);
        // Locomotives have a plain wall in body colour, with no gangway or door.
        if (plan.IsLocomotive) return;

        var middle = new Vector2(0, CarPlan.FloorHeight + GangwaySize.Y / 2 - 0.12f);
        var folds = skin.Detail.IsNear ? 6 : 1;
        // Rings run from the wall out to the coupler's reach, odd ones 0.08 larger, which makes
        // the bellows. Near cars get seven rings for six folds; others get two, joined by one
        // straight stretch.
        var rings = Enumerable.Range(0, folds + 1).Select(fold => Array.ConvertAll(
            Outlines.RoundedRectangle(GangwaySize + new Vector2(fold % 2 * 0.08f), 0.2f, 1, middle),
            point => new Vector3(point, z + outward * CarPlan.CouplerReach * fold / folds))).ToArray();
        // For the rear wall the rings advance toward negative z, which reverses the winding, hence
        // the flip.
        mesh.Tint(0x26282C).Loft(rings, closed: true, flipped: outward < 0).Polygon(rings[^1], facing);

        // Lies 0.005 beyond the gangway's closing face, and the window another 0.005 beyond the
        // door, so that the surfaces don't coincide.
        var door = new Vector3(middle, z + outward * (CarPlan.CouplerReach + 0.005f));
        if (!skin.Detail.IsNear) return;
        mesh.Tint(plan.Train.Livery.Body).Panel(door, facing, new Vector2(0.8f, 1.9f));
        mesh.Tint(TrainColours.Rubber).Polygon(EndDoorWindow, door + facing * 0.005f, facing);
    }
}
