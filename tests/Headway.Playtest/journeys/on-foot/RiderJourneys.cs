/*
 * Plays the game as a passenger: buying the ticket, waiting, boarding, riding, getting off, and
 * the ways a trip can end badly. Most journeys start on the platform, wait for a doorway and walk
 * through it, and Player.RiddenCar then tells whether the passenger is aboard. Positions are
 * worked out in the frame of a station, a doorway or a car and turned into world points, so the
 * same steps hold wherever the line bends. Several waits use a condition that also gathers
 * measurements each time it is asked, and the checks follow once the wait is over.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Headway.Playtest;

/// <summary>The player as a passenger.</summary>
public static class RiderJourneys
{
    public static string[] Lines => ["_game0", "ring"];

    /// <summary>
    /// The last window in the history is the one on top.
    /// </summary>
    private static string TopWindow => Scenes.Find<WindowAgregator>()!.History[^1];

    [Journey("on-foot")]
    public static void PaysForATicketThatHoldsUntilTheNextDrive(Player player)
    {
        // One silver short of the price, and no gold to make up for it.
        player.LaunchToMenu(() => (Stats.Silver, Stats.Gold) = (49, 0));
        player.OpenConditions();
        player.Press("pregame_passenger");
        // One step back from the first departure wraps to the last station. The choice must
        // outlive the purchase, as the platform's name shows later.
        player.WaitToPress("previous departure");
        player.WaitToPress("foot_buy_ticket");
        player.WaitToPress(ModeChoice.PaySilver);
        // A failed payment opens the shop, takes nothing and leaves the mode as it was.
        Assert.Equal((WindowIds.Shop, 49, 0), (TopWindow, Stats.Silver, Stats.CharacterMode));

        Stats.Silver = 50;
        player.Wait(0.5f);
        player.Tap(Key.Escape);
        player.WaitToPress(ModeChoice.PaySilver);
        // The 50 silver are spent to the last, and the mode has changed to the passenger's.
        Assert.Equal((0, 1), (Stats.Silver, Stats.CharacterMode));
        player.WaitUntil(() => player.CanPress(WalkingScreen.StickName), what: "the platform");
        player.WaitToSee(Player.Line.Stations[^1].NameStation);
        Assert.NotEmpty(Player.Line.Stations[^1].passangers);

        LeaveAndOpenConditions();
        Assert.False(player.CanPress("foot_buy_ticket"));
        player.Press("pregame_start");
        player.WaitUntil(() => player.CanPress(WalkingScreen.StickName), what: "a second ride on the same ticket");

        LeaveAndOpenConditions();
        player.Press("pregame_driver");
        player.WaitToPress("pregame_start");
        player.WaitUntil(() => player.CanPress("start_skip"), what: "a driver's trip");

        // The conditions can be opened only from the menu, so the scene must have loaded before
        // they are asked for.
        void LeaveAndOpenConditions()
        {
            player.Tap(Key.Escape);
            player.WaitToPress("pause_to_menu");
            player.WaitForScene("menu");
            player.OpenConditions();
        }
    }

    [Journey("on-foot", Cases = nameof(Lines))]
    public static void RidesToTheNextStationAndLeaves(Player player, string level)
    {
        player.StartAsPassenger(() => Stats.LevelAsset = level);
        var (stations, plan) = (Player.Line.Stations, Player.Line.Layout.Stations[1]);
        player.Sees(stations[0].NameStation);

        var doorway = player.WaitForOpenDoors();
        // The passenger lines up with the doorway first, because walking goes in a straight line.
        player.StandAt(doorway);
        player.WalkTo(doorway.Position);
        // Kept from the moment of boarding, so that later checks can tell that it is still the
        // same car.
        var car = Player.RiddenCar!;
        Assert.All(Scenes.FindAll<MainTrain>(), train => Assert.NotEmpty(train.vagons));
        // The doors must be tried at speed, not while the train is still standing.
        player.WaitUntil(() => car.trainController.speed > 8, 90, "the train to get under way");

        // Neither shut doors nor the end of the car give way at speed.
        foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ])
            player.PushToward(doorway.ToWorld(way * 1000), seconds: way.Z > 0 ? 7 : 1.5f);
        // Lets the passenger come to rest after the pushing, since leftover movement would be
        // measured as drift.
        player.Wait(1);
        StandsStillUntilArrival(player, car);
        player.Sees(stations[1].NameStation);

        doorway = player.WaitForOpenDoors();
        player.WalkTo(doorway.Position);
        // The middle of the waiting area, but level with the doorway, so the passenger walks
        // straight out of the car.
        var waiting = plan.Forward.WaitingArea.Centre() with { Z = plan.Frame.ToLocal(doorway.Position).Z };
        player.WalkTo(plan.Frame.ToWorld(waiting));
        Assert.True(Player.RiddenCar == null);

        // Behind the last pylon.
        var exit = plan.Exits[1] + Vector3.UnitZ * 0.9f;
        // Goes along the platform first and only then across to the exit, as a slanting way could
        // meet the pylon.
        player.WalkTo(plan.Frame.ToWorld(waiting with { Z = exit.Z }));
        player.WalkTo(plan.Frame.ToWorld(exit));
        player.WalkToward(
            plan.Frame.ToWorld(exit + Vector3.UnitZ * 9), () => player.CanSee(Player.Text("foot_exit_title")), 5);
        Assert.Equal(EndGamePassanger.ExitWindow, TopWindow);
        player.Press("foot_to_menu");
        player.WaitForScene("menu");
    }

    [Journey("on-foot")]
    public static void IsToldHowLongTheNextTrainIsAfterMissingOne(Player player)
    {
        // Half a minute of rounding, and what the signals may cost or the reckoning miss.
        const float ToleranceSeconds = 50;
        player.StartAsPassenger(() => Stats.SetTraffic(1));
        player.WaitToSee(Player.Text(NextTrainNote.SoonKey));

        // Drawn up, with its doors still shut, the train is no longer one to wait for.
        var side = Player.Line.Layout.Nearest(Player.Walker.Position).Track;
        // A train counts as drawn up when it is still entering but has stopped, its front is
        // within a station's length of the player, and it is on the player's track. A train on the
        // other side would not silence the note.
        player.WaitUntil(() => Player.Bots.Any(bot => bot.trainState.curentState == TrainState.State.onStationEnter
            && bot.trainController.speed == 0
            && Vector3.Distance(bot.PointFront.Position, Player.Walker.Position) < StationLayout.HalfLength * 2
            && Player.Line.Layout.Nearest(bot.PointFront.Position).Track == side), 120, "a train to draw up");
        player.DoesNotSee(Player.Text(NextTrainNote.SoonKey));
        player.WaitForOpenDoors();
        player.DoesNotSee(Player.Text(NextTrainNote.SoonKey));

        // Light traffic is three trains on the whole line, so the next one is minutes away.
        player.WaitUntil(() => MinutesToNextTrain() is > 1, 60, "the wait for the next train");
        var (told, since) = (MinutesToNextTrain()!.Value, Clock.SceneTime);
        var doorway = player.WaitForOpenDoors(told * 60 + ToleranceSeconds);
        Assert.InRange(Clock.SceneTime - since, told * 60 - ToleranceSeconds, told * 60 + ToleranceSeconds);
        Assert.Null(MinutesToNextTrain());

        player.StandAt(doorway);
        player.WalkTo(doorway.Position);
        player.Wait(2);
        Assert.True(Player.RiddenCar != null);
        player.DoesNotSee(Player.Text(NextTrainNote.SoonKey));
        Assert.Null(MinutesToNextTrain());

        // Finds the number in whatever language is on show. Escaping turns the text's {0} into
        // \{0}, which is then swapped for a group of digits, so "in {0} min" would match "in 3
        // min" and give 3. Null means that no visible label has that form.
        static int? MinutesToNextTrain()
        {
            var told = new Regex(Regex.Escape(Player.Text(NextTrainNote.MinutesKey)).Replace(@"\{0}", @"(\d+)"));
            return Player.VisibleLabels().Select(label => told.Match(label.Text)).FirstOrDefault(found => found.Success)
                is { } match ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
        }
    }

    [Journey("on-foot")]
    public static void TheHeaviestTrafficComesToThePlatformAtEvenIntervals(Player player)
    {
        // Every spawner's train, so the whole round.
        const int Trains = 9;
        // No gap may reach 1.3 times the average. Seven gaps of 100 s and one of 140 s average 105
        // s, which allows less than 136.5 s, so they would fail.
        const float LongestOverMean = 1.3f;
        player.StartAsPassenger(() => Stats.SetTraffic(3));
        var side = Player.Line.Layout.Stations[0].Forward.Track;
        var (arrivals, standing) = (new List<float>(), new HashSet<MainTrain>());
        player.WaitUntil(() => CountArrivals() == Trains, Trains * 300, "a round of trains");

        // Runs at each check of the wait and remembers which trains are standing. A train is noted
        // once, when it first stands here, and forgotten when it is here no longer, so it can
        // count again on its next round.
        int CountArrivals()
        {
            foreach (var bot in Player.Bots)
            {
                // The platform's track is compared as well as the distance, or trains of the
                // opposite direction would be counted.
                var isHere = bot.trainState.curentState == TrainState.State.onStationStay
                    && Vector3.Distance(bot.PointFront.Position, Player.Walker.Position) < 120
                    && Player.Line.Layout.Nearest(bot.PointFront.Position).Track == side;
                if (isHere && standing.Add(bot)) arrivals.Add(Clock.SceneTime);
                if (!isHere) standing.Remove(bot);
            }

            return arrivals.Count;
        }

        // Pairs each arrival with the one after it, so nine arrivals give eight gaps.
        var gaps = arrivals.Zip(arrivals.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.True(gaps.Max() < LongestOverMean * gaps.Average(), $"Trains came at {string.Join(", ", arrivals)} s.");
    }

    [Journey("on-foot")]
    public static void StepsThroughTheDoorwayByItsButton(Player player)
    {
        player.StartAsPassenger();
        var doorway = player.WaitForOpenDoors();
        player.StandAt(doorway);
        var heading = Player.Walker.Forward;
        player.Press(Player.Text("foot_get_on"));
        player.Wait(0.3f);
        Assert.True(Player.RiddenCar != null);
        // Both are directions of length one, so this allows a turn of about two and a half
        // degrees.
        Assert.True(Vector3.Dot(heading, Player.Walker.Forward) > 0.999f, "Boarding turned the view.");

        // Others board behind the player, who walks only in straight lines here.
        foreach (var other in Scenes.FindAll<PassangerController>())
            other.Node.Require<CapsuleVolume>().IsTrigger = true;
        // Moves along the car and back to the doorway, so getting off starts from inside rather
        // than from where boarding ended.
        player.WalkTo(doorway.ToWorld(Vector3.UnitZ * 1.8f));
        player.WalkTo(doorway.Position);
        player.Press(Player.Text("foot_get_off"));
        player.Wait(0.3f);
        Assert.True(Player.RiddenCar == null);
        // Getting off must leave the player standing on something, not in the air beside the car.
        Assert.True(Player.Walker.Require<Body>().IsGrounded);
    }

    [Journey("on-foot")]
    public static void TenSecondsOnTheTrackEndTheGameAndSoDoesTheLiveRail(Player player)
    {
        player.StartAsPassenger();
        var plan = Player.Line.Layout.Stations[0];
        JumpOntoTheTrack();
        // The ten seconds run from the warning, which is what ends the walk onto the track. The
        // end must come between 9.5 and about 10.2 s after it.
        player.Wait(9.5f);
        player.DoesNotSee(Player.Text("foot_away_title"));
        player.WaitToSee(Player.Text("foot_away_title"), seconds: 0.7f);

        player.Press("foot_again");
        player.WaitUntil(() => player.CanPress(WalkingScreen.StickName), what: "the second try");
        JumpOntoTheTrack();
        player.Wait(0.5f);
        // The middle of the station lies beyond the track, and the live rail is met on the way
        // there.
        player.WalkToward(Across(0), () => player.CanSee(Player.Text("foot_shock_title")), seconds: 4);
        // Outlasts the ten seconds on the track, whose ending must not replace the one already
        // shown.
        player.Wait(11);
        player.Sees(Player.Text("foot_shock_title"));

        // Changes only X in the station's frame, so the walk goes square across the platform's
        // edge.
        Vector3 Across(float x) => plan.Frame.ToWorld(plan.Frame.ToLocal(Player.Walker.Position) with { X = x });

        void JumpOntoTheTrack() =>
            player.WalkToward(
                Across(plan.TrackOffset), () => player.CanSee(Player.Text("foot_on_the_track")), seconds: 4);
    }

    [Journey("on-foot")]
    public static void IsHitByTheTrainThatTheyStepInFrontOf(Player player)
    {
        player.StartAsPassenger();
        var plan = Player.Line.Layout.Stations[0];
        // The spot on the track straight across from the player, against which the train's
        // distance is measured before stepping down.
        var track = plan.Frame.ToWorld(plan.Frame.ToLocal(Player.Walker.Position) with { X = plan.TrackOffset });
        player.WaitUntil(() => Player.Bots.Any(bot => Vector3.Distance(bot.PointFront.Position, track) < 45), 120);
        player.WalkToward(track, () => EndGamePassanger.IsCountingDown);
        // Nine seconds is less than the ten that standing on the track takes, so only the train
        // can bring this ending in time.
        player.WaitToSee(Player.Text("foot_hit_title"), seconds: 9);
    }

    [Journey("on-foot")]
    public static void IsPutOffAtTheTerminusAndCaughtAfterSlippingBackIn(Player player)
    {
        player.LaunchToMenu(SelectModeController.SetPassangerMode);
        player.OpenConditions();
        player.Press("previous departure");
        // The second step back reaches the last station but one, which leaves a single stretch to
        // the terminus.
        player.Press("previous departure");
        player.Press("pregame_start");
        player.WaitUntil(() => player.CanPress(WalkingScreen.StickName), what: "the platform");
        player.StandAt(player.WaitForOpenDoors());
        player.Press(PassengerWindows.DoorButton);

        player.WaitToSee(Player.Text("foot_last_stop"), seconds: 200);
        player.Wait(30);
        var doorway = player.WaitForOpenDoors();
        // Three units out on the side where this station's doors open: negative X for the left,
        // positive for the right.
        var outside = doorway.ToWorld(Vector3.UnitX * (Player.Line.Stations[^1].leftDoors ? -3 : 3));
        player.WalkToward(outside, () => Player.RiddenCar == null);
        player.DoesNotSee(Player.Text("foot_last_stop"));

        // The doors begin to close as soon as the train is empty.
        player.HoldKey(Key.S);
        // Walking backwards keeps the view to the outside and needs no turn, which matters as the
        // doors are already closing.
        player.WaitUntil(() => Player.RiddenCar != null, 2, "the passenger to slip back in");
        player.ReleaseKey(Key.S);
        player.WaitToSee(Player.Text("foot_away_title"), seconds: 120);
        // The game must end with the player carried off in the car, not after being put out again.
        Assert.True(Player.RiddenCar != null);
    }

    /// <summary>
    /// Checks that the ride carries the passenger and the view along without sliding or shaking.
    /// Place and view are measured in the car's own frame, where they should stay put, while the
    /// car's heading is measured in the world.
    /// </summary>
    private static void StandsStillUntilArrival(Player player, Train car)
    {
        var (place, heading) = (car.body.ToLocal(Player.Walker.Position), car.body.Forward);
        var view = Drawn(0);
        var (drift, turn, shake) = (0f, 0f, 0f);
        player.WaitUntil(Arrived, 200, "the next station");
        Assert.True(Player.RiddenCar == car);
        Assert.InRange(drift, 0, 0.01f);
        Assert.InRange(shake, 0, 0.01f);
        // Without a bend, steadiness would prove little. For directions of length one, 0.03 is a
        // turn of roughly 1.7 degrees.
        Assert.True(turn > 0.03f, "The ride had no curve in it.");

        // Asked over and over by the wait, it keeps the largest drift, turn and shake seen so far,
        // so a brief jolt in mid-ride is still found at the end.
        bool Arrived()
        {
            drift = MathF.Max(drift, Vector3.Distance(place, car.body.ToLocal(Player.Walker.Position)));
            turn = MathF.Max(turn, Vector3.Distance(heading, car.body.Forward));
            foreach (var fraction in (ReadOnlySpan<float>)[0, 0.5f, 0.9f])
                shake = MathF.Max(shake, Vector3.Distance(view, Drawn(fraction)));
            return car.trainState.curentState == TrainState.State.onStationStay;
        }

        // Where the view is drawn in the car, between the steps that move them both: a point a metre before the
        // eye moves with the eye and with its turns.
        Vector3 Drawn(float fraction)
        {
            // The point is read inside the callback, while the picture for that fraction is set
            // up, and handed out through the local variable.
            var (drawn, eye) = (Vector3.Zero, Camera.Main!.Node);
            GameLoop.Picture(fraction, () => drawn = car.body.ToLocal(eye.Position + eye.Forward));
            return drawn;
        }
    }
}
