/*
 * Draws the outside of the depot's office into a mesh that the caller supplies: plastered walls,
 * plinth and roof slab, windows, the outer door, and the trim around the door on the shed side.
 * Build works in the coordinates of DepotLayout, while Window and Doorway draw around a local
 * origin that mesh.Along sets on a wall. DriversRoom models the interior separately, so openings
 * that the two share have to be kept in step by hand.
 */
namespace Headway.Content;

/// <summary>The two-storey office beside the shed, and its door into the shed.</summary>
internal static class DepotOffice
{
    private const float Storey = 3.3f;
    private const int Storeys = 2;
    private const float WindowSpacing = 3f;
    private const float Plinth = 0.08f, PlinthTop = 0.3f;

    private static readonly Colour Render = Colour.Hex(0xE2D3AE);
    private static readonly Colour Frame = Colour.Hex(0xF0EDE4);
    private static readonly Colour Door = Colour.Hex(0x8A3A2C);

    public static void Build(MeshBuilder mesh, DepotLayout depot)
    {
        // The plot gives up the thickness of the shed's wall at MinX, so that the office does not
        // run into it. The side against the shed is hidden, which is why Faces.Left is dropped
        // below.
        var plot = depot.Office with { MinX = depot.Office.MinX + DepotShed.WallThickness };
        var top = Storeys * Storey;
        mesh.Use(Surfaces.Plaster, Render).Block(
            new(plot.MinX, Gauge.GroundLevel, plot.MinZ), new(plot.MaxX, top, plot.MaxZ), Faces.Sides & ~Faces.Left);
        // The strip along MaxX runs past both ends by Plinth, filling the corners that the other
        // two strips leave open.
        mesh.Use(OutdoorSurfaces.Concrete, 0x8E8B84)
            .Block(new(plot.MinX, Gauge.GroundLevel, plot.MinZ - Plinth), new(plot.MaxX, PlinthTop, plot.MinZ))
            .Block(new(plot.MinX, Gauge.GroundLevel, plot.MaxZ), new(plot.MaxX, PlinthTop, plot.MaxZ + Plinth))
            .Block(new(plot.MaxX, Gauge.GroundLevel, plot.MinZ - Plinth),
                new(plot.MaxX + Plinth, PlinthTop, plot.MaxZ + Plinth))
            .Block(new(plot.MinX, top, plot.MinZ - 0.35f), new(plot.MaxX + 0.35f, top + 0.35f, plot.MaxZ + 0.35f));

        var middle = plot.Centre();
        for (var storey = 0; storey < Storeys; storey++)
        {
            var height = storey * Storey + 1.8f;
            // Starting half a spacing in gives equal margins when the side is a multiple of 3 m: 9
            // m gets windows at 1.5, 4.5 and 7.5.
            for (var z = plot.MinZ + WindowSpacing / 2f; z < plot.MaxZ; z += WindowSpacing)
                Window(mesh, new(plot.MaxX, height, z), Vector3.UnitX);
            foreach (var x in (ReadOnlySpan<float>)[middle.X - 2.6f, middle.X + 2.6f])
            {
                Window(mesh, new(x, height, plot.MaxZ), Vector3.UnitZ);
                Window(mesh, new(x, height, plot.MinZ), -Vector3.UnitZ);
            }
        }
        // The middle window exists upstairs only, because the doorway takes its place below.
        Window(mesh, new(middle.X, Storey + 1.8f, plot.MaxZ), Vector3.UnitZ);
        Doorway(mesh, new(middle.X, Gauge.GroundLevel + 0.2f, plot.MaxZ + 0.08f), Vector3.UnitZ);

        var inside = depot.OfficeDoor with { X = DepotLayout.ShedHalfWidth };
        using (mesh.Along(inside, -Vector3.UnitX))
        {
            OfficeDoors.Frame(mesh);
            mesh.Use(Surfaces.Matt, 0x4A4F54).Box(new(0f, 2.5f, 0.08f), new(0.6f, 0.16f, 0.16f));
            mesh.Use(Surfaces.Lamp, 0xFFF1DA).Box(new(0f, 2.4f, 0.08f), new(0.5f, 0.05f, 0.1f));
        }

        // DriversRoom hangs the other face of this window with the same offsets, 1.7 up and 2.6
        // along from the door; move both together.
        Window(mesh, inside + new Vector3(0f, 1.7f, 2.6f), -Vector3.UnitX, isLit: true);
    }

    private static void Window(MeshBuilder mesh, Vector3 centre, Vector3 facing, bool isLit = false)
    {
        using var placed = mesh.Along(centre, facing);
        mesh.Use(Surfaces.Matt, Frame).Box(Vector3.Zero, new(1.7f, 1.5f, 0.12f), Faces.All & ~Faces.Back);
        // Mirroring one pane gives two, from 0.04 to 0.76 either side of the middle, which leaves
        // a 0.08 bar between them. They sit 0.01 in front of the frame's face at 0.06.
        mesh.Use(isLit ? Surfaces.Glowing : Surfaces.Satin, isLit ? 0xC9C1A8u : 0x2F3F4Eu)
            .BothSides(() => mesh.Panel(new(0.4f, 0f, 0.07f), Vector3.UnitZ, new(0.72f, 1.32f)));
    }

    private static void Doorway(MeshBuilder mesh, Vector3 foot, Vector3 facing)
    {
        using var placed = mesh.Along(foot, facing);
        mesh.Use(Surfaces.Matt, Frame).Box(new(0f, 1.12f, 0f), new(1.3f, 2.24f, 0.12f))
            .Box(new(0.38f, 1.05f, 0.12f), new(0.16f, 0.04f, 0.05f));
        mesh.Tint(0x4A4F54).Box(new(0f, 2.5f, 0.35f), new(1.9f, 0.1f, 0.7f));
        mesh.Use(Surfaces.WornPaint, Door).Box(new(0f, 1.07f, 0.03f), new(1.08f, 2.1f, 0.12f));
        mesh.Use(Surfaces.Glowing, 0xF2DDAE).Panel(new(0f, 1.6f, 0.1f), Vector3.UnitZ, new(0.5f, 0.6f));
    }
}
