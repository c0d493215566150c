using System.Runtime.CompilerServices;

namespace Headway.Content;

/// <summary>
/// The pictures of one train in each of its paint schemes. Colours are the material's, so all trains that wear a
/// pattern share its pictures whatever their colours, and a change of colour paints nothing.
/// </summary>
internal sealed class TrainSkins
{
    private static readonly ConditionalWeakTable<TrainFile, TrainSkins> Known = [];

    private readonly TrainFile train;

    private TrainSkins(TrainFile train)
    {
        this.train = train;
        Patterns =
        [
            .. PaintSchemes.Patterns.Select(pattern => (
                Loan(() => pattern(train) with { Body = Colour.Black, Line = Colour.Black }),
                Loan(() => pattern(train) with { Body = new Colour(1, 0, 0), Line = new Colour(0, 1, 0) }, isMask: true))),
        ];
        Flags = [.. PaintSchemes.Flags.Select(flag => Loan(() => PaintSchemes.Flag(train, flag)))];
    }

    public (TextureLoan Texture, TextureLoan Mask)[] Patterns { get; }
    public TextureLoan[] Flags { get; }

    public static TrainSkins Of(TrainFile train) => Known.GetValue(train, static file => new TrainSkins(file));

    /// <summary>A new material with the train's finish, and no pictures yet.</summary>
    public Material Bare()
    {
        var (gloss, metal) = train.Body.Finish switch
        {
            BodyFinish.Steel => (0.75f, 0.42f),
            BodyFinish.Riveted => (0.6f, 0),
            _ => (0.85f, 0),
        };
        return new Material { Name = "livery", Gloss = gloss, Metal = metal };
    }

    /// <summary>A new material in the livery of the train's file.</summary>
    public Material AsBuilt()
    {
        if (!train.Livery.IsFixed) return InPattern(0);
        var paint = Bare();
        paint.Texture = Paintwork.Skin(train, train.Livery);
        return paint;
    }

    /// <summary>A new material in one of the patterns, with the train's own colours.</summary>
    public Material InPattern(int pattern)
    {
        var paint = Bare();
        (paint.Texture, paint.Mask) = (Patterns[pattern].Texture.Borrow(), Patterns[pattern].Mask.Borrow());
        (paint.FirstInk, paint.SecondInk) = (train.Livery.Body, train.Livery.Line);
        return paint;
    }

    /// <param name="isMask">Whether the picture tells only where each ink goes, in its red and green.</param>
    private TextureLoan Loan(Func<LiveryDesign> livery, bool isMask = false) => new(() =>
    {
        var skin = Paintwork.Skin(train, livery());
        skin.IsRedAndGreen = isMask;
        return skin;
    });
}
