namespace Headway.Content;

/// <summary>The halo of an outdoor lamp and its pool on the ground. Neither is drawn until night.</summary>
internal static class Lamplight
{
    private const int Pixels = 64;

    /// <summary>The pool floats above the rails and brightens what is seen through it, since track is shared.</summary>
    private const float PoolLift = 0.9f;

    private const int PoolSides = 10;

    public static readonly Colour Colour = Colour.Hex(0xFFD49A);

    private static readonly Material Pool = new()
    {
        Name = "pool of light",
        Colour = Colour.Clear,
        Blend = Blend.Brightening,
        IsUnlit = true,
    };

    private static readonly Material Halo = new()
    {
        Name = "halo",
        Texture = Texture.FromPixels(Pixels, Pixels, HaloAt),
        Colour = Colour.Clear,
        Blend = Blend.Additive,
        IsUnlit = true,
        IsTwoSided = true,
    };

    public static IReadOnlyList<Material> Materials => [Pool, Halo];

    /// <summary>Two crossed pictures, so that it shows from every side.</summary>
    public static void AddHalo(MeshBuilder mesh, Vector3 lamp, float metres) => mesh.Use(Halo, Colour)
        .Picture(lamp, Vector3.UnitZ, new Vector2(metres)).Picture(lamp, Vector3.UnitX, new Vector2(metres));

    public static void AddPool(MeshBuilder mesh, Vector3 onTheGround, Vector2 radii)
    {
        // One layer can at most double what is behind it.
        foreach (var share in (ReadOnlySpan<float>)[1f, 0.72f])
        {
            var middle = onTheGround + Vector3.UnitY * PoolLift;
            var hub = mesh.Use(Pool, Colour.Hex(0xFFAE40)).AddVertex(middle, Vector3.UnitY);
            mesh.Tint(Colour.Black);
            foreach (var point in Outlines.Circle(share, PoolSides))
                mesh.AddVertex(middle + new Vector3(point.X * radii.X, 0f, point.Y * radii.Y), Vector3.UnitY);
            for (var i = 0; i < PoolSides; i++) mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % PoolSides);
        }
    }

    /// <summary>What the lamps of an open-air platform throw on the tracks beside it.</summary>
    public static void AddSpill(MeshBuilder mesh, Corridor platform)
    {
        const float HalfWidth = 2.8f;
        mesh.Use(Pool, Colour.Hex(0xF0C078));
        foreach (var edge in platform.Edges)
            mesh.Sweep([new(-HalfWidth, 0.05f), new(HalfWidth, 0.05f)], Array.ConvertAll(edge, pose => pose.Matrix));
    }

    private static Colour HaloAt(int x, int y)
    {
        var radius = new Vector2(x + 0.5f - Pixels / 2f, y + 0.5f - Pixels / 2f).Length() / (Pixels / 2f);
        var rim = MathF.Max(0f, 1f - radius);
        return Colour.White.WithAlpha(0.5f * rim * rim + 0.9f * MathF.Exp(-radius * radius * 60f));
    }
}
