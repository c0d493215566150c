namespace Headway.Game;

/// <summary>Lets the scares of its scene work.</summary>
public sealed class SpookyManager : Component
{
    public static SpookyManager? Instance;

    protected override void Start() => Instance = this;
}

/// <summary>May show a scare for a moment, with a scream, each time it is enabled.</summary>
public sealed class SpookyItem : Component
{
    private const float Loudness = 2f;

    private static readonly string[] Screams = ["scream_male", "scream_female", "string"];

    /// <summary>A draw of 0 to 99 above this brings the scare.</summary>
    public float ChanceBeAlive;

    public float TimeSee;
    public required Node ScareNode;

    protected override void OnEnabled()
    {
        if (SpookyManager.Instance == null || ChanceBeAlive >= Dice.Range(0, 100)) return;

        ScareNode.Active = true;
        SoundPlayer.TryPlay(Screams[Dice.Range(0, Screams.Length)], Loudness);
        After(TimeSee, () => ScareNode.Active = false);
    }
}
