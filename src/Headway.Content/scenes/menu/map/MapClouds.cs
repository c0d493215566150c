using Tavrel.Features.Map3D;

namespace Headway.Content;

/// <summary>The banks of cloud around the map, and the thin veil that drifts over it.</summary>
public static class MapClouds
{
    private const float BankHeight = 24;
    private const float VeilHeight = 34;
    private const int Size = 256;

    private static readonly Material Bank = Vapour(Texture.FromPixels(Size, Size, BankPixel));
    private static readonly Material Veil = Vapour(Texture.FromPixels(2 * Size, 2 * Size, VeilPixel));

    /// <summary>East, north and width.</summary>
    private static readonly Vector3[] Banks =
    [
        new(-72, 22, 62), new(-40, 52, 56), new(22, 58, 70), new(86, 30, 66), new(-66, -58, 44), new(28, -62, 40),
        new(92, -48, 50), new(-112, -16, 60), new(136, 2, 70), new(-104, 70, 80), new(110, 84, 90), new(-14, 96, 90),
    ];

    public static Node Build(FieldOfViewTween flight, AbstractZoomCamera zoom)
    {
        var banks = Layer(Bank, driftPerSecond: 0, mesh =>
        {
            foreach (var (index, bank) in Banks.Index())
            {
                using var placed = mesh.At(new Vector3(bank.X, BankHeight + index * 0.3f, bank.Y), yaw: index * 37 % 50 - 25);
                using var mirrored = mesh.OnSide(index % 2 * 2 - 1);
                mesh.Picture(Vector3.Zero, Vector3.UnitY, new Vector2(bank.Z, bank.Z * 0.6f));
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
            mesh => mesh.Picture(new Vector3(0, VeilHeight, 0), Vector3.UnitY, new Vector2(520, 360)));
        return new Node("clouds").With(banks, veil).With(new CloudsEnabler { clouds = [banks] });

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
        // It is brighter where it thins toward the sun.
        var lit = Maths.Clamp01(0.72f + (thickness - Thickness(u - 0.02f, v - 0.025f)) * 2.2f);
        return Colour.Lerp(Colour.Hex(0xB4C6DC), Colour.White, lit).WithAlpha(Noise.Step(0, 0.42f, thickness));

        static float Thickness(float u, float v) =>
            Noise.Fractal(u, v, 5, 5, seed: 8) * 1.3f - 0.05f - 2.3f * new Vector2(u - 0.5f, v - 0.5f).Length();
    }

    private static Colour VeilPixel(int x, int y) =>
        Colour.White.WithAlpha(0.3f * Noise.Step(0.56f, 0.8f, Noise.Fractal(x / 2f / Size, y / 2f / Size, 9, 5, seed: 3)));
}
