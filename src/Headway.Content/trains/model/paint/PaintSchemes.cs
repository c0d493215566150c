namespace Headway.Content;

/// <summary>The ways in which any train can be repainted, each worked out from the train's own measures.</summary>
internal static class PaintSchemes
{
    /// <summary>Those that take the player's two colours. The first is the train's own.</summary>
    public static readonly Func<TrainFile, LiveryDesign>[] Patterns = [train => train.Livery, TwoTone, Doors, Darts];

    /// <summary>The colours of the three cities.</summary>
    public static readonly CityFlag[] Flags =
    [
        new(Emblem.Velgrad, Colour.Hex(0xA8182C), Colour.Hex(0xEDB52B)),
        new(Emblem.PortAlder, Colour.Hex(0x142E66), Colour.Hex(0x35B6D8)),
        new(Emblem.Haiyun, Colour.Hex(0x0B7A66), Colour.Hex(0xF2703F)),
    ];

    public static LiveryDesign Flag(TrainFile train, CityFlag flag) =>
        Plain(train) with { Body = flag.Field, Line = flag.Sea, Motif = Motif.Waves, Emblem = flag.Emblem };

    private static LiveryDesign TwoTone(TrainFile train)
    {
        var waist = train.Windows.Bottom - 0.2f;
        return Plain(train) with { Stripes = [Band(0, waist), Band(waist + 0.05f, waist + 0.09f), Cantrail(train)] };
    }

    private static LiveryDesign Doors(TrainFile train) => Plain(train) with
    {
        Doors = Ink.Line,
        Cap = Ink.Line,
        Stripes = [Band(0, train.Body.Skirt + 0.16f), Cantrail(train)],
    };

    private static LiveryDesign Darts(TrainFile train) => Plain(train) with { Motif = Motif.Darts };

    private static LiveryDesign Plain(TrainFile train) =>
        train.Livery with { Doors = null, Cap = Ink.Body, Stripes = [], Motif = Motif.None };

    /// <summary>A band just under the roof.</summary>
    private static Stripe Cantrail(TrainFile train) =>
        Band(CarPlan.DoorTop + 0.12f, SidePainter.RoofLine(train.Body)) with { Wraps = false };

    private static Stripe Band(float from, float to) => new() { From = from, To = to, Wraps = true };

    /// <summary>A city's flag: its badge on a field, over a wave.</summary>
    public sealed record CityFlag(Emblem Emblem, Colour Field, Colour Sea);
}
