/*
 * Adds poles, rails and hanging straps to a saloon's mesh. Build works out one side, and BothSides
 * supplies the other. Each row of seats gets a pole at either end and a rail between them, while
 * straps are added only in near detail.
 */
namespace Headway.Content;

/// <summary>
/// The poles and overhead rails of a saloon. They keep to the seats' edge, clear of where people walk.
/// </summary>
internal static class Handrails
{
    private const float Radius = 0.017f;
    private const float RailHeight = CarPlan.FloorHeight + 1.88f;

    public static void Build(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        var x = plan.InnerHalfWidth - CarPlan.SeatDepth - 0.02f;
        var sides = detail.IsNear ? 5 : 3;
        mesh.Use(detail.IsNear ? Surfaces.Paint : Surfaces.Matt, plan.Train.Saloon.Poles).BothSides(() =>
        {
            // Bays without seats are dropped first, because the ends below are read from the first
            // and last seat.
            foreach (var seats in plan.Bays.Concat(plan.EndBays).Select(CarPlan.SeatsIn).Where(row => row.Length > 0))
            {
                var (from, to) = (seats[0] - 0.255f, seats[^1] + 0.255f);
                foreach (var z in new[] { from, to })
                {
                    // The pole rises from above the floor, leans 0.1 toward the aisle and ends
                    // just inside the ceiling. The 2.6 does not follow FloorHeight as its
                    // neighbours do.
                    Vector3[] pole =
                    [
                        new(x, CarPlan.FloorHeight + 0.7f, z), new(x, 2.6f, z), new(x - 0.1f, RailHeight, z),
                        new(x - 0.1f, Saloon.CeilingHeight(plan) + 0.02f, z),
                    ];
                    mesh.Tube(pole, Radius, sides);
                }
                mesh.Tube([new(x - 0.1f, RailHeight, from), new(x - 0.1f, RailHeight, to)], Radius, sides);
            }
        });
        if (!detail.IsNear) return;

        mesh.Use(Surfaces.Matt, plan.Train.Saloon.HasGlobes ? 0x5A3A22u : 0x4A5058u).BothSides(() =>
        {
            // The index restarts in each bay, so a bay of four gets straps at its second and
            // fourth seats, and a bay of one gets none.
            foreach (var z in plan.Bays.SelectMany(bay => CarPlan.SeatsIn(bay).Where((_, seat) => seat % 2 == 1)))
                Strap(mesh, new Vector3(x - 0.1f, RailHeight, z));
        });
    }

    private static void Strap(MeshBuilder mesh, Vector3 top)
    {
        var knot = top - Vector3.UnitY * 0.07f;
        var (left, right) = (knot + new Vector3(-0.055f, -0.09f, 0), knot + new Vector3(0.055f, -0.09f, 0));
        // The path returns to the knot to close the triangular loop.
        mesh.Tube([top, knot, right, left, knot], 0.009f, 3);
    }
}
