/*
 * Builds one lamp in the shape that Style asks for, about a local origin, with rods that run up to
 * the height Hanger. Build hands over to one private method for the shape; each draws its lit
 * parts in Surfaces.Lamp with the colour Light, and its metalwork in a matt surface. The flag
 * isNear chooses between a full model and a cheaper one with fewer sides, faces or ornaments. The
 * mesh remembers its last surface and colour, so several steps depend on the call before them.
 */
namespace Headway.Content;

/// <summary>One hanging lamp, about the origin, with <paramref name="Hanger"/> metres of rod above it.</summary>
internal readonly record struct LampFitting(LampStyle Style, Colour Light, float Hanger, bool IsLarge)
{
    private static readonly Colour Brass = Colour.Hex(0x6E5220);
    private static readonly Colour Housing = Colour.Hex(0x45474B);
    /// <summary>
    /// The number of glasses is also the number of sides of the tier's hoop.
    /// </summary>
    private static readonly (float Radius, float Level, int Glasses)[] Tiers = [(0.85f, -0.08f, 10), (0.48f, 0.34f, 6)];

    public void Build(MeshBuilder mesh, bool isNear)
    {
        // A style without a case becomes a globe. IsLarge matters to globes and rings only.
        switch (Style)
        {
            case LampStyle.Strips: Tray(mesh, new(0.28f, 0.1f, StationFurniture.SupportSpacing - 0.2f), isNear); break;
            case LampStyle.Panels: Tray(mesh, new(1.3f, 0.1f, 3.6f), isNear); break;
            case LampStyle.Chandeliers: Chandelier(mesh, isNear); break;
            case LampStyle.Rings: Ring(mesh, isNear); break;
            case LampStyle.Shades: Shade(mesh, isNear); break;
            default: Globe(mesh, isNear); break;
        }
    }

    /// <summary>
    /// Only X and Z of top count, as Y is replaced by Hanger; a default top therefore means the
    /// point straight above the origin.
    /// </summary>
    private void Rod(MeshBuilder mesh, Vector3 from, Vector3 top, Colour colour, float radius = 0.016f) =>
        mesh.Use(Surfaces.Matt, colour).Cylinder(from, top with { Y = Hanger }, radius, sides: 3, caps: false);

    private void Tray(MeshBuilder mesh, Vector3 size, bool isNear)
    {
        // The lit box reaches down to -0.13 and the housing to -0.05, so 0.08 of light shows
        // below. Its top is inside the housing and is left out.
        mesh.Use(Surfaces.Lamp, Light).Box(new(0f, -0.08f, 0f), size - new Vector3(0.05f, 0f, 0.1f), Faces.NoTop);
        mesh.Use(Surfaces.Matt, Housing).Box(default, size, isNear ? Faces.All : Faces.Sides);
        foreach (var z in (ReadOnlySpan<float>)[-size.Z / 4f, size.Z / 4f])
            Rod(mesh, new(0f, 0f, z), new(0f, 0f, z), Housing.Scaled(0.5f));
    }

    private void Globe(MeshBuilder mesh, bool isNear)
    {
        var radius = IsLarge ? 0.34f : 0.22f;
        mesh.Use(Surfaces.Lamp, Light).Sphere(default, radius, isNear ? 12 : 6);
        // Starts at the top of the sphere, to keep the rod out of the lit glass. It also leaves
        // brass set for the cap on the next line.
        Rod(mesh, Vector3.UnitY * radius, default, Brass);
        if (isNear) mesh.Lathe(default, [new(radius * 0.55f, radius * 0.85f), new(0.03f, radius + 0.12f)], 8);
    }

    private void Shade(MeshBuilder mesh, bool isNear)
    {
        var sides = isNear ? 12 : 6;
        mesh.Use(Surfaces.Lamp, Light).Lathe(default, [new(0f, -0.16f), new(0.16f, -0.11f), new(0.22f, 0f)], sides);
        // A pale disc that faces down and closes the mouth of the shade around the bulb.
        mesh.Use(Surfaces.Matt, 0xF0EDE4).Disc(default, -Vector3.UnitY, 0.42f, sides);
        mesh.Tint(0x26443A).Lathe(default, [new(0.42f, 0f), new(0.14f, 0.18f), new(0.05f, 0.34f)], sides);
        Rod(mesh, default, default, Housing);
    }

    private void Ring(MeshBuilder mesh, bool isNear)
    {
        var (radius, sides) = (IsLarge ? 1.15f : 0.55f, isNear ? 20 : 8);
        // Profile points are a radius and a height. These make a V that hangs from 0.06 down to
        // -0.06; the matt strip after it closes the top, from the outer rim back to the inner.
        mesh.Use(Surfaces.Lamp, Light).Lathe(default,
            [new(radius - 0.1f, 0.06f), new(radius - 0.05f, -0.06f), new(radius, 0.06f)], sides);
        mesh.Use(Surfaces.Matt, Housing).Lathe(default, [new(radius, 0.06f), new(radius - 0.1f, 0.06f)], sides);
        // Three rods start on the ring and, with a default top, lean inwards to meet at one point
        // above its centre.
        foreach (var point in Outlines.Circle(radius - 0.05f, 3))
            Rod(mesh, new(point.X, 0.06f, point.Y), default, Housing, 0.009f);
    }

    /// <summary>Two tiers of lit glasses on brass hoops, about a turned stem.</summary>
    private void Chandelier(MeshBuilder mesh, bool isNear)
    {
        // Sets the brass in which the stem below is turned.
        Rod(mesh, default, default, Brass, 0.025f);
        mesh.Lathe(default, isNear
            ? [new(0f, -0.55f), new(0.07f, -0.45f), new(0.03f, -0.38f), new(0.2f, -0.22f), new(0.05f, -0.05f),
                new(0.11f, 0.5f), new(0.025f, 0.85f)]
            : [new(0f, -0.5f), new(0.18f, -0.2f), new(0.03f, 0.8f)], isNear ? 8 : 4);
        foreach (var (radius, level, glasses) in Tiers)
        {
            mesh.Use(Surfaces.Matt, Brass).Lathe(Vector3.UnitY * level, isNear
                ? [new(radius - 0.05f, 0f), new(radius, -0.08f), new(radius + 0.05f, 0f)]
                : [new(radius - 0.03f, -0.08f), new(radius + 0.05f, 0f)], glasses);
            foreach (var (index, point) in Outlines.Circle(radius, glasses).Index())
            {
                var foot = new Vector3(point.X, level, -point.Y);
                // From afar a glass is a plain three-sided cone of about the same height.
                mesh.Use(Surfaces.Lamp, Light).Lathe(foot, isNear
                    ? [new(0.03f, 0f), new(0.095f, 0.08f), new(0.085f, 0.17f), new(0f, 0.25f)]
                    : [new(0f, -0.02f), new(0.14f, 0.24f)], isNear ? 5 : 3);
                // Every second glass has an arm, five below and three above. It leaves the stem
                // 0.1 under the tier's level, sags to 0.26 under it at 60% of the way, and rises
                // again to the glass.
                if (isNear && index % 2 == 0)
                    mesh.Use(Surfaces.Matt, Brass).Tube(
                        [new(0f, level - 0.1f, 0f), (foot * 0.6f) with { Y = level - 0.26f },
                            foot with { Y = level - 0.05f }], 0.02f, 3);
            }
        }
    }
}
