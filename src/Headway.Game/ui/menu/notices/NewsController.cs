/*
 * Supplies the menu's news texts and remembers by id which item has been read. Start takes the
 * item from ConfigDataManager and works out whether it is unread, then raises newsUpdate.
 * NewsReaded stores the mark and clears the flag, which raises newsReaded. Views listen to both
 * events and read NewsAvailable again.
 */
namespace Headway.Game;

/// <summary>Holds the menu's news item, and whether the player has read it.</summary>
public sealed class NewsController : Component
{
    private const string ReadKey = "News_readed_";

    public ItemNews? defaultNews;

    /// <summary>Raised with whether the reader liked it.</summary>
    public Action<bool> ReactionClickUser = _ => { };

    private bool newsAvailable;

    public event Action newsReaded = () => { };
    public event Action newsUpdate = () => { };

    public bool NewsAvailable
    {
        get => newsAvailable;
        set
        {
            newsAvailable = value;
            newsReaded();
        }
    }

    private static bool IsRussian => Localizator.CurrentLanguage == Language.Russian;

    /// <summary>
    /// News that is missing or has no id counts as read. Otherwise the key's presence decides, not
    /// its value, so an item with a new id is unread again.
    /// </summary>
    public bool IsUserReadedThatNews() =>
        defaultNews is not { idNews.Length: > 0 } news || LocalPrefsHelper.HasKey(ReadKey + news.idNews);

    /// <summary>
    /// Only a null header falls back to the general string; an empty one is returned as it is.
    /// </summary>
    public string GetHeader() =>
        Translated(IsRussian ? defaultNews?.ruHeader : defaultNews?.enHeader) ?? Localizator.GetString("news_header");

    public string GetDescription() =>
        Translated(IsRussian ? defaultNews?.ruDescription : defaultNews?.enDescription)
        ?? Localizator.GetString("news_description");

    public void NewsReaded()
    {
        if (defaultNews is { idNews.Length: > 0 } news) LocalPrefsHelper.SetBool(ReadKey + news.idNews, true);
        NewsAvailable = false;
    }

    protected override void Wake()
    {
        if (ConfigDataManager.Instance != null) ConfigDataManager.Instance.isInited += OnUpdateNews;
    }

    protected override void Start()
    {
        if (ConfigDataManager.Instance == null) return;
        defaultNews = ConfigDataManager.Instance.defaultNews;
        // Sets the field, not the property, so that newsReaded is not raised here; newsUpdate
        // tells the listeners instead.
        newsAvailable = !IsUserReadedThatNews();
        newsUpdate();
    }

    protected override void OnDestroyed()
    {
        if (ConfigDataManager.Instance != null) ConfigDataManager.Instance.isInited -= OnUpdateNews;
    }

    /// <summary>An item has two languages of its own; one that ships with the game names string keys instead.</summary>
    private static string? Translated(string? text) =>
        text is not null && Localizator.HasString(text) ? Localizator.GetString(text) : text;

    private void OnUpdateNews() => newsUpdate();
}
