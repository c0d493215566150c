namespace Tavrel.Features.GenerateFace;

/// <summary>Makes a head from the player's photo, and reports each stage through its events.</summary>
public abstract class AbstractFaceController : Component
{
    public static event Action onInstanceInited = () => { };

    public event Action onStartLoad = () => { };
    public event Action onLoadSuccess = () => { };

    /// <summary>Carries a text for the player. The head in use stays as it was.</summary>
    public event Action<string> onLoadFailed = _ => { };

    public event Action onZipUnpackedStart = () => { };
    public event Action onZipSuccess = () => { };

    public abstract void GenerateFace();

    protected override void Start() => onInstanceInited();

    protected void OnStartLoad() => onStartLoad();

    protected void OnLoadSuccess() => onLoadSuccess();

    protected void OnLoadFailed(string text) => onLoadFailed(text);

    protected void OnZipStarted() => onZipUnpackedStart();

    protected void OnZipFinished() => onZipSuccess();
}
