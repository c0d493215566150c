namespace Headway.Playtest;

// The token hunt, from the album to the find.
public sealed partial class Player
{
    /// <summary>Prepares a save that may hunt, has seen the album before, and has the first tokens of it.</summary>
    public static void PrepareCollector(int tokensFound)
    {
        (Stats.NeedTutor, Stats.Level, Stats.Silver) = (false, 1, 120);
        LocalPrefsHelper.SetBool(TutorTokenView.ShownKey, true);
        foreach (var token in TokenCatalogue.All.Take(tokensFound)) token.IsUnlocked = true;
    }

    /// <summary>Takes the next train to the token's station, and gets off onto the strip where people wait.</summary>
    public void RideToTheToken()
    {
        var doorway = WaitForOpenDoors();
        StandAt(doorway);
        WalkTo(doorway.Position);
        var (car, station) = (RiddenCar!, TokenHunt.HidingStation);
        WaitUntil(
            () => car.currentStation == station && car.trainState.curentState == TrainState.State.onStationStay,
            TimerMissionToken.RESULT_SECONDS, "the token's station");

        doorway = WaitForOpenDoors();
        WalkTo(doorway.Position);
        var anchor = Scenes.Find<GameTokenController>()!.Anchor!;
        WalkTo(anchor.ToWorld(Vector3.UnitZ * anchor.ToLocal(doorway.Position).Z));
    }

    public void WalkIntoTheToken() =>
        WalkToward(Scenes.Find<GameTokenController>()!.Anchor!.Position, () => CanPress("token_to_album"));
}
