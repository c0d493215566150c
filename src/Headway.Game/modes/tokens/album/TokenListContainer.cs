/*
 * Wake selects the first token, checks for a full set and starts listening for picks. An album
 * entry raises onChangeCurrentToken with its token, which is looked up here by id and kept for
 * ViewTokenMenu to read. The event is static and outlives the scene, so the handler is removed on
 * destruction.
 */
using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>The menu's catalogue of tokens. It knows which the album shows, and rewards a full set.</summary>
public sealed class TokenListContainer : Component
{
    private const string RewardSource = "tokens";

    [AllowNull] public static Action<TokenData> onChangeCurrentToken = _ => { };

    /// <summary>The reward.</summary>
    public required ItemShop itemShop;

    /// <summary>In album order; never empty.</summary>
    public required List<TokenData> tokensList;

    private TokenData selectedToken = null!;

    public TokenData SelectedToken => selectedToken;

    public List<TokenData> TokensList => tokensList;

    public void SetToken(TokenData token) =>
        Select(token.idToken, "Жетон который был назначен из вне - отсутствует в контейнере. id = ");

    public void SetToken(string id) => Select(id, "Жетон не найден. id = ");

    /// <summary>
    /// Unlike the lookups by id, this has no fallback: an index outside the list throws.
    /// </summary>
    public void SetToken(int index) => selectedToken = tokensList[index];

    /// <summary>A designer's command, which does nothing for a player.</summary>
    public void OnSetUnlockedAll()
    {
        if (!Device.IsEditor) return;
        foreach (var token in tokensList) token.SetTokenUnlocked();
        RewardFullSet();
    }

    protected override void Wake()
    {
        SetToken(0);
        // Unlocking a token does not itself check for a full set, so a set completed earlier is
        // rewarded here.
        RewardFullSet();
        onChangeCurrentToken += SetToken;
    }

    protected override void OnDestroyed() => onChangeCurrentToken -= SetToken;

    private void RewardFullSet()
    {
        // TrueForAll is also true of an empty list, which would grant the reward.
        if (tokensList.TrueForAll(token => token.IsUnlocked)) itemShop.SetBoughtFromSource(true, RewardSource);
    }

    private void Select(string id, string complaint)
    {
        var found = tokensList.Find(token => token.idToken == id);
        if (found is null) Log.Warning(complaint + id);
        // An unknown id selects the first token, so the selection is not left null.
        selectedToken = found ?? tokensList[0];
    }
}
