/*
 * Builds two layers of flat, unlit cloud sheets whose pictures are computed pixel by pixel from
 * noise. The banks lie round the map as pairs of tilted sheets in one mesh, and a tween sways them
 * together; the veil is a single long sheet whose picture scrolls instead. Both layers take the
 * camera flight and the zoom through ScrollingUVs, but only the banks are handed to CloudsEnabler.
 */
using Tavrel.Features.Map3D;

namespace Headway.Content;

/// <summary>The banks of cloud around the map, and the veil of mist that drifts over its peaks.</summary>
public static class MapClouds
{
    private const float BankHeight = 24;
    private const float VeilHeight = 15;
    private const int Size = 256;

    private static readonly Material Bank = Vapour(Texture.FromPixels(Size, Size, BankPixel));
    private static readonly Material Veil = Vapour(Texture.FromPixels(4 * Size, Size / 4, VeilPixel));

    private static readonly Colour Shaded = Colour.Hex(0xA6BAD6);

    /// <summary>The lumps of a bank in its picture: across, down and radius.</summary>
    private static readonly Vector3[] Puffs =
    [
        new(0.18f, 0.62f, 0.11f), new(0.32f, 0.52f, 0.16f), new(0.5f, 0.42f, 0.2f), new(0.68f, 0.54f, 0.16f),
        new(0.83f, 0.63f, 0.1f), new(0.45f, 0.66f, 0.14f), new(0.6f, 0.68f, 0.12f),
    ];

    /// <summary>East, north and width.</summary>
    private static readonly Vector3[] Banks =
    [
        new(-72, 28, 40), new(-38, 60, 46), new(30, 66, 54), new(84, 40, 44), new(-48, -62, 26), new(60, -66, 26),
        new(116, -44, 30), new(-108, -18, 40), new(140, 0, 52), new(-108, 74, 64), new(116, 96, 70), new(-16, 112, 66),
        new(24, -56, 16), new(-160, 24, 56), new(196, 54, 64),
    ];

    public static Node Build(FieldOfViewTween flight, AbstractZoomCamera zoom)
    {
        var banks = Layer(Bank, driftPerSecond: 0, mesh =>
        {
            foreach (var (index, bank) in Banks.Index())
            {
                // Each bank lies 0.3 above the one before, from 24 up to 28.2, so that overlapping
                // sheets do not share a height.
                using var placed = mesh.At(new Vector3(bank.X, BankHeight + index * 0.3f, bank.Y), pitch: -25);
                // Gives -1 for even and 1 for odd indices, so successive banks show the one
                // picture flipped.
                using var mirrored = mesh.OnSide(index % 2 * 2 - 1);
                // A smaller sheet on top gives the bank a dense heart and a thin edge.
                var size = new Vector2(bank.Z, bank.Z * 0.62f);
                mesh.Picture(Vector3.Zero, Vector3.UnitY, size).Picture(Vector3.UnitY, Vector3.UnitY, size * 0.86f);
            }
        });
        banks.Add(new PositionTween
        {
            From = new(-3, 0, 0),
            To = new(3, 0, 0),
            Duration = 14,
            Style = TweenStyle.PingPong,
            Easing = Easing.InOut,
        });
        var veil = Layer(Veil, driftPerSecond: -0.002f,
            mesh => mesh.Picture(new Vector3(0, VeilHeight, 26), Vector3.UnitY, new Vector2(520, 36)));
        return new Node("clouds").With(banks, veil).With(new CloudsEnabler { clouds = [banks] });

        // The mesh uses a single material, so its first piece is the whole layer.
        Node Layer(Material material, float driftPerSecond, Action<MeshBuilder> build) =>
            new Node("cloud").With(new Model(Shape.Of(mesh => build(mesh.Use(material))).Pieces[0].Mesh, material))
                .With(new ScrollingUVs { scrollSpeed = driftPerSecond, fov = flight, zoomCamera = zoom });
    }

    private static Material Vapour(Texture texture) =>
        new() { Name = "cloud", Texture = texture, Blend = Blend.Glass, IsUnlit = true, IsTwoSided = true };

    private static Colour BankPixel(int x, int y)
    {
        var (u, v) = ((float)x / Size, (float)y / Size);
        var thickness = Thickness(u, v);
        // It is brighter where it thins toward the sun, and its near edge shows the shaded underside.
        var lit = Maths.Clamp01(0.7f + (thickness - Thickness(u - 0.015f, v - 0.04f)) * 1.7f + thickness * 0.3f);
        // The edge is soft: alpha climbs from nothing at thickness 0 to solid at 0.22.
        return Colour.Lerp(Shaded, Colour.White, lit).WithAlpha(Noise.Step(0, 0.22f, thickness));
    }

    private static float Thickness(float u, float v)
    {
        // The floor of -1 keeps the picture's empty parts clear: it counts as -0.6 below, and
        // noise between 0 and 1 adds at most 0.45, so the result stays negative.
        var thickest = -1f;
        foreach (var puff in Puffs)
        {
            // A puff gives 1 at its middle, 0 at its radius and less beyond. The 0.75 makes it a
            // third taller than wide in the picture, which offsets much of the sheet's 0.62 depth.
            var fromMiddle = new Vector2(u - puff.X, (v - puff.Y) * 0.75f) / puff.Z;
            thickest = MathF.Max(thickest, 1 - fromMiddle.LengthSquared());
        }

        return thickest * 0.6f + (Noise.Fractal(u, v, 10, 4, seed: 8) - 0.5f) * 0.9f;
    }

    private static Colour VeilPixel(int x, int y)
    {
        var (along, across) = (x / 4f / Size, y * 4f / Size);
        // The sine is zero at the top and bottom rows, so the veil's long edges fade out instead
        // of ending in a line.
        var wisps = Noise.Fractal(along, across * 0.14f, 16, 4, seed: 3) * MathF.Sin(across * MathF.PI);
        return Colour.White.WithAlpha(0.55f * Noise.Step(0.45f, 0.75f, wisps));
    }
}
