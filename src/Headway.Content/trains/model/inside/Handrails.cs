namespace Headway.Content;

/// <summary>The poles and overhead rails of a saloon. They keep to the seats' edge, clear of where people walk.</summary>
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
            foreach (var seats in plan.Bays.Concat(plan.EndBays).Select(CarPlan.SeatsIn).Where(row => row.Length > 0))
            {
                var (from, to) = (seats[0] - 0.255f, seats[^1] + 0.255f);
                foreach (var z in new[] { from, to })
                {
                    Vector3[] pole = [new(x, CarPlan.FloorHeight + 0.7f, z), new(x, 2.6f, z), new(x - 0.1f, RailHeight, z), new(x - 0.1f, Saloon.CeilingHeight(plan) + 0.02f, z)];
                    mesh.Tube(pole, Radius, sides);
                }
                mesh.Tube([new(x - 0.1f, RailHeight, from), new(x - 0.1f, RailHeight, to)], Radius, sides);
            }
        });
    }
}
