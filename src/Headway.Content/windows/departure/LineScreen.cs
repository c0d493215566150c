/*
 * Builds the dialog for choosing a line: the scheme and station card on one side, and the arrows,
 * figures, postcard and start button on the other. A ViewMapController is told by the arrows to
 * change line, and the view components hold the labels and pictures that display it. What depends
 * on the city, its name and its postcard, is read again each time the dialog is enabled, since the
 * nodes are built once and reused.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>A city's lines, one at a time: the scheme, the stations, the figures and the way to start.</summary>
public static class LineScreen
{
    private const float Width = 1180;
    private const float SideWidth = 300;

    public static Node Build()
    {
        var schemes = Piece("schemes").Size(LineSchemes.Size.X, LineSchemes.Size.Y)
            .With(new Picture { Colour = LineSchemes.Paper, Radius = Theme.CardCorner });
        // The schemes go into an empty layer inside the paper-coloured piece. The first map is
        // that of the city to which the first shipped line belongs.
        var controller = new ViewMapController
        {
            pointTransform = schemes.Add(Layer()),
            firstMap = CityEntry.Of(ShippedLines.All[0].File.City).Map,
        };
        var side = Column([Arrows(controller), LineFigures(), .. MenuSlots.LineCard.Build(), Postcard(), Start()]);
        var body = Row(Column(schemes, StationCard()).Gap(Theme.WideGap), side.Gap(Theme.WideGap).Width(SideWidth))
            .Gap(Theme.Margin).Aligned(Align.Stretch);
        // Starts disabled and is handed to TweenMapView, which has the tween to run. It lies on
        // the body, so the header does not fade.
        var fade = body.Add(new AlphaTween { From = 0.3f, Duration = 0.25f, Enabled = false });
        return Dialog(Width, Header(), body.With(new TweenMapView { tweener = fade }))
            .With(new OnMapOpen { id = WorldMap.CameraId })
            .With(new CustomEnableEvent { onEnable = Appear })
            .With(controller);

        void Appear()
        {
            // Runs on each opening, before the body is made invisible.
            WindowAgregator.DisableAllPrevWindowsHandler();
            // Until the controller announces a line, the views still hold the last one.
            fade.Value = 0;
        }
    }

    private static Node Header()
    {
        var city = Value("", TextStyle.Title).Grow().Out(out Label name);
        return Row(SmallButton("back", Icons.ArrowLeft).Closes().ShowsKey(Key.Escape), city).Gap(Theme.Padding)
            .Pad(new Edges(0, 0, 0, 4))
            .With(new CustomEnableEvent { onEnable = ShowCity });

        // Looks the name up on enabling and not while building, because the current city can
        // differ between two openings.
        void ShowCity() => name.Text = Localizator.GetString(CityEntry.Current.NameKey);
    }

    private static Node Arrows(ViewMapController controller)
    {
        // One pair of icons serves the current line and both its neighbours, so open and locked
        // look the same in all three places. The pictures start as open until the two views below
        // set them.
        var (open, shut) = (Icons.Named("circle-dot"), Icons.Lock);
        var halo = new Picture { Radius = Picture.Round, BlocksFingers = false };
        return Row(
                Arrow("previous line", Icons.ChevronLeft, Key.Left, next: false),
                Spacer(),
                Icon(open, 18).Out(out Picture before),
                Piece("shown line").Size(Theme.Target, Theme.Target).With(
                    Piece("halo", halo, new AlphaGroup { Alpha = 0.2f }).Stretched(),
                    Icon(open, 26).Out(out Picture shown)),
                Icon(open, 18).Out(out Picture after),
                Spacer(),
                Arrow("next line", Icons.ChevronRight, Key.Right, next: true))
            .Gap(Theme.WideGap)
            .With(new SelectLineView { curLine = shown, fadeCurLine = halo, lockedLine = shut, unlockedLine = open })
            .With(new NextSelectorsView { prevElement = before, nextElement = after, locked = shut, unlocked = open });

        // Usable when the map has more than one line. Without map data the comparison with null is
        // false, so the arrow is unusable then too.
        Node Arrow(string name, Sprite icon, Key key, bool next) =>
            SmallButton(name, icon).ShowsKey(key).OnClick(() => controller.OnChangeLineClick(next))
                .With(new UsableWhile { holds = () => ViewMapController.MapStaticData?.dataLines.Count > 1 });
    }

    /// <summary>
    /// The badge gives out both its picture and its label, because GetLineParamsView sets the
    /// line's colour on one and its text on the other. Until then the badge is white and empty.
    /// </summary>
    private static Node LineFigures() =>
        Card(
            Row(LineBadge("", Colour.White, Theme.Target).Out(out Picture badge).Out(out Label number),
                Value("", TextStyle.Heading).Wrapping().Grow().Out(out Label name)).Gap(Theme.WideGap).MinSize(0, 56),
            Divider(),
            Fact("line_stations", Icons.MapPin, out var stations),
            Fact("line_length", Icons.Named("ruler"), out var length),
            Fact("line_passengers", Icons.Users, out var passengers))
        .Gap(Theme.WideGap).Pad(Theme.Padding)
        .With(new GetLineParamsView
        {
            nameLine = name,
            idInterfaceLine = number,
            coloredIconLine = badge,
            numStations = stations,
            lenghtLine = length,
            passangersLine = passengers,
        });

    /// <summary>The city's picture, in whatever room the column has left.</summary>
    private static Node Postcard()
    {
        var picture = new Picture { KeepsShape = true };
        return Piece("postcard", picture, new CustomEnableEvent { onEnable = Show }).Height(0).Grow();

        // Without a WorldMap in the scene this assigns null, which clears the picture instead of
        // keeping the last city's.
        void Show() => picture.Sprite = Scenes.Find<WorldMap>()?.CurrentSite.Postcard;
    }

    private static Node Fact(string key, Sprite icon, out Label value) =>
        Row(Icon(icon, 18).Tint(Theme.Muted), Text(key, TextStyle.Note).Grow(), Value().Out(out value)).MinSize(0, 28);

    /// <summary>
    /// Both the start button and the lock card begin hidden and are handed to MapBlockerView along
    /// with the lock's label. The column has the lock card's height of 80, so swapping one for the
    /// other does not move the rest of the side. The start button is hidden again on closing, so
    /// the next opening does not begin with the button left over from the last line.
    /// </summary>
    private static Node Start()
    {
        var start = HeroButton("line_start", Icons.Play).With<LoadGameView>().Opens(WindowIds.PreGame, hideThis: true)
            .ShowsKey(Key.Enter).Hidden();
        var locked = Card(Row(Icon(Icons.Lock, 22).Tint(Theme.Muted), Value().Out(out Label level)).Gap(10))
            .Named("line lock").Aligned(Align.Centre).Justified(Align.Centre).Height(80).Hidden();
        return Column(start, locked).Height(80)
            .With(new MapBlockerView { StartButton = start, LockButton = locked, blockerText = level })
            .With(new CustomEnableEvent { onDisable = () => start.Active = false });
    }

    /// <summary>
    /// The StationInterface added here is the one that LineSchemes.Build looks for in the scene,
    /// and the stops write to it. The text column starts from zero width and grows, so a long
    /// description wraps in the room that the three fixed columns of 84 leave, instead of pushing
    /// them aside.
    /// </summary>
    private static Node StationCard() =>
        Card(Row(
                Column(Value("", TextStyle.Overline).Out(out Label type),
                    Value("", TextStyle.Heading).Out(out Label name),
                    Value("", TextStyle.Small).Wrapping().MinSize(0, 34).Out(out Label bio)).Gap(4).Width(0).Grow(),
                StationFact("station_opened", out var opened),
                StationFact("station_level", out var depth),
                StationFact("station_platforms", out var platforms)).Gap(Theme.Padding))
            .Named("station card").Pad(20, 14)
            .With(new StationInterface
            {
                NameStation = name,
                TypeBuild = type,
                BioStation = bio,
                DateOpened = opened,
                DeepBuild = depth,
                Platforms = platforms,
            });

    private static Node StationFact(string key, out Label value) =>
        Column(Text(key, TextStyle.Small), Value("", TextStyle.Heading).Out(out value)).Gap(4).Width(84);
}
