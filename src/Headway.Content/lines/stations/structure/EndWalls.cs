namespace Headway.Content;

/// <summary>The walls that close a hall, pierced for the tunnels and the ways out.</summary>
internal static class EndWalls
{
    /// <summary>They stand just inside the platforms' ends, in front of the tunnels' collars.</summary>
    public const float Inset = 0.12f;

    private const float MouthHalfWidth = 2.2f;

    public static void Build(StationSite site) => site.AtEachEnd((mesh, _, _) =>
    {
        var section = site.Section;
        var (foot, side) = (TunnelMouth.Bottom, section.WallX + 0.4f);
        var isSquare = site.Architecture is Architecture.SteelAndTile or Architecture.GlassBox;
        Vector2[][] mouths =
        [
            .. from x in new[] { -section.TrackX, section.TrackX }
               select isSquare
                   ? HallShapes.Opening(x, MouthHalfWidth, foot, 4.15f, 0f, 1)
                   : HallShapes.Opening(x, MouthHalfWidth, foot, 2.3f, 2f, 12),
        ];
        Vector2[][] doors = [.. Stairways.Places(section).Select(x => Stairways.Doorway(x, foot))];
        var openings = mouths.Concat(doors).OrderBy(opening => opening[0].X).SelectMany(opening => opening);

        using var inset = mesh.At(0f, 0f, -Inset);
        mesh.Use(site.Finishes.Wall, site.Palette.Wall)
            .PiercedWall([new(-side, foot), .. openings, new(side, foot)], foot, section.Crown + 0.5f);
        foreach (var mouth in mouths) Mouth(mesh, mouth);
        mesh.Use(StationFinishes.Concrete, 0x77736C).BothSides(() => mesh.Block(
            new(section.EdgeX, foot, 0f), new(section.FromEdge(1f), StationSite.FloorLevel, Inset), Faces.Front));
        foreach (var door in doors)
            mesh.Use(site.Finishes.Stone, site.Finishes.Archivolts).Architrave(door, 0.22f, 0.08f);
    });

    /// <summary>
    /// A stone frame toward the hall, and a plain back toward the tunnel, which is the wider of the two.
    /// </summary>
    private static void Mouth(MeshBuilder mesh, Vector2[] opening)
    {
        const float Back = Inset - 0.03f;
        var middle = (opening[0] + opening[^1]) / 2f;
        var toSide = Vector2.UnitX * TunnelMouth.HalfWidth;
        mesh.Use(StationFinishes.Granite, 0x77736C).Architrave(opening, 0.22f, 0.08f).Reveal(opening, 0f, Back);
        using (mesh.Transformed(Matrix4x4.CreateScale(1f, 1f, -1f) * Matrix4x4.CreateTranslation(0f, 0f, Back)))
            mesh.Use(StationFinishes.Concrete, 0x8C8880).PiercedWall(
                [middle - toSide, .. opening, middle + toSide], middle.Y, TunnelMouth.Top, courseMetres: 6f);
    }
}
