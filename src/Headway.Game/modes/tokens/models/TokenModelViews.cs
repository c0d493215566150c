namespace Headway.Game;

/// <summary>Announces the current token's model whenever it is enabled, or as soon as the models arrive.</summary>
public sealed class TokenModelGetter : Component
{
    public static event Action<Node> onSetModelToken = _ => { };

    protected override void OnEnabled()
    {
        if (TokensAssetController.Instance == null) TokenAssetBundleLoader.onInited += Announce;
        else Announce();
    }

    protected override void OnDisabled() => TokenAssetBundleLoader.onInited -= Announce;

    private void Announce()
    {
        if (ViewTokenMenu.CurrentToken()?.ModelToken is { } model) onSetModelToken(model);
    }
}

/// <summary>A stand that takes each announced model, squarely.</summary>
public sealed class ModelTokenShower : Component
{
    public Action action = () => { };

    protected override void OnEnabled() => TokenModelGetter.onSetModelToken += Show;

    protected override void OnDisabled() => TokenModelGetter.onSetModelToken -= Show;

    private void Show(Node model)
    {
        NodeSwitch.Restart(model);
        model.SetParent(Node);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        Node.Rotation = Quaternion.Identity;
        action();
    }
}

/// <summary>Shows the hunted token where it lies, or a placeholder until the models arrive.</summary>
public sealed class GameTokenView : Component
{
    public required Node pointSpawnToken;
    public required Blueprint missingTokenBlueprint;

    /// <summary>Shown when no hunt is running.</summary>
    public TokenData? dataToken;

    private ContainerSelectedToken? tokenContainer;
    private Node? missionTokenIcon;

    protected override void Start()
    {
        tokenContainer = ContainerSelectedToken.instance;
        TokenAssetBundleLoader.onInited += Bind;
        if (tokenContainer != null) Bind();
    }

    protected override void OnDestroyed() => TokenAssetBundleLoader.onInited -= Bind;

    private void Bind()
    {
        if (missionTokenIcon != null) missionTokenIcon.Active = false;
        if (tokenContainer != null && tokenContainer.IsInited) dataToken = tokenContainer.SelectedToken;
        if (dataToken?.ModelToken is { } model)
        {
            model.Active = true;
            model.SetParent(pointSpawnToken, keepWorldPose: false);
            (model.LocalPosition, model.LocalScale) = (Vector3.Zero, Vector3.One);
            return;
        }

        missionTokenIcon = missingTokenBlueprint.Spawn(pointSpawnToken);
        (missionTokenIcon.Active, missionTokenIcon.LocalPosition) = (true, Vector3.Zero);
    }
}

/// <summary>Shows one group of nodes until the models are there, and another from then on.</summary>
public sealed class NotLoadedTokenView : SetList
{
    public List<Node> loadedItems = [], notLoadedItems = [];

    protected override void OnEnabled()
    {
        TokenAssetBundleLoader.onInited += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => TokenAssetBundleLoader.onInited -= Refresh;

    private void Refresh()
    {
        SetStatus(loadedItems, TokenAssetBundleLoader.Inited);
        SetStatus(notLoadedItems, !TokenAssetBundleLoader.Inited);
    }
}
