namespace Headway.Game;

/// <summary>Lets its particles out in a short burst on every other beat, while it is open.</summary>
public sealed class ParticleLoop : Component
{
    private const float BurstRate = 50f;
    private const float BurstSeconds = 1.5f;

    public Particles[] items = [];

    /// <summary>Seconds between beats.</summary>
    public float timeRate = 1f;

    public bool show;

    private bool isOnBeat;

    public void Open() => show = true;

    public void Close() => show = false;

    protected override void Start() => Every(1f, timeRate, Beat);

    private void Beat()
    {
        isOnBeat = !isOnBeat;
        SetRate(isOnBeat && show ? BurstRate : 0f);
        if (isOnBeat && show) After(BurstSeconds, EndBurst);
    }

    private void EndBurst() => SetRate(0f);

    private void SetRate(float rate)
    {
        foreach (var item in items) item.Rate = rate;
    }
}
