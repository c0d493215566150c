/*
 * On opening, fills the labels from the NewsController found in Wake and marks the item read.
 * After a short wait it checks the labels, and if either is blank it replaces both with the
 * season's texts. With no controller it shows those texts at once and logs an error.
 */
namespace Headway.Game;

/// <summary>Shows the news and marks it read. Where there is none, it shows the season's texts.</summary>
public sealed class NewsView : Component
{
    private const float CheckAfterSeconds = 0.2f;

    public required Label descriptionNews, headerNews;

    private NewsController? newsController;

    public void SetLocalText() =>
        (headerNews.Text, descriptionNews.Text) =
            (Localizator.GetString("SeasonHeader"), Localizator.GetString("SeasonDescription"));

    public void ReactionUser(bool like) => newsController?.ReactionClickUser(like);

    protected override void Wake() => newsController = Scenes.Find<NewsController>();

    protected override void OnEnabled()
    {
        if (newsController != null)
        {
            Run(Init(newsController));
            return;
        }

        SetLocalText();
        Log.Error("News Controller is not found");
    }

    /// <summary>
    /// A backslash followed by n in the description becomes a real line break. The news is marked
    /// read before the wait, so closing the view early does not leave it unread.
    /// </summary>
    private IEnumerable<Wait> Init(NewsController news)
    {
        (headerNews.Text, descriptionNews.Text) = (news.GetHeader(), news.GetDescription().Replace(@"\n", "\n"));
        news.NewsReaded();
        yield return Wait.RealSeconds(CheckAfterSeconds);
        if (string.IsNullOrWhiteSpace(headerNews.Text) || string.IsNullOrWhiteSpace(descriptionNews.Text))
            SetLocalText();
    }
}
