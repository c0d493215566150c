/*
 * Adds the things on the driver's desk to the caller's mesh. Build first undoes the panel's tilt,
 * then sets each item at a fixed spot in that level frame, in which the helpers' foot and centre
 * points are given. A material or tint stays in force for the shapes after it, so each helper that
 * adds shapes sets its own first. The desk's style picks the look of the keys and either a brake
 * valve or a loudspeaker.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// What lies on the table before the instrument panel: keys, the radio, the timetable and the brake. Built in panel
/// units on the level, from the panel's foot toward the driver at -z.
/// </summary>
internal static class DeskTop
{
    private static readonly Material Timetable = Surfaces.Sign(128, 128, PaintTimetable);

    public static void Build(MeshBuilder mesh, CabDesign design)
    {
        // The caller's frame tilts with the panel, so turning back by PanelPitch makes y point
        // straight up from the desk. The frame lasts until the method ends, and askew below is
        // nested in it.
        using var level = mesh.At(new Vector3(0, DeskShell.PanelFoot, 0), pitch: -DeskPlan.PanelPitch);
        mesh.Use(CabLook.Desk, design.Desk.Scaled(0.55f))
            .Polygon(
                Outlines.RoundedRectangle(new Vector2(1.08f, 0.3f), 0.02f), new Vector3(0, 0.002f, -0.19f),
                Vector3.UnitY);
        Keys(mesh, design, new Vector3(-0.4f, 0, -0.1f), columns: 4);
        Keys(mesh, design, new Vector3(0.24f, 0, -0.1f), columns: 3);
        StopButton(mesh, new Vector3(0.45f, 0, -0.13f));
        Radio(mesh, new Vector3(-0.86f, 0, -0.1f));
        if (design.Style is DeskStyle.Console or DeskStyle.Classic) BrakeValve(mesh, new Vector3(-0.66f, 0, -0.1f));
        else Loudspeaker(mesh, new Vector3(-0.65f, 0.003f, -0.12f));

        // The board's top is at y = 0.002 and the sheet at 0.004, so they do not share a depth.
        // The clip reaches over the sheet's far edge.
        using var askew = mesh.At(new Vector3(-0.07f, 0.004f, -0.19f), yaw: -5);
        mesh.Use(CabLook.Desk, 0x5A4630).Box(Vector3.Zero, new Vector3(0.22f, 0.004f, 0.26f), Faces.NoBottom)
            .Tint(TrainColours.BareSteel)
            .BevelledBox(new Vector3(0, 0.006f, 0.115f), new Vector3(0.08f, 0.008f, 0.024f), 0.003f)
            .Use(Timetable, 0x9C9C9C).Picture(Vector3.UnitY * 0.004f, Vector3.UnitY, new Vector2(0.195f, 0.235f));
    }

    private static void Keys(MeshBuilder mesh, CabDesign design, Vector3 centre, int columns)
    {
        const float Pitch = 0.056f;
        ReadOnlySpan<uint> colours = [0x2F9E5C, 0x8A94A2, 0x8A94A2, 0xC9962A, 0x8A94A2, 0x3A78B8, 0x8A94A2];
        for (var key = 0; key < columns * 2; key++)
        {
            // Integer division gives the column, centred on zero, and the remainder gives the row,
            // the second one nearer the driver. With four columns, key 5 is in column 2 and row 1,
            // so x is 0.5 * 0.056 = 0.028 and z is -0.073 from the centre.
            var at = centre + new Vector3(key / 2 - (columns - 1) / 2f, 0, -(key % 2) * 1.3f) * Pitch;
            if (design.Style == DeskStyle.Glass)
            {
                mesh.Use(Surfaces.Glowing, key % 3 == 0 ? 0x1E7A92u : 0x123A48u)
                    .Panel(at + Vector3.UnitY * 0.004f, Vector3.UnitY, new Vector2(0.044f, 0.056f));
                continue;
            }

            // Adding columns makes the blocks start at different colours: index 4, grey, for four
            // columns and index 3, amber, for three. The remainder wraps, as eight keys outrun
            // seven colours.
            mesh.Use(CabLook.Desk, design.Style == DeskStyle.Classic ? TrainColours.Brass : TrainColours.Rubber)
                .Disc(at + Vector3.UnitY * 0.004f, Vector3.UnitY, 0.021f, 10)
                .Tint(design.Style == DeskStyle.Classic ? 0x1A1612 : colours[(key + columns) % colours.Length])
                .Lathe(at, [new(0.015f, 0), new(0.014f, 0.012f), new(0, 0.013f)], 10);
        }
    }

    private static void StopButton(MeshBuilder mesh, Vector3 foot) =>
        mesh.Use(CabLook.Desk, TrainColours.Warning).Disc(foot + Vector3.UnitY * 0.004f, Vector3.UnitY, 0.042f, 16)
            .Tint(0xD02A20)
            .Lathe(
                foot, [new(0.012f, 0), new(0.012f, 0.018f), new(0.028f, 0.02f), new(0.024f, 0.032f), new(0, 0.036f)]);

    private static void Radio(MeshBuilder mesh, Vector3 foot)
    {
        using var there = mesh.At(foot, yaw: -12);
        mesh.Use(CabLook.Desk, 0x24272C)
            .BevelledBox(new Vector3(0, 0.012f, 0), new Vector3(0.17f, 0.036f, 0.2f), 0.008f)
            .Tint(0x3C4149).BevelledBox(new Vector3(-0.04f, 0.06f, 0), new Vector3(0.04f, 0.018f, 0.19f), 0.008f);
        // These end pieces span y from 0.027 to 0.065, so they sink into the body, whose top is at
        // 0.03, and into the bar above.
        foreach (var z in new[] { -0.07f, 0.07f })
            mesh.BevelledBox(new Vector3(-0.04f, 0.046f, z), new Vector3(0.054f, 0.038f, 0.058f), 0.014f);
        mesh.Tint(0x9AA3AE);
        for (var key = 0; key < 9; key++)
            mesh.Panel(
                new Vector3(0.018f + key % 3 * 0.021f, 0.031f, -0.01f - key / 3 * 0.026f), Vector3.UnitY,
                new Vector2(0.014f, 0.016f));
        mesh.Use(Surfaces.Glowing, 0x6A8A3A)
            .Panel(new Vector3(0.039f, 0.031f, 0.05f), Vector3.UnitY, new Vector2(0.06f, 0.045f));
    }

    private static void BrakeValve(MeshBuilder mesh, Vector3 foot)
    {
        // The hub lies inside the brass cap, which hides the rod's open end. The grip starts
        // halfway along and is wider than the rod, so it covers the other end.
        var (hub, grip) = (foot + Vector3.UnitY * 0.062f, new Vector3(0.05f, 0.008f, -0.12f));
        mesh.Use(CabLook.Desk, 0x8C2A22)
            .Lathe(
                foot, [new(0.055f, 0), new(0.055f, 0.012f), new(0.042f, 0.018f), new(0.042f, 0.046f), new(0, 0.046f)])
            .Tint(TrainColours.Brass).Lathe(foot, [new(0.026f, 0.046f), new(0.024f, 0.068f), new(0, 0.074f)], 10)
            .Cylinder(hub, hub + grip * 0.5f, 0.007f, 6, caps: false)
            .Tint(0x1A1612).Cylinder(hub + grip * 0.5f, hub + grip, 0.009f, 8, endRadius: 0.014f);
    }

    private static void Loudspeaker(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Use(CabLook.Desk, TrainColours.Rubber);
        for (var slot = -3; slot <= 3; slot++)
        {
            // Slots shorten with the square of their distance from the middle, from 0.13 to 0.058
            // at the outer two, which rounds the outline.
            var size = new Vector2(0.13f - slot * slot * 0.008f, 0.009f);
            mesh.Panel(centre + Vector3.UnitZ * slot * 0.02f, Vector3.UnitY, size);
        }
    }

    private static void PaintTimetable(SKCanvas canvas)
    {
        var ink = Colour.Hex(0x30343A);
        canvas.Fill(Colour.Hex(0xF2EFE4));
        for (var row = 0; row < 7; row++)
        {
            // The seventh row has y = 110 and its rule at 116, within the 128 pixels. The last
            // times are 06:22 and 06:44, so no minutes reach 60.
            var y = 26 + row * 14;
            canvas.Rectangle(8, y + 6, 112, 1, ink.WithAlpha(0.4f));
            canvas.Text($"{row + 1}", 14, y, 10, ink);
            canvas.Text($"06:{4 + row * 3:00}", 52, y, 10, ink, bold: false);
            canvas.Text($"06:{26 + row * 3:00}", 98, y, 10, ink, bold: false);
        }
    }
}
