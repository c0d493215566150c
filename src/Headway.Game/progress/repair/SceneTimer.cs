namespace Headway.Game;

/// <summary>Announces the UTC time about once a real second, also while the game is paused.</summary>
public sealed class SceneTimer : Component
{
    private float elapsed;

    public static event Action<DateTime> onTimerTick = _ => { };

    protected override void Update()
    {
        elapsed += Clock.UnscaledDelta;
        if (elapsed < 1f) return;
        elapsed = 0f;
        onTimerTick(Clock.UtcNow);
    }
}
