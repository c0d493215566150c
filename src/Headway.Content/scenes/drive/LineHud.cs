/*
 * Builds separate pieces of the cab screen, each from a method that keeps no state between calls.
 * A method lays out its nodes, catches the ones that will change through Out, and hands them to a
 * view component that works them during the drive. Where a piece starts hidden, its view is put on
 * an outer node that stays visible and holds a reference to the hidden one.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The line's pieces of the cab screen: route, passengers, prompts and the change of cab.</summary>
public static class LineHud
{
    /// <summary>
    /// The rail is shorter than the strip by an inset at both ends: 520 - 2 * 26 = 468.
    /// </summary>
    private const float StripWidth = 520;
    private const float StripHeight = 64;
    private const float StripInset = 26;
    private const float RailThickness = 4;
    private const float CaptionDrop = 17;
    private const float CaptionWidth = 116;
    private const float MoodBarWidth = 40;

    /// <summary>The strip with the route's stations and signals and the trains on it.</summary>
    public static Node RouteLine()
    {
        // This picture has two users: the slider takes it as its bar, and LineBadgeView has it
        // among the pictures to tint, so the colour given here is only the first one.
        var covered = Patch(Theme.Bad, Picture.Round).Stretched().Out(out Picture bar);
        // Station and signal marks get a layer apart from the trains, matching the two parents
        // that UIRouteLine asks for. The player's marker lives in the train layer and is also the
        // slider's handle.
        var rail = Patch(Theme.Groove, Picture.Round).Size(StripWidth - 2 * StripInset, RailThickness)
            .At(Anchor.Centre)
            .With(covered, Layer().Out(out Node fixedMarks))
            .With(Layer(PlayerMarker().Out(out Box handle)).Out(out Node trains));

        return Panel(rail).Named("route line").Size(StripWidth, StripHeight)
            .With(new Slider { Handle = handle, Bar = bar })
            .With(new AlphaGroup { BlocksFingers = false })
            .With(new LineBadgeView { tinted = [bar] })
            .With(new UIRouteLine
            {
                stationPointImage = new Blueprint<RouteStationMark>(StationMark),
                semaphorPointImage = new Blueprint(() => Patch(Theme.Muted.WithAlpha(0.7f)).Size(1.5f, RailThickness)),
                bootsIcon = new Blueprint(() => Patch(Theme.Information, Picture.Round).Size(12, 7)),
                staticObjParent = fixedMarks,
                dynamicObjParent = trains,
            });
    }

    /// <summary>Passengers aboard, their mood, and penalty tickets.</summary>
    public static Node TripStatus() =>
        Chip(
            Counter(Icons.Users, Value("0").Named("passengers").With<PassangersView>()),
            Mood(),
            Counter(Icons.Ticket, Value().Named("tickets").With<TicketsView>()));

    /// <summary>The stop-accuracy gauge and, in its place, the result of the stop.</summary>
    public static Node StopGauge() => StopAccuracyHud.Build();

    /// <summary>What to do next.</summary>
    public static Node Prompt()
    {
        // DrivingPrompt goes on the column and not on this chip, so hiding the chip leaves the
        // node that carries the component active.
        var panel = Chip(Icon(Icons.Info).Tint(Theme.Information), Value(style: TextStyle.Body).Out(out Label message))
            .Named("prompt").Gap(10).MinSize(0, Theme.Target).With(new AlphaGroup { BlocksFingers = false }).Hidden();
        return Column(panel).Aligned(Align.Centre).With(new DrivingPrompt { panel = panel, message = message });
    }

    public static Node ChangeCabButton() =>
        Column(PrimaryButton("change_cab", Icons.Flag).Width(260).ShowsKey(Key.Enter).Hidden().Out(out Node button))
            .Aligned(Align.Centre)
            .With(new ChangeCabineView { ButtonView = button });

    private static Node Mood()
    {
        // The figures start hidden with the dash in view, and MoodView gets both. The figures and
        // the row around them share a least width of 40 + 6 = 46, which keeps the chip from
        // shrinking when only the dash shows.
        var figures = Column(Value().Named("mood").Out(out Label percent), Bar(out var fill).Size(MoodBarWidth, 3))
            .Gap(1).MinSize(MoodBarWidth + 6, 0).Hidden();
        var blank = Value("–").Tint(Theme.Muted).At(Anchor.Left).Out(out Label dash);
        return Row(Icon(Icons.Smile).Tint(Theme.Muted), Row(figures, blank).MinSize(MoodBarWidth + 6, 24))
            .With(new MoodView { MoodPanel = figures, BasePanel = dash, FillMood = fill, textPercent = percent });
    }

    private static Node PlayerMarker()
    {
        // A triangle pointing right, with its tip at half the height of the 64-unit square. It is
        // painted white so that the tint alone decides its colour; at icon size 20 the tip lies 60
        // * 20 / 64 = 18.75 from the left edge.
        Vector2[] corners = [new(8, 6), new(60, 32), new(8, 58)];
        var arrow = Sprite.Painted(new Vector2(64), canvas => canvas.Polygon(corners, Colour.White));
        return Icon(arrow, 20).Named("player").Tint(Theme.Action);
    }

    private static Node StationMark()
    {
        var dot = Patch(Theme.Panel, Picture.Round).Size(13, 13).Out(out Picture face);
        (face.Outline, face.OutlineColour) = (2, Theme.Text);
        // The caption hangs 17 from the dot's centre. With the rail in the middle of a strip 64
        // high, that leaves 32 - 17 = 15 to the edge.
        var name = Value(style: TextStyle.Tiny).Centred().Width(CaptionWidth).Nudged(0, -CaptionDrop);
        return dot.With(name).With(new RouteStationMark
        {
            caption = name.Require<Label>(),
            dot = face,
            nextColour = Theme.Text,
            otherColour = Theme.Muted,
        });
    }
}
