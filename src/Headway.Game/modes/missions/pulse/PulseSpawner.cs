/*
 * Runs one routine while enabled, which waits, spawns a mark and plays the heartbeat, in that
 * order.
 */
namespace Tavrel.Features.Missions;

/// <summary>Puts heartbeat marks on the monitor at uneven intervals of real time.</summary>
public sealed class PulseSpawner : Component
{
    /// <summary>
    /// RaycastImageHit knows a mark by this name alone, so an unnamed one would never make a
    /// target.
    /// </summary>
    public const string MarkName = "Pulse";

    private const float ShortestSeconds = 0.5f;
    private const float LongestSeconds = 1f;

    /// <summary>A mark moves itself.</summary>
    public required Blueprint pulseBlueprint;

    public required Node pointSpawn;

    private Routine? pulseTasklet;

    protected override void OnEnabled()
    {
        // A routine still waiting through a quick disable and enable would find Enabled true again
        // and beat alongside the new one.
        pulseTasklet?.Stop();
        pulseTasklet = Run(Beat());
    }

    private IEnumerable<Wait> Beat()
    {
        while (Enabled)
        {
            yield return Wait.RealSeconds(Dice.Range(ShortestSeconds, LongestSeconds));
            pulseBlueprint.Spawn(pointSpawn).Name = MarkName;
            SoundPlayer.TryPlay("heartbeat", 1f);
        }
    }
}
