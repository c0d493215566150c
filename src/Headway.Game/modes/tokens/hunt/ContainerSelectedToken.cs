namespace Headway.Game;

/// <summary>
/// The state of the token hunt, which it carries from the menu into the driving scene. It hears no test of the hunt's
/// module that is made before its own first frame.
/// </summary>
public sealed class ContainerSelectedToken : Component
{
    /// <summary>A module announces its result before its actions have made their picks.</summary>
    private const float PicksSeconds = 0.1f;

    public required SelectGameToken selectedToken;
    public required SelectLocationMission locationMission;

    public event Action<bool> onInitedToken = _ => { };

    public static ContainerSelectedToken? instance { get; private set; }

    /// <summary>Whether a hunt is armed or running.</summary>
    public bool IsInited
    {
        get;
        set
        {
            field = value;
            onInitedToken(value);
        }
    }

    public TokenData? SelectedToken => selectedToken.SelectedToken;

    public MapLineData? SelectedRegion => locationMission.SelectedMap;

    public LineParamsData? SelectedLine => locationMission.SelectedLine;

    /// <summary>Whether a hunt is armed on the line of a level.</summary>
    public bool IsOn(string levelId) => IsInited && SelectedLine?.idLevelToLoad == levelId;

    protected override void Wake()
    {
        if (Persistent.Claim(this, instance)) instance = this;
    }

    protected override void Start() => AbstractModule.onInited += OnModuleTested;

    protected override void OnDestroyed() => AbstractModule.onInited -= OnModuleTested;

    private void OnModuleTested() => After(PicksSeconds, TakeResult);

    private void TakeResult() => IsInited = AbstractModule.inited;
}
