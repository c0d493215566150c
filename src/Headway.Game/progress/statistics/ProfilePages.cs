namespace Headway.Game;

/// <summary>The pages of the driver's record, of which one is shown under its lit title.</summary>
public sealed class ProfilePages : Component
{
    public required (Label Title, Node Underline, Node Page)[] Pages;
    public required Colour TopColor;
    public required Colour NonActive;

    /// <summary>The page that it opens on.</summary>
    public int firstPage;

    public void OpenPage(int page)
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].Title.Colour = i == page ? TopColor : NonActive;
            Pages[i].Underline.Active = Pages[i].Page.Active = i == page;
        }
    }

    protected override void OnEnabled()
    {
        AnalyticsGame.Profile();
        OpenPage(firstPage);
    }
}
