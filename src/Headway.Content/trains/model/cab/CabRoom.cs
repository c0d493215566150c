namespace Headway.Content;

/// <summary>The cab's lining, its desk and the driver's seat.</summary>
internal static class CabRoom
{
    /// <summary>The share of the light outside that gets in through the windscreen.</summary>
    public const float Openness = 0.3f;

    private const float Floor = CarPlan.FloorHeight;

    public static Shape Build(CarSkin skin)
    {
        var (mesh, plan) = (new MeshBuilder(), skin.Plan);
        var walls = plan.Train.Cab.Walls;
        // What stands off the lining goes before it, which then passes the depth test only where it shows: drawn after
        // the lining, the windscreens' surrounds and the blind painted over its pixels.
        if (skin.Detail.IsNear) SunBlind(mesh, plan);
        mesh.BothSides(() =>
        {
            if (skin.Detail.IsNear) Surrounds(mesh, skin);
            mesh.Use(CabLook.Walls, plan.Train.Windows.Frame);
            foreach (var (sheet, hole) in skin.CabGlazing) sheet.Rim(hole, 0, -CarPlan.CabWallThickness).AddTo(mesh);
            var shell = skin.PiercedSide.Beyond(CarSkin.AheadOf(plan.BulkheadZ)) + skin.PiercedNose;
            shell.Beyond(CarSkin.Above(Floor - 0.05f)).Behind(CarPlan.CabWallThickness)
                .AddTo(mesh.Use(CabLook.Walls, walls));
            Deck(mesh.Tint(0x2B2D31), plan, Floor, plan.BulkheadZ);
            Deck(
                mesh.Use(CabLook.Desk, plan.Train.Cab.Desk.Scaled(0.62f)), plan, ShelfHeight(plan),
                plan.Desk.PanelCentre.Z + 0.03f);
        });
        BackWall(mesh, skin);
        DriversSeat(mesh, plan.Desk.FigureEye);
        DeskShell.Build(mesh, plan);
        return mesh.Adjust(vertex => Lit(vertex, plan.Desk.Eye)).Build();
    }

    /// <summary>
    /// Lit by one lamp above the driver's head, and by what the pale lining throws back onto the faces turned from it:
    /// the driver never sees those, but from outside they are most of the cab.
    /// </summary>
    private static Vertex Lit(Vertex vertex, Vector3 eye)
    {
        const float Direct = 0.95f;
        const float ThrownBack = 0.35f;
        var toLamp = eye + new Vector3(0, 0.55f, 0.1f) - vertex.Position;
        var facing = Vector3.Dot(vertex.Normal, toLamp.Normalised());
        var reach = Direct * MathF.Max(0, facing) + ThrownBack * MathF.Max(0, -facing);
        var light = 0.13f + reach / (1 + toLamp.LengthSquared() * 0.55f);
        return vertex with { Light = new Vector3(1, 0.98f, 0.95f) * light, Openness = Openness, Sunlit = 0 };
    }

    private static float ShelfHeight(CarPlan plan) =>
        MathF.Min(plan.Desk.SillHeight - 0.05f, plan.Desk.PanelCentre.Y - plan.Desk.Scale * 0.06f);

    /// <summary>The right half of a level surface that fills the nose ahead of a place.</summary>
    private static void Deck(MeshBuilder mesh, CarPlan plan, float height, float fromZ)
    {
        const float Inset = CarPlan.CabWallThickness / 2;
        var front = plan.Nose.Slice(height, 3)
            .Select(at => new Vector3(MathF.Max(0, at.X - Inset), height, at.Z - Inset))
            .Where(at => at.Z > fromZ).ToArray();
        if (front.Length == 0) return;
        mesh.Polygon([new Vector3(0, height, fromZ), front[0] with { Z = fromZ }, .. front], Vector3.UnitY);
    }

    /// <summary>The rubber and the moulded frame round each windscreen.</summary>
    private static void Surrounds(MeshBuilder mesh, CarSkin skin)
    {
        var walls = skin.Plan.Train.Cab.Walls;
        foreach (var pane in skin.Plan.Train.Face.Panes)
        {
            var rubber = Stencil.FromFront(pane.Outline(5, margin: 0.014f));
            skin.PiercedNose.Within(rubber).Behind(CarPlan.CabWallThickness + 0.006f)
                .AddTo(mesh.Use(CabLook.Walls, TrainColours.Rubber));
            var frame = Stencil.FromFront(pane.Outline(5, margin: 0.04f));
            skin.PiercedNose.Within(frame).Behind(CarPlan.CabWallThickness + 0.003f)
                .AddTo(mesh.Tint(walls.Scaled(0.72f)));
        }
    }

    private static void SunBlind(MeshBuilder mesh, CarPlan plan)
    {
        const float Drop = 0.08f;
        var pane = plan.Train.Face.Panes[0];
        var top = pane.Y + pane.Height / 2;
        var halfWidth = pane.Width / 2 * (1 - MathF.Max(0, pane.Narrowing)) - pane.Radius * 0.8f;
        Vector3 At(float side, float drop)
        {
            var onGlass = plan.Nose.At(new Vector2(pane.X + side * halfWidth, top - drop)).Position;
            return onGlass - Vector3.UnitZ * 0.09f;
        }

        mesh.Use(CabLook.Walls, 0x30343B);
        foreach (var facing in new[] { -Vector3.UnitZ, Vector3.UnitZ })
            mesh.Quad(At(-1, 0), At(1, 0), At(1, Drop), At(-1, Drop), facing);
        mesh.Tint(TrainColours.Equipment).Cylinder(At(-1, Drop), At(1, Drop), 0.007f, 6);
    }

    private static void BackWall(MeshBuilder mesh, CarSkin skin)
    {
        var (z, walls) = (skin.Plan.BulkheadZ, skin.Plan.Train.Cab.Walls);
        mesh.Use(CabLook.Walls, walls.Scaled(0.62f))
            .Polygon([.. skin.Section.Outline(0.015f).Select(point => new Vector3(point, z))], Vector3.UnitZ)
            .Tint(walls.Scaled(0.45f)).Box(new Vector3(0, Floor + 0.95f, z), new Vector3(0.76f, 1.86f, 0.04f));
        var (cabinet, size) = (new Vector3(0.8f, 2.45f, z + 0.04f), new Vector3(0.55f, 0.8f, 0.08f));
        mesh.Tint(walls.Scaled(0.85f)).BothSides(() => mesh.Box(cabinet, size));
    }

    private static void DriversSeat(MeshBuilder mesh, Vector3 eye)
    {
        const float SeatedEyeHeight = 1.32f;
        using var underDriver = mesh.At(eye.X, eye.Y - SeatedEyeHeight, eye.Z - 0.15f);
        mesh.Use(CabLook.Walls, TrainColours.Chassis)
            .Box(new Vector3(0, 0.05f, 0), new Vector3(0.24f, 0.7f, 0.24f), Faces.Sides)
            .Tint(0x2A3A58).BevelledBox(new Vector3(0, 0.45f, 0.03f), new Vector3(0.5f, 0.12f, 0.48f), 0.04f)
            .BevelledBox(new Vector3(0, 0.85f, -0.26f), new Vector3(0.48f, 0.72f, 0.11f), 0.045f)
            .BevelledBox(new Vector3(0, 1.32f, -0.27f), new Vector3(0.26f, 0.19f, 0.09f), 0.04f);
    }
}
