/*
 * Builds one bay of ceiling for each nave, twice over: in relief for the near mesh and as a flat
 * skin for the far one. Positions are given in cells across the nave, from 0 at the outer foot to
 * Cells at the inner end, in rows along the bay, and in depth, where positive goes up into the
 * ceiling and negative hangs into the hall. Place turns these three into a point, and Corner adds
 * the normal and the pattern's coordinates. Coffers, JackArches and Skin are alternatives, while
 * Ribs are laid over a Skin.
 */
namespace Headway.Content;

/// <summary>The ceilings: relief close by, and a picture of it further off.</summary>
internal static class Ceilings
{
    private const int RowsInABay = 8;
    private const float CofferRim = 0.15f;
    private const float CofferSlope = 0.11f;
    private const float CofferDepth = 0.26f;
    private const float RibSpacing = StationSite.BayMetres / 4f;

    public static void Build(StationSite site)
    {
        var (near, far, finishes) = (site.Near, site.Far, site.Finishes);
        foreach (var nave in site.Section.Naves)
        {
            var finish = site.Style.Ceiling;
            // Coffers and jack arches are modelled cell by cell, so the far skin takes the same
            // count and its edges fall on theirs. Other finishes are free to use more facets.
            var facets = finish is CeilingFinish.Coffers or CeilingFinish.JackArches ? nave.Cells : Facets(nave);
            far.BothSides(() => Skin(far.Use(finishes.Ceiling), nave, facets, rows: 1));
            near.BothSides(() =>
            {
                if (finish == CeilingFinish.Coffers) Coffers(near, nave, site.Palette.Ceiling);
                else if (finish == CeilingFinish.JackArches) JackArches(near, nave, site);
                else Skin(near.Use(finishes.Ceiling), nave, facets, rows: 4);
            });
            if (finish is CeilingFinish.Ribs or CeilingFinish.Stucco) Ribs(site, nave);
        }
    }

    /// <summary>A narrow vault turns faster, and needs more facets to look round.</summary>
    private static int Facets(Nave nave) => nave.Cells < 8 ? nave.Cells * 2 : nave.Cells;

    /// <summary>
    /// Lays a grid of facets by rows, adding rows + 1 vertices for each line across. The rows must
    /// divide RowsInABay, because the row number is worked out in whole numbers: with 4 rows, row 3
    /// becomes 3 * 8 / 4 = 6.
    /// </summary>
    private static void Skin(MeshBuilder mesh, Nave nave, int facets, int rows)
    {
        var first = mesh.NextIndex;
        for (var facet = 0; facet <= facets; facet++)
            for (var row = 0; row <= rows; row++)
            {
                var cell = (float)facet * nave.Cells / facets;
                Corner(mesh, nave, cell, row * RowsInABay / rows, 0f);
                if (facet == 0 || row == 0) continue;
                // Finds the vertex just added from the grid's layout, so no other vertex may be
                // added to the mesh during the loop. With 4 rows, facet 1 and row 1 give first +
                // 6, and the quad joins 0, 1, 6 and 5 counted from first.
                var last = first + facet * (rows + 1) + row;
                mesh.AddQuad(last - rows - 2, last - rows - 1, last, last - 1);
            }
    }

    /// <summary>The pattern is laid from the inner end, so that it is centred on the crown.</summary>
    private static int Corner(MeshBuilder mesh, Nave nave, float cell, float row, float depth) => mesh.AddVertex(
        Place(nave, cell, row, depth), new Vector3(nave.NormalAt(cell), 0f), new Vector2(row, nave.Cells - cell));

    private static Vector3 Place(Nave nave, float cell, float row, float depth) =>
        new(nave.At(cell, depth), row * Nave.CellMetres);

    private static void Coffers(MeshBuilder mesh, Nave nave, Colour colour)
    {
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        mesh.Use(StationFinishes.Plaster);
        for (var cell = 0; cell < nave.Cells; cell++)
            for (var row = 0; row < RowsInABay; row++)
            {
                var middle = new Vector2(cell + 0.5f, row + 0.5f);
                // In units of a cell, the flat rim runs from 0.5 to 0.35 from the middle, and the
                // slope from there to 0.24 at the back. Each Ring returns the index of the first
                // of its four corners, in the order of the corners array, which is what lets the
                // quads pair them up.
                var (edge, lip) = (Ring(0.5f, 0f, 1f), Ring(0.5f - CofferRim, 0f, 1f));
                var back = Ring(0.5f - CofferRim - CofferSlope, CofferDepth, 0.93f);
                mesh.AddQuad(back, back + 1, back + 2, back + 3);
                for (var i = 0; i < 4; i++)
                {
                    var next = (i + 1) % 4;
                    mesh.AddQuad(edge + i, edge + next, lip + next, lip + i);
                    Slope(corners[i], corners[next]);
                }

                int Ring(float half, float depth, float shade)
                {
                    var first = mesh.Tint(colour.Scaled(shade)).NextIndex;
                    foreach (var corner in corners)
                        Corner(mesh, nave, middle.X + corner.X * half, middle.Y + corner.Y * half, depth);
                    return first;
                }

                // Darker toward the back, where the baked light is too coarse to find the corner.
                void Slope(Vector2 from, Vector2 to)
                {
                    const float Lip = 0.5f - CofferRim;
                    var side = (from + to) / 2f;
                    // The slope faces a point a little below the middle of the coffer. Its
                    // vertices are its own and not those of the rings, since they need this normal
                    // and a darker tint.
                    var inward = Place(nave, middle.X, middle.Y, -0.15f)
                        - Place(nave, middle.X + side.X * Lip, middle.Y + side.Y * Lip, 0f);
                    int Vertex(Vector2 corner, float half, float depth, float shade)
                    {
                        var at = middle + corner * half;
                        return mesh.Tint(colour.Scaled(shade)).AddVertex(Place(nave, at.X, at.Y, depth), inward, at);
                    }

                    mesh.AddQuad(Vertex(from, Lip, 0f, 0.93f), Vertex(to, Lip, 0f, 0.93f),
                        Vertex(to, Lip - CofferSlope, CofferDepth, 0.78f),
                        Vertex(from, Lip - CofferSlope, CofferDepth, 0.78f));
                }
            }
    }

    /// <summary>Little vaults that span from one steel joist to the next.</summary>
    private static void JackArches(MeshBuilder mesh, Nave nave, StationSite site)
    {
        const float Flange = 0.1f;
        (float Row, float Depth)[] arch =
            [(Flange, 0f), (0.24f, 0.19f), (0.5f, 0.28f), (0.76f, 0.19f), (1f - Flange, 0f)];
        for (var row = 0; row < RowsInABay; row++)
        {
            mesh.Use(StationFinishes.Plaster, site.Palette.Ceiling)
                .Loft([.. arch.Select(point => Across(row + point.Row, point.Depth))], crease: SweptShapes.Smooth);
            // Each row draws half a flange at either end, so a joist is finished by its neighbour:
            // row 3 covers 3.9 to 4 and row 4 covers 4 to 4.1.
            mesh.Tint(site.Finishes.Steelwork)
                .Loft([Across(row, 0f), Across(row + Flange, 0f)])
                .Loft([Across(row + 1f - Flange, 0f), Across(row + 1f, 0f)]);
        }

        // The arches stop short of the feet, where they would open a hole above the wall.
        Vector3[] Across(float row, float depth) =>
        [
            .. Enumerable.Range(0, nave.Cells + 1).Select(cell =>
                Place(nave, cell, row, cell == 0 || (cell == nave.Cells && !nave.IsCentral) ? 0f : depth)),
        ];
    }

    private static void Ribs(StationSite site, Nave nave)
    {
        var isStucco = site.Style.Ceiling == CeilingFinish.Stucco;
        // Stucco gives wide, shallow bands at every half bay; ribs are half as wide, nearly three
        // times as deep, and come at every quarter.
        var (halfWidth, depth) = isStucco ? (0.26f, 0.09f) : (0.13f, 0.26f);
        var places = isStucco
            ? StationSite.Every(2f * RibSpacing)
            : StationSite.Every(RibSpacing).Select(z => z - RibSpacing / 2f);
        foreach (var z in places)
        {
            // The edges at +0.04 are sunk behind the skin, so that no gap shows along the rib. The
            // far rib has fewer facets on a narrow vault, where its chords hang lower than the
            // skin, and its edges go 0.1 deep.
            Rib(site.Near, Facets(nave),
                [(-halfWidth, 0.04f), (-halfWidth, -depth), (halfWidth, -depth), (halfWidth, 0.04f)]);
            Rib(site.Far, nave.Cells, [(-halfWidth, 0.1f), (0f, -depth), (halfWidth, 0.1f)]);

            void Rib(MeshBuilder mesh, int facets, (float Z, float Depth)[] section) =>
                mesh.Use(Surfaces.Matt, site.Finishes.Ribs).BothSides(() =>
                {
                    Vector3[][] rings =
                        [.. section.Select(at =>
                            Array.ConvertAll(nave.Points(facets, at.Depth), point => new Vector3(point, z + at.Z)))];
                    for (var i = 1; i < rings.Length; i++) mesh.Loft([rings[i - 1], rings[i]]);
                });
        }
    }
}
