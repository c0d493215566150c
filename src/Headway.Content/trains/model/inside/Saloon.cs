/*
 * Builds the inside of a car as one shape, from the car's plan and skin. Build makes the mirrored
 * parts within BothSides, then adds the end walls, lights, handrails and signs outside it. When
 * all the geometry is in place, each vertex gets its light from Brightness, so the fittings'
 * positions do not affect the shading. Ceiling, joints and cove share one profile and height,
 * which keeps them in contact. Some steps only set a tint and rely on the material of the step
 * before.
 */
namespace Headway.Content;

/// <summary>The passengers' part of a car: floor, walls, ceiling and lights.</summary>
internal static class Saloon
{
    /// <summary>The share of the light outside that gets in through the windows.</summary>
    public const float Openness = 0.14f;

    private const float Floor = CarPlan.FloorHeight;
    private const float CeilingHalfWidth = 0.72f;

    /// <summary>
    /// A base of 0.8 with slight mottling, which the floor's colour then tints. Each cell's fleck
    /// fades to nothing at its border, and a shade of 1 adds 0.2 at the middle where a shade of 0
    /// takes 0.2 away.
    /// </summary>
    private static readonly Material Flecked = Surfaces.Tiled("saloon floor", Patterns.Grey(128, (u, v) =>
    {
        var (border, shade) = Noise.Cells(u, v, 28);
        return 0.8f + 0.1f * Noise.Fractal(u, v, 2, 2) + (shade - 0.5f) * 0.4f * Noise.Step(0.25f, 0.45f, border);
    }), metres: 0.9f);

    public static Shape Build(CarSkin skin)
    {
        var (mesh, plan) = (new MeshBuilder(), skin.Plan);
        mesh.BothSides(() =>
        {
            Flooring(mesh, plan);
            Walls(mesh, skin);
            Reveals(mesh, skin);
            Ceiling(mesh, plan);
            if (skin.Detail.IsNear) CeilingJoints(mesh, plan);
            foreach (var bay in plan.Bays.Concat(plan.EndBays)) Seating.Build(mesh, plan, bay, skin.Detail);
        });
        // These span the car's whole width, so within BothSides they would be built twice. Lights
        // and Handrails also stay outside, as they call BothSides themselves.
        EndWall(mesh, skin, plan.RearZ + CarPlan.WallThickness, inward: 1);
        EndWall(mesh, skin, plan.SaloonFrontZ - CarPlan.WallThickness, inward: -1);
        Lights(mesh, plan, skin.Detail);
        Handrails.Build(mesh, plan, skin.Detail);
        if (skin.Detail.IsNear) SaloonSigns.Build(mesh, plan);

        var light = plan.Train.Saloon.Light.ToLinear();
        // Last, because it overwrites the light of every vertex added so far, handrails and lamps
        // included.
        return mesh.Adjust(
            vertex => vertex with { Light = light * Brightness(vertex), Openness = Openness, Sunlit = 0 }).Build();
    }

    /// <summary>
    /// The roof's height less 0.25, but at most 3.27: a body 3.4 high gives 3.15, and the cap takes
    /// over above 3.52.
    /// </summary>
    public static float CeilingHeight(CarPlan plan) => MathF.Min(3.27f, plan.Train.Body.Height - 0.25f);

    /// <summary>Light from a line along the ceiling, with bounce, and darkness under the seats.</summary>
    private static float Brightness(Vertex vertex)
    {
        var at = vertex.Position;
        // The nearest point of a band one unit wide at height 3.3. Leaving z at zero makes the
        // band endless, so light does not vary along the car.
        var toLights = new Vector3(Math.Clamp(at.X, -0.5f, 0.5f) - at.X, 3.3f - at.Y, 0).Normalised();
        var direct = MathF.Max(0, Vector3.Dot(vertex.Normal, toLights));
        // Grows from 0 to 1 as x goes from 0.5 to 1 and as y falls the last 0.5 to the floor. Both
        // must hold, so the aisle floor and the upper walls stay clear of it.
        var sheltered = Noise.Step(0.5f, 1f, MathF.Abs(at.X)) * Noise.Step(Floor + 0.5f, Floor, at.Y);
        var height = Maths.InverseLerp(Floor, 3.2f, at.Y);
        // Bounce, height, direct light and a little for faces that look along the car. The aisle
        // floor at x = 0 gets 0.2 + 0.45 = 0.65, and full shelter leaves 0.38 of whatever the sum
        // is.
        return (0.2f + 0.26f * height + 0.45f * direct + 0.05f * MathF.Abs(vertex.Normal.Z)) * (1 - 0.62f * sheltered);
    }

    private static void Flooring(MeshBuilder mesh, CarPlan plan)
    {
        var colour = plan.Train.Saloon.Floor;
        // Slightly past the inner wall, so that no gap shows along the joint.
        var edge = plan.InnerHalfWidth + 0.01f;
        Strip(0, 0.55f, colour);
        Strip(0.55f, 0.95f, colour.Scaled(0.86f));
        // The same tint as the strip before. The split adds a row of vertices at 0.95, where
        // Brightness is worked out, so the shade under the seats is not stretched across one wide
        // face.
        Strip(0.95f, edge, colour.Scaled(0.86f));

        // Each vestibule has a lighter, non-slip panel.
        mesh.Use(Flecked, Colour.Lerp(colour, Colour.White, 0.22f));
        foreach (var door in plan.Doorways)
            mesh.Block(new(0, Floor, door.FromZ), new(edge - 0.1f, Floor + 0.003f, door.ToZ), Faces.Top);

        mesh.Use(Surfaces.Matt, TrainColours.Warning);
        foreach (var doorway in plan.Doorways)
            mesh.Panel(
                new Vector3(edge - 0.05f, Floor + 0.004f, doorway.MiddleZ), Vector3.UnitY,
                new Vector2(0.08f, doorway.Width));

        void Strip(float from, float to, Colour tint) => mesh.Use(Flecked, tint)
            .Block(new Vector3(from, Floor, plan.RearZ), new Vector3(to, Floor, plan.SaloonFrontZ), Faces.Top);
    }

    private static void Walls(MeshBuilder mesh, CarSkin skin)
    {
        var plan = skin.Plan;
        // Trims the side, openings already cut, to the saloon's length and height. It starts 0.03
        // below the floor, which hides the lower edge.
        var wall = skin.PiercedSide.Beyond(CarSkin.Behind(plan.SaloonFrontZ)).Beyond(CarSkin.Above(Floor - 0.03f))
            .Beyond(CarSkin.Below(CeilingHeight(plan)));
        wall.Behind(CarPlan.WallThickness).AddTo(mesh.Use(Surfaces.Matt, plan.Train.Saloon.Walls));
        if (!skin.Detail.IsNear) return;

        // Doorposts in the seats' colour, so that the way out is plain from anywhere in the car.
        mesh.Tint(plan.Train.Saloon.Seats.Scaled(0.85f));
        foreach (var doorway in plan.Doorways)
            wall.Within((doorway.Grown(0.07f) with { Top = doorway.Top }).Stencil())
                .Behind(CarPlan.WallThickness + 0.004f).AddTo(mesh);
    }

    /// <summary>The thickness of the wall where doorways and windows are cut through it.</summary>
    private static void Reveals(MeshBuilder mesh, CarSkin skin)
    {
        var windows = skin.Plan.Train.Windows;
        mesh.Use(Surfaces.Matt, TrainColours.Equipment);
        // Joins the outer skin to the inner wall, which Walls sets back by the same thickness.
        foreach (var doorway in skin.Doorways) skin.Side.Rim(doorway, 0, -CarPlan.WallThickness).AddTo(mesh);
        mesh.Tint(windows.Frame);
        foreach (var window in skin.Windows) skin.Side.Rim(window, 0, -CarPlan.WallThickness).AddTo(mesh);

        if (!windows.HasVents) return;
        foreach (var window in skin.Plan.Windows)
        {
            // The vent bar crosses 27% of the way down the window. Its x is looked up at that
            // height, as the car's side may not be upright.
            var y = window.Top - window.Height * 0.27f;
            var bar = new Vector3(skin.Section.HalfWidthAt(y) - 0.02f, y, window.MiddleZ);
            mesh.Box(bar, new Vector3(0.04f, 0.035f, window.Width), Faces.NoEnds);
        }
    }

    /// <summary>
    /// The cove, which carries the maps and posters, runs from above the doors up to the flat ceiling.
    /// </summary>
    public static (Vector2 Foot, Vector2 Head) Cove(CarPlan plan) =>
    (
        new Vector2(plan.Section.HalfWidthAt(CarPlan.DoorTop) - CarPlan.WallThickness + 0.01f, CarPlan.DoorTop - 0.01f),
        new Vector2(CeilingHalfWidth + 0.16f, CeilingHeight(plan) - 0.03f)
    );

    /// <summary>From the top of the wall in to the middle.</summary>
    private static Vector2[] CeilingProfile(CarPlan plan)
    {
        var (height, (foot, head)) = (CeilingHeight(plan), Cove(plan));
        return [foot, head, new(CeilingHalfWidth, height), new(0, height + 0.03f)];
    }

    private static void Ceiling(MeshBuilder mesh, CarPlan plan)
    {
        var (height, from, to) = (CeilingHeight(plan), plan.RearZ + 0.02f, plan.SaloonFrontZ - 0.02f);
        mesh.Use(Surfaces.Matt, Colour.Lerp(plan.Train.Saloon.Walls, Colour.White, 0.7f))
            .Sweep(CeilingProfile(plan), from, to, crease: 10);
        if (plan.Train.Saloon.HasGlobes) return;
        // A grey strip that hangs a little over 0.01 below the sloping ceiling. Cars with globes
        // go without it.
        mesh.Tint(0x8B9096).Sweep([new(0.27f, height + 0.005f), new(0.2f, height + 0.01f)], from, to);
    }

    private static void CeilingJoints(MeshBuilder mesh, CarPlan plan)
    {
        var joint = CeilingProfile(plan);
        mesh.Tint(plan.Train.Saloon.Walls.Scaled(0.8f));
        // Lowered by 0.004 so that the bands, which follow the ceiling's own profile, show beneath
        // it.
        using var lowered = mesh.At(0, -0.004f, 0);
        foreach (var z in plan.Doorways.SelectMany(doorway => new[] { doorway.FromZ - 0.07f, doorway.ToZ + 0.07f }))
            mesh.Sweep(joint, z - 0.02f, z + 0.02f, crease: 10);
    }

    private static void Lights(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        const float Pitch = 1.5f;
        var (height, design) = (CeilingHeight(plan), plan.Train.Saloon);
        var (globe, strip) = (new Vector3(0.12f, 0.1f, 0.12f), new Vector3(0.14f, 0.04f, Pitch - 0.1f));
        // Whole lamps that fit, with at least one in a very short car. A saloon 15 long gives 14.7
        // / 1.5 = 9.8, so 9.
        var count = Math.Max(1, (int)((plan.SaloonFrontZ - plan.RearZ - 0.3f) / Pitch));
        for (var i = 0; i < count; i++)
        {
            // Spaces the row evenly about the saloon's middle: nine lamps run from 6 behind it to
            // 6 ahead.
            var z = (plan.RearZ + plan.SaloonFrontZ) / 2 + (i - (count - 1) / 2f) * Pitch;
            mesh.Use(Surfaces.Lamp, design.Light.Scaled(0.85f)).BothSides(() =>
            {
                if (design.HasGlobes) mesh.Sphere(new Vector3(0.5f, height - 0.03f, z), globe, detail.IsNear ? 10 : 4);
                else mesh.Box(new Vector3(0.56f, height, z), strip, detail.IsNear ? Faces.NoTop : Faces.Bottom);
            });
        }
    }

    private static void EndWall(MeshBuilder mesh, CarSkin skin, float z, float inward)
    {
        var (walls, facing) = (skin.Plan.Train.Saloon.Walls, Vector3.UnitZ * inward);
        var door = new Vector3(0, Floor + 0.95f, z) + facing * 0.01f;
        // Points of the section below the floor are lifted to it, which gives the wall a flat
        // foot.
        var outline = skin.Section.Outline(0.03f).Select(point => new Vector3(point.X, MathF.Max(point.Y, Floor), z));
        // Each layer stands a little further out along facing than the one before, so door, panel
        // and window do not share a depth. Using facing for the offsets makes this work at both
        // ends.
        mesh.Use(Surfaces.Matt, walls.Scaled(0.94f)).Polygon([.. outline], facing)
            .Tint(TrainColours.Chassis).Panel(door, facing, new Vector2(0.82f, 1.92f))
            .Tint(walls.Scaled(0.8f)).Panel(door + facing * 0.005f, facing, new Vector2(0.76f, 1.86f))
            .Tint(0x161C22).Polygon(BodyShell.EndDoorWindow, door + facing * 0.01f, facing)
            .Tint(TrainColours.BareSteel)
            .Box(door + new Vector3(0.27f, -0.06f, 0) + facing * 0.03f, new Vector3(0.12f, 0.025f, 0.03f));
    }
}
