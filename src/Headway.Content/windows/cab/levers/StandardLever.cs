using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The standard slider, with the actual speed on its left, the limit on its right, and two hints.</summary>
public static class StandardLever
{
    public const string Name = "Lever";
    public const float Width = 96;
    public const float Height = 340;

    private const float ScaleOffset = 20;
    /// <summary>With this many, the jump at which the scrolling wraps is a whole number of them.</summary>
    private const int ChevronCount = 6;

    private static readonly Sprite Chevrons = Sprite.Of(Texture.Painted(64, 64 * ChevronCount, canvas =>
    {
        for (var top = 16; top < 64 * ChevronCount; top += 64)
        {
            canvas.Line(8, top + 24, 32, top, Colour.White, 9);
            canvas.Line(56, top + 24, 32, top, Colour.White, 9);
        }
    }));

    public static Node Build()
    {
        var lever = Lever(Name).Grow().Out(out Slider slider)
            .With(KeysFor(Key.Up, Key.Down)).With(KeysFor(Key.W, Key.S));
        var grip = slider.Handle!.Node;
        grip.Parent!.With(BrakingZone(), SpeedBar(slider), LimitMark(slider), PushArrow().Out(out Node arrow));
        grip.MoveToEnd();

        var view = Framed(lever, slider);
        var hint = view.Require<HelpSpeedUI>().Up;
        return view.With(new ShownWhile { piece = arrow, holds = () => hint.IsLive });
    }

    private static SliderKeys KeysFor(Key raise, Key lower) => new()
    {
        Raise = raise,
        Lower = lower,
        PerSecond = Game.Lever.KeyTravelPerSecond,
        FineBelow = Game.Lever.BrakingBelow,
        FinePerSecond = Game.Lever.KeyBrakingPerSecond,
    };

    /// <summary>The view round a lever that is dragged: its panel, its captions and its hints.</summary>
    internal static Node Framed(Node lever, Slider slider)
    {
        var up = Hint("cab_hint_go", Theme.Action, Key.Up, Key.W);
        var down = Hint("cab_hint_slow", Theme.Bad, Key.Down, Key.S);
        var hints = Piece("hints").Stretched().With(up, down);
        return Docked(out var fade, lever, hints)
            .With(new HelpSpeedUI { CurrentSpeed = slider, Up = up, Down = down })
            .With(new TrainSliderView { slider = slider, tween = fade })
            .With(new ShownWhile { piece = hints, holds = HintsWanted(hints) });
    }

    /// <summary>
    /// A chip beside the dock would peek out from behind a window opened over the cab. The windows that hold the piece
    /// are looked for up the tree until found, and then kept: looking every frame took 2 % of the rules at a stay.
    /// </summary>
    internal static Func<bool> CabOnTop(Node piece)
    {
        WindowAgregator? windows = null;
        return () => (windows ??= piece.GetInParents<WindowAgregator>()) is not { History: [.., var top] }
            || top == WindowIds.Cab;
    }

    /// <summary>
    /// Nor would a driver who is to stand be told to set off, nor one whom the coach is talking through a stop be told
    /// the same again, or otherwise, in words of the lever's own.
    /// </summary>
    private static Func<bool> HintsWanted(Node hints)
    {
        var cabOnTop = CabOnTop(hints);
        return () => cabOnTop() && !NotificationManager.IsCountingDown && !StopCoach.IsAdvising;
    }

    /// <summary>A panel that fills the dock, with its items between the words for power and brake.</summary>
    internal static Node Docked(out Tween fade, params Node[] items)
    {
        var view = Panel([Text("cab_power", TextStyle.Overline), .. items, Text("cab_brake", TextStyle.Overline)])
            .Pad(4, Theme.WideGap).Aligned(Align.Centre).Stretched().With<AlphaGroup>();
        fade = view.Add(new AlphaTween { From = 0, Duration = 0.2f });
        return view;
    }

    /// <summary>A chip to the left of the dock, high enough to leave the desk in view.</summary>
    internal static Node BesideDock(this Node chip) =>
        chip.At(Anchor.TopRight).Nudged(-Width - Theme.Gap, -Theme.Target);

    private static Node BrakingZone() =>
        Patch(Theme.Bad, Picture.Round).Named("braking zone").Stretched()
            .Set<Box>(box => box.AnchorMax = new Vector2(1, Game.Lever.BrakingBelow));

    /// <summary>Runs up the lever's track, the way to push it.</summary>
    private static Node PushArrow()
    {
        const float Side = 24;
        var chevrons = new Picture { Sprite = Chevrons, Colour = Theme.Action, BlocksFingers = false };
        return Piece("push arrow", chevrons, new MovementArrowDirect { arrow = chevrons, CoefStep = 0.25f })
            .Size(Side, Side * ChevronCount).At(Anchor.Centre);
    }

    private static Node SpeedBar(Slider lever)
    {
        var bar = Scale(Bar(out var fill), -ScaleOffset);
        fill.FillMode = FillMode.Up;
        return bar.With(new UITrainSpeedSlider
        {
            controlSlider = lever,
            slider = bar.Add(new Slider { Vertical = true, Bar = fill }),
            texture = fill,
            green = Theme.Good,
            red = Theme.Bad,
            pale = Theme.Silver,
        });
    }

    private static Node LimitMark(Slider lever)
    {
        var mark = Icon(Icons.ChevronLeft, 18).Tint(Theme.Good);
        var scale = Scale(Piece("limit mark").With(mark), ScaleOffset);
        var limit = scale.Add(new Slider { Vertical = true, Handle = Box.Of(mark) });
        var leveler = scale.Add(new UISpeedLeveler { slider = lever, recomendedSlider = limit });
        lever.Changed += _ => leveler.OnChange();
        return scale;
    }

    /// <summary>Runs beside the lever's whole travel, and lets fingers through to it.</summary>
    private static Node Scale(Node scale, float offset) =>
        scale.With(new AlphaGroup { BlocksFingers = false }).Set<Box>(box =>
        {
            (box.AnchorMin, box.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
            (box.Size, box.Offset) = (new Vector2(4, 0), new Vector2(offset, 0));
        });

    internal static Node Hint(string key, Colour colour, Key arrow, Key letter) =>
        Chip(Text(key, TextStyle.Control with { Colour = colour }), Row(KeyHint(arrow), KeyHint(letter)).Gap(4))
            .Gap(Theme.WideGap).MinSize(0, Theme.Target).BesideDock()
            .With(new AlphaGroup { BlocksFingers = false }).With<Entrance>().Hidden();
}
