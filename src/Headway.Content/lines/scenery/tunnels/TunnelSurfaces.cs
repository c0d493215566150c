/*
 * Paints the wall textures of the three linings in code, one material for each. Wall turns a pixel
 * into a place across the wall and a place within one bay, and asks the lining's own painter for
 * the clean colour there. Weathered then stains the result by its place in the whole picture, and
 * a fine grain goes on last. The painters share the bay fractions PlateEnd and RibSideEnd, so a
 * change to either moves the ribs of all three linings.
 */
namespace Headway.Content;

/// <summary>
/// The tunnels' walls. Across a picture runs the whole wall, from foot to foot. Down it run four bays, each the
/// plate between two ribs, then a rib's side, then its face.
/// </summary>
internal static class TunnelSurfaces
{
    public const int Bays = 4;
    public const float PlateEnd = 0.7f;
    public const float RibSideEnd = 0.86f;

    /// <summary>The number of castings round an iron ring, above the bed.</summary>
    public const int Castings = 12;

    public static readonly Material IronRings = Wall("iron rings", IronAt);
    public static readonly Material ConcreteRings = Wall("concrete rings", ConcreteAt);
    public static readonly Material CastBox = Wall("cast box", BoxAt);

    private static readonly Colour Dust = Colour.Hex(0x4A3C30);
    private static readonly Colour Lime = Colour.Hex(0xC9C2B2);
    private static readonly Colour RustStain = Colour.Hex(0x7A4A2A);

    private static Material Wall(string name, Func<float, int, float, Colour> colourAt)
    {
        const int Width = 1024;
        const int Height = 512;
        var texture = Texture.FromPixels(Width, Height, (x, y) =>
        {
            // Pixel centres keep v below 1, so bay stays within 0 to 3. Row 200 gives v = 0.392,
            // which is bay 1 at 0.57 along, on the plate.
            var (u, v) = ((x + 0.5f) / Width, (y + 0.5f) / Height);
            var bay = (int)(v * Bays);
            return Weathered(colourAt(u, bay, v * Bays - bay), u, v).Scaled(0.96f + 0.08f * Noise.Hash(x, y));
        });
        return new Material { Name = name, Texture = texture };
    }

    private static Colour IronAt(float u, int bay, float along)
    {
        var across = Fraction(u * Castings);
        var ring = Colour.Lerp(Colour.Hex(0x726F6C), Colour.Hex(0x8A8C90), Noise.Hash(bay, 3));
        if (along > RibSideEnd)
        {
            // The dark line lies at 0.93, midway over the rib's face. A bay is 128 rows high, so
            // the line is about two rows thick.
            var caulking = Noise.Step(0.004f, 0.014f, MathF.Abs(along - (1f + RibSideEnd) / 2f));
            return ring.Scaled(0.55f + 0.55f * caulking);
        }
        if (along > PlateEnd)
        {
            var depth = (along - PlateEnd) / (RibSideEnd - PlateEnd);
            // Four bolts to a casting, centred halfway down the rib's side. The factor 1.65
            // narrows a bolt of radius 0.17 to about 0.1 of the bolt spacing across.
            var fromBolt = new Vector2((Fraction(across * 4f) - 0.5f) * 1.65f, depth - 0.5f);
            // The offset moves the shadow's centre to depth 0.4, toward the plate; the bolt is
            // blended over it afterwards.
            var shadow = 0.3f * Noise.Step(0.3f, 0.12f, (fromBolt + new Vector2(0f, 0.1f)).Length());
            var bolt = float.Lerp(1f - shadow, 1.12f, Noise.Step(0.17f, 0.11f, fromBolt.Length()));
            var wornEdge = 0.22f * Noise.Step(0.82f, 1f, depth);
            return ring.Scaled(bolt * (0.56f + 0.42f * depth + wornEdge));
        }

        var place = along / PlateEnd;
        var toFlange = MathF.Min(across, 1f - across);
        // The two shades multiply, so a casting's corner falls to 0.55 * 0.66 = 0.36 of full
        // brightness.
        var corners = (0.55f + 0.45f * Noise.Step(0f, 0.24f, MathF.Min(place, 1f - place)))
            * (0.66f + 0.34f * Noise.Step(0.02f, 0.17f, toFlange));
        var groutPlug =
            1f - 0.22f * Noise.Step(0.04f, 0.025f, new Vector2(across - 0.5f, (place - 0.5f) * 0.8f).Length());
        var casting = 0.86f + 0.24f * Noise.Hash((int)(u * Castings), bay);
        return Colour.Hex(0x6C6764).Scaled(corners * groutPlug * casting);
    }

    private static Colour ConcreteAt(float u, int bay, float along)
    {
        const int Segments = 5;
        if (along > PlateEnd) return Colour.Hex(along > RibSideEnd ? 0x8A8781u : 0x5E5B57u);

        // Odd bays shift by half a segment, so joints do not line up from ring to ring. There the
        // index runs to 5, and the half segments at the two feet take separate tints.
        var staggered = u * Segments + bay % 2 * 0.5f;
        var (across, place) = (Fraction(staggered), along / PlateEnd);
        var joint = 0.4f + 0.6f * Noise.Step(0.003f, 0.011f, MathF.Min(across, 1f - across));
        // The larger of two distances gives a rectangular pocket: three across a segment, in rows
        // at 0.18 and 0.82 of the plate.
        var toPocket = MathF.Max(
            MathF.Abs(Fraction(across * 3f) - 0.5f) * 0.9f, MathF.Abs(MathF.Abs(place - 0.5f) - 0.32f) * 1.1f);
        var pocket = 1f - 0.5f * Noise.Step(0.075f, 0.055f, toPocket);
        return Colour.Hex(0x9C9890).Scaled(joint * pocket * (0.88f + 0.18f * Noise.Hash((int)staggered, bay)));
    }

    private static Colour BoxAt(float u, int bay, float along)
    {
        const int Boards = 26;
        var board = 0.92f + 0.1f * Noise.Hash((int)(u * Boards), bay)
            - 0.12f * Noise.Step(0.06f, 0.02f, Fraction(u * Boards));
        if (along > PlateEnd) return Colour.Hex(0x9A978E).Scaled(along > RibSideEnd ? 1f : 0.82f);

        var place = along / PlateEnd;
        var corners = 0.6f + 0.4f * Noise.Step(0f, 0.16f, MathF.Min(place, 1f - place));
        return Colour.Hex(0x8F8C83).Scaled(board * corners);
    }

    /// <summary>Blotches, seepage running down the wall, shade behind the cables, and brake dust at the foot.</summary>
    private static Colour Weathered(Colour colour, float u, float v)
    {
        // Runs from 0 at either foot to 1 at the crown, so what depends on it is the same on both
        // walls.
        var up = MathF.Min(u, 1f - u) * 2f;
        var blotches = Noise.Fractal(u * 3f, v, 4, 5, seed: 2);
        var streaks = Noise.Smooth(u, v, 26, 120, seed: 6) + Noise.Smooth(u, v, 150, 70, seed: 7) * 0.6f;
        // A product is high only where both noises are: 0.6 * 0.6 just reaches the 0.36 at which
        // staining starts.
        var runs = Noise.Smooth(u, v, 7, 56, seed: 4) * Noise.Smooth(u, v, 5, 6, seed: 8);
        colour = Colour.Lerp(colour, Lime, 0.5f * Noise.Step(0.36f, 0.72f, runs));
        colour = Colour.Lerp(colour, RustStain, 0.28f * Noise.Step(0.57f, 0.8f, blotches));
        colour = Colour.Lerp(colour, Dust, 0.6f * Noise.Step(0.2f, 0f, up));
        // One rising and one falling step leave a band, full from 0.21 to 0.41 of the way up.
        var behindCables = Noise.Step(0.15f, 0.21f, up) * Noise.Step(0.47f, 0.41f, up);
        return colour.Scaled((0.52f + 0.7f * blotches + 0.17f * streaks) * (1f - 0.24f * behindCables));
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
