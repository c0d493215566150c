namespace Headway.Game;

/// <summary>Holds back the player's input for a while, through whatever <see cref="BlockView"/> is enabled.</summary>
public sealed class BlockManager : Component
{
    /// <summary>Seconds of real time.</summary>
    public float duration = 5f;

    public static event Action<bool> OnActivateBlock = _ => { };
    public static event Action OnCallBlockOnDuration = () => { };

    public static void ActivateBlock(bool blocked) => OnActivateBlock(blocked);

    public static void CallBlock() => OnCallBlockOnDuration();

    protected override void OnEnabled() => OnCallBlockOnDuration += Restart;

    protected override void OnDisabled() => OnCallBlockOnDuration -= Restart;

    private void Restart()
    {
        StopRoutines();
        Run(Block());
    }

    private IEnumerable<Wait> Block()
    {
        ActivateBlock(true);
        yield return Wait.RealSeconds(duration);
        ActivateBlock(false);
    }
}
