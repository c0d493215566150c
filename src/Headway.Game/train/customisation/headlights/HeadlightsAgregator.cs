namespace Headway.Game;

/// <summary>All the kinds of headlight, in the order that they are offered.</summary>
public sealed class HeadlightsAgregator : GenericSingleton<HeadlightsAgregator>
{
    public List<HeadlightItem> headlights = [];

    public List<HeadlightItem> Headlights => headlights;

    public HeadlightItem? GetHeadlight(string id) => headlights.Find(item => item.Id == id);

    public List<HeadlightItem>? GetAllLights()
    {
        if (headlights.Count > 0) return headlights;
        Log.Error("Не заполнен спсок доступных фар для поезда.");
        return null;
    }
}
