/*
 * Fills the board from random draws and the player's saved progress. Wake draws the leader and
 * prepares TablePosition, which SetPlayer needs to turn a level into a place. Enabling sets the
 * player first, because the rivals on both sides are reckoned from the player's place and rating,
 * and then draws those rivals anew.
 */
namespace Headway.Game;

/// <summary>A leaderboard without a server: the leader, the player, and rivals made up around the player.</summary>
public sealed class FakeBoardController : Component
{
    /// <summary>The first place is the leader's.</summary>
    private const int BestRivalPlace = 2;

    public required TopFakePlayer TopFakeView;
    public required TopFakePlayer PlayerView;

    /// <summary>Nearest to the player first, as is <see cref="ListUnderPlayer"/>.</summary>
    public required List<TopFakePlayer> ListAbovePlayer;
    public required List<TopFakePlayer> ListUnderPlayer;

    private int posUserInFakeTable, levelUser, expUser;

    protected override void Wake()
    {
        InitTopFakePlayer();
        TablePosition.InitTableData();
    }

    protected override void OnEnabled()
    {
        SetPlayer();
        InitBotsUnderPlayer();
        InitBotsAbovePlayer();
    }

    private void InitTopFakePlayer() => TopFakeView.Init(TopFakeUserController.GetRandomFakeUser());

    /// <summary>
    /// Experience below zero counts as 0, and the saved level, counted from 0, is shown one higher.
    /// </summary>
    private void SetPlayer()
    {
        (levelUser, expUser) = (Stats.Level, Math.Max(0, Stats.Exp));
        posUserInFakeTable = TablePosition.GetPositionUser(levelUser);
        PlayerView.Init(new UserModelBoard(
            PlayerInfoData.NamePlayer, expUser, levelUser + 1, IsPlayer: true, Badge: false, posUserInFakeTable));
    }

    private void InitBotsUnderPlayer() => InitRivals(ListUnderPlayer, placeStep: +1);

    private void InitBotsAbovePlayer() => InitRivals(ListAbovePlayer, placeStep: -1);

    private void InitRivals(List<TopFakePlayer> rows, int placeStep)
    {
        var (place, rating) = (posUserInFakeTable, expUser);
        foreach (var row in rows)
        {
            place += placeStep;
            // The rating carries over from row to row. From 500, a draw of 40 gives 460 below the
            // player and 540 above, where the negative step turns the loss into a gain.
            rating = Math.Max(0, rating - placeStep * Dice.Range(5, 100));
            // For a player in place 3, the first row above is place 2 and shows; the next comes to
            // place 1 and is hidden.
            row.Node.Active = place >= BestRivalPlace;
            row.Init(new UserModelBoard(
                FakeNamesBase.GetRandomName(), rating, levelUser + 1, IsPlayer: false, Badge: false, place));
        }
    }
}
