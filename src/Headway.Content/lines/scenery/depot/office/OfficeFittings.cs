/*
 * Draws the small props of the drivers' room straight into the caller's mesh, returning nothing
 * and keeping no state of its own. DriversRoom and OfficeFurniture first move the mesh's origin
 * with At or Along, then call a method here; Mug and Radiator take a position as well, relative to
 * that origin. Material and colour stay set on the mesh from one call to the next, so the order of
 * the Use and Tint calls decides how later pieces look.
 */
namespace Headway.Content;

/// <summary>The small things of the drivers' room. Each stands on or hangs from the origin, facing +z.</summary>
internal static class OfficeFittings
{
    private const uint Black = 0x24272B, Steel = 0xC2C6CA;

    public static void Mug(MeshBuilder mesh, Vector3 foot, uint colour)
    {
        // The handle's direction comes from the mug's place, so mugs in a row differ yet look the
        // same on each build: x = 0.42 turns it by 168 degrees, x = 0.56 by 224.
        using var placed = mesh.At(foot, yaw: 400f * foot.X);
        mesh.Use(Surfaces.Satin, colour)
            .Lathe(Vector3.Zero, [new(0.036f, 0f), new(0.042f, 0.095f), new(0.036f, 0.095f), new(0.035f, 0.07f)],
                sides: 10)
            .Tube([new(0.04f, 0.078f, 0f), new(0.066f, 0.07f, 0f), new(0.064f, 0.032f, 0f), new(0.036f, 0.02f, 0f)],
                0.006f, sides: 4);
        // The profile above turns inward at the rim and stops at 0.07 inside. This disc lies just
        // over that end and closes the mug, which has no inner floor.
        mesh.Tint(0x3A2214).Disc(Vector3.UnitY * 0.072f, Vector3.UnitY, 0.036f, sides: 10);
    }

    public static void Monitor(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Satin, Black).BevelledBox(new(0f, 0.008f, 0f), new(0.24f, 0.016f, 0.18f), 0.005f)
            .Box(new(0f, 0.12f, -0.03f), new(0.05f, 0.24f, 0.025f))
            .BevelledBox(new(0f, 0.3f, 0f), new(0.56f, 0.33f, 0.035f), 0.008f);
        mesh.Use(OfficePapers.TrackDiagram).Picture(new(0f, 0.303f, 0.02f), Vector3.UnitZ, new(0.53f, 0.29f));
    }

    public static void Telephone(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Satin, 0xB32E24).BevelledBox(new(0f, 0.035f, 0f), new(0.17f, 0.07f, 0.21f), 0.018f)
            .BevelledBox(new(0f, 0.115f, -0.05f), new(0.21f, 0.025f, 0.04f), 0.01f)
            .BothSides(() => mesh.BevelledBox(new(0.09f, 0.092f, -0.05f), new(0.055f, 0.05f, 0.06f), 0.014f));
        // The remainder picks the column and the whole-number division the row: key 5 gives column
        // 5 % 3 - 1 = 1 and row 5 / 3 = 1, so x = 0.028 and z = 0.041.
        for (var key = 0; key < 9; key++)
            mesh.Tint(0xF2EFE6)
                .Box(new((key % 3 - 1) * 0.028f, 0.072f, 0.015f + key / 3 * 0.026f), new(0.02f, 0.008f, 0.018f));
    }

    public static void Kettle(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Satin, Steel)
            .Lathe(Vector3.Zero, [new(0.085f, 0.02f), new(0.08f, 0.1f), new(0.06f, 0.2f), new(0f, 0.215f)])
            .Cylinder(new(-0.05f, 0.15f, 0f), new(-0.1f, 0.2f, 0f), 0.02f, sides: 6);
        // The steel profile starts at 0.02, and this base fills the space beneath it.
        mesh.Tint(Black).Cylinder(Vector3.Zero, Vector3.UnitY * 0.02f, 0.09f, sides: 12)
            .Tube([new(0.05f, 0.2f, 0f), new(0.13f, 0.19f, 0f), new(0.135f, 0.07f, 0f), new(0.08f, 0.05f, 0f)], 0.012f);
    }

    public static void Microwave(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Satin, 0xEDEBE4).BevelledBox(new(0f, 0.145f, 0f), new(0.48f, 0.28f, 0.35f), 0.012f);
        mesh.Tint(Black).Box(new(0.055f, 0.145f, 0.175f), new(0.32f, 0.21f, 0.008f));
        // The knobs set no colour and take the Black left by the line before.
        foreach (var y in (ReadOnlySpan<float>)[0.1f, 0.19f])
            mesh.Cylinder(new(-0.17f, y, 0.17f), new(-0.17f, y, 0.195f), 0.024f, sides: 10);
    }

    public static void Radiator(MeshBuilder mesh, Vector3 centre)
    {
        using var coarse = mesh.CutTo(2f);
        mesh.Use(Surfaces.Satin, 0xE4E0D4).Box(centre, new(1.1f, 0.48f, 0.03f));
        // Fifteen fins at a pitch of 0.078, each 0.05 wide, leave gaps of 0.028 through which the
        // plate behind shows. Their backs and undersides are left out.
        for (var fin = -7; fin <= 7; fin++)
            mesh.Box(centre + Vector3.UnitX * fin * 0.078f, new(0.05f, 0.58f, 0.1f), Faces.NoBottom & ~Faces.Back);
    }

    public static void Clock(MeshBuilder mesh)
    {
        const float Radius = 0.17f;
        mesh.Use(Surfaces.Satin, Black).Cylinder(Vector3.Zero, Vector3.UnitZ * 0.04f, Radius + 0.018f, sides: 24);
        mesh.Use(Surfaces.Matt, 0xF7F5EE).Disc(Vector3.UnitZ * 0.042f, Vector3.UnitZ, Radius, sides: 24);
        for (var hour = 0; hour < 12; hour++) Stroke(hour * 30f, 0.135f, 0.16f, 0.01f);
        // The two hands have to agree: the short one stands at 7 × 30 degrees plus a twelfth of
        // the long one's 300, which is 210 + 25 = 235. Change one and the other must follow.
        Stroke(235f, -0.02f, 0.09f, 0.014f);
        Stroke(300f, -0.02f, 0.135f, 0.009f);

        // Draws an upright bar and rolls it about the centre; a negative start makes a hand's tail
        // reach past the pivot.
        void Stroke(float degrees, float from, float to, float width)
        {
            using var turned = mesh.At(Vector3.Zero, roll: degrees);
            mesh.Tint(Black).Panel(new(0f, (from + to) / 2f, 0.046f), Vector3.UnitZ, new(width, to - from));
        }
    }

    public static void Extinguisher(MeshBuilder mesh)
    {
        // Stands the body 0.1 out from the wall, which leaves 0.025 behind its radius of 0.075.
        var foot = Vector3.UnitZ * 0.1f;
        mesh.Use(Surfaces.Satin, 0xC4261C).Lathe(
            foot, [new(0f, 0f), new(0.075f, 0.01f), new(0.075f, 0.38f), new(0.055f, 0.44f), new(0.02f, 0.47f)]);
        // The label is an open band 0.002 wider than the body, so it wraps around without sharing
        // its surface.
        mesh.Tint(0xF2EFE6).Lathe(foot, [new(0.077f, 0.16f), new(0.077f, 0.3f)]);
        mesh.Tint(Black).Box(new(0f, 0.5f, 0.07f), new(0.035f, 0.07f, 0.14f))
            .Tube([new(0f, 0.5f, 0.1f), new(0.09f, 0.47f, 0.11f), new(0.1f, 0.18f, 0.11f)], 0.011f);
    }

    /// <summary>A rail of hooks, with two waistcoats for going on the track.</summary>
    public static void CoatHooks(MeshBuilder mesh)
    {
        // Lists one half of the outline, from the hem up to the neck on the centre line; Mirrored
        // supplies the other half.
        Vector2[] waistcoat =
            Outlines.Mirrored(
                [new(0.19f, -0.7f), new(0.18f, -0.32f), new(0.12f, -0.24f), new(0.12f, -0.08f), new(0f, -0.01f)]);
        mesh.Use(Surfaces.Wood, 0x8A6240).Box(Vector3.Zero, new(1.1f, 0.1f, 0.04f));
        for (var hook = -2; hook <= 2; hook++)
        {
            using var placed = mesh.At(hook * 0.22f, 0f, 0f);
            mesh.Use(Surfaces.Satin, Steel).Cylinder(Vector3.Zero, new(0f, 0.025f, 0.1f), 0.008f, sides: 6);
            // Waistcoats hang on hooks -1 and 1, and the other three stay bare. Leaving the pass
            // early still ends the placement.
            if (Math.Abs(hook) != 1) continue;
            mesh.Use(Surfaces.Matt, 0xF2761B).Extrude(waistcoat, 0.025f, 0.075f);
            // The stripes are 0.056 deep around the same middle as the 0.05 cloth, so they stand
            // 0.003 proud at front and back.
            foreach (var y in (ReadOnlySpan<float>)[-0.45f, -0.58f])
                mesh.Tint(0xD9DCDD).Box(new(0f, y, 0.05f), new(0.38f, 0.045f, 0.056f));
            mesh.Tint(0x8A3F0C).Box(new(0f, -0.38f, 0.05f), new(0.008f, 0.64f, 0.06f));
        }
    }

    public static void RubberPlant(MeshBuilder mesh)
    {
        const int Leaves = 26;
        Vector2[] leaf = [new(0f, 0f), new(0.06f, 0.07f), new(0.065f, 0.17f), new(0f, 0.3f), new(-0.065f, 0.17f),
            new(-0.06f, 0.07f)];
        mesh.Use(Surfaces.Matt, 0xA85A38)
            .Lathe(Vector3.Zero, [new(0.13f, 0f), new(0.19f, 0.36f), new(0.17f, 0.36f), new(0.17f, 0.32f)]);
        mesh.Tint(0x33261B).Disc(Vector3.UnitY * 0.32f, Vector3.UnitY, 0.17f)
            .Cylinder(Vector3.UnitY * 0.3f, Vector3.UnitY * 1.45f, 0.014f, sides: 5);
        // Leaves climb the stem in a spiral. Successive turns of 137.5 degrees keep them from
        // stacking above one another, and the pitch falls from 85 towards 30. Leaf 13 has share
        // 0.5, so it sits at 1.015 with a pitch of 57.5. The share stops short of 1, which keeps
        // the last leaf, at about 1.44, under the stem's top at 1.45.
        for (var i = 0; i < Leaves; i++)
        {
            var share = (float)i / Leaves;
            using var stalk =
                mesh.At(Vector3.UnitY * float.Lerp(0.55f, 1.48f, share), yaw: i * 137.5f, pitch: 85f - 55f * share);
            // Draws the leaf twice with opposite normals, so that it shows from above and below.
            mesh.Use(Surfaces.Satin, Colour.Hex(0x3C7A3A).Scaled(0.75f + 0.4f * Noise.Hash(i, 1)))
                .Polygon(leaf, Vector3.Zero, Vector3.UnitZ).Polygon(leaf, Vector3.Zero, -Vector3.UnitZ);
        }
    }
}
