/*
 * Builds the roof bay by bay, and the crane once. Bay draws the half at +x: sheeting, the strip of
 * roof light at the ridge, a truss at the bay's back and the lamps, with small parts going to a
 * separate close-up mesh. Lights gives the matching light sources for both halves in the hall's
 * own coordinates, since it does not go through a mesh's placement. Lamp and Lights share LampXs
 * and LampY, which keeps the light under the lamps that are drawn.
 */
using static Headway.Content.HallPlan;

namespace Headway.Content;

/// <summary>
/// The hall's roof: sheeting and roof lights on steel trusses, the lamps that hang from them, and the crane.
/// </summary>
internal static class HallRoof
{
    private const int PanelsPerSide = 5;
    private const float RoofLightHalfWidth = 1.3f;
    private const float LampY = 7.5f;
    private const float LampHalfLength = 1.2f;

    /// <summary>
    /// These equal HallPlan.TrackXs but are written out here, so moving a track does not move its
    /// lamps.
    /// </summary>
    private static readonly float[] LampXs = [-8.7f, -2.9f, 2.9f, 8.7f];
    private static readonly Colour LampColour = Colour.Hex(0xFFF4E4);

    /// <summary>One bay of the half of the roof at +x, with the truss at its back.</summary>
    public static void Bay(MeshBuilder mesh, MeshBuilder closeUp, float z)
    {
        using var place = mesh.At(0, 0, z);
        using var closeUpPlace = closeUp.At(0, 0, z);
        using (mesh.CutTo(3f))
        {
            mesh.Use(Surfaces.Corrugated, 0x666A70);
            Slope(RoofLightHalfWidth, HalfWidth);
        }

        // The limit of 6.2 m is just over a bay's length, so strips and beams that run along the
        // bay stay whole.
        using var uncut = mesh.CutTo(HalfWidth / 2);
        mesh.Use(Surfaces.Glowing, 0x7C98B8);
        Slope(0, RoofLightHalfWidth);
        // The truss must come before the lamps: it sets the close-up mesh's material, and Lamp
        // hangs its tubes there without setting one.
        Truss(mesh, closeUp);
        foreach (var x in LampXs.Where(x => x > 0)) Lamp(mesh, closeUp, x);

        // RoofY is linear on one side of the ridge, so a single flat quad follows it exactly. It
        // faces down, towards the hall.
        void Slope(float from, float to) => mesh.Quad(
            new(from, RoofY(from), 0), new(to, RoofY(to), 0), new(to, RoofY(to), BayLength),
            new(from, RoofY(from), BayLength), -Vector3.UnitY);
    }

    /// <summary>
    /// Each lamp gives a spot and a point light, so a bay has eight. They sit 0.1 m below the
    /// lamp's middle, just clear of its underside at 7.455 m.
    /// </summary>
    public static IEnumerable<FixedLight> Lights(float z) =>
        from x in LampXs
        let middle = new Vector3(x, LampY - 0.1f, z + BayLength / 2)
        from light in (FixedLight[])
        [
            FixedLight.Spot(middle, -Vector3.UnitY, 150, LampColour, 0.5f, 17),
            FixedLight.Point(middle, LampColour, 0.55f, 12),
        ]
        select light;

    /// <summary>The travelling crane, across the hall at z = 0.</summary>
    public static void Crane(MeshBuilder mesh)
    {
        // Reach is the middle of the wall's crane rail, which runs from 0.5 to 0.9 m off the wall.
        // The end carriages stand on that rail's top, 0.05 m above CraneRailY.
        const float Reach = HalfWidth - 0.7f, Top = CraneRailY + 0.75f, HoistX = -6f;
        using var cut = mesh.CutTo(3f);
        mesh.Use(Surfaces.WornPaint, SafetyYellow);
        foreach (var z in (float[])[-0.6f, 0.6f])
            mesh.Block(new(-Reach, CraneRailY + 0.1f, z - 0.17f), new(Reach, Top, z + 0.17f));
        mesh.BothSides(() =>
            mesh.Block(new(Reach - 0.2f, CraneRailY + 0.05f, -1.5f), new(Reach + 0.2f, CraneRailY + 0.45f, 1.5f)));
        mesh.Use(Surfaces.Matt, 0x2C343C).BevelledBox(new(HoistX, CraneRailY, 0), new(1.3f, 0.6f, 0.8f), 0.08f);
        // The ropes end at 5 m, inside the block, whose top is at 5.06 m.
        foreach (var x in (float[])[HoistX - 0.12f, HoistX + 0.12f])
            mesh.Tube([new(x, CraneRailY, 0), new(x, 5f, 0)], 0.015f, 4);
        mesh.Tint(SafetyYellow).BevelledBox(new(HoistX, 4.85f, 0), new(0.4f, 0.42f, 0.2f), 0.07f);
        // Eight steps of 0.7 radians reach 4.9, short of a full turn, so the hook stays open. It
        // starts at 4.64 m, right at the block's underside.
        var hook = Enumerable.Range(0, 8).Select(i => new Vector3(
            HoistX + 0.13f * MathF.Sin(i * 0.7f), 4.5f + 0.14f * MathF.Cos(i * 0.7f), 0));
        mesh.Tint(0x30343A).Tube([.. hook], 0.035f);
    }

    private static void Truss(MeshBuilder mesh, MeshBuilder closeUp)
    {
        const float Panel = HalfWidth / PanelsPerSide;
        mesh.Use(Surfaces.Matt, SteelBlue)
            .Beam(Lower(0), Lower(HalfWidth), 0.16f, 0.18f, Faces.NoEnds)
            .Beam(Upper(0), Upper(HalfWidth), 0.16f, 0.2f, Faces.NoEnds);
        closeUp.Use(Surfaces.Matt, SteelBlue);
        for (var i = 0; i < PanelsPerSide; i++)
        {
            var (inner, outer) = (i * Panel, (i + 1) * Panel);
            // The struts go down to the middle of the panel and up again, and neighbouring panels
            // meet at the upper chord: the first runs through x = 0, 1.24 and 2.48.
            mesh.Beam(Upper(inner), Lower(inner + Panel / 2), 0.08f, 0.09f, Faces.NoEnds)
                .Beam(Lower(inner + Panel / 2), Upper(outer), 0.08f, 0.09f, Faces.NoEnds);

            // The first purlin falls on the edge of the roof light. Its top ends 3 cm under the
            // sheeting, so the top face is left out.
            var purlin = Upper(inner + RoofLightHalfWidth) + Vector3.UnitY * 0.16f;
            mesh.Beam(purlin, purlin with { Z = BayLength }, 0.1f, 0.18f, Faces.Left | Faces.Right | Faces.Bottom);
            var gusset = Lower(inner + Panel / 2) + Vector3.UnitY * 0.14f;
            closeUp.Box(gusset, new Vector3(0.5f, 0.28f, 0.1f), Faces.Back | Faces.Front);
        }

        // These rails run to the next truss at eaves height, where the lamps' hangers end.
        foreach (var x in LampXs.Where(x => x > 0))
            mesh.Beam(Lower(x), Lower(x) with { Z = BayLength }, 0.07f, 0.07f, Faces.NoEnds);

        static Vector3 Lower(float x) => new(x, EavesY, 0);
        static Vector3 Upper(float x) => new(x, RoofY(x) - 0.28f, 0);
    }

    private static void Lamp(MeshBuilder mesh, MeshBuilder closeUp, float x)
    {
        var middle = new Vector3(x, LampY, BayLength / 2);
        mesh.Use(Surfaces.Matt, 0x8C949C)
            .Box(middle + Vector3.UnitY * 0.08f, new Vector3(0.3f, 0.07f, LampHalfLength * 2 + 0.1f));
        // The housing's underside is at 7.545 m, exactly the lamp's top, so that face is hidden
        // and left out.
        mesh.Use(Surfaces.Lamp, LampColour).Box(middle, new Vector3(0.2f, 0.09f, LampHalfLength * 2), Faces.NoTop);
        foreach (var z in (float[])[-0.9f, 0.9f])
        {
            var hanger = middle + new Vector3(0, 0.1f, z);
            closeUp.Tube([hanger, hanger with { Y = EavesY }], 0.014f, 3);
        }
    }
}
