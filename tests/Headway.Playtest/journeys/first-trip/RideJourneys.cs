namespace Headway.Playtest;

/// <summary>How the visible train sits on the track over a whole trip.</summary>
public static class RideJourneys
{
    private const int MostWagons = 4;

    /// <summary>About the width of a rail's head.</summary>
    private const float OffRailMetres = 0.06f;

    private const float CouplingPlayMetres = 0.1f;
    private const float DriftMetres = 0.25f;

    /// <summary>The lining's ribs and cables reach this far into a tunnel.</summary>
    private const float LiningMetres = 0.2f;

    /// <summary>The most that the cab's turn in one physics step may differ from that in the step before.</summary>
    private const float JerkDegrees = 0.03f;

    [Journey("first-trip")]
    public static void CarsKeepToTheRails(Player player)
    {
        player.StartTrip(() => Stats.VagonsCount = MostWagons);
        var layout = Scenes.Find<DrivingLine>()!.Layout;
        Train[] cars = [Player.OwnTrain, .. Player.OwnTrain.vagons];
        var cab = new TurnWatch(cars[0]);
        player.FrameEnded += () =>
        {
            cab.Check();
            if (Clock.Frame % 10 != 0) return;
            foreach (var car in cars) CheckCar(car, layout);
            for (var i = 1; i < cars.Length; i++) CheckCoupling(cars[i - 1], cars[i]);
        };

        player.SwitchAutopilot();
        player.RideToResults();
        player.Wait(1);
    }

    private static void CheckCar(Train car, LineLayout layout)
    {
        foreach (var bogie in car.bogies)
        {
            var offset = OffTrack(bogie.Position, car, layout, out _);
            Assert.True(offset.Length() < OffRailMetres, $"A bogie is {offset} off the rails at {bogie.Position}.");
        }

        var plan = car.Node.Require<BuiltCar>().Model.Plan;
        foreach (var along in new[] { -plan.HalfLength, 0, plan.HalfLength })
        {
            var point = car.body.ToWorld(new Vector3(0, 0, along));
            var swing = MathF.Abs(OffTrack(point, car, layout, out var place).X);
            if (IsAtPlatform(place, layout))
                Assert.True(swing + plan.HalfWidth < Gauge.PlatformEdge, $"A car touches the platform at {point}.");

            for (var height = Gauge.PlatformHeight; height < plan.Train.Body.Height; height += 0.25f)
            {
                var fromAxis = new Vector2(swing + plan.Section.HalfWidthAt(height), height - Gauge.BoreAxis);
                Assert.True(fromAxis.Length() < Gauge.BoreRadius - LiningMetres, $"A car touches the wall at {point}.");
            }
        }
    }

    private static void CheckCoupling(Train ahead, Train behind)
    {
        var reach = ahead.backLink.LocalPosition;
        var gap = Vector3.Distance(ahead.body.ToWorld(reach), behind.body.ToWorld(-reach));
        var along = Vector3.Dot(ahead.body.ToWorld(reach) - behind.body.ToWorld(-reach), ahead.body.Forward);
        Assert.True(MathF.Abs(along) < CouplingPlayMetres, $"A coupling is {gap} m apart at {ahead.body.Position}.");

        // The rules' own wagon, whose tail frees the signals, must stay with the one that is seen.
        var drift = Vector3.Dot(behind.Node.Position - behind.body.Position, behind.body.Forward);
        Assert.True(MathF.Abs(drift) < DriftMetres, $"A wagon has drifted {drift} m at {behind.Node.Position}.");
    }

    /// <summary>Metres to the right of and above the middle of the nearest track.</summary>
    private static Vector2 OffTrack(Vector3 point, Train car, LineLayout layout, out TrackPlace place)
    {
        place = layout.Nearest(point, car.body.Forward);
        var pose = place.Pose;
        return new Vector2(Vector3.Dot(point - pose.Position, pose.Right), Vector3.Dot(point - pose.Position, pose.Up));
    }

    private static bool IsAtPlatform(TrackPlace place, LineLayout layout) =>
        layout.Stations.SelectMany(station => new[] { station.Forward, station.Backward }).Any(stop =>
            stop.Track == place.Track && place.Distance >= stop.PlatformStart && place.Distance <= stop.PlatformEnd);

    /// <summary>Fails when the cab, and the camera in it, changes its rate of turn abruptly.</summary>
    private sealed class TurnWatch(Train head)
    {
        private const float JumpMetres = 5f;

        private Vector3 position = head.Node.Position;
        private Vector3 heading = head.body.Forward;
        private Vector3 turn;

        public void Check()
        {
            var moved = Vector3.Distance(position, head.Node.Position);
            if (moved == 0) return;
            var newTurn = moved > JumpMetres ? Vector3.Zero : head.body.Forward - heading;
            var jerk = float.RadiansToDegrees(Vector3.Distance(newTurn, turn));
            Assert.True(jerk < JerkDegrees, $"The cab jerks by {jerk} degrees at {head.Node.Position}.");
            (position, heading, turn) = (head.Node.Position, head.body.Forward, newTurn);
        }
    }
}
