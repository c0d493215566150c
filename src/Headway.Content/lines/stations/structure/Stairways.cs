namespace Headway.Content;

/// <summary>
/// The ways out: behind each doorway a stair between two escalators climbs to a landing. Underground the landing
/// runs on as a lit passage, out of sight of the platform; in the open it has a window onto the street.
/// </summary>
internal static class Stairways
{
    public const float HalfWidth = 1.5f;
    public const float Headroom = 2.7f;

    /// <summary>
    /// From the end of the platform to the foot of the stairs, their head, and the landing's back wall.
    /// </summary>
    public const float FootZ = 3.6f, HeadZ = 10.6f, BackZ = 13.6f;

    public const float LandingLevel = 5.1f;

    /// <summary>
    /// The end of an underground way out's passage, far enough on that from the foot of the stairs the passage's
    /// ceiling hides it.
    /// </summary>
    private const float PassageEndZ = 24f;

    private const float LampSpacing = 3.5f;

    private const float Floor = StationSite.FloorLevel;
    private const int Steps = 22;

    public static float[] Places(HallSection section) => section.IsIsland ? [0f] : [-section.ExitX, section.ExitX];

    public static Vector2[] Doorway(float x, float foot) =>
        HallShapes.Opening(x, HalfWidth, foot, Floor + Headroom, 0f, 1);

    /// <summary>Its lamps are lit by hand: a polished floor would mirror a glow right through the end wall.</summary>
    public static void Build(StationSite site) => site.AtEachEnd((mesh, detail, end) =>
    {
        foreach (var x in Places(site.Section))
        {
            using var shaft = mesh.At(x, 0f, 0f);
            using var fittings = detail.At(x, 0f, 0f);
            Shaft(mesh, site);
            Flight(detail);
            for (var z = 1.6f; z < EndZ(site) - 1f; z += LampSpacing)
            {
                var lamp = new Vector3(x, CeilingAt(z) - 0.9f, z);
                site.EndLights.Add(FixedLight.Point(lamp, site.Palette.Light, 0.9f, 6f).Transformed(end));
                detail.Use(Surfaces.Matt, site.Palette.Light).Lit(new Vector3(40f))
                    .Beam(Overhead(z - 0.6f), Overhead(z + 0.6f), 0.3f, 0.06f, Faces.NoTop).Lit(Vector3.Zero);
            }

            Vector3 Overhead(float z) => new(0f, CeilingAt(z) - 0.03f, z);
        }
    });

    /// <summary>The line of the steps' noses.</summary>
    public static float FloorAt(float z) => float.Lerp(Floor, LandingLevel, Maths.InverseLerp(FootZ, HeadZ, z));

    /// <summary>
    /// The ceiling rises from the doorway's lintel to the landing's, so that from the platform the well is seen
    /// climbing to its landing.
    /// </summary>
    public static float CeilingAt(float z) =>
        float.Lerp(Floor, LandingLevel, Maths.InverseLerp(-EndWalls.Inset, HeadZ, z)) + Headroom;

    private static float EndZ(StationSite site) => site.IsOpenAir ? BackZ : PassageEndZ;

    private static void Shaft(MeshBuilder mesh, StationSite site)
    {
        float[] stages = [-EndWalls.Inset, FootZ, HeadZ, EndZ(site)];
        for (var i = 1; i < stages.Length; i++)
        {
            var (from, to) = (stages[i - 1], stages[i]);
            Vector3 Low(float x, float z) => new(x, FloorAt(z) - (i == 2 ? 0.2f : 0f), z);
            Vector3 High(float x, float z) => new(x, CeilingAt(z), z);

            var start = MathF.Max(from, 0f);
            mesh.Use(StationFinishes.Granite, 0xA9A59E).Quad(
                Low(-HalfWidth, start), Low(HalfWidth, start), Low(HalfWidth, to), Low(-HalfWidth, to), Vector3.UnitY);
            mesh.Use(Surfaces.Matt, 0xE8E4DA).Quad(
                High(-HalfWidth, from), High(HalfWidth, from), High(HalfWidth, to), High(-HalfWidth, to),
                    -Vector3.UnitY);
            mesh.Use(site.Finishes.Wall, Colour.Lerp(site.Palette.Wall, Colour.White, 0.45f)).BothSides(() => mesh.Quad(
                Low(HalfWidth, from), Low(HalfWidth, to), High(HalfWidth, to), High(HalfWidth, from), -Vector3.UnitX));
        }

        if (site.IsOpenAir)
        {
            // A window onto the street, bright with the day, in a frame.
            var middle = new Vector3(0f, LandingLevel + Headroom / 2f, BackZ);
            mesh.Use(Surfaces.Matt, 0xFFF6E4).Lit(new Vector3(4f))
                .Panel(middle, -Vector3.UnitZ, new(2f * HalfWidth, Headroom)).Lit(Vector3.Zero);
            const Faces Seen = Faces.All & ~Faces.Front;
            mesh.Use(Surfaces.Matt, site.Finishes.Steelwork);
            foreach (var x in (ReadOnlySpan<float>)[-HalfWidth / 3f, HalfWidth / 3f])
                mesh.Box(middle with { X = x, Z = BackZ - 0.03f }, new(0.08f, Headroom, 0.06f), Seen);
            mesh.Box(middle with { Y = LandingLevel + 1f, Z = BackZ - 0.03f }, new(2f * HalfWidth, 0.08f, 0.06f), Seen);
        }
        else
        {
            mesh.Use(site.Finishes.Wall, Colour.Lerp(site.Palette.Wall, Colour.White, 0.45f)).Panel(
                new(0f, LandingLevel + Headroom / 2f, PassageEndZ), -Vector3.UnitZ, new(2f * HalfWidth, Headroom));
        }
    }

    private static void Flight(MeshBuilder mesh)
    {
        const float Tread = (HeadZ - FootZ) / Steps;
        const float Riser = (LandingLevel - Floor) / Steps;
        for (var step = 0; step < Steps; step++)
        {
            var corner = new Vector3(-HalfWidth, Floor + step * Riser, FootZ + step * Tread);
            var opposite = corner + new Vector3(2f * HalfWidth, Riser, Tread);
            mesh.Use(Surfaces.Matt, 0x6D7074).Block(corner, opposite with { Y = opposite.Y - 0.04f }, Faces.Back);
            mesh.Tint(0xD8B63A).Block(corner with { Y = opposite.Y - 0.04f }, opposite, Faces.Back);
            mesh.Tint(0x8E9195).Block(corner, opposite, Faces.Top);
        }

        foreach (var x in (ReadOnlySpan<float>)[-HalfWidth + 0.1f, 0f, HalfWidth - 0.1f]) Balustrade(mesh, x);
    }

    private static void Balustrade(MeshBuilder mesh, float x)
    {
        const float Height = 0.95f;
        const float Newel = FootZ - 1.1f;
        Vector2[] side =
        [
            new(Newel, Floor), new(Newel - 0.15f, Floor + Height / 2f), new(Newel + 0.1f, Floor + Height),
            new(FootZ - 0.2f, Floor + Height), new(HeadZ - 0.2f, LandingLevel + Height),
            new(HeadZ + 0.8f, LandingLevel + Height), new(HeadZ + 0.8f, LandingLevel), new(HeadZ, LandingLevel),
                new(FootZ, Floor),
        ];
        using (mesh.At(new Vector3(x, 0f, 0f), yaw: -90f))
        {
            mesh.Use(Surfaces.Satin, 0xC2C6CA).Extrude(side, -0.1f, 0.1f);
            mesh.Use(Surfaces.Matt, 0x18191B)
                .Tube([.. side[..6].Select(point => new Vector3(point, 0f))], 0.06f, sides: 4);
        }
    }
}
