/*
 * Paints the front picture of a train's skin in metres, with x from the middle and y up. Paint
 * works from the ground up, and each layer covers those before it: cap colour, stripes, motif,
 * patches, rivets, door, window frames, sign board, badge, holiday face and at last the weathering
 * over everything. SidePainter also calls WrappingStripes, so that stripes meet where the side
 * turns into the front.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Paints a head car's front, in (x, y).</summary>
internal static class FacePainter
{
    private const int CornerSegments = 10;

    public static void Paint(SKCanvas canvas, CarPlan plan, LiveryDesign livery)
    {
        var (train, face) = (plan.Train, plan.Train.Face);
        canvas.Fill(livery.Cap.In(livery));
        WrappingStripes(canvas, train.Body, livery);
        MotifPainter.Front(canvas, plan, livery);
        foreach (var patch in face.Patches) BothSides(canvas, patch, margin: 0, patch.Ink.In(livery));
        if (train.Body.Finish == BodyFinish.Riveted) Rivets(canvas, plan);
        if (face.EndDoor is { } door) EndDoor(canvas, door);
        foreach (var pane in face.Panes) BothSides(canvas, pane, margin: 0.035f, train.Windows.Frame);
        // The board is painted twice, the second time with a smaller margin, which leaves a grey
        // rim 0.014 wide round the black.
        BothSides(canvas, face.Board, margin: 0.022f, Colour.Hex(0x2B2F35));
        BothSides(canvas, face.Board, margin: 0.008f, Colour.Hex(0x050607));
        if (face.Badge is { } badge) canvas.Badge(livery.Emblem, badge.Centre, badge.Width, 1, badge.Ink.In(livery));
        HolidayPainter.Front(canvas, plan);
        canvas.Weather(train.Body);
    }

    /// <summary>Without a cap of its own colour, the roof runs on over the nose like any wrapping stripe.</summary>
    public static void WrappingStripes(SKCanvas canvas, BodyDesign body, LiveryDesign livery)
    {
        // A reach of default means that the livery has no separate cap.
        if (livery.CapReach == default) canvas.Level(SidePainter.RoofLine(body), 4, livery.Roof.In(livery));
        foreach (var stripe in livery.Stripes.Where(stripe => stripe.Wraps))
            canvas.Level(stripe.From, stripe.To, stripe.Ink.In(livery));
    }

    private static void BothSides(SKCanvas canvas, FacePanel panel, float margin, Colour colour)
    {
        var outline = panel.Outline(CornerSegments, margin);
        canvas.Polygon(outline, colour);
        // A panel off the middle is given for one side only and mirrored here. One at x = 0 spans
        // the middle already and is painted once.
        if (panel.X > 0) canvas.Polygon(outline.Select(point => point with { X = -point.X }), colour);
    }

    private static void EndDoor(SKCanvas canvas, FacePanel door)
    {
        // The pale line goes first and a little further out, so that it shows as a highlight round
        // the rubber.
        canvas.Polygon(door.Outline(CornerSegments, 0.012f), Colour.White.WithAlpha(0.2f), stroke: 0.01f);
        canvas.Polygon(door.Outline(CornerSegments), TrainColours.Rubber, stroke: 0.018f);
        canvas.Rectangle(door.Width / 2 - 0.15f, 1.86f, 0.11f, 0.03f, TrainColours.BareSteel, 0.012f);
    }

    private static void Rivets(SKCanvas canvas, CarPlan plan)
    {
        var body = plan.Train.Body;
        // SidePainter's Seams uses the same three heights, so the rows run on round the corner;
        // change both together.
        foreach (var y in new[] { body.Skirt + 0.05f, plan.Train.Windows.Bottom - 0.13f, body.Shoulder - 0.02f })
            canvas.Rivets(new Vector2(-plan.HalfWidth, y), new Vector2(plan.HalfWidth, y));
        foreach (var x in new[] { -1.2f, -0.4f, 0.4f, 1.2f })
            canvas.Rivets(new Vector2(x, body.Skirt), new Vector2(x, plan.Train.Windows.Bottom - 0.13f));
    }
}
