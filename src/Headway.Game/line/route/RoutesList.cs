namespace Headway.Game;

/// <summary>A route that may follow another, under a key.</summary>
public sealed record RoutesDefenition(int direction, Route route);

/// <summary>The routes that may follow a route.</summary>
public sealed class RoutesList
{
    public RoutesDefenition[] routes = [];

    public Route? GetRoute(int direction) => Array.Find(routes, entry => entry.direction == direction)?.route;
}
