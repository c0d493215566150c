using SkiaSharp;

namespace Headway.Content;

/// <summary>The slots and masks that every paintable train starts with, and the pictures that stand for them.</summary>
public static class Liveries
{
    private const float PictureSide = 48;

    /// <summary>For the other slots. They keep the train's own pattern, so that all bots share its pictures.</summary>
    private static readonly (uint Body, uint Line)[] SpareColours =
        [(0x1E7A55, 0xF0E6C8), (0xE8E4DA, 0xE2641B), (0x2A3550, 0xF2B81C)];

    public static readonly Sprite[] FlagPictures = [.. PaintSchemes.Flags.Select(FlagPicture)];

    /// <summary>Each pattern's line colour on a car's side, white on clear.</summary>
    public static readonly Sprite[] PatternPictures =
    [
        PatternPicture(canvas => canvas.Rectangle(0, 28, PictureSide, 5, Colour.White)),
        PatternPicture(canvas => canvas.Rectangle(0, 26, PictureSide, 22, Colour.White)),
        PatternPicture(canvas => canvas.Rectangle(17, 8, 14, 40, Colour.White)),
        PatternPicture(canvas =>
        {
            canvas.Polygon([new(-2, 48), new(20, 0), new(25, 0), new(3, 48)], Colour.White);
            canvas.Polygon([new(9, 48), new(31, 0), new(47, 0), new(25, 48)], Colour.White);
        }),
    ];

    /// <summary>
    /// Lists the pictures by the trains' ids, which need no file read: the first picture would wait a third of a second
    /// for the files. A train whose livery is fixed has none, and finds none under its id.
    /// </summary>
    public static void Register()
    {
        foreach (var id in TrainFiles.ShippedIds)
        {
            foreach (var i in Enumerable.Range(0, PaintSchemes.Patterns.Length))
            {
                Registry.Add(TrainColor.TextureFolder(id) + i, () => SkinsOf(id)?.Patterns[i].Texture!);
                Registry.Add(TrainColor.MaskFolder(id) + i, () => SkinsOf(id)?.Patterns[i].Mask!);
            }

            foreach (var i in Enumerable.Range(0, PaintSchemes.Flags.Length))
                Registry.Add(TrainColor.FlagFolder + FlagName(id, i), () => SkinsOf(id)?.Flags[i]!);
        }
    }

    /// <summary>New slots for one model, with a material of their own.</summary>
    public static TrainColor SlotsOf(TrainFile train)
    {
        var (body, line) = (train.Livery.Body, train.Livery.Line);
        var slots = new TrainColor
        {
            trainName = train.Id,
            ExteriorMaterial = TrainSkins.Of(train).Bare(),
            NumberMasks = PaintSchemes.Patterns.Length,
            defaultMaterial = Slot(body, line),
            savedSlots =
            [
                Slot(body, line),
                .. SpareColours.Select(spare => Slot(Colour.Hex(spare.Body), Colour.Hex(spare.Line))),
                Slot(body, line, TrainColor.FirstFlag + (int)train.Livery.Emblem),
            ],
        };
        slots.SetNewMasks();
        slots.masksFiles =
        [
            .. slots.masksFiles,
            .. FlagPictures.Select((picture, i) => new TrainColor.MaskLineTemp
            {
                texture = FlagName(train.Id, i),
                colored = false,
                isFlags = true,
                notColoredSlotImage = picture,
            }),
        ];
        return slots;
    }

    private static TrainColor.TrainMaterial Slot(Colour body, Colour line, int mask = 0) =>
        new() { baseColor = body, lineColor = line, maskNum = mask };

    private static string FlagName(string train, int flag) => $"{train}-{PaintSchemes.Flags[flag].Emblem}";

    private static TrainSkins? SkinsOf(string id) =>
        TrainFiles.Find(id) is { Livery.IsFixed: false } train ? TrainSkins.Of(train) : null;

    private static Sprite PatternPicture(Action<SKCanvas> draw) => Sprite.Painted(new Vector2(PictureSide), canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(PictureSide, PictureSide), 8), antialias: true);
        draw(canvas);
    });

    private static Sprite FlagPicture(PaintSchemes.CityFlag flag) => PatternPicture(canvas =>
    {
        canvas.Rectangle(0, 0, PictureSide, PictureSide, flag.Field);
        Sea(canvas, 33, Colour.White);
        Sea(canvas, 36.5f, flag.Sea);
        canvas.Scale(0.22f);
        canvas.Badge(flag.Emblem, Colour.White, new Vector2(PictureSide / 2, 16) / 0.22f);
    });

    private static void Sea(SKCanvas canvas, float level, Colour colour)
    {
        var surface = Enumerable.Range(0, (int)PictureSide + 1)
            .Select(x => new Vector2(x, level - 3 * MathF.Cos(x / PictureSide * MathF.Tau)));
        canvas.Polygon([new(0, PictureSide), .. surface, new(PictureSide, PictureSide)], colour);
    }
}
