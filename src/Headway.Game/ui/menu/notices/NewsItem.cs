using InfoPlistWrapper;

namespace Headway.Game;

/// <summary>
/// The player's vote on one piece of news. It is kept for this version of the game, and sent nowhere.
/// </summary>
public sealed class NewsItem : Component
{
    public required Node Like, Dislike;
    public required string idNews;

    public bool Rated => LocalPrefsHelper.HasKey(Key);

    private string Key => $"NewsRate_{InfoPlist.GetVersionApp()}_{idNews}";

    public void Rate(bool like)
    {
        LocalPrefsHelper.SetBool(Key, like);
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        var likes = LocalPrefsHelper.GetBool(Key);
        (Like.Active, Dislike.Active) = (Rated && likes, Rated && !likes);
    }
}

/// <summary>Shows a badge while some piece of news has no vote.</summary>
public sealed class NewsManager : Component
{
    public required NewsItem[] Items;
    public required Node Notification;

    public bool Unrated { get; private set; }

    public void UpdateInfo() => Notification.Active = Unrated = Items.Any(item => !item.Rated);

    protected override void Start() => UpdateInfo();
}
