/*
 * Builds the page of a single train from two side columns and a carousel strip. Components on the
 * cards fill in the labels and pictures made here, and some write across columns: the name and
 * emblem stand in the story card but are handed to the view on the figures card. The unlock
 * panel's TrainAccessController also serves the pager, so it is made first. The choose button
 * follows DriveGate and closes the windows above the first.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>One train, standing in the depot between its story and its figures, over a strip of all the rest.</summary>
public static class TrainPage
{
    private const float SideWidth = 300;
    private const int Stars = 5;

    private static readonly Vector2 StripTile = new(148, 104);

    /// <summary>
    /// Five cells of 24 make a picture 120 wide, with star centres at x 12, 36, 60, 84 and 108. It
    /// is painted white so that a tint can give it any colour.
    /// </summary>
    private static readonly Sprite StarRow = Sprite.Painted(new Vector2(Stars * 24, 24), canvas =>
    {
        for (var star = 0; star < Stars; star++)
            canvas.Polygon(StarCorners(new Vector2(12 + star * 24, 13)), Colour.White);
    });

    public static Node Build()
    {
        var access = UnlockPanel.Build().Out(out TrainAccessController paging);
        var story = Story(out var name, out var emblem);
        return Screen(
            Column(Row(BackButton(), Spacer(), Pager(paging)), story)
                .Gap(Theme.Padding).Width(SideWidth).At(Anchor.TopLeft),
            Column(StorePage.Purse(), Figures(name, emblem).With(access), Choose())
                .Gap(Theme.Padding).Width(SideWidth).At(Anchor.TopRight),
            Strip());
    }

    private static Node Pager(TrainAccessController paging)
    {
        // The counter shrinks from 1.15 times its size back to normal in 0.15 seconds;
        // CountTrainsView holds both the label and this tween.
        var pulse = new ScaleTween { From = new Vector3(1.15f), To = Vector3.One, Duration = 0.15f };
        var place = Value("", TextStyle.Body).With(pulse).Out(out Label text)
            .With(new CountTrainsView { textTrainsview = text, scaleTween = pulse });
        // Both arrows call the same controller method, with next false for left and true for
        // right.
        return Row(
            IconButton("previous train", Icons.ChevronLeft).ShowsKey(Key.Left)
                .OnClick(() => paging.OnChangeButtonClick(next: false)),
            Chip(place).Width(88).Justified(Align.Centre),
            IconButton("next train", Icons.ChevronRight).ShowsKey(Key.Right)
                .OnClick(() => paging.OnChangeButtonClick(next: true)));
    }

    private static Node Story(out Label name, out Picture emblem)
    {
        // The category's colour is toned down under its text.
        var ground = Patch(Theme.Silver, Picture.Round).Stretched().Set<Box>(box => box.Floats = true)
            .With(new AlphaGroup { Alpha = 0.35f }).Out(out Picture colour);
        var tag = Row(ground, Value("", TextStyle.Overline).Out(out Label category)).Pad(10, 0).Height(24);
        // Two equal rows lie one over the other: a dull one as the ground and a gold one, whose
        // picture StarsRatingTrain gets as its fill. At 90 by 18 they keep the painted
        // proportions.
        var stars = Icon(StarRow).Size(Stars * 18, 18).Tint(Theme.Groove)
            .With(Icon(StarRow).Stretched().Tint(Theme.Gold).Out(out Picture rating));
        // The node and its label go to different components: BiographyBtnStatus gets the node,
        // BiographyView the text.
        var tale = Value("", TextStyle.Note).Wrapping().Out(out Label biography);
        return Panel(
            Row(tag, Spacer(), stars),
            Row(Value("", TextStyle.Title).Grow().Out(out name), Icon(Icons.TrainFront, 28).Out(out emblem)),
            tale)
        .Pad(20)
        .With(new CategoryViewTrain { colorCategory = colour, textCategory = category })
        .With(new StarsRatingTrain { fillStarsRating = rating })
        .With(new BiographyBtnStatus { bioBtn = tale })
        .With(new BiographyView { biographyText = biography });
    }

    /// <summary>
    /// Takes the name and emblem made by Story, so Story must run first.
    /// </summary>
    private static Node Figures(Label name, Picture emblem) =>
        Panel(Characteristics.Meters(out var figures)).Gap(Theme.Padding).Pad(20)
            .With(new TrainParamsView
            {
                nameTrain = name,
                logoTavrelSystem = emblem,
                maxSpeedTrain = figures.Speed,
                powerTrain = figures.Power,
                passangersTrain = figures.Capacity,
                weightTrain = figures.Weight,
            });

    /// <summary>
    /// Usable only while the selected train may be driven; the condition is asked again as long as
    /// the page is shown.
    /// </summary>
    private static Node Choose() =>
        PrimaryButton("garage_choose", Icons.Check).With(new UsableWhile { holds = () => DriveGate.IsOpen })
            .With<SaveCurrentTrain>().With(new UIS.ButtonActions { Events = ReturnToDepot }).ShowsKey(Key.Enter);

    /// <summary>
    /// Needs a WindowAgregator in the scene, and throws without one.
    /// </summary>
    private static void ReturnToDepot() => Scenes.Find<WindowAgregator>()!.CloseAllButFirst();

    private static Node Strip()
    {
        // Does not set itself up on start: the tiles are spawned by BottomListTrainsManager, which
        // is given this carousel.
        var carousel = new CarouselController
        {
            ElementsSize = SizeTypes.Custom,
            Size = StripTile,
            Offset = Theme.Gap,
            TweenSpeed = 16,
            DragDelta = 60,
            IsInitOnStart = false,
        };
        // It runs on through the margins to the edges of the window.
        var strip = Piece("strip", new Picture { Colour = Colour.Clear }, new Clipper(), carousel)
            .At(Anchor.Bottom).Size(2 * Theme.Margin, StripTile.Y)
            .Set<Box>(box => (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.UnitX));
        // The strip is both the owner of the manager and the place where its tiles are spawned, so
        // it has to exist before the manager is made.
        return strip.With(
            new BottomListTrainsManager { blueprint = new(Tile), pointSpawn = strip, controllerCarousel = carousel });
    }

    private static Node Tile()
    {
        var tile = Column(
                TrainTile.Photo(76).Out(out Picture picture),
                Row(Icon(Icons.TrainFront, 12).Tint(Theme.Muted).Out(out Picture emblem),
                    Value("", TextStyle.Tiny).Grow().Out(out Label name)).Gap(4).Pad(6, 0),
                TrainTile.Cursor().Out(out Picture cursor))
            .Gap(3).Pad(4).With(new Picture { Colour = Theme.Card, Radius = Theme.Corner }).With<Button>();
        // The initialiser runs before the outer Add, so the CarouselElement is on the tile before
        // the view that refers to it.
        var view = tile.Add(new ViewTrainBottom
        {
            cursor = cursor,
            element = tile.Add<CarouselElement>(),
            nameTrain = name,
            logoTrain = picture,
            logoSystem = emblem,
        });
        return tile.OnClick(SoundPlayer.TryPlayClick).OnClick(view.OnSelectButtonClick);
    }

    /// <summary>
    /// Ten corners alternate between radius 11.5 for the points and 5.2 for the notches.
    /// </summary>
    private static IEnumerable<Vector2> StarCorners(Vector2 centre) =>
        Enumerable.Range(0, 10).Select(corner =>
        {
            // Each step turns 36 degrees. Corner 0 is (0, -11.5) from the centre and corner 1
            // about (3.1, -4.2). With the centre at y 13 a star spans about 1.5 to 22.3, which
            // fits the height of 24.
            var (sine, cosine) = MathF.SinCos(corner * MathF.PI / 5);
            return centre + new Vector2(sine, -cosine) * (corner % 2 == 0 ? 11.5f : 5.2f);
        });
}
