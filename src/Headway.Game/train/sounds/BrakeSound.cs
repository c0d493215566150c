namespace Headway.Game;

/// <summary>Keeps the brake's sound muted while the game runs, unless a scene wants it heard.</summary>
public sealed class BrakeSound : Component
{
    public static BrakeSound? Instance;

    public bool StopSound;
    public required Speaker item;

    protected override void Start() => Instance = this;

    protected override void FixedStep()
    {
        if (GameActivity.GameRunning) item.Muted = !StopSound;
    }
}
