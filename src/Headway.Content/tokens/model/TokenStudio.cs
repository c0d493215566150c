/*
 * Builds the lit set, with its camera, in which a token model is rendered to a texture. Build puts
 * the caller's stand at the centre, the camera in front and a painted backdrop behind, and
 * TokenShowcase swaps the camera's target for one of the right size. The walls are a sphere tinted
 * per vertex by WallColour, which sums the softboxes over a base that brightens upwards.
 */
namespace Headway.Content;

/// <summary>
/// A small room far under the scene in which a token is pictured for a window. Its walls are only there to be mirrored.
/// </summary>
internal static class TokenStudio
{
    private const int WallLayer = 29;
    private const float WallMetres = 6f, CameraMetres = 3.4f, BackdropMetres = 1.2f;

    private static readonly Vector3 Place = new(0, -2000, 0);

    /// <summary>Soft lights, as the way to each, its width in radians across and upward, and its colour.</summary>
    private static readonly (Vector3 Way, Vector2 Width, Colour Light)[] Softboxes =
    [
        (new(-0.14f, 0.36f, -0.9f), new(0.24f, 0.3f), new(0.56f, 0.54f, 0.49f)),
        (new(-0.7f, 0.25f, -0.7f), new(0.2f, 0.7f), new(0.54f, 0.52f, 0.47f)),
        (new(0.55f, 0.1f, -0.8f), new(0.15f, 0.9f), new(0.5f, 0.54f, 0.6f)),
        (new(-1f, 0.05f, -0.1f), new(0.2f, 0.9f), new(0.62f, 0.6f, 0.56f)),
        (new(1f, 0.2f, 0.25f), new(0.25f, 0.8f), new(0.5f, 0.55f, 0.62f)),
        (new(0.15f, -0.12f, -0.9f), new(0.3f, 0.12f), new(0.3f, 0.28f, 0.24f)),
    ];

    /// <param name="stand">Goes in the middle of the room.</param>
    public static Node Build(Node stand, out Camera camera)
    {
        var studio = new Node("token studio") { LocalPosition = Place }.With(stand);
        // The mask leaves out the wall layer, so the camera sees the backdrop while the walls
        // serve the reflection zone. The 1 by 1 target only holds the place until the showcase
        // knows its size in pixels.
        camera = studio.AddChild("camera", -Vector3.UnitZ * CameraMetres).Add(new Camera
        {
            FieldOfView = 18f,
            Far = 2 * WallMetres,
            Background = Theme.Card,
            LayerMask = ~(1 << WallLayer),
            IsShowpiece = true,
            Target = Texture.Target(1, 1),
        });
        // Without drawing, the caller still gets a stand and a camera, so its own code needs no
        // special case.
        if (!Device.Draws) return studio;

        studio.Add(new ReflectionZone { Size = new Vector3(2 * WallMetres), Standpoint = Vector3.Zero });
        studio.AddChild("key light", new Vector3(-1.6f, 1.9f, -1.7f)).Add(new Lamp { Strength = 0.9f, Range = 30 });
        Walls().AttachTo(studio.Add(new Node("walls") { Layer = WallLayer }), isStatic: true);
        Backdrop().AttachTo(studio.AddChild("backdrop", Vector3.UnitZ * BackdropMetres));
        return studio;
    }

    /// <summary>
    /// The sphere's radius of 5.7 fits inside the reflection zone, which reaches 6 each way. It is
    /// two-sided because it is seen from within.
    /// </summary>
    private static Shape Walls() => Shape.Of(mesh => mesh
        .Use(new Material { Name = "studio walls", IsUnlit = true, IsTwoSided = true })
        .Sphere(Vector3.Zero, WallMetres * 0.95f, sides: 72)
        .Adjust(vertex => vertex with { Tint = WallColour(Vector3.Normalize(vertex.Position)) }));

    private static Colour WallColour(Vector3 way)
    {
        var light = new Vector3(0.4f + 0.12f * way.Y + 0.4f * Noise.Step(0.65f, 0.95f, way.Y));
        foreach (var (to, width, colour) in Softboxes)
        {
            // Angles jump from π to -π straight behind the camera, where the first softbox lies at
            // about -2.99. A wall point at 3.0 is then 5.99 away, which the remainder turns into
            // -0.30, so the glow crosses the seam unbroken.
            var across = MathF.IEEERemainder(MathF.Atan2(way.X, way.Z) - MathF.Atan2(to.X, to.Z), MathF.Tau);
            var off = new Vector2(across, MathF.Asin(way.Y) - MathF.Asin(Vector3.Normalize(to).Y)) / width;
            // A softbox gives its full colour at its centre, 37% of it one width away and about 2%
            // at two widths.
            light += colour.ToVector().AsVector3() * MathF.Exp(-off.LengthSquared());
        }

        light = Vector3.Min(light, new Vector3(0.95f));
        return new Colour(light.X, light.Y, light.Z);
    }

    /// <summary>A pool of light and the token's shadow, fading to the colour of the card that frames them.</summary>
    private static Shape Backdrop()
    {
        const int Pixels = 256;
        var picture = Texture.FromPixels(Pixels, Pixels, (x, y) =>
        {
            var place = new Vector2(x, y) / (Pixels / 2f) - Vector2.One;
            // The fade ends at 0.84, short of the picture's edge at 1, so the border matches the
            // camera's background and no outline shows.
            var pool = Colour.Lerp(Colour.Hex(0x3B4D68), Theme.Card, Noise.Step(0.1f, 0.84f, place.Length()));
            var shadow = 1 - Noise.Step(0, 1, ((place - new Vector2(0, 0.72f)) / new Vector2(0.55f, 0.06f)).Length());
            return pool.Scaled(1 - 0.5f * shadow);
        });
        return Shape.Of(mesh => mesh.Use(new Material { Name = "studio backdrop", Texture = picture, IsUnlit = true })
            .Picture(Vector3.Zero, -Vector3.UnitZ, new Vector2(1.9f, 1.8f)));
    }
}
