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
        foreach (var mouth in mouths)
            mesh.Use(StationFinishes.Granite, 0x77736C).Architrave(mouth, 0.22f, 0.08f).Reveal(mouth, 0f, 0.3f);
        foreach (var door in doors)
            mesh.Use(site.Finishes.Stone, site.Finishes.Archivolts).Architrave(door, 0.22f, 0.08f);
    });
}
