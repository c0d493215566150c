/*
 * Builds the case row and the multiplier row as one node, each shifted so that one cell starts
 * under the central marker and its target cell ends there. The constructor makes the rows, ties
 * the end of the case run to the opening of its target, and adds the clipper, fades and marker.
 * Both row tweens, the pointer's knock and the flash are created disabled, so nothing moves until
 * they are enabled from outside; RouletteWindow hands the rows and the flash to DailyRoulette.
 * Cells are built blank, with their labels and pictures passed to the prize components they carry.
 */
using SkiaSharp;
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>The roulette's two strips, which run opposite ways behind one marker.</summary>
public sealed class RouletteStrips
{
    public const float Width = 796;

    private const float CellWidth = 136;
    /// <summary>
    /// Has to equal the real spacing of cells in a Row: an error of 1 would leave the target case
    /// 33 units off the marker, 3 from the starting shift and 30 from the run.
    /// </summary>
    private const float Pitch = CellWidth + Theme.Gap;
    private const float CaseHeight = 168;
    private const float MultiplierHeight = 60;
    private const float FadeWidth = 150;

    /// <summary>How many cells pass the marker in a spin.</summary>
    private const int Travel = 30;

    /// <summary>How many cells lie beyond the marker at either end of a spin.</summary>
    private const int Spare = 3;

    /// <summary>Away at once, a long slowing, and a small roll back onto the result.</summary>
    private static readonly Curve RunOut = new(new(0, 0, 3.4f), new(0.88f, 1.01f), new(1, 1));

    private static readonly DataCase GoldCase = CaseOf(TypeMoney.Gold), SilverCase = CaseOf(TypeMoney.Silver);

    public RouletteStrips()
    {
        // Each row has 37 cells (30 + 2 × 3 + 1). Cases go from cell 3 to cell 33, so their row
        // moves left by 30 pitches; multipliers go from 33 to 3 and move right. Three spare cells
        // cover the 330 units on either side of the marker's cell, even when the curve overshoots
        // to 1.01, which is 0.3 of a pitch.
        var cases = Strip(start: Spare, stop: Spare + Travel, seconds: 5.5f, Case);
        var multipliers = Strip(start: Spare + Travel, stop: Spare, seconds: 3f, Multiplier);
        (Cases, Multipliers) = (cases.Require<PositionTween>(), multipliers.Require<PositionTween>());
        // Just one cell, at index stop, carries a TargetPrize, so this search finds the result and
        // not a filler. It relies on stop lying within the row.
        Cases.Finished += () => cases.GetInChildren<TargetPrize>()!.SetOpen(true);

        // The ticker and the marker's pointer share this one tween, so it is made before either.
        var knock = new RotationTween { From = new Vector3(0, 0, -24), Duration = 0.18f, Enabled = false };
        Ticker = new Node("ticks").With(new RouletteTicker { strip = cases, pitch = Pitch, knock = knock });
        var height = CaseHeight + Theme.Gap + MultiplierHeight;
        // The clipper belongs to the reels alone: the marker is one gap larger than the strips and
        // its pointer is raised 18 units, so inside it both would be cut.
        var reels = Piece("reels").Stretched().With<Clipper>().With(
            cases.At(Anchor.TopLeft), multipliers.At(Anchor.BottomLeft), Fade(Anchor.Left, height),
            Fade(Anchor.Right, height));
        var marker = Piece("marker").Size(CellWidth + Theme.Gap, height + Theme.Gap).With(
            Patch(Theme.Gold, Theme.CardCorner).Stretched().With(Flash),
            Frame(Theme.Action, 3),
            Painted(Enamel.Picture(PaintPointer), 36).At(Anchor.Top).Nudged(0, 18).With(knock));
        Root = Piece("strips", new Picture { Colour = Colour.Clear }).Size(Width, height).With(reels, marker, Ticker);
    }

    public Node Root { get; }
    public PositionTween Cases { get; }
    public PositionTween Multipliers { get; }

    /// <summary>Sounds the passing cases while it is active.</summary>
    public Node Ticker { get; }

    /// <summary>Lights the result up twice.</summary>
    public TweenAlphaCanvas Flash { get; } = new()
    {
        from = 0,
        to = 0.4f,
        Duration = 0.9f,
        Curve = new Curve(new(0, 0), new(0.15f, 1), new(0.4f, 0.1f), new(0.6f, 1), new(1, 0.15f)),
        Enabled = false,
    };

    private static DataCase CaseOf(TypeMoney currency) =>
        new(Treasure.Chest(currency), Treasure.Chest(currency, isOpen: false), Metal.Of(currency).Mid);

    /// <summary>A row that begins with one cell at the marker and ends with another, its target.</summary>
    private static Node Strip(int start, int stop, float seconds, Func<bool, Node> cell) =>
        Row(Enumerable.Range(0, Travel + 2 * Spare + 1).Select(index => cell(index == stop)))
            .Nudged((Width - CellWidth) / 2 - start * Pitch, 0)
            .With(new PositionTween
            {
                To = new Vector3((start - stop) * Pitch, 0, 0),
                Duration = seconds,
                Curve = RunOut,
                Enabled = false,
            });

    private static Node Case(bool isTarget)
    {
        // The closed picture is a child of the open one at the same size, so the two chests
        // overlap and a cell can change between them without a shift in layout.
        var card = Card(
                Painted(null, 104).Out(out Picture open).With(Painted(null, 104).Out(out Picture closed)),
                Value("", TextStyle.Body).Out(out Label text),
                Patch(Theme.Silver, Picture.Round).Size(56, 4).Out(out Picture stripe))
            .Named(isTarget ? "target case" : "case").Gap(6).Pad(4, 0).Aligned(Align.Centre).Justified(Align.Centre)
            .Size(CellWidth, CaseHeight);
        var parts = new CaseParts(text, open, closed, stripe, GoldCase, SilverCase);
        return card.With(isTarget ? new TargetPrize { parts = parts } : new PseudoCase { parts = parts });
    }

    private static Node Multiplier(bool isTarget)
    {
        var card = Card(Value("", TextStyle.Large).Out(out Label text))
            .Named(isTarget ? "target multiplier" : "multiplier").Pad(0).Aligned(Align.Centre).Justified(Align.Centre)
            .Size(CellWidth, MultiplierHeight);
        var (bad, normal, great) = (Theme.Muted, Theme.Information, Theme.Good);
        return card.With(isTarget
            ? new TargetKoef { Description = text, BadKoef = bad, NormKoef = normal, GreatKoef = great }
            : new PseudoKoef { Description = text, BadKoef = bad, NormKoef = normal, GreatKoef = great });
    }

    /// <summary>Lets the strips sink into the panel at one side.</summary>
    private static Node Fade(Anchor side, float height)
    {
        var (edge, inside) = (Theme.Panel, Theme.Panel.WithAlpha(0));
        var shade = Sprite.Painted(Vector2.One, canvas =>
        {
            // Turning about the middle of the unit square keeps it covered, and brings the opaque
            // end of the gradient to the outer side: left for -90, right for 90.
            canvas.RotateDegrees(side == Anchor.Left ? -90 : 90, 0.5f, 0.5f);
            canvas.Gradient(0, 0, 1, 1, edge, inside);
        });
        return Piece("fade", new Picture { Sprite = shade, BlocksFingers = false }).Size(FadeWidth, height).At(side);
    }

    private static void PaintPointer(SKCanvas canvas)
    {
        canvas.Plate([new(6, 14), new(90, 14), new(48, 96)], Theme.Panel, Theme.Panel, rounding: 12);
        canvas.Plate([new(16, 20), new(80, 20), new(48, 84)], Metal.Gold.Light, Metal.Gold.Mid, rounding: 9);
    }
}
