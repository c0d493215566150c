/*
 * Models the lamp of a tunnel module and, where asked, one fixture in the middle of it. Lamp works
 * in module coordinates, and LampPosition gives the same spot to whoever needs it. Build moves the
 * mesh's origin to the middle of the module and hands over to one method per fixture. That shift
 * applies to the mesh and not to the lights returned, so a method that returns a light adds Middle
 * to its z itself. Signs and pictures face -z, towards someone looking along the module.
 */
namespace Headway.Content;

/// <summary>What sets one tunnel module apart from the next.</summary>
internal enum TunnelFixture { None, CrossPassage, Telephone, Cabinets, Bulkhead, DistancePlate }

/// <summary>Models the lamp of a tunnel module, and the fixtures that some modules have.</summary>
internal static class TunnelFixtures
{
    /// <summary>Fixtures stand in the middle of a module, so that their lights do not reach its ends.</summary>
    private const float Middle = TrackModule.Metres / 2f;

    private const float LampHeight = 3.25f;
    private const float LampRadius = 0.11f;
    private const float LampGlow = 5f;

    /// <summary>
    /// The lamp's glass is dark and its glow its own: it stands beside the light that is baked into the module, and
    /// a pale glass would take so much of that light as to burn out into a shapeless white.
    /// </summary>
    private const float GlassShare = 0.3f;

    private static readonly Colour ExitGreen = Colour.Hex(0x4BE08A);
    private static readonly Colour PhoneBlue = Colour.Hex(0x5B8CFF);
    private static readonly Colour WarningYellow = Colour.Hex(0xD9AE2B);
    private static readonly Colour Soot = Colour.Hex(0x1E1D1C);

    /// <summary>
    /// The lamp hangs 0.22 m in from the wall at negative x, across from the telephone, cabinets
    /// and distance plate, which stand at positive x.
    /// </summary>
    public static Vector3 LampPosition(TunnelSection section) =>
        new(0.22f - section.ClearHalfWidth(LampHeight), LampHeight, Middle - 2.5f);

    public static void Lamp(MeshBuilder mesh, TunnelSection section, Detail detail)
    {
        var centre = LampPosition(section);
        var halfLength = section.Lining == Lining.Iron ? 0.36f : 0.6f;
        var end = Vector3.UnitZ * halfLength;
        var isClose = detail <= Detail.Near;

        // Lit by hand in place of a glowing material, which would cost every module one more draw.
        mesh.Use(Surfaces.Matt, section.LampColour.Scaled(GlassShare)).Lit(new Vector3(LampGlow));
        // The capsule's outline runs along y, so the pitch of 90 degrees lays it along the tunnel.
        using (mesh.At(centre, pitch: 90f))
            mesh.Lathe(Vector3.Zero, Capsule(halfLength, isClose ? 3 : 1), sides: isClose ? 10 : 5);
        // The glow stays set on the mesh until it is changed, so without this whatever is added
        // next would shine too.
        mesh.Lit(Vector3.Zero);
        if (detail == Detail.Far) return;

        mesh.Tint(0x2E2B29).Box(centre + new Vector3(-0.07f, 0.1f, 0f), new Vector3(0.2f, 0.05f, 1.7f * halfLength));
        if (!isClose) return;
        // Each strap is a ring 8 mm outside the glass, with an arm that rises towards the wall and
        // ends 0.18 m beyond it, so no gap shows.
        foreach (var strap in (ReadOnlySpan<Vector3>)[centre - end * 0.5f, centre + end * 0.5f])
            mesh.Cylinder(strap, strap + Vector3.UnitZ * 0.025f, LampRadius + 0.008f, sides: 10, caps: false)
                .Beam(strap + Vector3.UnitY * 0.1f, strap + new Vector3(-0.4f, 0.22f, 0f), 0.04f, 0.04f, Faces.NoEnds);
    }

    /// <summary>
    /// Points are (distance from the axis, position along it). For a half length of 0.36 the
    /// outline starts at (0, -0.36), reaches full radius at -0.25, runs straight to 0.25 and closes
    /// at (0, 0.36). The straight side is simply the step from one arc to the next. With one
    /// segment, each end is a plain cone.
    /// </summary>
    private static Vector2[] Capsule(float halfLength, int segments) =>
    [
        .. Outlines.Arc(new Vector2(0f, LampRadius - halfLength), LampRadius, -90f, 0f, segments),
        .. Outlines.Arc(new Vector2(0f, halfLength - LampRadius), LampRadius, 0f, 90f, segments),
    ];

    /// <summary>Models a fixture and returns the light it gives, if any.</summary>
    public static FixedLight? Build(MeshBuilder mesh, TunnelSection section, TunnelFixture fixture)
    {
        using var placed = mesh.At(0f, 0f, Middle);
        switch (fixture)
        {
            case TunnelFixture.CrossPassage: return CrossPassage(mesh);
            case TunnelFixture.Telephone: return Telephone(mesh, section);
            case TunnelFixture.Cabinets: Cabinets(mesh, section); break;
            case TunnelFixture.Bulkhead: Bulkhead(mesh, section); break;
            case TunnelFixture.DistancePlate: DistancePlate(mesh, section); break;
        }
        // Reached by the fixtures that give no light, and by None, which adds nothing to the mesh.
        return null;
    }

    /// <summary>A steel door to the other track's tunnel, in a concrete surround, under a green sign.</summary>
    private static FixedLight CrossPassage(MeshBuilder mesh)
    {
        // These are fixed distances at negative x and do not follow the section's outline, so the
        // surround must be checked against the wall if a section changes.
        const float Face = -1.95f;
        const float Back = -2.8f;
        const float Sill = 0.45f;
        const float Head = 2.5f;
        mesh.Use(Surfaces.Concrete, 0x77726A)
            .Block(new(Back, PermanentWay.BedLevel, -1.1f), new(Face, Head + 0.4f, -0.55f))
            .Block(new(Back, PermanentWay.BedLevel, 0.55f), new(Face, Head + 0.4f, 1.1f))
            .Block(new(Back, Head, -0.55f), new(Face, Head + 0.4f, 0.55f))
            .Block(new(Back, PermanentWay.BedLevel, -0.55f), new(Face + 0.2f, Sill, 0.55f));
        mesh.Use(Surfaces.WornPaint, 0x3F5A4C).Block(new(Back, Sill, -0.55f), new(Face - 0.16f, Head, 0.55f));
        mesh.Use(Surfaces.Matt, 0xB9B5AC).Box(new(Face - 0.13f, 1.45f, 0f), new(0.05f, 0.05f, 0.8f));
        // The strip lies 5 mm in front of the jamb, whose face is at z = -1.1, so the two do not
        // flicker. Eight squares of 0.2 m take it from 0.5 to 2.1 m.
        Chevrons(mesh, new Vector3(Face - 0.11f, 0.5f, -1.105f), 0.2f, 8);

        var sign = new Vector3(Face + 0.06f, Head + 0.16f, -0.9f);
        mesh.Use(Surfaces.Matt, Soot).Box(sign, new(0.42f, 0.24f, 0.1f));
        mesh.Use(TrackSigns.Sheet)
            .Picture(sign - Vector3.UnitZ * 0.055f, -Vector3.UnitZ, new(0.38f, 0.2f), TrackSigns.WayOut);
        // Set 0.4 m out from the sign towards the track, so that the light does not start inside
        // the sign's own box.
        return FixedLight.Point(sign + new Vector3(0.4f, 0f, Middle - 0.5f), ExitGreen, 0.5f, 4.2f);
    }

    private static FixedLight Telephone(MeshBuilder mesh, TunnelSection section)
    {
        var x = section.ClearHalfWidth(1.6f) - 0.3f;
        mesh.Use(Surfaces.WornPaint, 0xB3362A).BevelledBox(new(x, 1.55f, 0f), new(0.3f, 0.5f, 0.4f), 0.02f);
        // The pipe starts at the top of the box, 1.8 m up, and ends just inside the blue lamp,
        // whose underside is at 2.43 m.
        mesh.Use(Surfaces.Matt, Soot).Box(new(x, 1.55f, -0.22f), new(0.06f, 0.26f, 0.05f))
            .Cylinder(new(x, 1.8f, 0f), new(x, 2.45f, 0f), 0.02f, sides: 4);
        mesh.Use(Surfaces.Lamp, PhoneBlue).Sphere(new Vector3(x, 2.5f, 0f), 0.07f, sides: 6);
        return FixedLight.Point(new Vector3(x - 0.35f, 2.5f, Middle - 0.3f), PhoneBlue, 1.2f, 5f);
    }

    private static void Cabinets(MeshBuilder mesh, TunnelSection section)
    {
        var x = section.ClearHalfWidth(1.3f) - 0.32f;
        for (var i = 0; i < 3; i++)
        {
            // Heights are 1.25, 1.05 and 0.85 m at z = -1, 0.05 and 1.1. Half the height is added
            // to 0.75 below, so all three stand level on their legs while their tops step down.
            // Each is 0.85 m long, which leaves gaps of 0.2 m.
            var (height, z) = (1.25f - 0.2f * i, i * 1.05f - 1f);
            mesh.Use(Surfaces.WornPaint, i == 1 ? 0x56645Cu : 0x8B9094u)
                .BevelledBox(new(x, 0.75f + height / 2f, z), new(0.44f, height, 0.85f), 0.025f);
            mesh.Use(Surfaces.Matt, Soot).Cylinder(new(x, 0.2f, z), new(x, 0.75f, z), 0.035f, sides: 5, caps: false);
        }
        // The first cabinet's end is at z = -1.425, so the sign sits 5 mm in front of it.
        mesh.Use(TrackSigns.Plates).Picture(new(x, 1.62f, -1.43f), -Vector3.UnitZ, new(0.3f, 0.3f), TrackSigns.Voltage);
    }

    /// <summary>The heavy frame of a flood gate.</summary>
    private static void Bulkhead(MeshBuilder mesh, TunnelSection section)
    {
        const float HalfLength = 0.6f;
        const float Depth = 0.36f;
        // Both outlines are taken at the same detail because the loop pairs their points by index.
        var (outer, inner) = (section.Outline(Detail.Near), section.Outline(Detail.Near, Depth));
        Vector3[] At(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

        mesh.Use(Surfaces.WornPaint, 0x5C6660).Sweep(inner, -HalfLength, HalfLength);
        for (var i = 0; i + 1 < outer.Length; i++)
        {
            // Warning stripes go on pieces with both inner points below 2.9 m; the rest keep the
            // frame's own colour.
            var isLow = inner[i].Y < 2.9f && inner[i + 1].Y < 2.9f;
            mesh.Tint(!isLow ? Colour.Hex(0x5C6660) : i % 2 == 0 ? WarningYellow : Soot);
            // Closes the frame at both ends. The sign of z turns each normal outwards, to -z at
            // one end and +z at the other.
            foreach (var z in (ReadOnlySpan<float>)[-HalfLength, HalfLength])
                mesh.Polygon(At([outer[i], outer[i + 1], inner[i + 1], inner[i]], z), Vector3.UnitZ * MathF.Sign(z));
        }
    }

    private static void DistancePlate(MeshBuilder mesh, TunnelSection section)
    {
        // The arm runs to 0.12 m beyond the wall's line, so it looks fixed there, and the backing
        // board starts 5 mm behind the picture.
        var centre = new Vector3(section.ClearHalfWidth(2.85f) - 0.28f, 2.85f, 0f);
        mesh.Use(Surfaces.Matt, Soot).Box(centre + new Vector3(0.1f, 0f, 0.02f), new(0.6f, 0.05f, 0.03f))
            .Box(centre + Vector3.UnitZ * 0.01f, new(0.42f, 0.42f, 0.01f));
        mesh.Use(TrackSigns.Plates).Picture(centre, -Vector3.UnitZ, new(0.42f, 0.42f), TrackSigns.ExitDistances);
    }

    private static void Chevrons(MeshBuilder mesh, Vector3 foot, float size, int count)
    {
        // The foot is the middle of the lowest edge, so half a square is added to reach each
        // centre: from a foot at 0.5 m, squares of 0.2 m are centred at 0.6, 0.8 and so on.
        for (var i = 0; i < count; i++)
            mesh.Use(Surfaces.Matt, i % 2 == 0 ? WarningYellow : Soot)
                .Panel(foot + Vector3.UnitY * size * (i + 0.5f), -Vector3.UnitZ, new Vector2(size));
    }
}
