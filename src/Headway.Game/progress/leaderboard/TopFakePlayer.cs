/*
 * Copies a UserModelBoard into the labels and pictures of its row, and draws at random what the
 * model does not settle, so a repeated Init can change a rival's marks.
 */
namespace Headway.Game;

/// <summary>Shows one row of the leaderboard.</summary>
public sealed class TopFakePlayer : Component
{
    public required Label nameFakePlayer;
    public required Label levelFakePlayer;
    public required Label ratingFakePlayer;
    public required Label placeInTable;
    public required Component onlineView;
    public required Component badgeView;
    /// <summary>
    /// The two pictures are optional, and Init skips one that is not set.
    /// </summary>
    public Picture? avatarTopPlayer;
    public Picture? rankTopPlayer;

    public void Init(UserModelBoard row)
    {
        nameFakePlayer.Text = row.NameUser;
        if (avatarTopPlayer != null) avatarTopPlayer.Sprite = GetAvatarStatic.GetAvatar(row.Level);
        if (rankTopPlayer != null) rankTopPlayer.Sprite = RanksDataStatic.GerRankSprite(row.Level);
        levelFakePlayer.Text = $"{row.Level}";
        ratingFakePlayer.Text = $"{Math.Abs(row.Exp)}";
        placeInTable.Text = $"{row.PlaceInTable}";
        // The player is always online; a rival is when the draw passes 50, a little under half the
        // time.
        onlineView.Enabled = row.IsPlayer || Dice.Range(0, 100) > 50;
        badgeView.Enabled = row.IsPlayer ? row.Badge : Dice.Range(0, 70) > 25;
    }
}
