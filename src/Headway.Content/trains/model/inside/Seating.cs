/*
 * Builds the seats of one bay by sweeping a side profile along the car, then adds a plinth beneath
 * and a screen at either end. Profiles are written as distance from the wall and height off the
 * floor, and OffWall turns them into car coordinates just before use. Detail and the train's seat
 * style choose the profile. Build sets the matt material before it calls Screen, which changes
 * just the tint.
 */
namespace Headway.Content;

/// <summary>One row of seats along the right wall.</summary>
internal static class Seating
{
    /// <summary>
    /// A seat therefore takes up 0.48 of the row's length, centred on the position that
    /// CarPlan.SeatsIn gives.
    /// </summary>
    private const float HalfPitch = 0.24f;

    private static readonly Material Cloth = Surfaces.Tiled("seat cloth", Patterns.Grey(64, (u, v) =>
    {
        var (joint, shade) = Patterns.Bond(u, v, 4, 4, offset: 0.5f);
        return 0.8f + 0.08f * Noise.Fractal(u, v, 16, 2) + 0.2f * shade * Noise.Step(0.06f, 0.09f, joint);
    }), metres: 0.24f);

    /// <summary>
    /// From the front edge over the cushion and up the back, as (distance from the wall, height off the floor).
    /// </summary>
    private static readonly Vector2[] Moulded =
    [
        new(0.49f, 0.37f), new(0.52f, 0.43f), new(0.46f, 0.46f), new(0.17f, 0.43f), new(0.11f, 0.52f),
        new(0.05f, 0.86f), new(-0.02f, 0.88f),
    ];

    /// <summary>
    /// Like the other profiles it starts at the cushion's front edge, where Build joins the plinth,
    /// and ends at the wall.
    /// </summary>
    private static readonly Vector2[] Stuffed =
    [
        new(0.49f, 0.28f), new(0.53f, 0.39f), new(0.45f, 0.47f), new(0.15f, 0.45f), new(0.19f, 0.62f),
        new(0.11f, 0.84f), new(-0.02f, 0.87f),
    ];

    /// <summary>
    /// Serves twice: as the whole seat when the car is not near, and as the shell behind single
    /// seats when it is.
    /// </summary>
    private static readonly Vector2[] Plain = [new(0.5f, 0.36f), new(0.5f, 0.45f), new(0.14f, 0.45f), new(0, 0.87f)];

    public static void Build(MeshBuilder mesh, CarPlan plan, (float FromZ, float ToZ) bay, CarDetail detail)
    {
        var (design, seats) = (plan.Train.Saloon, CarPlan.SeatsIn(bay));
        // A bay without seats gets no plinth or screens either, and the lookups of the first and
        // last seat below need at least one.
        if (seats.Length == 0) return;
        // Seats at 1.0 and 1.48 give a row from 0.76 to 1.72, which relies on the positions being
        // in ascending order.
        var (from, to) = (seats[0] - HalfPitch, seats[^1] + HalfPitch);
        var shape = !detail.IsNear ? Plain : design.Seating == SeatStyle.Sofa ? Stuffed : Moulded;
        var profile = Array.ConvertAll(shape, at => OffWall(plan, at));

        mesh.Use(detail.IsNear ? Cloth : Surfaces.Matt, design.Seats);
        if (detail.IsNear && design.Seating == SeatStyle.Single)
        {
            // Trimming 0.018 from both ends leaves each seat 0.444 wide with a gap of 0.036 to its
            // neighbour.
            foreach (var z in seats) mesh.Sweep(profile, z - HalfPitch + 0.018f, z + HalfPitch - 0.018f, crease: 60);
            // The shell runs unbroken behind the gaps. Taking 0.035 off both coordinates brings it
            // closer to the wall and lower, so that it stays under the cushions.
            mesh.Tint(0x2A2D32).Sweep([.. Plain.Select(at => OffWall(plan, at - new Vector2(0.035f)))], from, to);
        }
        else
        {
            mesh.Sweep(profile, from, to, crease: 60);
        }

        var plinth = design.Seating == SeatStyle.Sofa ? 0.44f : 0.26f;
        // Goes up from the floor and then out to the profile's first point, which closes the
        // underside of the cushion whichever profile was chosen.
        mesh.Use(Surfaces.Matt, TrainColours.Equipment)
            .Sweep([OffWall(plan, new(plinth, 0)), OffWall(plan, new(plinth, 0.3f)), profile[0]], from, to);
        // Half a screen's thickness of 0.03 beyond the row, so a near screen's inner face meets
        // the end of the seats exactly.
        foreach (var z in new[] { from - 0.015f, to + 0.015f }) Screen(mesh, plan, z, detail);
    }

    /// <summary>The panel that closes the end of a row.</summary>
    private static void Screen(MeshBuilder mesh, CarPlan plan, float z, CarDetail detail)
    {
        Vector2[] corners = [new(-0.02f, 0), new(0.3f, 0), new(0.56f, 0.36f), new(0.56f, 0.72f), new(-0.02f, 1.0f)];
        var outline =
            Array.ConvertAll(detail.IsNear ? Outlines.Rounded(corners, 0.08f, 1) : corners, at => OffWall(plan, at));
        mesh.Tint(plan.Train.Saloon.Walls.Scaled(0.88f));
        if (detail.IsNear)
        {
            mesh.Extrude(outline, z - 0.015f, z + 0.015f);
            return;
        }

        // Without thickness the panel needs two faces, one for each direction along the car.
        var face = Array.ConvertAll(outline, at => new Vector3(at, z));
        mesh.Polygon(face, Vector3.UnitZ).Polygon(face, -Vector3.UnitZ);
    }

    /// <summary>
    /// Measures from the right wall: with an inner half width of 1.3, a point 0.5 off the wall
    /// lands at x = 0.8.
    /// </summary>
    private static Vector2 OffWall(CarPlan plan, Vector2 at) =>
        new(plan.InnerHalfWidth - at.X, CarPlan.FloorHeight + at.Y);
}
