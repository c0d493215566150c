/*
 * Builds the menu's grid of mission cards and the page that shows one mission, and registers both
 * as windows. A card's button is given its mission, the shared Current container and the page's
 * window asset, while the page's views and its start button are given the same container, so that
 * object carries the choice from list to page. The page's layout takes the container and the
 * wiring of its main button as arguments, which lets a caller reuse it with its own. The list also
 * asks Extras for its nodes each time it is built, so whatever adds to that row must do so before
 * then.
 */
using Tavrel.Features.MissionsBase;
using Tavrel.Features.MissionsBase.Menu;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The menu's list of missions, and the window that starts one.</summary>
public static class MissionMenu
{
    /// <summary>
    /// A row under the missions, for the other things that there are to play. See <see cref="Extra"/>.
    /// </summary>
    public static readonly Slot Extras = new();

    private const float ListWidth = 1060;
    private const int Columns = 3;
    private const float CardPictureHeight = 115;
    /// <summary>
    /// A picture 240 high in the 1024 by 384 proportions of MissionPictures is 640 wide, which
    /// leaves 64 of this width for the two sides.
    /// </summary>
    private const float PageWidth = 704;

    /// <summary>How far into its picture's corner a card shows the digit that opens it.</summary>
    private const float KeyInset = 16;

    /// <summary>
    /// Cards, page views and start button must all hold this one instance. With a second container,
    /// a card's choice would not reach the page or the loader.
    /// </summary>
    internal static readonly CurrentMissionDataContainer Current = new();

    /// <summary>A button for <see cref="Extras"/>; the digits after the missions' press them in turn.</summary>
    public static Node Extra(string titleKey, string noteKey, Sprite icon) =>
        Row(Disc(Theme.Avatar, 42, Icon(icon, 22)),
                Column(Text(titleKey, TextStyle.Strong), Text(noteKey, TextStyle.Small)).Gap(0).Grow())
            .Named(titleKey).Gap(Theme.WideGap).Pad(Theme.WideGap, 10).With(Face()).With<Button>()
            .OnClick(SoundPlayer.TryPlayClick);

    /// <summary>
    /// Hands over List and Page as methods, so the windows are not built here. Missions.All must
    /// hold at least one mission by this point, because the menu link indexes the first.
    /// </summary>
    internal static void Register()
    {
        WindowCatalogue.Add(WindowIds.Missions, WindowScope.Menu, List);
        WindowCatalogue.Add(WindowIds.Mission, WindowScope.Menu, Page);
        MenuTools.Add(MenuTool.Missions, "menu_missions", Icons.Flag, WindowIds.Missions);

        // The first mission, since a link asks no lock.
        MenuLinks.Add("mission", WindowIds.Mission, Missions.All[0]);
    }

    private static Node List()
    {
        // Counted while the list is being built and written into the text as, say, 3/8.
        var passed = Missions.All.Count(mission => mission.MissionComplete);
        // Extras carry on from the missions' digits: with six missions the first extra gets D1 +
        // 6, the 7 key. Missions and extras together must not exceed nine, or the sum runs past
        // the digit keys.
        return Dialog(ListWidth,
            ClosableHeading("menu_missions",
                Counter(Icons.Named("trophy"), Value($"{passed}/{Missions.All.Count}").Named("passed"), Theme.Gold)),
            Tiles(Columns, Missions.All.Select(Card)),
            EvenRow(Extras.Build().Select((extra, index) => extra.ShowsKey(Key.D1 + Missions.All.Count + index))));
    }

    private static Node Card(MissionData mission, int index)
    {
        // For the first card the index is -1, which ElementAtOrDefault turns into null, so that
        // card has no mission before it.
        var previous = Missions.All.ElementAtOrDefault(index - 1);
        var open = CardBody(mission, index, Colour.White, Record(mission)).Named(mission.NameSceneLevel).With<Button>()
            .OnKey(Key.D1 + index).With(KeyHint(Key.D1 + index).At(Anchor.TopRight).Nudged(-KeyInset, -KeyInset))
            .With(new ShowMissionButton
            {
                missionData = Current,
                dataMission = mission,
                assetWindow = WindowCatalogue.Asset(WindowIds.Mission),
            });
        // Formatted for each card, whether it is locked or not. A null previous mission is
        // harmless here, as it fills the placeholder with nothing.
        var opensBy = string.Format(null, Localizator.GetString("mission_locked"), previous?.HeaderMission);
        // The locked face has the same body under a grey shade, but no button, digit key or hint,
        // so it offers nothing to press.
        var locked = CardBody(mission, index, Colour.Hex(0x4A505A), Value(opensBy, TextStyle.Small).Grow())
            .With(Disc(Theme.PanelOverScene, 48, Icon(Icons.Lock, 22)).At(Anchor.Top).Nudged(0, -42));
        // Both faces are built up front and handed to the blocker together with the previous
        // mission, so neither may be left out or swapped.
        return Column(open, locked)
            .With(new ViewBlockerMission { previousMission = previous, UnlockedView = open, LockedView = locked });
    }

    /// <summary>
    /// Shared by the open and locked faces, so that they keep the same layout. The picture lets
    /// fingers through to the card behind it, and the number shown is index + 1, matching the
    /// card's digit key.
    /// </summary>
    private static Node CardBody(MissionData mission, int index, Colour shade, Node state) =>
        Column(
                Piece("picture", new Picture { Sprite = mission.ImageMission, Colour = shade, BlocksFingers = false })
                    .Height(CardPictureHeight),
                Row(Value($"{index + 1}", TextStyle.Large).Tint(Theme.Muted),
                        Column(Text(mission.headerMission, TextStyle.Strong), Row(state)).Gap(0).Grow())
                    .Gap(Theme.WideGap).Pad(Theme.Gap, 0))
            .Pad(Theme.Gap).With(Face());

    /// <summary>
    /// Chosen once, when the card is built: a best time for a passed mission, otherwise a note that
    /// it is open.
    /// </summary>
    private static Node Record(MissionData mission) => mission.MissionComplete
        ? Row(Icon(Icons.Check, 16).Tint(Theme.Good), Text("mission_best_time", TextStyle.Small),
            Value("", TextStyle.SmallStrong).With(new ResultMissionTimeView { data = mission })).Gap(6)
        : Text("mission_open", TextStyle.Small).Tint(Theme.Information);

    private static Node Page() =>
        Page(Current, start => start.With(new SelectMissionLoad { missionContainer = Current }));

    /// <summary>
    /// The window of whichever mission is current; <paramref name="wireStart"/> is given its main button.
    /// </summary>
    internal static Node Page(CurrentMissionDataContainer current, Func<Node, Node> wireStart) =>
        Dialog(PageWidth,
                Row(Value("", TextStyle.Title).Grow().Out(out Label title), CloseButton()),
                Piece("picture", new Picture()).Height(240).Out(out Picture picture),
                Value("", TextStyle.Note).Wrapping().Out(out Label description),
                EvenRow(
                    Figure("mission_best_time", Icons.Clock, Value().Named("best time").Out(out Label best)),
                    Figure("mission_passes", Icons.Named("trophy"), Value().Named("passes").Out(out Label passes)),
                    wireStart(PrimaryButton("mission_start", Icons.Play).ShowsKey(Key.Enter))))
            .With(new ViewDescriptionMission
            {
                headerMission = title,
                descriptionMission = description,
                imageMission = picture,
                containerMission = current,
            })
            .With(new StatisticViewMission
            {
                missionContainer = current,
                highScoreMission = best,
                countPassesMission = passes,
            });

    private static Picture Face() => new() { Colour = Theme.Card, Radius = Theme.CardCorner };
}
