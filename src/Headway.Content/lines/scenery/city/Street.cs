/*
 * Models a street as a textured strip laid along a row of poses, sets lamps and cars on it, and
 * paints the picture for such a strip. Pave and Furnish take their middle line from the caller,
 * while Turning makes a short straight one and calls both from a Building's delegate. HalfWidth
 * and Kerb shape the geometry and the painted picture alike, so a change to either moves the
 * painted kerb together with the lamps and cars.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>A street beside the line, with its pavements, lamps and parked cars.</summary>
internal static class Street
{
    /// <summary>From the line's centre to the street's: clear of the widest station's stair towers.</summary>
    public const float Offset = 21.5f;

    public const float HalfWidth = 6f;

    private const float Lift = 0.04f;
    private const float Kerb = 4.2f;
    private const float PictureMetres = 12f;
    private const float TurningMetres = 70f;

    private static readonly uint[] CarPaint = [0xE8E8E4, 0x2A2D33, 0xA8ADB4, 0x9A2A26, 0x2A4A7A, 0xE0B030, 0x3C5A48];

    public static void Pave(MeshBuilder mesh, IReadOnlyList<TrackPose> middle)
    {
        mesh.Use(OutdoorSurfaces.Road);
        var along = 0f;
        foreach (var (step, pose) in middle.Index())
        {
            // Counts the distance run in pictures of 12 m, so the texture keeps its scale however
            // unevenly the poses are spaced.
            if (step > 0) along += Vector3.Distance(middle[step - 1].Position, pose.Position) / PictureMetres;
            mesh.AddVertex(pose.At(-HalfWidth, Lift), Vector3.UnitY, new Vector2(0f, along));
            var last = mesh.AddVertex(pose.At(HalfWidth, Lift), Vector3.UnitY, new Vector2(1f, along));
            // Each pose adds its left vertex, then its right, so last - 3 and last - 2 are the
            // previous pair. A vertex added in between would break the strip.
            if (step > 0) mesh.AddQuad(last - 3, last - 2, last, last - 1);
        }
    }

    public static void Furnish(MeshBuilder mesh, IEnumerable<TrackPose> middle, Random random)
    {
        const int StepsPerLamp = 6;
        foreach (var (step, pose) in middle.Index())
        {
            using var placed = mesh.Transformed(pose.Matrix);
            if (step % StepsPerLamp == 0)
                using (mesh.At(Kerb + 0.4f, 0f, 0f)) Verge.LampPost(mesh, 7f);
            if (random.OneIn(3))
                using (mesh.At(new Vector3(random.OneIn(2) ? Kerb - 1.1f : 1.1f - Kerb, Lift, 0f))) Car(mesh, random);
        }
    }

    /// <summary>A side street, which takes its place in a frontage as a building does.</summary>
    public static Building Turning(Random random) => new(2f * HalfWidth, TurningMetres, (body, trim) =>
    {
        TrackPose[] middle =
            [.. Enumerable.Range(-4, 9).Select(i => TrackPose.Origin.Moved(0f, 0f, i * TurningMetres / 8f))];
        // The strip starts 2.2 m in front of the plot: across the 0.3 m gap before the frontage,
        // the main street's 1.8 m pavement and 0.1 m past its kerb. The extra centimetre of height
        // keeps it above that pavement.
        Pave(body, [middle[0].Moved(0f, 0.01f, Kerb - HalfWidth - 0.4f), middle[^1]]);
        Furnish(trim, middle[1..], random);
    });

    public static void Paint(SKCanvas canvas)
    {
        const int Size = 256;
        const float Pavement = Size * (HalfWidth - Kerb) / (2f * HalfWidth);
        canvas.Fill(Colour.Hex(0xA29E96));
        for (var y = 0; y < Size; y += 32) canvas.Rectangle(0, y, Size, 1, Colour.Hex(0x86827C));
        canvas.Rectangle(Pavement - 5, 0, Size - 2 * Pavement + 10, Size, Colour.Hex(0xC4C0B8));
        for (var x = Pavement; x < Size - Pavement - 1; x += 2)
            canvas.Rectangle(x, 0, 3, Size, Colour.Hex(0x505156)
                .Scaled(0.88f + 0.2f * Noise.Smooth(x / Size, 0f, 14, 1)));
        // The two dashes start 128 pixels apart, half the picture, so they stay evenly spaced, 6 m
        // apart, when the picture repeats.
        canvas.Rectangle(Size / 2f - 2, 20, 4, 70, Colour.Hex(0xE4E0D0));
        canvas.Rectangle(Size / 2f - 2, 148, 4, 70, Colour.Hex(0xE4E0D0));
    }

    private static void Car(MeshBuilder mesh, Random random)
    {
        var paint = random.Paint(CarPaint);
        var boot = random.OneIn(2) ? -1.3f : -1.95f;
        // The roof panel lies 1 cm above the dark cabin and matches its flat top: with boot at
        // -1.3 that runs from -0.9 to 0.4, so its middle is -0.25 and its length 1.3.
        mesh.Use(Surfaces.Matt, paint).Block(new(-0.88f, 0.28f, -2.1f), new(0.88f, 0.88f, 2.1f), Faces.NoBottom)
            .Panel(new(0f, 1.43f, (boot + 0.8f) / 2f), Vector3.UnitY, new(1.6f, -boot));
        using (mesh.Tint(0x26303A).At(Vector3.Zero, yaw: -90f))
            mesh.Extrude([new(boot, 0.88f), new(boot + 0.4f, 1.42f), new(0.4f, 1.42f), new(1.1f, 0.88f)], -0.8f, 0.8f);
        foreach (var axle in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            mesh.Tint(0x161616).BothSides(() => mesh.Disc(new(0.89f, 0.33f, axle), Vector3.UnitX, 0.33f, 6));
    }
}
