/*
 * Builds the first-place row from saved preferences and random draws, writing the chosen name back
 * for the next call.
 */
namespace Headway.Game;

/// <summary>Makes up the leader, whose name mostly lasts from run to run.</summary>
public static class TopFakeUserController
{
    private const string ID_TOP_PLAYER = "idTopPlayerFake";
    private const string ID_MAX_RATING = "RatingTopPlayer";
    private const int LeaderLevel = 90;
    private const int KeepsNameUpTo = 80;

    public static UserModelBoard GetRandomFakeUser()
    {
        var fresh = FakeNamesBase.GetRandomName();
        // A draw above 80, about one in five, takes the fresh name; otherwise the saved one stays,
        // or the fresh one serves if none is saved.
        var name = Dice.Range(0, 100) > KeepsNameUpTo ? fresh : LocalPrefsHelper.GetString(ID_TOP_PLAYER, fresh);
        var rating = LocalPrefsHelper.HasKey(ID_MAX_RATING)
            ? LocalPrefsHelper.GetInt(ID_MAX_RATING) + Dice.Range(0, 200)
            : Dice.Range(19_600, 20_000);
        LocalPrefsHelper.SetString(ID_TOP_PLAYER, name);
        return new UserModelBoard(name, rating, LeaderLevel, IsPlayer: false, Badge: true, PlaceInTable: 1);
    }
}
