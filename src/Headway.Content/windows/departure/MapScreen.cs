/*
 * Builds the tree of controls and city pins over the WorldMap found in the scene. Build makes the
 * controls first, because each pin needs them as the covers it must keep clear of, then lists the
 * pins ahead of them in the screen. Pins and city buttons both pass through Choosing, so pressing
 * either one picks the same city. Region makes the description card and the proceed buttons along
 * with the ViewRegionSelect that holds both, and Build only gives them their places.
 */
using Tavrel.Features.Map2D;
using Tavrel.Features.Map3D;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The controls over the map, on which the player picks a city.</summary>
public static class MapScreen
{
    private const float CardWidth = 320;
    private const float CardInset = 16;

    /// <summary>
    /// Needs a loaded scene with a WorldMap and throws without one. The site lists are read once,
    /// here, so the pins and buttons match the sites present at the time of the call.
    /// </summary>
    public static Node Build()
    {
        var map = Scenes.Find<WorldMap>() ?? throw new InvalidOperationException("The scene has no map.");
        var stick = Stick("map stick").Size(120, 120).Out(out Joystick joystick);
        (map.Panning.joystick, joystick.Knob!.LocalScale) = (joystick, new Vector3(0.75f));
        var region = Region(out var card, out var proceed);
        // The city buttons take number keys in site order: index 0 gets D1, index 1 gets D2.
        Node[] controls =
        [
            Row(BackButton(), Chip(Text("map_title", TextStyle.Heading)).Pad(20, 0)).At(Anchor.TopLeft),
            Row(stick, Zoom()).Gap(Theme.WideGap).Aligned(Align.End).At(Anchor.BottomLeft),
            Row(map.Sites.Select((site, index) => CityButton(site).ShowsKey(Key.D1 + index)))
                .At(Anchor.Bottom).Nudged(-24, 0),
            card.At(Anchor.TopRight),
            proceed.At(Anchor.BottomRight),
        ];
        // The negative margin stretches the layer past the screen's own margin, so pins can follow
        // places right up to the edge.
        var pins = Layer(map.Sites.Select(site => Pin(site, controls))).Stretched(-Theme.Margin).With<Clipper>();
        // The lambda looks up CurrentSite on each enabling, so it describes the site that is
        // current then, not the one at build time.
        return Screen([pins, .. controls])
            .With(new OnMapOpen { id = WorldMap.CameraId })
            .With(region)
            .With(new CustomEnableEvent { onEnable = () => map.CurrentSite.Describe() })
            .With(new AutoFocusMap { eventRegion = map.ApproachCurrentSite });
    }

    /// <summary>
    /// MapPin writes its offset from the window's bottom left, hence the anchor; the pivot's 0.5
    /// centres the pin across the point it follows.
    /// </summary>
    private static Node Pin(MapSite site, Node[] controls) =>
        Choosing(site, Chip(Text(site.Entry.NameKey, TextStyle.Strong), Badges(site.Entry, 20)).Gap(Theme.Gap)
            .Pad(Theme.WideGap, 0).MinSize(0, 36).Named("pin").At(Anchor.BottomLeft).With<Button>()
            .Set<Box>(box => box.Pivot = new Vector2(0.5f, 1))
            .With(new MapPin { place = site.LabelPoint, covers = controls })
            .With(HuntMarks.OnCity(site.Entry)));

    private static Node Badges(CityEntry city, float size) =>
        Row(city.Lines.Select(line => LineBadge(line.File.Label, line.File.Colour, size))).Gap(3);

    private static Node CityButton(MapSite site)
    {
        var button = Chip(Text(site.Entry.NameKey, TextStyle.Control)).Named(site.Entry.NameKey).Pad(20, 0);
        // Only the outline shows, and the ring lets fingers through, since it is stretched over
        // the button that must get the press.
        var ring = new Picture { Colour = Colour.Clear, Radius = Theme.Corner, Outline = 2, BlocksFingers = false };
        return Choosing(site, button.With<Button>().With(Piece("ring", ring).Stretched()))
            .With(WhileChosen(site.Entry, ring.Node)).With(HuntMarks.OnCity(site.Entry));
    }

    /// <summary>
    /// Compares the shared MapStaticData with the city's map each time it is asked, so rings and
    /// line lists follow the choice without being told of it.
    /// </summary>
    private static ShownWhile WhileChosen(CityEntry city, Node piece) =>
        new() { piece = piece, holds = () => ViewMapController.MapStaticData == city.Map };

    private static Node Choosing(MapSite site, Node button) =>
        button.With(new ButtonSetMapView { dataMap = site.Entry.Map })
            .With(new ButtonDescriptionRegion { keyHeader = site.Entry.NameKey, keyDesc = site.Entry.AboutKey })
            .OnClick(site.Visit);

    private static Node Zoom()
    {
        var track = Patch(Theme.Groove, Picture.Round).Size(4, 40).With(Disc(Theme.Silver, 10).Out(out Box mark));
        // Upside down, so that the widest view is next to the minus.
        track.LocalEuler = new Vector3(0, 0, 180);
        // The value runs from ClosestZoomShare up to 1, the widest view, where it starts.
        var level = new Slider { Handle = mark, Vertical = true, Min = WorldMap.ClosestZoomShare, Value = 1 };
        track.With(level).With(new MapScrollViewProgress { imageView = level })
            .With(new AlphaGroup { BlocksFingers = false });
        return Panel(ZoomButton("zoom in", Icons.Plus, widens: false), track, ZoomButton("zoom out", Icons.Minus, true))
            .Pad(4).Aligned(Align.Centre);
    }

    /// <summary>
    /// The component hears of both press and release, so it can tell how long the button is held.
    /// Its zoomIn is true on the minus button, which widens the view: go by widens, not by that
    /// name.
    /// </summary>
    private static Node ZoomButton(string name, Sprite icon, bool widens)
    {
        var piece = SmallButton(name, icon).Out(out Button button);
        var zoom = piece.Add(new ZoomCameraButton { zoomIn = widens });
        button.Pressed += () => zoom.Pressed(true);
        button.Released += () => zoom.Pressed(false);
        return piece.ShowsKey(widens ? Key.Minus : Key.Plus);
    }

    private static ViewRegionSelect Region(out Node card, out Node proceed)
    {
        // 320 - 2 * 16 leaves 288, so the postcard is 288 by 144.
        const float PictureWidth = CardWidth - 2 * CardInset;
        var postcard = new Picture();
        card = Panel(
                Piece("postcard", postcard).Size(PictureWidth, PictureWidth / 2),
                Value("", TextStyle.Large).Height(32).Out(out Label title),
                Value("", TextStyle.Small with { Size = 14 }).Wrapping().MinSize(0, 56).Out(out Label about),
                Divider(),
                Column(CityEntry.All.Select(LineList)).Gap(0))
            .Named("region card").Gap(Theme.Gap).Pad(CardInset).Width(CardWidth).With<Entrance>()
            .With(new ViewDescriptionRegion { textHeader = title, textDescription = about });
        proceed = Column(
            HeroButton("map_choose", Icons.Named("route")).Width(CardWidth).ShowsKey(Key.Enter).Out(out Button select),
            Button("map_no_lines", Icons.Lock).Size(CardWidth, 80).Out(out Button locked));
        // Carries the message that the city has no lines; it cannot be pressed.
        locked.Interactable = false;
        return new ViewRegionSelect
        {
            views = [card, proceed],
            imageView = postcard,
            buttonSelect = select,
            buttonLock = locked,
            windowShop = WindowCatalogue.Asset(WindowIds.Shop),
        };
    }

    /// <summary>
    /// The check sits on the outer column and switches the inner list, so it never hides the node
    /// that carries it.
    /// </summary>
    private static Node LineList(CityEntry city)
    {
        var list = Column(city.Lines.Select(LineRow));
        return Column(list).With(WhileChosen(city, list));
    }

    private static Node LineRow(ListedLine line)
    {
        var level = Row(Icon(Icons.Lock, 14).Tint(Theme.Muted), Text("Level", TextStyle.Small),
            Value($"{line.Record.targetLevel}", TextStyle.Small)).Gap(4);
        // The level shows only for a line that is not yet playable. This is tested whenever the
        // row is enabled, and the row itself stays active either way.
        return Row(LineBadge(line.File.Label, line.File.Colour, 24), Text(line.File.NameKey).Grow(), level)
            .With(new CustomEnableEvent { onEnable = () => level.Active = !AbstractViewMap.IsPlayable(line.Record) });
    }
}
