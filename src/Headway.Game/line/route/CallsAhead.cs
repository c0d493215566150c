namespace Headway.Game;

/// <summary>Where a train calls next: on its present route, or on the one that its route runs on into.</summary>
public static class CallsAhead
{
    /// <summary>The points looked at in one call, kept between calls so that a look ahead allocates nothing.</summary>
    private static readonly HashSet<itemRoute> Passed = [];

    /// <summary>
    /// The route of the train's next call at a station, and the way it is driven there; none when the train is bound
    /// for a depot with no call left. A call that the train is making now is behind it.
    /// </summary>
    public static (Route Route, bool Forward)? NextCall(MainTrain train)
    {
        var follower = train.routeFollower;
        if (follower.currentRoute is not { } route || follower.currentPoint is not { } point) return null;

        var calling = train.trainState.curentState == TrainState.State.inTunnel ? null : train.currentStation;
        try
        {
            return NextCall(route, point, follower.forward, calling);
        }
        finally
        {
            // Left filled, it would keep a closed scene's points alive.
            Passed.Clear();
        }
    }

    private static (Route Route, bool Forward)? NextCall(Route route, itemRoute point, bool forward, Station? calling)
    {
        for (var i = route.points.IndexOf(point); i >= 0 && i < route.points.Count; i += forward ? 1 : -1)
        {
            var ahead = route.points[i];
            if (!Passed.Add(ahead)) return null;
            if (ahead.Node.Get<StationStopPoint>() is { } stop && stop.forward == forward && stop.station != calling)
                return (route, forward);
            if (ahead.Node.Get<ItemChangeRoute>() is not { } change) continue;

            (route, forward) = (change.newRoute, change.forward);
            i = route.points.IndexOf(change.newItemPoint) - (forward ? 1 : -1);
        }

        return null;
    }
}
