/*
 * Adds the parts of a track to a mesh that the caller is building, each in less detail the farther
 * off it is seen. TrackModules calls the methods for each level of detail, choosing between
 * modelled and painted sleepers. Apart from Rails, which can be given other ends, they fill one
 * module from z = 0 to TrackModule.Metres, spaced so that the pattern runs on unbroken into the
 * next.
 */
namespace Headway.Content;

/// <summary>Rails, sleepers and the third rail, straight along z with the top of the rails at height 0.</summary>
internal static class PermanentWay
{
    public const float RailX = Gauge.BetweenRails / 2f + HeadHalfWidth;
    public const float SleeperTop = -0.18f;
    public const float BedLevel = -0.25f;

    /// <summary>The running surface, polished by the wheels.</summary>
    public static readonly Material RailHead = new() { Name = "rail head", Gloss = 0.6f, Metal = 0.25f };

    public static readonly Colour Timber = Colour.Hex(0x90826C);
    private static readonly Colour Rust = Colour.Hex(0x584234);
    private static readonly Colour BrightSteel = Colour.Hex(0xD2CCC4);

    private const float HeadHalfWidth = 0.037f;
    private const float SleeperSpacing = 0.6f;
    public const float ThirdRailX = -1.46f;
    private const float ThirdRailSupportSpacing = 3f;

    private static readonly Vector3 SleeperSize = new(2.6f, SleeperTop - BedLevel, 0.25f);
    private static readonly Colour CoverYellow = Colour.Hex(0xC09A30);

    /// <summary>
    /// The light band covers half of each tile, 0.3 m of every 0.6 m, close to the 0.25 m of a
    /// modelled sleeper.
    /// </summary>
    public static readonly Material SleeperStripes = Surfaces.Tiled("sleepers", Patterns.Grey(32, (u, v) =>
        (MathF.Abs(v - 0.5f) < 0.25f ? 0.8f : 0.4f) + 0.1f * Noise.Smooth(u, v, 8, 8)), SleeperSpacing);

    private static readonly Vector2[] NearFlank =
        [new(-0.075f, SleeperTop), new(-0.014f, -0.14f), new(-0.014f, -0.055f), new(-HeadHalfWidth, -0.012f)];

    private static readonly Vector2[] PlainFlank = [new(-0.05f, SleeperTop), new(-HeadHalfWidth, -0.012f)];

    /// <summary>
    /// Begins and ends at the very points where the flanks stop, or a slit would show along the
    /// rail's head.
    /// </summary>
    private static readonly Vector2[] Crown =
        [new(-HeadHalfWidth, -0.012f), new(0f, 0f), new(HeadHalfWidth, -0.012f)];

    private static readonly Vector2[] Cover =
        [new(-0.09f, 0.13f), new(-0.08f, 0.26f), new(0.08f, 0.26f), new(0.09f, 0.13f)];

    public static void Rails(MeshBuilder mesh, Detail detail, float from = 0f, float to = TrackModule.Metres)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var placed = mesh.At(side * RailX, 0f, 0f);
            mesh.Use(Surfaces.Matt, Rust);
            // Detail runs from Finest to Far, so this comparison takes in both Finest and Near.
            // The flank is drawn for one side of the rail and mirrored about the rail's own
            // centre, which mesh.At has made x = 0.
            mesh.BothSides(() => mesh.Sweep(detail <= Detail.Near ? NearFlank : PlainFlank, from, to));
            mesh.Use(detail == Detail.Far ? Surfaces.Matt : RailHead, BrightSteel).Sweep(Crown, from, to);
        }
    }

    public static void Sleepers(MeshBuilder mesh, Detail detail, Material material, Colour colour)
    {
        const float SideShade = 0.66f;
        var sides = detail <= Detail.Near ? Faces.Sides : Faces.Back | Faces.Front;
        var cell = mesh.Cell;
        // Changed for the sleepers alone and put back after the loop, since the caller goes on
        // adding to the same mesh with its own value.
        mesh.Cell = float.PositiveInfinity;
        // With 12 m at 0.6 m there are 20, centred from 0.3 to 11.7 m, which leaves half a space
        // at either end for the joint.
        for (var i = 0; i < (int)MathF.Round(TrackModule.Metres / SleeperSpacing); i++)
        {
            // Hashing the index, not drawing at random, gives a sleeper the same shift and tint
            // each time a mesh is built.
            var (x, z) = ((Noise.Hash(i, 1) - 0.5f) * 0.07f, (i + 0.5f) * SleeperSpacing);
            var centre = new Vector3(x, (BedLevel + SleeperTop) / 2f, z);
            var tint = colour.Scaled(0.85f + 0.3f * Noise.Hash(i, 2));
            mesh.Use(material, tint).Box(centre, SleeperSize, Faces.Top)
                .Tint(tint.Scaled(SideShade)).Box(centre, SleeperSize, sides);
            if (detail <= Detail.Near) BasePlates(mesh, z);
        }
        mesh.Cell = cell;
    }

    /// <summary>Stands for the sleepers where they are under a pixel apart, and modelled ones would shimmer.</summary>
    public static void PaintedSleepers(MeshBuilder mesh, Colour colour, Material? stripes = null)
    {
        // Just above the bed, so that the two surfaces do not flicker through each other.
        const float Level = BedLevel + 0.02f;
        mesh.Use(stripes ?? SleeperStripes, colour)
            .Sweep([new(-SleeperSize.X / 2f, Level), new(SleeperSize.X / 2f, Level)], 0f, TrackModule.Metres);
    }

    /// <summary>The conductor rail under its yellow cover, on the left as trains drive.</summary>
    public static void ThirdRail(MeshBuilder mesh, Detail detail)
    {
        using var placed = mesh.At(ThirdRailX, 0f, 0f);
        mesh.Use(detail <= Detail.Near ? Surfaces.WornPaint : Surfaces.Matt,
            CoverYellow.Scaled(detail <= Detail.Near ? 1f : 0.9f)).Sweep(Cover, 0f, TrackModule.Metres);
        if (detail == Detail.Far) return;

        mesh.Use(Surfaces.Matt, 0x2B2724);
        // Supports stand at 1.5, 4.5, 7.5 and 10.5 m. The spacing must divide the module's length,
        // or the gap across a joint would differ.
        for (var z = ThirdRailSupportSpacing / 2f; z < TrackModule.Metres; z += ThirdRailSupportSpacing)
        {
            mesh.Block(new Vector3(-0.17f, BedLevel, z - 0.04f), new Vector3(-0.1f, 0.3f, z + 0.04f), Faces.Sides);
            if (detail <= Detail.Near)
                mesh.Block(new Vector3(-0.17f, 0.2f, z - 0.05f), new Vector3(0.1f, 0.3f, z + 0.05f), Faces.NoBottom);
        }
    }

    /// <summary>
    /// Takes only z and not the sleeper's sideways shift, so the plates stay centred under the
    /// rails.
    /// </summary>
    private static void BasePlates(MeshBuilder mesh, float z) => mesh.Use(Surfaces.Matt, 0x322A24).BothSides(() =>
        mesh.Box(new Vector3(RailX, SleeperTop + 0.02f, z), new Vector3(0.32f, 0.04f, 0.15f), Faces.Top | Faces.Back));
}
