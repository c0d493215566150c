namespace Headway.Game;

/// <summary>Where a train calls next: on its present route, or on the one that its route runs on into.</summary>
public static class CallsAhead
{
    /// <summary>Counts the looks ahead; a point marked with the present one has been passed in it.</summary>
    private static int look;

    /// <summary>
    /// The route of the train's next call at a station, and the way it is driven there; none when the train is bound
    /// for a depot with no call left. A call that the train is making now is behind it.
    /// </summary>
    public static (Route Route, bool Forward)? NextCall(MainTrain train)
    {
        var follower = train.routeFollower;
        if (follower.currentRoute is not { } route || follower.currentPoint is not { } point) return null;

        var calling = train.trainState.curentState == TrainState.State.inTunnel ? null : train.currentStation;
        look++;
        return NextCall(route, point, follower.forward, calling);
    }

    private static (Route Route, bool Forward)? NextCall(Route route, itemRoute point, bool forward, Station? calling)
    {
        for (var i = route.points.IndexOf(point); i >= 0 && i < route.points.Count; i += forward ? 1 : -1)
        {
            var ahead = route.points[i];
            // Every train's board looks ahead at each point it passes, most of them over hundreds of points: a mark on
            // the point tells a loop as a set of them did, without hashing each.
            if (ahead.passedInLook == look) return null;
            ahead.passedInLook = look;
            if (ahead.Node.Get<StationStopPoint>() is { } stop && stop.forward == forward && stop.station != calling)
                return (route, forward);
            if (ahead.Node.Get<ItemChangeRoute>() is not { } change) continue;

            (route, forward) = (change.newRoute, change.forward);
            i = route.points.IndexOf(change.newItemPoint) - (forward ? 1 : -1);
        }

        return null;
    }
}
