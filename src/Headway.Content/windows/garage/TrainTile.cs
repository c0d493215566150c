/*
 * Builds the pressable train card and wires it to the components that keep it current. Build lays
 * out the photo, the caption and the outline, catches the changeable pieces through Out, and hands
 * them to those components. The ItemListTrainView is the shared state: it holds the train, and the
 * terms and the worn livery are read through it. Of goes one step further, giving the entry its
 * train and refreshing it when ownership changes; whoever calls Build directly has to supply the
 * train.
 */
using DezaViz.BridgeStore;
using UIS;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>A train's card in the garage and in the shop: its picture, its name and what it takes to get it.</summary>
public static class TrainTile
{
    public const int Columns = 4;

    private const float PictureHeight = 160;
    private const float Inset = 4;

    /// <summary>
    /// A colour, although the entry's field that takes it is called grayScaleShader.
    /// </summary>
    private static readonly Colour LockedTint = Colour.Hex(0xAEB4BE);

    /// <summary>The card of a given train, which follows its ownership.</summary>
    public static Node Of(TrainData train)
    {
        var tile = Build().Out(out ItemListTrainView entry);
        entry.Init(train);
        // Both events run the same refresh, so the card is brought up to date whichever way
        // ownership turns. The first shop record is read by index, so the train needs at least
        // one.
        return tile.With(new CustomItemShopView
        {
            itemShop = train.ItemShopData[0],
            onAccessEvent = entry.UpdateInfo,
            onLockedEvent = entry.UpdateInfo,
        });
    }

    /// <summary>A card for a list to give a train to. Pressing it opens the train's page.</summary>
    public static Node Build()
    {
        var photo = Photo(PictureHeight).Out(out Picture picture).With(
            Icon(Icons.TrainFront, 22).Out(out Picture emblem).At(Anchor.TopLeft).Nudged(10, -10),
            Icon(Icons.Lock, 18).Tint(Theme.Muted).Out(out Node padlock).At(Anchor.TopRight).Nudged(-12, -12),
            Badge(Theme.Information, Icons.Clock, Value("", TextStyle.SmallStrong).Out(out Label rent))
                .Out(out Node rentBadge),
            Badge(Theme.Good, Icons.Ticket, Text("garage_on_trial", TextStyle.SmallStrong)).Out(out Node trialBadge));
        // Shares the caption's top row with the terms. The entry receives the whole row as
        // AccessTrain and the tick by itself as unlockedView, while TrainTermsView switches the
        // terms.
        var owned = Row(Icon(Icons.Check, 16).Tint(Theme.Good).Out(out Node tick),
            Text("garage_owned", TextStyle.Small).Tint(Theme.Good)).Gap(4);
        // Blank until TrainTermsView writes the icon, the text and the gold amount; it also
        // switches the whole row and, separately, its gold part.
        var terms = Row(Icon(Icons.Lock, 16).Out(out Picture termsIcon),
            Value("", TextStyle.SmallStrong).Out(out Label termsText),
            PrizePieces.Amount(TypeMoney.Gold, Value("", TextStyle.SmallStrong).Out(out Label gold), 16).Gap(4)
                .Pad(new Edges(6, 0, 0, 0)).Out(out Node goldPrice)).Gap(4);
        var caption = Column(
            Row(Value("", TextStyle.Overline).Out(out Label category).Grow(), owned, terms).Height(20),
            Value("", TextStyle.Heading).Out(out Label name)).Gap(0).Pad(new Edges(12, 8, 12, 8));

        // The cursor floats and stretches, so it frames the card without taking room in the
        // column, and it stays hidden until it is selected.
        var tile = Column(photo, caption, Cursor().Hidden().Out(out Node selected)).Gap(0).Pad(Inset)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.Corner }).With<Button>();
        // Made before the components below because they hold a reference to it. One Picture serves
        // as both background and logoTrain, so a write to either changes the photo.
        var entry = tile.Add(new ItemListTrainView
        {
            selectedView = selected,
            unlockedView = tick,
            AccessTrain = owned,
            LockTrain = padlock,
            background = picture,
            logoTrain = picture,
            logoTavrelSystem = emblem,
            nameTrain = name,
            grayScaleShader = LockedTint,
        });
        // With<Button> above adds a bare button, so the click sound is attached here, ahead of the
        // handler that selects this train.
        return tile
            .With(new TrainTermsView
            {
                entry = entry,
                category = category,
                terms = (terms, termsIcon, termsText),
                gold = (goldPrice, gold),
            })
            .With(new itemRentList { rentView = rentBadge, timer = rent })
            .With(new TrialTrainItemView { view = trialBadge })
            .With<RepairItemTrain>().With(RepairBadge(photo))
            .With(new WornPicture { entry = entry, picture = picture })
            .OnClick(SoundPlayer.TryPlayClick).OnClick(entry.SetThisTrain)
            .Opens(WindowIds.TrainPage).With<DisableAllPrevWindowsBtn>();
    }

    /// <summary>A place for a train's picture.</summary>
    public static Node Photo(float height) => Patch(Colour.White, Theme.CardCorner).Named("photo").Height(height);

    /// <summary>The outline of the chosen card.</summary>
    public static Node Cursor() =>
        Patch(Colour.Clear, Theme.Corner).Stretched().Set<Box>(box => box.Floats = true)
            .Set<Picture>(ring => (ring.Outline, ring.OutlineColour) = (2, Theme.Action));

    /// <summary>
    /// Starts hidden, so the component that is given the badge has to show it. The background lets
    /// fingers through, so that a press on the badge still reaches the card's button.
    /// </summary>
    private static Node Badge(Colour colour, Sprite icon, params IEnumerable<Node> items) =>
        Row([Icon(icon, 14).Tint(colour), .. items]).Gap(6).Pad(10, 0).Height(26).At(Anchor.BottomRight).Nudged(-8, 8)
            .With(new Picture { Colour = Theme.PanelOverScene, Radius = Picture.Round, BlocksFingers = false })
            .Hidden();

    private static RepairView RepairBadge(Node photo)
    {
        // Both pieces sit in one badge, and the view gets each separately so that it can show the
        // due text or the progress bar. The caller attaches the returned view to the card.
        var (due, running) = (Text("garage_repair_due", TextStyle.SmallStrong), Bar(out var progress).Width(64));
        var badge = photo.Add(Badge(Theme.Bad, Icons.Wrench, due, running));
        return new RepairView { repairView = badge, startView = due, inProgressView = running, progressBar = progress };
    }
}
