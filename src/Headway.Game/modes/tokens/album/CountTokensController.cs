/*
 * Recounts when enabled and whenever onChangeCountTokens is raised, which TokenData does after
 * writing its unlocked flag. Refresh takes the catalogue found in Wake and stores both totals
 * through LocalPrefsHelper. The static counts read those stored values, so they need no catalogue
 * in the scene.
 */
namespace Headway.Game;

/// <summary>Numbers the catalogue's tokens and keeps the saved counts up to date.</summary>
public sealed class CountTokensController : Component
{
    private const string UnlockedKey = "UnlockedTokens", AllKey = "AllTokensCount";
    private const int UncountedTotal = 24;

    /// <summary>
    /// The empty first handler remains when Refresh is removed, so raising this needs no null
    /// check.
    /// </summary>
    [AllowNull] public static Action onChangeCountTokens = () => { };

    private TokenListContainer? container;

    public static int UnlockedCount => LocalPrefsHelper.GetInt(UnlockedKey);

    public static int AllTokensCount => LocalPrefsHelper.GetInt(AllKey, UncountedTotal);

    protected override void Wake() => container = Scenes.Find<TokenListContainer>();

    protected override void OnEnabled()
    {
        onChangeCountTokens += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => onChangeCountTokens -= Refresh;

    private void Refresh()
    {
        if (container == null) return;
        var tokens = container.TokensList;
        for (var i = 0; i < tokens.Count; i++) tokens[i].NumToken = i + 1;
        LocalPrefsHelper.SetInt(UnlockedKey, tokens.Count(token => token.IsUnlocked));
        LocalPrefsHelper.SetInt(AllKey, tokens.Count);
    }
}
