/*
 * Stands the columns of one bay in its near and far meshes. Build finds each place, moves the mesh
 * there, and has Column model the make that the style names with its foot at height 0; steel
 * columns are passed on to Riveted. Both meshes get the same column, with fewer sides and parts in
 * the far one. The shadow goes only into the near mesh and is placed outside the moved frame, so
 * it takes station coordinates.
 */
namespace Headway.Content;

/// <summary>Columns in each of their makes. All keep within the footprint that people walk round.</summary>
internal static class ColumnRows
{
    /// <summary>The columns of one bay at an x and at its mirror image.</summary>
    /// <param name="stopsShort">Leaves out the column nearest the +z end, which would stand before the way out.</param>
    public static void Build(StationSite site, BaySupports bay, float x, float foot, float top, bool stopsShort)
    {
        const float Spacing = StationFurniture.SupportSpacing;
        // Sizes the shadow only. The test must agree with the slimming in Column: columns there
        // keep their full width in a column hall, and the riveted make is narrow everywhere.
        var isStout = site.Architecture == Architecture.ColumnHall && site.Style.Columns != ColumnStyle.Riveted;
        var girth = isStout ? 0.8f : 0.4f;
        foreach (var side in x == 0f ? [1f] : (float[])[1f, -1f])
            foreach (var z in StationSite.Every(Spacing).Where(z => !stopsShort || z < StationSite.BayMetres - Spacing))
            {
                var place = new Vector3(side * x, foot, z);
                using (bay.Near.At(place)) Column(bay.Near, site, top - foot, isNear: true);
                using (bay.Far.At(place)) Column(bay.Far, site, top - foot, isNear: false);
                PlatformFurniture.Shadow(bay.Near, Patch.Around(place.X, z, girth, girth), foot);
            }
    }

    private static void Column(MeshBuilder mesh, StationSite site, float height, bool isNear)
    {
        var (finishes, sides) = (site.Finishes, isNear ? 14 : 6);
        var stone = site.Architecture == Architecture.ColumnHall ? finishes.Stone : Surfaces.Satin;
        var (shaft, plinth) = (site.Palette.Wall, site.Palette.Floor.Scaled(0.45f));

        // Stone columns carry a vault; the others only a roof, and are slimmer.
        var girth = site.Architecture == Architecture.ColumnHall ? 1f : 0.55f;
        // Narrows x and z but leaves the height alone, so a round shaft of radius 0.31 becomes
        // about 0.17 and still reaches the ceiling. Riveted columns are drawn at their true width
        // and skip it.
        using var slimmed = mesh.Transformed(
            site.Style.Columns == ColumnStyle.Riveted ? Matrix4x4.Identity : Matrix4x4.CreateScale(girth, 1f, girth));
        switch (site.Style.Columns)
        {
            case ColumnStyle.Round:
                mesh.Use(stone, shaft)
                    .Lathe(default, [new(0.31f, 0f), new(0.31f, height * 0.4f), new(0.26f, height)], sides);
                mesh.Tint(finishes.Mouldings).Box(new(0f, height - 0.06f, 0f), new(0.9f, 0.12f, 0.9f), Faces.NoTop);
                // The capital starts 0.62 below the top and rises 0.5, so it ends at height -
                // 0.12, just where the underside of the square slab lies. Change one and the other
                // must follow.
                mesh.Tint(site.Palette.Accent).Lathe(new(0f, height - 0.62f, 0f), isNear
                    ? [new(0.27f, 0f), new(0.32f, 0.04f), new(0.28f, 0.09f), new(0.32f, 0.32f), new(0.44f, 0.5f)]
                    : [new(0.28f, 0f), new(0.44f, 0.5f)], sides);
                // The moulded base and plinth are left out from afar, where the shaft simply runs
                // to the floor.
                if (!isNear) break;
                mesh.Lathe(new(0f, 0.2f, 0f), [new(0.39f, 0f), new(0.38f, 0.07f), new(0.31f, 0.14f)], sides);
                mesh.Tint(plinth).Box(new(0f, 0.1f, 0f), new(0.8f, 0.2f, 0.8f), Faces.NoBottom);
                break;
            case ColumnStyle.Square:
                using (mesh.CutTo(2f))
                    mesh.Use(stone, shaft).Box(new(0f, height / 2f, 0f), new(0.66f, height, 0.66f), Faces.Sides);
                mesh.Tint(site.Palette.Accent).Box(new(0f, height - 0.15f, 0f), new(0.84f, 0.3f, 0.84f), Faces.NoTop);
                mesh.Tint(plinth).Box(new(0f, 0.15f, 0f), new(0.74f, 0.3f, 0.74f), Faces.NoBottom);
                break;
            case ColumnStyle.Flared:
                // The profile must climb in order, which needs a column taller than 1.8: below
                // that, height * 0.5 passes height - 0.9 and the surface folds back on itself.
                mesh.Use(stone, shaft).Lathe(default,
                    [new(0.22f, 0f), new(0.25f, height * 0.5f), new(0.34f, height - 0.9f), new(0.52f, height - 0.35f),
                        new(0.85f, height)],
                    sides, SweptShapes.Smooth);
                // Closes the flared head, so its radius has to match the last point of the
                // profile.
                mesh.Disc(Vector3.UnitY * height, Vector3.UnitY, 0.85f, sides);
                mesh.Tint(site.Palette.Accent)
                    .Lathe(default, [new(0.26f, 0f), new(0.26f, 0.3f), new(0.22f, 0.32f)], sides);
                break;
            default:
                Riveted(mesh, finishes.Steelwork, height, isNear);
                break;
        }
    }

    private static void Riveted(MeshBuilder mesh, Colour paint, float height, bool isNear)
    {
        const float Width = 0.32f;
        const float Brace = 0.8f;
        var middle = new Vector3(0f, height / 2f, 0f);
        // Held to the end of the method, so it covers the braces as well as the shaft.
        using var cut = mesh.CutTo(2f);
        mesh.Use(StationFinishes.Rivets, paint);
        if (isNear)
        {
            // Near to, a thin web and two flanges make an H in plan; from afar a plain box of the
            // same width fills that outline.
            mesh.Box(middle, new(Width, height, 0.04f), Faces.Back | Faces.Front);
            mesh.BothSides(() => mesh.Box(middle with { X = Width / 2f }, new(0.035f, height, Width), Faces.Sides));
            mesh.Tint(paint.Scaled(0.6f)).Box(new(0f, 0.12f, 0f), new(0.46f, 0.24f, 0.46f), Faces.NoBottom);
        }
        else
        {
            mesh.Box(middle, new(Width, height, Width), Faces.Sides);
        }

        foreach (var way in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Tint(paint).Beam(
                new(0f, height - Brace, 0f), new(0f, height + 0.05f, way * Brace), 0.12f, 0.1f, Faces.NoEnds);
    }
}
