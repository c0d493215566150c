using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Fills the album with an entry for each token of the catalogue.</summary>
public sealed class TokenListSpawnerViews : Component
{
    public required Blueprint<ItemListTokenView> blueprintView;
    public required Node pointSpawn;

    private readonly List<ItemListTokenView> itemListViews = [];
    private TokenListContainer? containerTokens;

    protected override void Wake() => containerTokens = Scenes.Find<TokenListContainer>();

    protected override void Start()
    {
        if (containerTokens == null) return;
        foreach (var token in containerTokens.TokensList)
        {
            // Given its token before it wakes, because its parts ask for that as they do.
            var view = blueprintView.Build();
            view.Init(token);
            pointSpawn.Add(view.Node);
            itemListViews.Add(view);
        }
    }
}

/// <summary>A token's place in the album.</summary>
public sealed class ItemListTokenView : Component
{
    public required Node lockedView, unlockedView;
    public required Label nameToken;

    private TokenData data = null!;
    private bool isInit;

    public TokenData DataItem => data;

    public void Init(TokenData token)
    {
        (data, isInit) = (token, true);
        Refresh();
    }

    public void SetToken() => TokenListContainer.onChangeCurrentToken(data);

    protected override void OnEnabled()
    {
        if (isInit) Refresh();
    }

    private void Refresh()
    {
        (lockedView.Active, unlockedView.Active) = (!data.IsUnlocked, data.IsUnlocked);
        nameToken.Text = data.ShortTokenName;
    }
}

/// <summary>Picks the token of the album entry that it is in.</summary>
public sealed class TokenUnlockedBtn : AbstractButtonView
{
    protected override void OnButtonClicked() => Node.GetInParents<ItemListTokenView>()?.SetToken();
}
