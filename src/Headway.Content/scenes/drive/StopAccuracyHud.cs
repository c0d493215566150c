using static Headway.Content.Kit;
using static Headway.Game.StationStopTrain_MiniGame;

namespace Headway.Content;

/// <summary>The gauge of the train rolling up to the stop board, and the pop-up with the result.</summary>
public static class StopAccuracyHud
{
    private const float GaugeWidth = 472;
    private const float BandThickness = 10;
    private const float BoardWidth = 2;
    private const float ResultSeconds = 4f;

    /// <summary>The game's active zone: the gauge runs from here down to the stop point.</summary>
    private const float GaugeMetres = PlatformStop.StopZoneMetres / 2;

    public static Node Build()
    {
        var gauge = Gauge(out var slider, out var handleColour).Hidden();
        var result = Result(out var description, out var coins, out var iconColour).Hidden();
        return Column(gauge, result).Named("stop accuracy").Aligned(Align.Centre)
            .With(new AlphaGroup { BlocksFingers = false })
            .With(new StationStopView
            {
                StationStopWindow = gauge,
                ResultPopUp = result,
                GoodStopColor = Theme.Good,
                NormalStopColor = Theme.Action,
                BadStopColor = Theme.Bad,
                trainViewProgress = slider,
                trainHandleColor = handleColour,
                description = description,
                coins = coins,
                icnTrain = iconColour,
            });
    }

    private static Node Gauge(out Slider slider, out TweenColorCanvas handleColour)
    {
        handleColour = new TweenColorCanvas { Style = TweenStyle.PingPong, Duration = 0.3f };
        var train = Icon(Icons.TrainFront, 24).Nudged(0, 27).With(handleColour);
        var needle = Patch(Theme.Text, Picture.Round).Size(3, BandThickness + 12).With(train).Out(out Box handle);
        var rail = Patch(Theme.Groove, 3).Size(GaugeWidth, BandThickness).With(
            Band(Theme.Action.WithAlpha(0.75f), DefaultRedZone, DefaultSpoilMetres),
            Band(Theme.Bad, DefaultSpoilMetres, 0),
            Band(Theme.Good, DefaultGreenZone1, DefaultGreenZone2).Height(BandThickness + 8),
            Board(),
            needle);

        // The game counts down to the stop point; mirrored, the train runs left to right like the route strip's.
        rail.LocalScale = new Vector3(-1, 1, 1);
        slider = new Slider { Handle = handle };
        return Panel(rail.With(slider), Text("stop_accuracy", TextStyle.Overline))
            .Named("stop gauge").Gap(10).Pad(new Edges(24, 42, 24, 10));
    }

    /// <summary>
    /// The stop board, in the middle of the green: the gauge runs on to the stop point beyond it, while the prompt
    /// over the gauge counts the metres to the board.
    /// </summary>
    private static Node Board() =>
        Patch(Theme.Panel, 1).Named("board").Size(BoardWidth, BandThickness + 8).At(Anchor.Left)
            .Nudged(BestStopMetres / GaugeMetres * GaugeWidth - BoardWidth / 2, 0);

    private static Node Band(Colour colour, float farMetres, float nearMetres) =>
        Patch(colour, 2).Size((farMetres - nearMetres) / GaugeMetres * GaugeWidth, BandThickness)
            .At(Anchor.Left).Nudged(nearMetres / GaugeMetres * GaugeWidth, 0);

    private static Node Result(out Label description, out Label coins, out TweenColorCanvas iconColour)
    {
        iconColour = new TweenColorCanvas { Duration = 0.4f, Enabled = false };
        return Chip(
                Icon(Icons.TrainFront, 30).With(iconColour),
                Value(style: TextStyle.Heading).Out(out description),
                PrizePieces.Amount(TypeMoney.Silver, Value(style: TextStyle.Heading).Out(out coins), 22))
            .Named("stop result").Pad(24, Theme.Padding)
            .With<AlphaGroup>().With<Entrance>().With(new Deactivator { TimeDisable = ResultSeconds });
    }
}
