namespace Headway.Game;

/// <summary>One item for the news panel of the menu, in both languages.</summary>
public sealed class ItemNews
{
    public string idNews = "";
    public string ruHeader = "";
    public string enHeader = "";
    public string ruDescription = "";
    public string enDescription = "";
}
