namespace Headway.Game;

/// <summary>What a token looks like: its model, and its pictures in the album once found and until then.</summary>
public sealed record TokenModel(TokenData DataToken, Blueprint Template, Sprite Picture, Sprite LockedPicture);

/// <summary>The store of token models, which lasts for the run and shows one of them at a time.</summary>
public sealed class TokensAssetController : GenericSingleton<TokensAssetController>
{
    public required List<TokenModel> modelTokens;

    private readonly List<Node> poolModelTokens = [];

    public TokenModel? Find(string id) => modelTokens.Find(model => model.DataToken.idToken == id);

    /// <summary>Switches every model off; the caller switches on the one that it gets.</summary>
    public Node? GetTokenModel(string id)
    {
        poolModelTokens.RemoveAll(model => model == null);
        poolModelTokens.SetActive(false);
        if (poolModelTokens.Find(model => model.Name == id) is { } pooled) return pooled;
        if (Find(id) is not { } listed)
        {
            Log.Warning("Не найден нужный токен ни в пуле ни в листе. Id =" + id);
            return null;
        }

        var created = listed.Template.Spawn(Node);
        created.Name = id;
        poolModelTokens.Add(created);
        return created;
    }

    protected override void Wake()
    {
        base.Wake();
        if (Instance != this) return;
        Node.Name = nameof(TokensAssetController);
        Scenes.Closed += EmptyPool;
    }

    protected override void OnDestroyed() => Scenes.Closed -= EmptyPool;

    /// <summary>Models that were put into the scene have gone with it; the rest go now.</summary>
    private void EmptyPool()
    {
        foreach (var model in poolModelTokens.Where(model => model != null)) model.Destroy();
        poolModelTokens.Clear();
    }
}
