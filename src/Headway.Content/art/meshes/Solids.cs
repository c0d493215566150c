/*
 * Adds simple solids to a MeshBuilder and returns that builder, so calls can be chained.
 * Flat-sided boxes all end in BoxFaces, which emits one quad per requested side; rooms differ only
 * in having their normals turned inward. Beams reuse the box inside a temporary frame, cylinders
 * loft between two rings, and spheres turn an arc on a lathe. The bevelled box writes its own
 * vertices and indexes them by position.
 */
namespace Headway.Content;

/// <summary>Which sides of a box are built; leave out those nobody can see.</summary>
[Flags]
public enum Faces
{
    /// <summary>
    /// BoxFaces decodes these values by bit number: half of it, rounded down, is the axis, and an
    /// odd one means the positive side. Top is bit 3, so axis 1 (y), positive. Renumbering a side
    /// would build a different one.
    /// </summary>
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,

    /// <summary>The side that faces -z.</summary>
    Back = 16,

    /// <summary>The side that faces +z.</summary>
    Front = 32,
    Sides = Left | Right | Back | Front,
    NoBottom = Sides | Top,
    NoTop = Sides | Bottom,
    /// <summary>
    /// Suits a Beam, whose length lies along z, when both its ends are hidden.
    /// </summary>
    NoEnds = Left | Right | Bottom | Top,
    All = Sides | Top | Bottom,
}

/// <summary>Boxes, beams, cylinders and spheres.</summary>
public static class Solids
{
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Faces faces = Faces.All) =>
        BoxFaces(mesh, centre, size, faces, outward: 1);

    /// <summary>A box given by two opposite corners.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 corner, Vector3 opposite, Faces faces = Faces.All) =>
        mesh.Box((corner + opposite) / 2, Vector3.Abs(opposite - corner), faces);

    /// <summary>A box seen from within: a room or a recess.</summary>
    public static MeshBuilder Room(this MeshBuilder mesh, Vector3 corner, Vector3 opposite, Faces faces = Faces.All) =>
        BoxFaces(mesh, (corner + opposite) / 2, Vector3.Abs(opposite - corner), faces, outward: -1);

    /// <summary>A box whose cut edges are shaded as if they were round: 44 triangles.</summary>
    public static MeshBuilder BevelledBox(this MeshBuilder mesh, Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        // A bevel deeper than half the box stops at the centre on that axis, so the corners never
        // cross over.
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var first = mesh.NextIndex;
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner number choose the side on x, y and z: corner 5 gives
            // (1, -1, 1).
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                // Each corner gets three vertices, one per adjoining face, pushed out to the full
                // half size along that face's axis only. With size 2 and bevel 0.1, corner 7 has
                // its x vertex at (1, 0.9, 0.9) from the centre.
                var normal = Axis(axis) * sign;
                mesh.AddVertex(centre + inner * sign + (half - inner) * normal, normal);
            }
            mesh.AddTriangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            // The two flat faces across this axis, at its negative and positive ends.
            foreach (var c in (ReadOnlySpan<int>)[0, along])
                mesh.AddQuad(Index(c, axis), Index(c | u, axis), Index(c | u | v, axis), Index(c | v, axis));
            // The four bevel strips that run along this axis, each joining the vertices of the two
            // faces that meet there.
            foreach (var c in (ReadOnlySpan<int>)[0, u, v, u | v])
                mesh.AddQuad(Index(c, second), Index(c | along, second), Index(c | along, third), Index(c, third));
        }
        return mesh;

        // Holds only while the corner loop adds exactly three vertices per corner, in axis order.
        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height, Faces faces = Faces.All)
    {
        using (mesh.Along((from + to) / 2, to - from))
            return mesh.Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), faces);
    }

    /// <summary>A cylinder, or with an end radius a cone, between two points.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true,
        float? endRadius = null)
    {
        var axis = to - from;
        var start = FlatShapes.OnPlane(Outlines.Circle(radius, sides), from, -axis);
        // Uses the same facing as the start ring, so that points with equal indices line up and
        // the skin doesn't twist.
        var end = FlatShapes.OnPlane(Outlines.Circle(endRadius ?? radius, sides), to, -axis);
        mesh.Loft(SweptShapes.CutIntoCells([start, end], mesh.Cell), closed: true, SweptShapes.Smooth);
        if (!caps) return mesh;
        mesh.Polygon(start, -axis);
        // A cone's tip has no area to cap.
        return endRadius == 0 ? mesh : mesh.Polygon(end, axis);
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 10) =>
        mesh.Sphere(centre, new Vector3(radius), sides);

    /// <summary>A sphere stretched to a radius on each axis.</summary>
    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10)
    {
        var meridian = Outlines.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, sides * 3 / 5));
        // Scaling must come before the move, or the centre would be scaled too.
        using (mesh.Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
            return mesh.Lathe(Vector3.Zero, meridian, sides, SweptShapes.Smooth);
    }

    private static MeshBuilder BoxFaces(MeshBuilder mesh, Vector3 centre, Vector3 size, Faces faces, float outward)
    {
        var half = size / 2;
        for (var face = 0; face < 6; face++)
        {
            if (((int)faces >> face & 1) == 0) continue;
            var axis = face / 2;
            var normal = Axis(axis) * (face % 2 * 2 - 1);
            var middle = centre + normal * half;
            // Half-edges along the other two axes; for Top these are z, then x.
            var (u, v) = (Axis((axis + 1) % 3) * half, Axis((axis + 2) % 3) * half);
            mesh.Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, normal * outward);
        }
        return mesh;
    }

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
}
