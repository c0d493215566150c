/*
 * Builds the drivers' room as one static node with its light baked in. Build gathers the shell,
 * the furniture and the wall fittings into a single shape, gives a LightBaker the lamps and window
 * light, bakes, and only then attaches the shape to the node. Positions are in the shared
 * coordinates of OfficePlan and DepotLayout, and mesh.Along gives a local frame to whatever hangs
 * on a wall. Lamps and WindowsZ each feed both the geometry and the lights, so a fitting and its
 * glow move together.
 */
using static Headway.Content.OfficePlan;

namespace Headway.Content;

/// <summary>The room that a driver starts from: its shell, what hangs on its walls, and its light.</summary>
internal static class DriversRoom
{
    private const float Dado = Floor + 1.15f;
    private const float VisibleMetres = 45f;
    /// <summary>
    /// Measured from height zero and not from Floor, unlike most heights here. It equals the 1.8
    /// that DepotOffice uses for its ground-storey windows, so the two faces of a window line up.
    /// </summary>
    private const float WindowLevel = 1.8f;

    private static readonly Colour Cream = Colour.Hex(0xE9E1CB);
    private static readonly Colour Sage = Colour.Hex(0x6F9488);
    private static readonly Colour Woodwork = Colour.Hex(0x6B4A31);
    private static readonly Colour LampWhite = Colour.Hex(0xFFF3DF);
    /// <summary>What shows between the slats of the windows that look out.</summary>
    public static readonly Material Outside = Surfaces.Glowing.Copy();

    private static readonly Colour Daylight = Colour.Hex(0xD5E4F2);
    /// <summary>
    /// The 3 m between these matches WindowSpacing in DepotOffice, where the same windows are drawn
    /// from outside.
    /// </summary>
    private static readonly float[] WindowsZ = [41.5f, 44.5f];

    private static readonly Material Linoleum = Surfaces.Tiled("linoleum", Patterns.Grey(256, (u, v) =>
    {
        var (joint, shade) = Patterns.Bond(u, v, 4, 4, offset: 0f);
        // Chequers the tiles by the parity of column plus row: u = 0.3, v = 0.6 gives 1 + 2 = 3,
        // which is odd, so 0.68. With an even 4 squares each way, the chequer carries on unbroken
        // where the texture repeats.
        var square = ((int)(u * 4f) + (int)(v * 4f)) % 2 == 0 ? 0.86f : 0.68f;
        return (square + 0.05f * shade + 0.1f * Noise.Fractal(u, v, 16))
            * float.Lerp(0.7f, 1f, Noise.Step(0f, 0.004f, joint));
    }), metres: 1.6f, gloss: 0.35f);

    private static readonly Material CeilingTiles = Surfaces.Tiled("ceiling tiles", Patterns.Tiles(4, 4), metres: 2.4f);

    /// <summary>
    /// Evaluated afresh on each read, giving four points on the ceiling, two x by two z. Build
    /// reads it once for the fittings and once for the lights.
    /// </summary>
    private static IEnumerable<Vector3> Lamps =>
        from x in new[] { 16.6f, 20.4f } from z in new[] { 41.3f, 44.5f } select new Vector3(x, Ceiling, z);

    public static Node Build(LineFile line)
    {
        var room = Shape.Of(mesh =>
        {
            // Set before the first piece is added, so that it holds for the whole room.
            mesh.Cell = 0.3f;
            Shell(mesh);
            OfficeFurniture.Build(mesh);
            OnTheWalls(mesh, new OfficePapers(line));
            foreach (var lamp in Lamps) Lamp(mesh, lamp);
        });
        var baker = new LightBaker { Ambient = new Vector3(0.17f, 0.165f, 0.15f) };
        // The light hangs 0.55 under the ceiling, clear of its own fitting, whose lowest face is
        // 0.075 down.
        foreach (var lamp in Lamps) baker.Add(FixedLight.Point(lamp - Vector3.UnitY * 0.55f, LampWhite, 0.95f, 6.5f));
        foreach (var z in WindowsZ)
            baker.Add(FixedLight.Point(new(Room.MaxX - 0.6f, WindowLevel, z), Daylight, 0.4f, 4f));
        // The order matters: the baker needs its lights and the room before Bake, and the shape is
        // attached once its light is done. Baked light suits only what stays put, hence isStatic;
        // the moving door leaf is made apart, by OfficeDoors.SwingingLeaf, with light of its own.
        room.AddTo(baker);
        baker.Bake();
        return room.AttachTo(new Node("drivers' room"), isStatic: true, farthest: VisibleMetres);
    }

    private static void Shell(MeshBuilder mesh)
    {
        Vector3 low = new(Room.MinX, Floor, Room.MinZ), high = new(Room.MaxX, Ceiling, Room.MaxZ);
        mesh.Use(Linoleum, 0xB9A98C).Room(low, high, Faces.Bottom);
        mesh.Use(CeilingTiles, 0xF1EFE8).Room(low, high, Faces.Top);

        var middle = Room.Centre();
        Wall(mesh, middle with { Z = Room.MinZ }, Vector3.UnitZ, Room.Width);
        Wall(mesh, middle with { Z = Room.MaxZ }, -Vector3.UnitZ, Room.Width);
        Wall(mesh, middle with { X = Room.MaxX }, -Vector3.UnitX, Room.Length);
        // The wall towards the shed is built as two pieces, one on either side of the doorway,
        // each centred between its ends. Block then fills the gap above the opening, from the
        // door's head to the ceiling.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(Room.MinZ, Doorway.MinZ), (Doorway.MaxZ, Room.MaxZ)])
            Wall(mesh, new(Room.MinX, 0f, (from + to) / 2f), Vector3.UnitX, to - from);

        Vector3 sill = new(Doorway.MinX, Floor, Doorway.MinZ),
            head = new(Doorway.MaxX, Floor + DoorHeight, Doorway.MaxZ);
        mesh.Use(Surfaces.Plaster, Cream).Block(sill with { Y = head.Y }, head with { Y = Ceiling }, Faces.Right)
            .Room(sill, head, Faces.Top | Faces.Back | Faces.Front);
        mesh.Use(Surfaces.Concrete, 0x8E8B84).Room(sill, head, Faces.Bottom);
        mesh.Use(Surfaces.Speckled, 0x4A3B32)
            .Box(new(Room.MinX + 0.55f, Floor, DepotLayout.OfficeDoorZ), new(0.8f, 0.03f, 1.2f));
        // Only the trim is drawn here, as the leaf of this door swings and is a separate shape.
        // The store door below never opens, so its leaf is part of the room.
        using (mesh.Along(Doorway.Centre(Floor) with { X = Room.MinX }, Vector3.UnitX)) OfficeDoors.Frame(mesh);
        using (mesh.Along(StoreDoor - Vector3.UnitZ * 0.01f, -Vector3.UnitZ))
        {
            OfficeDoors.Frame(mesh);
            OfficeDoors.Leaf(mesh, 0x566B7C, isGlazed: false);
        }
    }

    /// <summary>Painted in two colours, with a rail between them and a skirting board.</summary>
    private static void Wall(MeshBuilder mesh, Vector3 middle, Vector3 facing, float width)
    {
        // Courses take their heights from Floor and Ceiling directly, so middle must lie at height
        // zero or the wall shifts up or down.
        using var placed = mesh.Along(middle, facing);
        Course(Surfaces.Plaster, Sage, Floor, Dado, 0f);
        Course(Surfaces.Plaster, Cream, Dado, Ceiling, 0f);
        Course(Surfaces.Satin, Woodwork, Floor, Floor + 0.11f, 0.016f);
        // The rail straddles Dado by 0.025 each way and so covers the seam between the two paints.
        Course(Surfaces.Satin, Woodwork, Dado - 0.025f, Dado + 0.025f, 0.016f);

        // A course that stands proud also needs its top face, since the ledge can be seen from
        // above; a flush one shows its front alone.
        void Course(Material material, Colour colour, float bottom, float top, float proud) =>
            mesh.Use(material, colour).Block(new(-width / 2f, bottom, -0.01f), new(width / 2f, top, proud),
                proud > 0f ? Faces.Front | Faces.Top : Faces.Front);
    }

    private static void OnTheWalls(MeshBuilder mesh, OfficePapers papers)
    {
        foreach (var z in WindowsZ)
        {
            using var placed = mesh.Along(new(Room.MaxX, WindowLevel, z), -Vector3.UnitX);
            Window(mesh, Outside, Daylight);
            // The frame's origin is at WindowLevel, so subtracting that here puts the radiator's
            // centre 0.5 above the floor.
            OfficeFittings.Radiator(mesh, new(0f, Floor + 0.5f - WindowLevel, 0.09f));
        }

        using (mesh.Along(new(Room.MinX, Floor + 1.7f, DepotLayout.OfficeDoorZ + 2.6f), Vector3.UnitX))
            Window(mesh, Surfaces.Glowing, Colour.Hex(0x8F948C));
        // The map and the poster depend on the line and come from the papers instance; the roster
        // and the pinboard are static members, the same for any line.
        Framed(mesh, papers.LineMap, new(Room.MinX, 1.62f, 41.05f), Vector3.UnitX, new(1.5f, 0.75f));
        Framed(mesh, OfficePapers.Roster, new(16.7f, 1.65f, Room.MaxZ), -Vector3.UnitZ, new(1.8f, 0.9f));
        Framed(mesh, OfficePapers.Pinboard, new(19.2f, 1.65f, Room.MinZ), Vector3.UnitZ, new(1.7f, 0.85f));
        Framed(mesh, papers.Poster, new(18.9f, 1.85f, Room.MaxZ), -Vector3.UnitZ, new(0.9f, 0.5f));
        using (mesh.Along(new(Room.MinX, Floor + 2.53f, DepotLayout.OfficeDoorZ), Vector3.UnitX))
            OfficeFittings.Clock(mesh);
        using (mesh.Along(new(Room.MinX, Floor + 0.75f, Doorway.MaxZ + 0.42f), Vector3.UnitX))
            OfficeFittings.Extinguisher(mesh);
        using (mesh.Along(new(21.9f, Floor + 1.75f, Room.MaxZ), -Vector3.UnitZ)) OfficeFittings.CoatHooks(mesh);
        mesh.Use(Surfaces.Satin, 0xF4F1E8)
            .BevelledBox(new(Room.MinX, Floor + 1.32f, Doorway.MinZ - 0.22f), new(0.03f, 0.085f, 0.085f), 0.006f);
    }

    /// <summary>Its blind is down, and the light behind shows between the slats.</summary>
    private static void Window(MeshBuilder mesh, Material pane, Colour light)
    {
        const float Width = 1.6f, Height = 1.36f, Slat = 0.055f;
        using var coarse = mesh.CutTo(2f);
        mesh.Use(pane, light).Panel(Vector3.UnitZ * 0.02f, Vector3.UnitZ, new(Width, Height));
        mesh.Use(Surfaces.Satin, 0xF0EDE4)
            .Box(new(0f, Height / 2f, 0.05f), new(Width + 0.14f, 0.09f, 0.12f))
            .Box(new(0f, -Height / 2f, 0.07f), new(Width + 0.2f, 0.05f, 0.18f))
            .Box(new(0f, 0f, 0.02f), new(0.06f, Height, 0.03f))
            .BothSides(() => mesh.Box(new(Width / 2f, 0f, 0.03f), new(0.08f, Height, 0.07f)));
        // Runs from 0.61 down to -0.60 in steps of 0.055, which makes 23 slats. Each is only 0.72
        // of a step deep, so the pane shows through the gaps.
        for (var y = Height / 2f - 0.07f; y > -Height / 2f + 0.04f; y -= Slat)
            mesh.Use(Surfaces.Matt, 0xDDD9CE)
                .Panel(new(0f, y, 0.07f), new(0f, 0.5f, 1f), new(Width - 0.1f, Slat * 0.72f));
    }

    private static void Framed(MeshBuilder mesh, Material picture, Vector3 centre, Vector3 facing, Vector2 size)
    {
        using var placed = mesh.Along(centre, facing);
        mesh.Use(Surfaces.Satin, 0xA9ADB1).Box(Vector3.Zero, new(size + new Vector2(0.05f), 0.05f));
        // Lies 0.003 in front of the frame's face at 0.025, so that the two surfaces do not
        // coincide and flicker.
        mesh.Use(picture).Picture(Vector3.UnitZ * 0.028f, Vector3.UnitZ, size);
    }

    private static void Lamp(MeshBuilder mesh, Vector3 place)
    {
        mesh.Use(Surfaces.Matt, 0xE6E6E2).Box(place - Vector3.UnitY * 0.025f, new(1.26f, 0.05f, 0.3f), Faces.NoTop);
        mesh.Use(Surfaces.Lamp, LampWhite).Box(place - Vector3.UnitY * 0.06f, new(1.18f, 0.03f, 0.2f), Faces.NoTop);
    }
}
