/*
 * Builds one tabbed window that is registered under two ids, differing only in the page shown
 * first. Build pairs each title with its page, hides all the pages and gives the pairs to
 * ProfilePages, which opens them by index. A click on a title calls its OpenPage.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The driver's record, in three pages: the profile, the last seven days and the leaderboard.</summary>
public static class ProfileWindow
{
    private const float Width = 900;
    /// <summary>
    /// Shared by the three pages, so the window does not change size between tabs.
    /// </summary>
    private const float PageHeight = 456;
    /// <summary>
    /// Must match the place of the statistics entry in the pages array of Build, counted from 0.
    /// </summary>
    private const int StatisticsPageIndex = 1;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Profile, WindowScope.Menu, () => Build(firstPage: 0));
        WindowCatalogue.Add(WindowIds.Statistics, WindowScope.Menu, () => Build(StatisticsPageIndex));
        MenuSlots.ProfileWindow = WindowIds.Profile;
        MenuTools.Add(MenuTool.Statistics, "statistics", Icons.Named("chart-column"), WindowIds.Statistics);
    }

    private static Node Build(int firstPage)
    {
        (Node Title, Node Page)[] pages =
        [
            (Title("record_profile"), ProfilePage.Build()),
            (Title("record_week"), StatisticsPage.Build()),
            (Title("record_rating"), LeaderboardPage.Build()),
        ];
        // Each tab is a label, an underline and a page. The underline is found by the name that
        // Title gives it, so the two strings must stay the same.
        var view = new ProfilePages
        {
            Pages =
            [
                .. pages.Select(each => (each.Title.GetInChildren<Label>(includeInactive: true)!,
                    each.Title.Find("underline")!, each.Page.Height(PageHeight).Hidden())),
            ],
            TopColor = Theme.Text,
            NonActive = Theme.Muted,
            firstPage = firstPage,
        };
        // Index and page are new variables in each pass, so every handler keeps its own index. It
        // joins the click sound that Title has already attached.
        foreach (var (index, page) in pages.Index()) page.Title.OnClick(() => view.OpenPage(index));

        var heading = Row(Row(pages.Select(each => each.Title)).Grow(), CloseButton()).Pad(new Edges(0, 0, 0, 8));
        return Dialog(Width, [heading, .. pages.Select(each => each.Page)]).With(view);
    }

    private static Node Title(string key) =>
        Column(Text(key, TextStyle.Large), Patch(Theme.Action, Picture.Round).Named("underline").Size(40, 3)
                .At(Anchor.Bottom))
            .Named(key).Pad(Theme.WideGap, 0).Justified(Align.Centre).Height(Theme.ChipHeight)
            .With(new Picture { Colour = Colour.Clear, Radius = Theme.CardCorner })
            .With<Button>().OnClick(SoundPlayer.TryPlayClick);
}
