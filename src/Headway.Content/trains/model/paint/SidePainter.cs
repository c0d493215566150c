/*
 * Paints the picture of one side of a car in metres, with z along the car and y up, for heads and
 * wagons alike. Paint lays it down in layers, so the order of its calls decides what covers what:
 * body, roof, stripes, motif, ribs and holiday pictures come first, then the cap of a head car,
 * seams, doors, window frames, lettering and weathering. Several helpers paint earlier layers
 * again inside a clip, where a later one has covered them.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Paints one side of a car, in (z, y).</summary>
internal static class SidePainter
{
    private const float RibPitch = 0.085f;

    public static void Paint(SKCanvas canvas, CarPlan plan, LiveryDesign livery, float side)
    {
        var body = plan.Train.Body;
        canvas.Fill(livery.Body);
        if (body.Finish == BodyFinish.Steel) Sheen(canvas, plan);
        canvas.Level(RoofLine(body), 4, livery.Roof.In(livery));
        foreach (var stripe in livery.Stripes) canvas.Level(stripe.From, stripe.To, stripe.Ink.In(livery));
        MotifPainter.Side(canvas, plan, livery);
        foreach (var ribs in body.Ribs) Ribs(canvas, plan, ribs);
        HolidayPainter.Side(canvas, plan);
        // The cap hides whatever the layers above left on the nose, so it must follow them and
        // come before the seams and the cab door.
        if (plan.IsHead) Cap(canvas, plan, livery);
        Seams(canvas, plan);
        foreach (var doorway in plan.Doorways) Door(canvas, plan, livery, doorway);
        if (plan.IsHead) CabDoor(canvas, plan);
        foreach (var window in plan.Windows.Concat(plan.CabWindows)) Frame(canvas, window, plan.Train.Windows.Frame);
        Lettering(canvas, plan, livery, side);
        canvas.Weather(body);
    }

    /// <summary>
    /// The height where the roof colour starts, 42% of the way from shoulder to top: 3.21 for a
    /// shoulder at 3 and a top at 3.5. The front, the motifs and the paint schemes use it too, so
    /// that their edges meet.
    /// </summary>
    public static float RoofLine(BodyDesign body) => float.Lerp(body.Shoulder, body.Height, 0.42f);

    /// <summary>No two plates of bare steel catch the light quite alike.</summary>
    private static void Sheen(SKCanvas canvas, CarPlan plan)
    {
        const float Strip = 0.06f;
        for (var z = -plan.HalfLength; z < plan.HalfLength; z += Strip)
        {
            var shade = Noise.Fractal(z / plan.Train.Body.Length, 0, 14, 3);
            // Squaring the shade keeps most strips faint: 0.5 gives an opacity of 0.075, and 1
            // gives 0.3.
            canvas.Rectangle(z, 0, Strip, 4, Colour.Hex(0x28303C, shade * shade * 0.3f));
        }
    }

    private static void Ribs(SKCanvas canvas, CarPlan plan, Vector2 heights)
    {
        // Ribs stop 0.1 short of each end, and on a head car they end before the cab door.
        var length = (plan.IsHead ? plan.CabDoor.FromZ : plan.FrontZ) - plan.RearZ - 0.2f;
        for (var y = heights.X; y < heights.Y; y += RibPitch)
        {
            // A dark line with a light one just above it makes each rib look raised. Both fit
            // within the pitch of 0.085.
            canvas.Rectangle(plan.RearZ + 0.1f, y, length, 0.024f, Colour.Black.WithAlpha(0.34f));
            canvas.Rectangle(plan.RearZ + 0.1f, y + 0.04f, length, 0.02f, Colour.White.WithAlpha(0.3f));
        }
    }

    private static void Cap(SKCanvas canvas, CarPlan plan, LiveryDesign livery)
    {
        var body = plan.Train.Body;
        var hasCap = livery.CapReach != default;
        // The edge may lean: with the tip at 10 and a reach of (2, 1) it runs from 8 at the skirt
        // to 9 at the top. Without a cap both values are the nose's start, so the edge is upright
        // and gets no seam.
        var (low, high) = hasCap
            ? (plan.TipZ - livery.CapReach.X, plan.TipZ - livery.CapReach.Y)
            : (plan.Nose.StartZ, plan.Nose.StartZ);
        Vector2[] cap =
        [
            new(low, 0), new(low, body.Skirt), new(high, body.Height), new(high, 4), new(Signwriting.Everywhere, 4),
            new(Signwriting.Everywhere, 0),
        ];
        canvas.Polygon(cap, livery.Cap.In(livery));
        if (hasCap) canvas.Line(low, body.Skirt, high, body.Height, Signwriting.Seam, 0.01f);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(MathF.Min(low, high) - 0.02f, 0, Signwriting.Everywhere, 4));
        // The cap has just covered the stripes, so those that wrap are painted again, only from
        // the cap's rear edge forwards. Stripes that do not wrap stay hidden under it.
        FacePainter.WrappingStripes(canvas, body, livery);
        // Waves run on round the nose, so they come back over the cap; darts stay covered by it.
        if (livery.Motif == Motif.Waves) MotifPainter.Side(canvas, plan, livery);
    }

    private static void Seams(SKCanvas canvas, CarPlan plan)
    {
        var body = plan.Train.Body;
        var end = plan.IsHead ? plan.BulkheadZ : plan.FrontZ;
        canvas.Line(plan.RearZ, RoofLine(body), end, RoofLine(body), Signwriting.Seam, 0.014f);
        canvas.Line(
            plan.RearZ, CarPlan.FloorHeight - 0.02f, end, CarPlan.FloorHeight - 0.02f, Signwriting.Seam, 0.008f);
        // Faint joints across the roof, 1.2 apart, that stop at the bulkhead on a head car.
        for (var z = plan.RearZ + 0.9f; z < end; z += 1.2f)
            canvas.Line(z, RoofLine(body), z, 4, Colour.Black.WithAlpha(0.2f), 0.012f);
        if (body.Finish != BodyFinish.Riveted) return;

        foreach (var y in new[] { body.Skirt + 0.05f, plan.Train.Windows.Bottom - 0.13f, body.Shoulder - 0.02f })
            canvas.Rivets(new Vector2(plan.RearZ, y), new Vector2(plan.TipZ, y));
        // A column of rivets stands 0.08 to each side of every window.
        foreach (var z in plan.Windows.SelectMany(window => new[] { window.FromZ - 0.08f, window.ToZ + 0.08f }))
            canvas.Rivets(new Vector2(z, body.Skirt), new Vector2(z, body.Shoulder));
    }

    private static void Door(SKCanvas canvas, CarPlan plan, LiveryDesign livery, Opening doorway)
    {
        // A livery with its own door colour fills the whole doorway. Otherwise the side already
        // painted serves as the door, unless the body has ribs that must be covered.
        if (livery.Doors is { } ink) canvas.Polygon(doorway.Outline(0), ink.In(livery));
        else if (plan.Train.Body.Ribs.Length > 0) PlainDoor(canvas, plan, livery, doorway);
        canvas.Polygon(doorway.Outline(0), TrainColours.Rubber, stroke: 0.026f);
        canvas.Line(doorway.MiddleZ, doorway.Bottom, doorway.MiddleZ, doorway.Top, TrainColours.Rubber, 0.045f);
        canvas.Rectangle(
            doorway.FromZ - 0.04f, doorway.Bottom - 0.06f, doorway.Width + 0.08f, 0.05f, TrainColours.BareSteel);
        canvas.Rectangle(doorway.MiddleZ - 0.07f, doorway.Top + 0.05f, 0.14f, 0.04f, Colour.Hex(0xE88A1A), 0.02f);
        // The windows in the leaves are not among the car's own, so their frames are painted here,
        // after any fill that would cover them.
        foreach (var isAhead in new[] { false, true })
            Frame(canvas, plan.WindowOf(plan.Leaf(doorway, isAhead)), plan.Train.Windows.Frame);
    }

    /// <summary>Paints the ribs out, since leaves are smooth.</summary>
    private static void PlainDoor(SKCanvas canvas, CarPlan plan, LiveryDesign livery, Opening doorway)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(doorway.FromZ, doorway.Bottom, doorway.ToZ, doorway.Top));
        // Covering the ribs also covers the stripes and motif, so both are painted again below.
        // The clip keeps all of it inside the doorway.
        canvas.Level(0, 4, livery.Body.Scaled(0.95f));
        foreach (var stripe in livery.Stripes) canvas.Level(stripe.From, stripe.To, stripe.Ink.In(livery));
        MotifPainter.Side(canvas, plan, livery);
    }

    private static void CabDoor(SKCanvas canvas, CarPlan plan)
    {
        var door = plan.CabDoor;
        canvas.Polygon(door.Outline(3), Colour.Black.WithAlpha(0.62f), stroke: 0.016f);
        canvas.Rectangle(door.FromZ + 0.06f, 1.78f, 0.15f, 0.06f, TrainColours.Rubber, 0.02f);
        canvas.Rectangle(door.FromZ + 0.075f, 1.8f, 0.12f, 0.022f, TrainColours.BareSteel, 0.01f);
    }

    private static void Frame(SKCanvas canvas, Opening window, Colour colour)
    {
        // The dark outline is 0.01 larger than the frame and shows as a thin shadow round it.
        canvas.Polygon(window.Grown(0.042f).Outline(5), Colour.Black.WithAlpha(0.3f));
        canvas.Polygon(window.Grown(0.032f).Outline(5), colour);
    }

    private static void Lettering(SKCanvas canvas, CarPlan plan, LiveryDesign livery, float side)
    {
        const float Height = 1.72f;
        // True if a band of ribs reaches into the heights between 1.4 and 1.5: one from 1 to 1.45
        // counts, one from 0.5 to 1.3 does not. Lettering then moves up, and the badge between the
        // doors is dropped.
        var ribbed = plan.Train.Body.Ribs.Any(ribs => ribs.X < 1.5f && ribs.Y > 1.4f);
        if (plan.Bays.Length > 0 && !ribbed)
        {
            var (from, to) = plan.Bays[plan.Bays.Length / 2];
            canvas.Badge(livery.Emblem, new Vector2((from + to) / 2, 1.34f), 0.28f, side, LetteringInk(livery, 1.34f));
        }

        if (!plan.IsHead) return;
        // Halfway between the last doorway and the cab door. A head car needs at least one
        // doorway, as the index from the end throws on an empty list.
        var z = (plan.Doorways[^1].ToZ + plan.CabDoor.FromZ) / 2;
        var y = ribbed ? 2.5f : Height;
        var ink = LetteringInk(livery, y);
        // Both sides are painted with z running the same way, so one of them is seen mirrored on
        // the car; side is passed on so that the number can be turned to suit.
        canvas.Upright(new Vector2(z, y), 0.15f, side, () => canvas.Text(livery.Number, 0, 0, 100, ink, widest: 400));
        // The ink is picked at 2.3, between the two heights that the badge can have.
        canvas.Badge(livery.Emblem, new Vector2(z, ribbed ? 2.2f : 2.42f), 0.3f, side, LetteringInk(livery, 2.3f));
    }

    /// <summary>On either main colour it is the other one, so that it follows a repaint.</summary>
    private static Colour LetteringInk(LiveryDesign livery, float height)
    {
        // Later stripes are painted over earlier ones, so the last one that holds the height is
        // what shows. With stripes from 0 to 2 and then 1 to 1.5, a height of 1.34 gives the
        // second; outside all stripes the ground is the body colour.
        var ground = livery.Stripes.LastOrDefault(band => band.From < height && height < band.To)?.Ink ?? Ink.Body;
        return ground.Source switch
        {
            InkSource.Body => livery.Line,
            InkSource.Line => livery.Body,
            _ => Signwriting.Legible(ground.Fixed),
        };
    }
}
