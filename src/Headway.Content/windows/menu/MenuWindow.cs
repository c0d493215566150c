/*
 * Assembles the menu screen as one tree of nodes anchored to its edges, with slots where other
 * features insert their own cards. Build fills in few figures itself: it attaches view components
 * such as TrainCardView and hands them the labels and bars that they write to. The selected train
 * is shared through ContainerTrainsData, so a step made with an arrow changes the selection that
 * the drive button later saves.
 */
using ForgeDev.AnalyticsBridge;
using UIS;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>
/// The main menu: who the player is, what they own, the train that waits, and the way out onto the line.
/// </summary>
public static class MenuWindow
{
    /// <summary>
    /// Shared by both side columns and the player card. The right arrow is shifted by it too, to
    /// -300 - 20 = -320, which keeps it clear of the train card and the drive button.
    /// </summary>
    private const float SideWidth = 300;

    public static Node Build() =>
        Screen(
            Column([PlayerCard(), .. MenuSlots.UnderPlayer.Build()]).Width(SideWidth).At(Anchor.TopLeft),
            TrainStrip.Build().At(Anchor.Top),
            MenuTools.Build().At(Anchor.BottomLeft),
            Column(Row(StorePage.Purse().Grow(), SettingsButton()), TrainCard())
                .Gap(Theme.Margin).Width(SideWidth).At(Anchor.TopRight),
            TrainArrow("previous train", Icons.ChevronLeft, Key.Left, next: false).At(Anchor.Left),
            TrainArrow("next train", Icons.ChevronRight, Key.Right, next: true).At(Anchor.Right)
                .Nudged(-SideWidth - 20, 0),
            Column([
                    // The small tools and the way out sit over the main action, clear of the tiles in any window.
                    Row(Spacer(), MenuNotices.NewsButton(), CameraButton(), MuteButton.Build(), QuitDialog.Button()),
                    .. MenuSlots.AboveDrive.Build(), MainAction()])
                .Width(SideWidth).At(Anchor.BottomRight))
        .With(MenuNotices.UpdateRequest())
        .With(new OnMapOpen { id = MenuCamera.Id }).With<ResetCamTrainDepo>()
        .With(new ShowScreenAnalyticsSender { value = WindowIds.Menu });

    /// <summary>
    /// Without a tutorial button from the slot the drive button stands alone. Otherwise both go
    /// into one column, and TutorialViewMenu receives the two nodes, so they must be the same
    /// instances that the column holds.
    /// </summary>
    private static Node MainAction()
    {
        var drive = Drive();
        if (MenuSlots.TutorialButton?.Invoke() is not { } tutorial) return drive;
        return Column(tutorial, drive).With(new TutorialViewMenu { tutorialButton = tutorial, standartButton = drive });
    }

    /// <summary>
    /// UsableWhile takes its condition from MenuSlots.MayDrive, so other features can hold the
    /// button back. The click saves the selection, and the map then opens in place of the menu.
    /// </summary>
    private static Node Drive() =>
        HeroButton("drive", Icons.Play).With(new UsableWhile { holds = MenuSlots.MayDrive })
            .OnClick(SaveSelectedTrain).Opens(WindowIds.Map, hideThis: true).ShowsKey(Key.Enter);

    private static void SaveSelectedTrain()
    {
        // With no container or no selected train nothing is written, and the earlier save stands.
        if (ContainerTrainsData.Instance?.CurrentTrainData is { } train) SaveTrainGamePlay.SaveTrain(train);
    }

    private static Node SettingsButton() => IconButton("settings", Icons.Settings).Opens(WindowIds.Settings);

    private static Node CameraButton() =>
        IconButton("camera view", Icons.Video).ShowsKey(Key.C)
            .With(new BtnChangeCamView { typeChange = BtnChangeCamView.TypeCamChange.ChangeViewTrain });

    /// <summary>
    /// The card becomes a button only when a profile window has been set in the slot; otherwise the
    /// bare figures are shown and a press does nothing.
    /// </summary>
    private static Node PlayerCard() =>
        MenuSlots.ProfileWindow is { } profile
            ? PlayerFigures().With<Button>().OnClick(SoundPlayer.TryPlayClick).Opens(profile)
            : PlayerFigures();

    /// <summary>
    /// Markup is switched off for the name, so that brackets or tags in it appear as plain
    /// characters instead of being read as formatting.
    /// </summary>
    private static Node PlayerFigures() =>
        Chip(
            Avatar.Portrait(42),
            Column(
                Row(Value().Set<Label>(name => name.Markup = false).With<NameView>().Grow(),
                    Value("", TextStyle.Small).With<LevelTextView>(),
                    Value("·", TextStyle.Small),
                    Value("", TextStyle.Small).With<TextRankView>()).Gap(4),
                LevelBar())
            .Gap(6).Grow())
        .Named("player card").Gap(10).Pad(Theme.WideGap, 0).Size(SideWidth, 60);

    private static Node LevelBar()
    {
        var bar = Bar(out var fill);
        fill.Node.Add<LevelProgressView>();
        return bar;
    }

    /// <summary>
    /// The labels and bars are caught in out variables while the panel is built, then given to
    /// TrainCardView, which fills them in UpdateInfo. Until that runs the category and name are
    /// empty.
    /// </summary>
    private static Node TrainCard() =>
        Panel(
            Column(Value("", TextStyle.Overline).Out(out Label category),
                Value("", TextStyle.Title).Out(out Label name)).Gap(2),
            Meter("menu_top_speed", Value().Out(out Label speed), out var speedBar),
            Meter("menu_power", Value().Out(out Label power), out var powerBar),
            Meter("menu_capacity", Value().Out(out Label capacity), out var capacityBar))
        .With(MenuSlots.TrainCard.Build())
        .Named("train card").Gap(Theme.Padding).Pad(new Edges(20, 20, 20, 24))
        .With(new TrainCardView
        {
            category = category,
            name = name,
            speed = (speed, speedBar),
            power = (power, powerBar),
            capacity = (capacity, capacityBar),
        });

    /// <summary>
    /// The container is looked up at the press, not while the menu is built, so the arrow may exist
    /// before it does; without one the press changes nothing.
    /// </summary>
    private static Node TrainArrow(string name, Sprite icon, Key key, bool next) =>
        IconButton(name, icon).ShowsKey(key)
            .With(new ButtonActions { Events = () => ContainerTrainsData.Instance?.ChangeTrain(next) });
}
