namespace Headway.Game;

/// <summary>Lists every configuration holder and declares them all ready shortly after start-up.</summary>
public sealed class ConfigDataContainer : Component
{
    private const float ReadyAfterSeconds = 0.1f;

    public List<ConfigDataItem> configs = [];

    /// <summary>Raised once a run, when every holder is ready.</summary>
    public static event Action onInited = () => { };

    public static ConfigDataContainer? instance { get; private set; }

    protected override void Wake()
    {
        if (Persistent.Claim(this, instance)) instance = this;
    }

    protected override void Start() => Run(DeclareReady());

    private IEnumerable<Wait> DeclareReady()
    {
        yield return Wait.RealSeconds(ReadyAfterSeconds);
        foreach (var config in configs) config.SetConfigData();
        onInited();
    }
}
