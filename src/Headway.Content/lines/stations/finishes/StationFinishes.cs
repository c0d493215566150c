/*
 * Turns a station's style, palette, setting and architecture into the materials and colours its
 * meshes are built with. Finishes that need no palette are static and shared between stations, so
 * a change to one shows in every station that uses it. The constructor picks the wall from those
 * shared materials, then makes floor, ceiling and mosaic materials of the station's own. The
 * private functions at the end give a brightness for a point u, v of the texture, and the static
 * fields hand them to Patterns.Grey.
 */
namespace Headway.Content;

/// <summary>A station's materials and colours. Every pattern goes into a bay a whole number of times.</summary>
internal sealed class StationFinishes
{
    private const float Bay = StationSite.BayMetres;

    public static readonly Material Granite = Surfaces.Tiled("kerb", Surfaces.Granite.Texture!, Bay / 4f, gloss: 0.3f);
    public static readonly Material Concrete = Surfaces.Tiled("pit wall", Surfaces.Concrete.Texture!, Bay / 4f);
    public static readonly Material Plaster = Surfaces.Tiled("vault", Surfaces.Plaster.Texture!, Bay / 4f);
    /// <summary>
    /// Studs sets four domes along each side of the texture, so 36 repeats put 144 studs along a
    /// bay.
    /// </summary>
    public static readonly Material Tactile = Surfaces.Tiled("tactile", Patterns.Grey(128, Studs), Bay / 36f);
    public static readonly Material Rivets =
        Surfaces.Tiled("rivets", Patterns.Grey(64, RivetHeads), 0.11f, gloss: 0.35f);
    public static readonly Material Mirror = new() { Name = "mirror", Gloss = 1f, Metal = 0.9f };
    public static readonly Material Glazing =
        new() { Name = "glazing", Gloss = 0.65f, Blend = Blend.Glass, IsTwoSided = true };
    public static readonly Material Shadow =
        new() { Name = "shadow", Blend = Blend.Glass, IsDecal = true, IsUnlit = true };

    private static readonly Material Tile =
        Surfaces.Tiled("wall tile", Patterns.Tiles(8, 8, 0f, 0.2f), Bay / 5f, 0.55f);
    private static readonly Material BrickTile =
        Surfaces.Tiled("wall brick tile", Surfaces.BrickTile.Texture!, Bay / 8f, 0.55f);
    private static readonly Material Marble = Surfaces.Tiled("wall marble", Patterns.Grey(512, Slabs), Bay / 4f, 0.6f);
    private static readonly Material Panels =
        Surfaces.Tiled("wall panels", Patterns.Tiles(2, 3, 0f, 0.06f), Bay / 4f, 0.6f);
    private static readonly Material Fluted = Surfaces.Tiled("fluting", Patterns.Grey(128, Flutes), Bay / 8f, 0.4f);
    private static readonly Material Brick = Surfaces.Tiled("wall brick", Patterns.Tiles(8, 24, 0.5f, 0.3f), Bay / 5f);

    public StationFinishes(StationEntry station)
    {
        var (style, palette) = (station.Style, station.Palette);
        // Wall holds the shared instance itself, not a copy, and Stone relies on that. A finish
        // that has no arm here becomes Brick.
        Wall = style.Walls switch
        {
            WallFinish.Tile => Tile,
            WallFinish.BrickTile => BrickTile,
            WallFinish.Marble => Marble,
            WallFinish.Panels => Panels,
            WallFinish.Fluted => Fluted,
            _ => Brick,
        };
        // Tile and marble run on through the band unbroken; other walls get Panels there, and a
        // panelled wall is thus its own band too.
        Band = style.Walls is WallFinish.Tile or WallFinish.Marble ? Wall : Panels;

        var isPolished = station.Setting == StretchKind.Tunnel && station.Architecture != Architecture.SteelAndTile;
        Floor = Surfaces.Tiled(
            "floor", FloorPatterns.Paint(style.Floor, palette), FloorPatterns.Metres, isPolished ? 0.95f : 0.25f);
        Floor.IsPolishedFloor = isPolished;

        // Steelwork and Mouldings must be set before Ribs, and Steelwork before Ceiling, since
        // those read them; moved lower, they would still hold default colours.
        Steelwork = palette.Accent.Scaled(0.8f);
        Mouldings = Colour.Lerp(palette.Ceiling, Colour.White, 0.3f);
        // The two steel architectures come first, whatever the ceiling finish; elsewhere a ribbed
        // ceiling leans 22% towards the accent, and other ceilings share the colour of the
        // mouldings.
        Ribs = station.Architecture is Architecture.OpenCanopy or Architecture.SteelAndTile
            ? Steelwork
            : style.Ceiling == CeilingFinish.Ribs ? Colour.Lerp(palette.Ceiling, palette.Accent, 0.22f) : Mouldings;
        Archivolts = Colour.Lerp(palette.Accent, palette.Wall, 0.15f);
        Ceiling = Surfaces.Tiled(
            "ceiling", CeilingPatterns.Paint(style.Ceiling, palette, Steelwork), CeilingPatterns.Cells);
        Mosaic = new Material { Name = "mosaic", Texture = Mosaics.Paint(style.Art, palette), Gloss = 0.4f };
    }

    public Material Wall { get; }
    public Material Band { get; }
    public Material Floor { get; }

    /// <summary>Its UVs count coffers, not metres.</summary>
    public Material Ceiling { get; }

    public Material Mosaic { get; }
    /// <summary>
    /// Brick walls keep their own material for stonework; the other finishes, tile and panels
    /// included, get Marble.
    /// </summary>
    public Material Stone => Wall == Brick || Wall == BrickTile ? Wall : Marble;

    public Colour Steelwork { get; }
    public Colour Mouldings { get; }
    public Colour Ribs { get; }

    /// <summary>The frames of arches, doorways and pictures.</summary>
    public Colour Archivolts { get; }

    /// <summary>Clouded marble, with faint veins that run across each slab its own way.</summary>
    private static float Slabs(float u, float v)
    {
        var (joint, shade) = Patterns.Bond(u, v, across: 3, down: 4, offset: 0.5f);
        // Each slab's shade shifts the place where the noise is sampled, so the clouding breaks
        // off at a joint as it does between separately cut stones.
        var cloud = Noise.Fractal(u + shade * 7f, v + shade * 3f, 5, 4);
        // The factor on u changes sign at a shade of 0.5, which makes the veins of some slabs lean
        // the other way.
        var strata = MathF.Sin((u * (shade < 0.5f ? 9f : -7f) + v * 13f + cloud * 3f + shade * 5f) * MathF.PI);
        // A vein lies where the sine crosses zero. The fifth power keeps it thin: at strata 0 the
        // first factor is 1, at 0.5 only about 0.03.
        var vein = MathF.Pow(1f - MathF.Abs(strata), 5f) * Noise.Smooth(u, v, 7, 9, 4);
        var stone = 0.84f + 0.2f * cloud + 0.025f * strata - 0.08f * shade - 0.09f * vein;
        return stone * float.Lerp(0.72f, 1f, Noise.Step(0.0005f, 0.002f, joint));
    }

    private static float Studs(float u, float v) => 0.88f + Dome(u * 4f % 1f, v * 4f % 1f, 0.3f);

    private static float RivetHeads(float u, float v) => 0.85f + Dome(u, v, 0.13f);

    /// <summary>The highlight and shadow of a round head in the middle of a unit square.</summary>
    private static float Dome(float u, float v, float radius)
    {
        // Measured in radii from the centre, so the rim of the head is at length 1 for any radius.
        var offset = (new Vector2(u, v) - new Vector2(0.5f)) / radius;
        var onHead = 1f - Noise.Step(0.85f, 1.05f, offset.Length());
        // The shadow's centre is moved by 0.1 and 0.25 of a radius, so it shows beyond the head
        // mostly on the +v side.
        var inShadow = 1f - Noise.Step(0.9f, 1.4f, (offset - new Vector2(0.1f, 0.25f)).Length());
        // On the head the value falls from 0.14 at offset.Y -1 to -0.02 at +1; off it, full shadow
        // gives -0.26. In Studs that makes 0.94 at a stud's centre and 0.62 in the deepest shadow.
        return float.Lerp(-0.26f * inShadow, 0.06f - 0.08f * offset.Y, onHead);
    }

    /// <summary>
    /// Eight half-waves of sine cross the texture, each zero at both edges, so neighbouring flutes
    /// meet in a dark line without a jump.
    /// </summary>
    private static float Flutes(float u, float v) =>
        0.74f + 0.2f * MathF.Sin(u * 8f % 1f * MathF.PI) + 0.06f * Noise.Fractal(u, v, 2, 3);
}
