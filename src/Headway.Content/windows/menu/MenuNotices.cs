/*
 * Builds the menu's notices. Register gives the window builders to WindowCatalogue and adds a
 * "notices" node to MenuScene.Parts, whose components receive the rating window and the damaged
 * save's id. NewsButton and UpdateRequest are not registered: their callers place the returned
 * nodes, and the button opens the news by the same id that Register uses.
 */
using System.Text.Json;
using Tavrel.Features.VersionCheck;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The news, the alert, the word on a damaged save, and the requests to update and to rate the game.</summary>
public static class MenuNotices
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and would leave them at their
    /// defaults.
    /// </summary>
    private static readonly JsonSerializerOptions NewsFormat = new() { IncludeFields = true };

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.News, WindowScope.Menu, News);
        WindowCatalogue.Add(WindowIds.Alert, WindowScope.Everywhere, Alert);
        WindowCatalogue.Add(WindowIds.DamagedSave, WindowScope.Menu, DamagedSave);
        // Kept because RateUsViewer below needs what Add returns, so this has to precede the part.
        var rating = WindowCatalogue.Add(WindowIds.StoreRating, WindowScope.Menu, Rating);
        MenuScene.Parts.Add(() => new Node("notices").With<NewsController>().With<CounterMenuLauncher>()
            .With(new RateUsViewer { windowAsset = rating })
            .With(new DamagedSaveNotice { windowId = WindowIds.DamagedSave }));
    }

    /// <summary>
    /// A null text is read as an empty object and a JSON null becomes a new ItemNews, so the result
    /// is never null; malformed JSON still throws.
    /// </summary>
    public static ItemNews ShippedNews() =>
        JsonSerializer.Deserialize<ItemNews>(Folder.Shipped.ReadText("news.json") ?? "{}", NewsFormat) ?? new();

    /// <summary>
    /// Nudges add up: the dot's own -10 and this 4 leave it 6 units in from the corner on both
    /// axes.
    /// </summary>
    public static Node NewsButton() =>
        IconButton("news", Icons.Named("newspaper")).Opens(WindowIds.News)
            .With(MenuTools.Dot().Named("news dot").Nudged(4, 4).Out(out Node dot))
            .With(new NewsNotificationView { notificationIcon = dot });

    /// <summary>Covers the screen that it is put on while the request shows.</summary>
    public static Node UpdateRequest()
    {
        // The view needs the prompt and the prompt's buttons need the view, so the prompt starts
        // empty and gets its panel last.
        var prompt = Layer().With(new Picture { Colour = Theme.Backdrop }).Hidden();
        var view = new VersionUpdateView { versionFromMarket = Configuration.AsksToUpdate, viewUpdateVersion = prompt };
        prompt.Add(Panel(
                Heading("update_title"),
                Paragraph("update_text"),
                Actions(Button("notice_not_now").ShowsKey(Key.Escape).With(new ButtonNoThanksVersion { view = view }),
                    PrimaryButton("update_now").With(new ButtonUpdateVersion { view = view })))
            .Tint(Theme.Panel).Pad(32).Width(NarrowDialog));
        // The view sits on the outer layer, which is not hidden with the prompt.
        return Layer(prompt).With(view);
    }

    private static Node News()
    {
        // Each text is handed out twice: its node goes into the card, its Label to the view.
        var view = new NewsView
        {
            headerNews = Value("", TextStyle.Heading).Wrapping().Out(out Node header).Require<Label>(),
            descriptionNews = Value("", TextStyle.Note).Wrapping().Out(out Node description).Require<Label>(),
        };
        var (like, dislike) = (Icons.Named("thumbs-up"), Icons.Named("thumbs-down"));
        var vote = new NewsItem
        {
            idNews = ConfigDataManager.Instance?.defaultNews.idNews ?? "",
            Like = Icon(like).Tint(Theme.Good),
            Dislike = Icon(dislike).Tint(Theme.Bad),
        };
        // Escape already belongs to the heading's close button, so the button at the foot takes no
        // key.
        return Dialog(WideDialog,
                ClosableHeading("news_title"),
                Card(header, description).Pad(Theme.Margin).Gap(Theme.WideGap),
                Actions(Row(Vote("like", like, vote.Like, true), Vote("dislike", dislike, vote.Dislike, false)),
                    PrimaryButton("settings_done", Icons.Check).Closes()))
            .With(view).With(vote);

        // OnClick adds handlers, so one press both rates the item and tells the view.
        Node Vote(string name, Sprite icon, Node mark, bool likes) =>
            SmallButton(name, icon).With(mark).OnClick(() => vote.Rate(likes)).OnClick(() => view.ReactionUser(likes));
    }

    private static Node Alert() =>
        Dialog("alert_title", Paragraph("alert_text"), Actions(PrimaryButton("alert_ok").Closes().ShowsKey(Key.Escape)));

    private static Node DamagedSave()
    {
        // Read once per build, so text and list agree; without damage the list is empty.
        var damage = Preferences.Damage;
        return Dialog("save_damaged_title",
            Paragraph(damage is { IsLost: true } ? "save_lost_text" : "save_damaged_text"),
            Value(string.Join("\n", damage?.KeptAs ?? []), TextStyle.Note).Wrapping().Named("damaged save"),
            Actions(PrimaryButton("alert_ok").Closes().ShowsKey(Key.Escape)));
    }

    private static Node Rating()
    {
        // The buttons call the same instance that the dialog carries, and Escape counts as a no.
        var answers = new RateUsManager();
        return Dialog("rating_title", Paragraph("rating_text"),
                Actions(Button("rating_no").OnClick(answers.NoThanksButton).Closes().ShowsKey(Key.Escape),
                    PrimaryButton("rating_yes", Icons.Named("star")).OnClick(answers.OpenLink).Closes()))
            .With(answers);
    }
}
