/*
 * Builds one shape from the door leaves on one side of a car that slide the same way, so that they
 * can move as one. For each doorway it cuts the leaf and its window out of the car's side surface,
 * then adds the painted panel, the glass and a dimly lit inner face. Rubber edges are added only
 * at near detail.
 */
namespace Headway.Content;

/// <summary>All the door leaves of one side of a car that slide the same way.</summary>
internal static class LeafShapes
{
    private const float Thickness = 0.028f;

    public static Shape Build(CarSkin skin, Paintwork paint, float side, bool isAhead)
    {
        var (mesh, plan) = (new MeshBuilder(), skin.Plan);
        // Leaves hung outside stand 0.024 proud of the side, others 0.022 within it. The back is
        // always Thickness further in, at -0.004 or -0.05.
        var face = plan.Train.Doors.HangOutside ? Thickness - 0.004f : -0.022f;
        using var mirrored = mesh.OnSide(side);
        foreach (var leaf in plan.Doorways.Select(doorway => plan.Leaf(doorway, isAhead)))
        {
            var (edge, window) = (leaf.Stencil(), plan.WindowOf(leaf).Stencil(Math.Min(2, skin.Detail.CornerSegments)));
            var panel = skin.Side.Within(edge).Without(window);
            panel.Raised(face).AddTo(mesh.Lit(default).Use(paint.Material), paint.SideUv(side));
            skin.Side.Within(window).Raised(face - 0.004f).AddTo(mesh.Use(Surfaces.Glass, TrainColours.WindowGlass));
            if (skin.Detail.IsNear)
            {
                mesh.Use(Surfaces.Matt, TrainColours.Rubber);
                skin.Side.Rim(edge, face, face - Thickness, facesOutward: true).AddTo(mesh);
                skin.Side.Rim(window, face, face - Thickness).AddTo(mesh);
                // The rubber strip, 0.02 wide, goes on the edge where two leaves meet, which is
                // the rear edge of the leaf ahead and the front edge of the other.
                var meeting = isAhead ? leaf with { ToZ = leaf.FromZ + 0.02f } : leaf with { FromZ = leaf.ToZ - 0.02f };
                skin.Side.Within(meeting.Stencil()).Behind(Thickness - face + 0.002f).AddTo(mesh);
            }

            mesh.Use(Surfaces.Matt, plan.Train.Saloon.Walls.Scaled(0.84f));
            panel.Behind(Thickness - face).AddTo(mesh.Lit(plan.Train.Saloon.Light.ToLinear() * 0.5f, Saloon.Openness));
        }
        return mesh.Build();
    }
}
