/*
 * Runs a routine that pulses for as long as the component is enabled, while UpdateExtensionView
 * merely stores the player and target for it. Each round waits, measures the distance, sets the
 * next wait, and then calls the listed extensions and the event.
 */
namespace RadarComponents;

/// <summary>Calls other extensions in pulses that quicken as the player closes in.</summary>
public sealed class PulseDistance : AbstractExtensionTarget
{
    public List<AbstractExtensionTarget> itemsOnPulse = [];
    public Action onPulseForgeEvent = () => { };

    /// <summary>Real seconds between two pulses.</summary>
    public float closePulse = 0.25f, farPulse = 1f, currentPulse = 1f;
    public float minDistance = 1.5f, maxDistance = 100f;

    private Node? lastPlayer;
    private ITarget? lastTarget;

    public override void UpdateExtensionView(Node player, ITarget target) =>
        (lastPlayer, lastTarget) = (player, target);

    protected override void OnEnabled() => Run(Pulse());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.RealSeconds(currentPulse);
            if (lastPlayer == null || lastTarget is null) continue;
            var remoteness = Maths.InverseLerp(minDistance, maxDistance, Distance(lastPlayer, lastTarget));
            // With the default settings, 50.75 metres gives a remoteness of 0.5 and so 0.625
            // seconds, which takes effect from the next round's wait.
            currentPulse = Maths.Lerp(closePulse, farPulse, remoteness);
            foreach (var item in itemsOnPulse) item.UpdateExtensionView(lastPlayer, lastTarget);
            onPulseForgeEvent();
        }
    }
}
