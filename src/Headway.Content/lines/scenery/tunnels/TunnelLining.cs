/*
 * Builds one module's tube as strips between two outlines, which Band stitches together. Build
 * sets the wall material first, and the wall and seals rely on it; Flanges and Bed choose
 * materials of their own and so come last. Near at hand the wall is made bay by bay, each a plate
 * followed by a rib, while from afar it is a plain tube. The texture runs on at the same rate in
 * both cases.
 */
namespace Headway.Content;

/// <summary>Models the walls and bed of one tunnel module.</summary>
internal sealed class TunnelLining(MeshBuilder mesh, TunnelSection section, Detail detail)
{
    private const float BedHalfWidth = 2.6f;
    private const float SealDepth = 0.22f;

    /// <summary>A rib's side is shaded as if it sloped, so that it still catches a lamp just beyond it.</summary>
    private const float RibLean = 0.68f;

    /// <summary>
    /// Both outlines use one detail and so pair up point by point, as Band needs. A greater depth
    /// moves an outline inwards, and a negative one moves it behind the wall.
    /// </summary>
    private readonly Vector2[] wall = section.Outline(detail);
    private readonly Vector2[] rib = section.Outline(detail, section.RibDepth);

    public void Build()
    {
        mesh.Use(section.Wall);
        if (detail == Detail.Far)
        {
            DistantWall();
        }
        else
        {
            // A bay is added whole once it starts inside the module, so the spacing must divide
            // the module's length for the last rib to end on its edge.
            for (var bay = 0; bay * section.RibSpacing < TrackModule.Metres; bay++) Bay(bay);
        }
        Seals();
        if (detail != Detail.Far && section.Lining == Lining.Iron) Flanges();
        Bed();
    }

    private void Bay(int bay)
    {
        // Turns a share of this bay into a texture coordinate: the plate comes first, then the
        // rib's side, then its face.
        float V(float share) => (bay + share) / TunnelSurfaces.Bays;

        var (start, end) = (bay * section.RibSpacing, (bay + 1) * section.RibSpacing);
        var ribStart = end - section.RibWidth;
        // Cuts the plate into cells of at most 1.5 m: a plate of 2 m gives two cells of 1 m.
        var cells = (int)MathF.Ceiling((ribStart - start) / 1.5f);
        for (var cell = 0; cell < cells; cell++)
        {
            var (from, to) = ((float)cell / cells, (cell + 1f) / cells);
            Band(wall, float.Lerp(start, ribStart, from), V(from * TunnelSurfaces.PlateEnd),
                wall, float.Lerp(start, ribStart, to), V(to * TunnelSurfaces.PlateEnd), 0f);
        }

        var (root, edge) = (V(TunnelSurfaces.PlateEnd), V(TunnelSurfaces.RibSideEnd));
        if (detail <= Detail.Near)
        {
            Band(wall, ribStart, root, rib, ribStart, edge, -RibLean);
            Band(rib, ribStart, edge, rib, end, V(1f), 0f);
            // The far side uses the same strip of texture as the near side, root to edge, with its
            // normals leaning the other way.
            Band(wall, end, root, rib, end, edge, RibLean);
        }
        else
        {
            // Further off, the rib has no flat face: its two sides meet in a ridge halfway along.
            var ridge = (ribStart + end) / 2f;
            Band(wall, ribStart, root, rib, ridge, edge, -RibLean);
            Band(wall, end, root, rib, ridge, edge, RibLean);
        }
    }

    /// <summary>From afar only the sides of the ribs are seen, so the plain tube is shaded as they would be.</summary>
    private void DistantWall()
    {
        const float Step = 2f;
        // One bay takes 1 / Bays of the texture, so a step takes as many of those as there are
        // bays in 2 m. With ribs 0.5 m apart that is four.
        var baysPerStep = Step / section.RibSpacing / TunnelSurfaces.Bays;
        for (var i = 0; i * Step < TrackModule.Metres; i++)
            Band(wall, i * Step, i * baysPerStep, wall, (i + 1) * Step, (i + 1) * baysPerStep,
                section.Lining == Lining.Iron ? -RibLean : 0f);
    }

    /// <summary>Closes the slivers between neighbours that differ in detail or gradient.</summary>
    private void Seals()
    {
        // Each seal is a flat collar reaching 0.22 m behind the wall at one end of the module. One
        // v for both edges gives it the plain tone found at the end of a plate.
        var outside = section.Outline(detail, -SealDepth);
        var v = TunnelSurfaces.PlateEnd / TunnelSurfaces.Bays;
        Band(outside, 0f, v, wall, 0f, v, -1f);
        Band(outside, TrackModule.Metres, v, wall, TrackModule.Metres, v, 1f);
    }

    /// <summary>The lengthwise flanges where the castings of a ring are bolted together.</summary>
    private void Flanges()
    {
        const float HalfWidth = 0.035f;
        var roots = section.Outline(Detail.Near, -0.02f);
        var edges = section.Outline(Detail.Near, section.RibDepth - 0.035f);
        // Picks the points where castings meet: 24 segments and 6 castings give every fourth
        // point, without the two ends. The outline needs at least as many segments as castings, or
        // the step would be zero and the loop would not end.
        var step = (roots.Length - 1) / TunnelSurfaces.Castings;
        mesh.Use(detail <= Detail.Near ? Surfaces.Speckled : Surfaces.Matt,
            detail <= Detail.Near ? 0x625C56u : 0x57524Cu);
        for (var i = step; i < roots.Length - 1; i += step)
        {
            var aside = Vector2.Normalize(roots[i + 1] - roots[i - 1]) * HalfWidth;
            mesh.Sweep(
                detail <= Detail.Near
                    ? [roots[i] - aside, edges[i] - aside, edges[i] + aside, roots[i] + aside]
                    : [roots[i] - aside, edges[i], roots[i] + aside],
                0f, TrackModule.Metres);
        }
    }

    private void Bed()
    {
        const float Level = PermanentWay.BedLevel;
        const float Overlap = 0.05f;
        if (detail == Detail.Far)
            mesh.Use(Surfaces.Matt, 0x544A3E);
        else
            mesh.Use(Surfaces.Speckled, 0x574C40);
        mesh.Sweep([new(-BedHalfWidth, Level), new(0f, Level), new(BedHalfWidth, Level)], 0f, TrackModule.Metres);
        // A narrow strip 1 cm under the bed, reaching 5 cm either side of the module's start,
        // shows through any crack between two beds.
        mesh.Quad(new(-BedHalfWidth, Level - 0.01f, -Overlap), new(BedHalfWidth, Level - 0.01f, -Overlap),
            new(BedHalfWidth, Level - 0.01f, Overlap), new(-BedHalfWidth, Level - 0.01f, Overlap), Vector3.UnitY);
    }

    /// <param name="lean">How far the normals lean from the tunnel's axis (0) to along it (1 or -1).</param>
    private void Band(Vector2[] from, float fromZ, float fromV, Vector2[] to, float toZ, float toV, float lean)
    {
        var first = mesh.NextIndex;
        for (var i = 0; i < from.Length; i++)
        {
            // The tangent spans both neighbours, or just one at the ends, and a quarter turn
            // anticlockwise makes it the normal. Scaling by the root keeps its length at one: a
            // lean of 0.68 leaves about 0.73 across the tunnel.
            var tangent = Vector2.Normalize(from[Math.Min(i + 1, from.Length - 1)] - from[Math.Max(i - 1, 0)]);
            var normal = new Vector3(new Vector2(-tangent.Y, tangent.X) * MathF.Sqrt(1f - lean * lean), lean);
            var u = (float)i / (from.Length - 1);
            mesh.AddVertex(new Vector3(from[i], fromZ), normal, new Vector2(u, fromV));
            var last = mesh.AddVertex(new Vector3(to[i], toZ), normal, new Vector2(u, toV));
            // Vertices alternate between the two outlines, so the first pair makes no quad and the
            // second joins first, first + 1, first + 3 and first + 2. Bands share no vertices,
            // which keeps the edges between them sharp.
            if (last > first + 1) mesh.AddQuad(last - 3, last - 2, last, last - 1);
        }
    }
}
