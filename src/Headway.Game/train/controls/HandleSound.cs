namespace Headway.Game;

/// <summary>Names the sound of a lever, and remembers where the lever started.</summary>
public sealed class HandleSound : Component
{
    public static HandleSound? Instance;

    public required Slider fill;
    public float lastFill;
    public string Name = "";
    public float Volume = 1f;
    public bool Clickable;

    protected override void Start()
    {
        Instance = this;
        lastFill = fill.Value;
    }
}
