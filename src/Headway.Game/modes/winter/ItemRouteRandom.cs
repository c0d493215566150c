namespace Tavrel.Features.WinterMadness;

/// <summary>A junction. Passing it does nothing: the mover asks it for the way on.</summary>
public sealed class ItemRouteRandom : IRouteActivate
{
    /// <summary>Left, straight on and right; at least one.</summary>
    public List<LineRoute> routes = [];

    public override void Activate(MainTrain train)
    {
    }

    public List<Node> GetNewLine()
    {
        var chosen = (int)StrikePhaseController.SelectedAngle;
        if (chosen >= routes.Count)
        {
            Log.Info("Нет столько маршрутов!");
            chosen = chosen - 1 < routes.Count ? Math.Max(0, chosen - 1) : 0;
        }

        ViewSelectorRoute.onDsiableSelector();
        return routes[chosen].points;
    }

    /// <summary>The points from a junction on. The first is never driven to, so it is the junction's own.</summary>
    public sealed record LineRoute(List<Node> points);
}
