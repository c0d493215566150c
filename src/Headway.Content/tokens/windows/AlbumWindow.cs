/*
 * Builds the album window: a grid of token entries beside a card that shows the selected token,
 * with the prize and the way to a hunt below the grid. The selection lives in the scene's
 * TokenListContainer, which Build sets before making the card and which each entry watches.
 * Choosing an entry restarts the shared card, and a drag on the card's picture goes to the
 * turntable that turns the model. HuntWindows sets Newest when a token is found, so that the album
 * opens at it.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Every token's place, the chosen one turning in the light, the prize, and the way to the hunt.</summary>
public static class AlbumWindow
{
    private const float Width = 1200, CardWidth = 420, ShowcaseHeight = 384, EntryHeight = 106;
    private const int Columns = 6;

    /// <summary>The token that the album opens at, when it has one to show off.</summary>
    internal static TokenData? Newest { get; set; }

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Album, WindowScope.Menu, Build);
        MenuTools.Add(MenuTool.Album, "album", TokenPictures.Mark, WindowIds.Album, hidesDepot: true);
    }

    private static Node Build()
    {
        var catalogue = Scenes.Find<TokenListContainer>()
            ?? throw new InvalidOperationException("There are no tokens.");
        // A new find comes first, then the first unlocked token in the list; with neither, the
        // container's own selection stands. This has to precede TurnableCard, which reads the
        // selection as it builds.
        if ((Newest ?? catalogue.TokensList.Find(token => token.IsUnlocked)) is { } first) catalogue.SetToken(first);

        var card = TurnableCard(catalogue).Width(CardWidth);
        var pages = Tiles(Columns).Gap(Theme.Gap);
        // The grid is both the spawner's node and the parent for what it spawns. Each entry closes
        // over the one card, so the card has to exist first.
        pages.Add(new TokenListSpawnerViews { blueprintView = new(() => Entry(catalogue, card)), pointSpawn = pages });
        var (found, all) = (CountTokensController.UnlockedCount, CountTokensController.AllTokensCount);
        var count = Value($"{found} / {all}", TextStyle.Heading);
        return Dialog(Width,
                ClosableHeading("album_title",
                    Counter(TokenPictures.Mark, count.Named("tokens found"), Theme.Gold),
                    SmallButton("about tokens", Icons.Info).Opens(WindowIds.TokenTutor)).Pad(0, 0),
                Row(Column(pages, Footer(found, all).Grow()).Gap(Theme.Padding).Width(0).Grow(), card)
                    .Gap(Theme.Padding).Aligned(Align.Stretch))
            .With(new OnMapOpen { id = MenuCamera.Id })
            .With(new CustomEnableEvent { onEnable = OpenNextMenuOnTheDepot })
            .With(new TutorTokenView { windowTutor = WindowCatalogue.Asset(WindowIds.TokenTutor) });
    }

    /// <summary>A find leads here by making this the menu's first window, which should hold for one visit.</summary>
    private static void OpenNextMenuOnTheDepot() => StartDepotWindow.FirstWindowId = StartDepotWindow.DepotWindowId;

    private static Node TurnableCard(TokenListContainer catalogue)
    {
        var turntable = new TokenTurntable();
        // ModelTokenShower is handed Present as its action, which puts the turntable back to its
        // starting pose and drops any flick or hold left from the token before.
        var stand = new Node("turntable").With(turntable).With(new ModelTokenShower { action = turntable.Present });
        var card = TokenCard.Build(stand, ShowcaseHeight, out var picture);
        var finger = picture.Add<DragArea>();
        finger.Dragged += turntable.Hold;
        finger.Ended += turntable.Release;

        // An empty album shows its first token as a specimen.
        var specimen = Chip(Icon(Icons.Lock, 14).Tint(Theme.Muted), Text("token_not_found", TextStyle.Small))
            .Gap(6).Pad(Theme.WideGap, 0).MinSize(0, 28).At(Anchor.Bottom);
        // Read once, while the window is built; a later choice in the grid does not change the
        // chip.
        specimen.Active = !catalogue.SelectedToken.IsUnlocked;
        picture.Add(specimen);
        return card;
    }

    private static Node Entry(TokenListContainer catalogue, Node card)
    {
        var found = Pocket(Theme.Card, out var picture, Value("", TextStyle.Tiny).Out(out Label name))
            .With<Button>().With<TokenUnlockedBtn>().OnClick(SoundPlayer.TryPlayClick);
        var locked = Pocket(
            Theme.Card.WithAlpha(0.45f), out var impression, Value("", TextStyle.Small).Out(out Label number));
        var chosen = PrizePieces.Frame(Theme.Text);
        var category = Disc(Colour.White, 6).At(Anchor.TopRight).Nudged(-8, -8);
        // Both pockets fill the same place in the entry, and the view is given the two so that it
        // can tell locked from unlocked.
        var view = new ItemListTokenView { lockedView = locked, unlockedView = found, nameToken = name };
        return Piece("entry", view).Height(EntryHeight).With(locked, found.With(chosen), category)
            .With(new Mirror { Read = () => catalogue.SelectedToken == view.DataItem, Show = ShowChoice })
            .With(new Mirror { Read = () => TokenAssetBundleLoader.Inited, Show = _ => Paint(view.DataItem) });

        void ShowChoice(bool isChosen)
        {
            chosen.Active = isChosen;
            // Only the entry that gains the choice restarts the card; the one that loses it must
            // not, or a single choice would restart it twice.
            if (isChosen) NodeSwitch.Restart(card);
        }

        void Paint(TokenData token)
        {
            // Runs for either state of the asset loader. While there is no controller or no model,
            // the found side falls back to the general mark and the locked side has no picture;
            // painting again once the loader is ready puts the real ones in.
            var model = TokensAssetController.Instance?.Find(token.IdToken);
            (picture.Sprite, impression.Sprite) = (model?.Picture ?? TokenPictures.Mark, model?.LockedPicture);
            (found.Name, number.Text) = (token.IdToken, $"{token.NumToken}");
            // Tokens of the standart category get no dot, so a dot marks only the special ones.
            category.Tint(token.ColorToken).Active = token.categoryToken != TokenData.TypeToken.standart;
        }
    }

    private static Node Pocket(Colour colour, out Picture picture, Node caption) =>
        Column(PrizePieces.Painted(null, 76).Out(out picture), caption.Centred().Width(104))
            .Gap(2).Aligned(Align.Centre).Justified(Align.Centre).Stretched()
            .With(new Picture { Colour = colour, Radius = Theme.CardCorner });

    private static Node Footer(int found, int all)
    {
        // The wording follows the prize train's own unlock, while the bar and the hunt button
        // follow the counts. The cast below keeps the fraction: 3 of 12 gives 0.25, where whole
        // numbers would give 0.
        var isWon = TrainUnlocks.AllTokens.IsBought;
        var train = PrizePieces.Painted(TrainCatalogue.Find(TokenCatalogue.PrizeTrain)!.ParametersTrain.LogoTrain, size: 112).Height(63);
        var prize = Column(
            Text(isWon ? "token_prize_won" : "token_prize", TextStyle.Strong),
            Text(isWon ? "token_prize_waits" : "token_prize_terms", TextStyle.Small),
            Space(2),
            Bar(out _, (float)found / all));
        var card = Row(train, prize.Gap(3).Width(0).Grow()).Gap(Theme.WideGap)
            .Pad(new Edges(Theme.Gap, 0, Theme.Padding, 0))
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner });
        // Once every token is found there is nothing to hunt, so the prize card takes the whole
        // row.
        return Row(card.Width(0).Grow()).With(found < all ? [HuntWindows.WayIn().Width(250)] : [])
            .Gap(Theme.Padding).Aligned(Align.Stretch);
    }
}
