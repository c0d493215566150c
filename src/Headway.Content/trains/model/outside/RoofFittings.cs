/*
 * Adds the fittings on top of a car, chosen by the roof gear of its train. Build moves the origin
 * to the top of the roof and selects the roof colour, then hands over to one helper per kind of
 * gear, which works from there in car coordinates. Heights below zero are therefore sunk into the
 * roof, which hides the open undersides and lets the ends fade into it. Small parts are left out
 * as the detail falls.
 */
namespace Headway.Content;

/// <summary>What stands on a car's roof.</summary>
internal static class RoofFittings
{
    public static void Build(MeshBuilder mesh, CarPlan plan, CarDetail detail, Paintwork paint)
    {
        var livery = plan.Train.Livery;
        var (from, to) = (plan.RearZ + 0.6f, plan.FrontZ - 0.6f);
        using var onRoof = mesh.At(0, plan.Train.Body.Height, 0);
        mesh.Use(Surfaces.Matt, livery.Roof.In(livery));
        switch (plan.Train.Body.Roof)
        {
            case RoofGear.Pods:
                foreach (var share in new[] { 0.2f, 0.84f })
                    Pod(mesh, float.Lerp(from, to, share), livery.Roof.In(livery), detail);
                break;
            // When the car is far off the guard fails and no other case matches, so no scoops are
            // drawn.
            case RoofGear.Scoops when !detail.IsFar:
                for (var z = from + 0.5f; z < to; z += 1.35f) Scoop(mesh, z);
                break;
            case RoofGear.Clerestory:
                Clerestory(mesh, from, to, detail);
                break;
            case RoofGear.Pantograph:
                Pod(mesh, float.Lerp(from, to, 0.25f), livery.Roof.In(livery), detail);
                if (!detail.IsFar) Pantograph(mesh, float.Lerp(from, to, 0.78f));
                break;
            case RoofGear.Fins:
                // The fins need a mesh of their own, since InLineColour moves the texture
                // coordinates of all that mesh's vertices to the patch of line colour.
                mesh.Add(paint.InLineColour(fins => Fins(fins, from, to)));
                break;
        }

        if (plan.IsHead && detail.IsNear) Aerial(mesh, plan.FrontZ - 0.3f);
    }

    private static void Pod(MeshBuilder mesh, float z, Colour colour, CarDetail detail)
    {
        const float HalfLength = 1.6f;
        const float Height = 0.2f;
        Vector2[] section =
        [
            new(-0.92f, -0.16f), new(-0.86f, 0.1f), new(-0.7f, Height), new(0.7f, Height), new(0.86f, 0.1f),
            new(0.92f, -0.16f),
        ];
        // The cube makes height shrink much faster than width. At a scale of 0.7 the top falls
        // from 0.2 to about -0.04, below the roof, while the width only falls to 70%, so the pod's
        // ends slope down out of sight.
        Vector3[] Ring(float along, float scale) =>
            Array.ConvertAll(
                section, at => new Vector3(at.X * scale, float.Lerp(-0.16f, at.Y, scale * scale * scale), z + along));
        Vector3[][] rings =
            [Ring(-HalfLength - 0.4f, 0.7f), Ring(-HalfLength, 1), Ring(HalfLength, 1), Ring(HalfLength + 0.4f, 0.7f)];
        mesh.Tint(colour.Scaled(1.08f)).Loft(rings, crease: 20);
        if (!detail.IsNear) return;

        foreach (var along in new[] { -0.8f, 0.8f })
        {
            mesh.Tint(TrainColours.Chassis).Disc(new Vector3(0, Height + 0.005f, z + along), Vector3.UnitY, 0.42f);
            // The side slants, and at this height it is about 0.874 from the middle, so 0.888
            // keeps the slots just outside it.
            mesh.BothSides(
                () => Underframe.Louvres(mesh, new Vector3(0.888f, 0.04f, z + along), new Vector2(1.2f, 0.11f), 3));
        }
    }

    private static void Scoop(MeshBuilder mesh, float z) => mesh.BothSides(() =>
    {
        Vector3[] mouth = [new(0.35f, -0.04f, z), new(0.37f, 0.09f, z), new(0.78f, 0.03f, z), new(0.82f, -0.14f, z)];
        // The tail is the mouth moved back 0.85 and down 0.14. Its highest point is then at -0.05,
        // so the scoop rises out of the roof towards its open front.
        var tail = Array.ConvertAll(mouth, at => new Vector3(at.X, at.Y - 0.14f, z - 0.85f));
        mesh.Use(Surfaces.Matt, 0x7D838A).Loft([tail, mouth], crease: 20).Tint(TrainColours.Rubber)
            .Polygon(mouth, Vector3.UnitZ);
    });

    private static void Clerestory(MeshBuilder mesh, float from, float to, CarDetail detail)
    {
        Vector2[] section =
        [
            new(-0.55f, -0.12f), new(-0.55f, 0.11f), new(-0.63f, 0.11f), new(-0.35f, 0.19f), new(0.35f, 0.19f),
            new(0.63f, 0.11f), new(0.55f, 0.11f), new(0.55f, -0.12f),
        ];
        // A drop lowers the ceiling on all points but leaves lower ones alone. With 0.3 the
        // ceiling is -0.11, which flattens the section to a sliver just above its feet at -0.12;
        // the two end rings use this to ramp the clerestory down into the roof.
        Vector3[] Ring(float z, float drop) =>
            Array.ConvertAll(section, at => new Vector3(at.X, MathF.Min(at.Y, 0.19f - drop), z));
        mesh.Loft([Ring(from - 0.5f, 0.3f), Ring(from + 0.4f, 0), Ring(to - 0.4f, 0), Ring(to + 0.5f, 0.3f)]);
        if (detail.IsFar) return;
        mesh.Tint(TrainColours.Rubber).BothSides(() =>
        {
            // Panes 0.6 long repeat every 0.9, and stand 0.005 outside the wall at 0.55 so that
            // the two surfaces do not coincide.
            for (var z = from + 0.9f; z < to - 0.7f; z += 0.9f)
                mesh.Panel(new Vector3(0.555f, 0.045f, z), Vector3.UnitX, new Vector2(0.6f, 0.08f));
        });
    }

    /// <summary>Folded down, as it must be in a tunnel.</summary>
    private static void Pantograph(MeshBuilder mesh, float z)
    {
        using var there = mesh.At(0, 0, z);
        mesh.BothSides(() =>
        {
            foreach (var along in new[] { -0.6f, 0.6f })
                mesh.Tint(0x7A4630)
                    .Cylinder(new Vector3(0.45f, -0.06f, along), new Vector3(0.45f, 0.13f, along), 0.06f, 6);
            mesh.Tint(0xC8402A).Beam(new Vector3(0.45f, 0.15f, -0.7f), new Vector3(0.45f, 0.15f, 0.7f), 0.05f, 0.05f);
            // On each side two arms start near the middle, bend outwards at 1.25 to front and
            // rear, and meet again at the same point, 0.72 up, just under the bow.
            foreach (var way in new[] { -1, 1 })
                mesh.Tube(
                    [new(0.45f, 0.17f, 0.3f * way), new(0.36f, 0.42f, 1.25f * way), new(0.22f, 0.72f, 0)], 0.02f, 4);
        });
        Vector3[] bow = [new(-0.8f, 0.6f, 0), new(-0.55f, 0.75f, 0), new(0.55f, 0.75f, 0), new(0.8f, 0.6f, 0)];
        mesh.Tint(TrainColours.Chassis).Tube(Outlines.Rounded(bow, 0.12f, 2), 0.028f, 4);
    }

    private static void Fins(MeshBuilder mesh, float from, float to)
    {
        // The outline is in (z, y), and the turn below lays its x along the car; the depths 0.5 to
        // 0.56 then run across it. The points stay in order only while the span from rear to front
        // is longer than 3.3.
        Vector2[] fin = [new(from, -0.1f), new(from + 0.3f, 0.16f), new(to - 3, 0.12f), new(to + 0.5f, -0.1f)];
        mesh.BothSides(() =>
        {
            using (mesh.At(Vector3.Zero, yaw: -90)) mesh.Extrude(fin, 0.5f, 0.56f, crease: 5);
        });
    }

    private static void Aerial(MeshBuilder mesh, float z)
    {
        // As with the fins, the turn lets the profile be written in (z, y). The depth is even
        // about zero, so the aerial stands on the centre line.
        using var turned = mesh.At(new Vector3(0, 0, z), yaw: -90);
        mesh.Tint(TrainColours.Rubber)
            .Extrude(
                [new(-0.16f, -0.02f), new(-0.15f, 0.16f), new(-0.08f, 0.16f), new(0.14f, -0.02f)], -0.015f, 0.015f);
    }
}
