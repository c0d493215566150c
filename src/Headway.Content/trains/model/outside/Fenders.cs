namespace Headway.Content;

/// <summary>The right half of what guards a head car's front at floor level.</summary>
internal static class Fenders
{
    public static void Build(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        var skirt = plan.Train.Body.Skirt;
        var edge = plan.Nose.Slice(skirt, detail.NoseSegments);
        switch (plan.Train.Face.Fender)
        {
            case Fender.Apron:
                Apron(mesh, edge, skirt);
                break;
            case Fender.RibbedBeam:
                RibbedBeam(mesh, plan, detail);
                Lifeguard(mesh, plan);
                break;
            case Fender.Bumper:
                mesh.Use(Surfaces.Matt, TrainColours.Chassis);
                Moulding(mesh, edge, skirt - 0.02f, skirt + 0.17f, 0.08f);
                Lifeguard(mesh, plan);
                break;
            case Fender.Plough:
                Plough(mesh, plan.TipZ - 0.15f, skirt, plan.Train.Livery.Line);
                break;
        }
    }

    /// <summary>A pointed blade under a front that lies at z.</summary>
    public static void Plough(MeshBuilder mesh, float z, float top, Colour colour)
    {
        Vector3[] Edge(float y, float ahead) => [new(1.22f, y, z - 0.8f + ahead), new(0, y, z - 0.1f + ahead)];
        mesh.Use(Surfaces.Matt, TrainColours.Chassis).Loft([Edge(0.27f, 0.13f), Edge(0.5f, 0), Edge(top, 0)]);
        mesh.Tint(colour).Loft([Edge(0.15f, 0.26f), Edge(0.27f, 0.13f)]);
    }

    /// <summary>A fairing that follows the nose down toward the rails, with a mouth for the coupler.</summary>
    private static void Apron(MeshBuilder mesh, Vector3[] edge, float top)
    {
        Vector3[] Ring(float y, float inset) =>
            Array.ConvertAll(
                edge, at => new Vector3(at.X * (1 - inset * 0.6f), y, at.Z - (at == edge[0] ? -inset * 2 : inset)));
        Vector3[][] rings = [Ring(0.24f, 0.1f), Ring(0.32f, 0.1f), Ring(0.42f, 0.14f), Ring(top, 0.03f)];
        mesh.Lit(default, 0.85f).Use(Surfaces.Satin, 0x2E3238).Loft(rings, crease: 25);
        mesh.Use(Surfaces.Matt, 0x08090A)
            .Block(new Vector3(0, 0.44f, edge[^1].Z - 0.4f), new Vector3(0.42f, top - 0.02f, edge[^1].Z - 0.01f))
            .Lit(default);
    }

    /// <summary>Ribs that lock into those of another car in a collision, so that neither climbs the other.</summary>
    private static void RibbedBeam(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        var bottom = plan.Train.Body.Skirt - 0.06f;
        var edge = plan.Nose.Slice(plan.Train.Body.Skirt, detail.NoseSegments);
        mesh.Use(Surfaces.Matt, TrainColours.Chassis);
        Moulding(mesh, edge, bottom, bottom + 0.18f, 0.025f);
        if (detail.IsFar) return;

        var z = edge[^1].Z;
        Vector3[] middle = [new(0.78f, 0, z - 0.16f), new(0.62f, 0, z), new(0, 0, z + 0.04f)];
        mesh.Tint(0x60666E);
        for (var rib = 0; rib < 3; rib++)
            Moulding(mesh, middle, bottom + rib * 0.068f, bottom + rib * 0.068f + 0.042f, 0.1f);
    }

    /// <summary>A bar slung low ahead of the wheels, and the cases that hang behind it.</summary>
    private static void Lifeguard(MeshBuilder mesh, CarPlan plan)
    {
        var (z, top) = (plan.Nose.Skirt[^1].Z - plan.Train.Nose.Bow - 0.45f, plan.Train.Body.Skirt + 0.02f);
        mesh.Lit(default, 0.7f).Use(Surfaces.Matt, TrainColours.Chassis)
            .Beam(new Vector3(0, 0.2f, z), new Vector3(1, 0.2f, z), 0.05f, 0.1f)
            .Beam(new Vector3(0.8f, 0.2f, z), new Vector3(0.8f, top, z - 0.15f), 0.07f, 0.05f, Faces.NoEnds)
            .Tint(TrainColours.Equipment)
            .Block(new Vector3(0.5f, 0.48f, z - 0.75f), new Vector3(1.08f, top, z - 0.22f), Faces.NoTop)
            .Lit(default);
    }

    /// <summary>A band that stands out from an outline running from the side to the middle.</summary>
    private static void Moulding(MeshBuilder mesh, Vector3[] edge, float bottom, float top, float proud)
    {
        Vector3[] Ring(float y, float off) => [.. edge.Select((at, i) =>
        {
            var run = edge[Math.Min(i + 1, edge.Length - 1)] - edge[Math.Max(i - 1, 0)];
            var outward = i == edge.Length - 1 ? Vector3.UnitZ : Vector3.Normalize(new Vector3(run.Z, 0, -run.X));

            // It stands out less at the side, where it passes platforms.
            return (at + outward * new Vector3(i == 0 ? 0 : 0.4f, 0, 1) * off) with { Y = y };
        })];
        var bevel = (top - bottom) * 0.2f;
        mesh.Loft([Ring(bottom, -0.05f), Ring(bottom + bevel, proud), Ring(top - bevel, proud), Ring(top, -0.05f)]);
    }
}
