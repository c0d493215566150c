/*
 * Assigning currentFire is the switch: a fire starts a routine that weakens it once a frame, and
 * null stops that routine.
 */
namespace Tavrel.Features.Missions.Firefighter;

/// <summary>The jet's volume: it sprays the fire that it has touched, until anything at all leaves it.</summary>
public sealed class TriggerWater : Component, ITriggerEnter, ITriggerExit
{
    private ItemFire? _itemFire;
    private Routine? _tasklet;

    public ItemFire? currentFire
    {
        get => _itemFire;
        set
        {
            _itemFire = value;
            if (value != null) OnFireFightingStart();
            else OnFireFightingEnd();
        }
    }

    public void OnTriggerEnter(Volume other)
    {
        if (other.Node.Get<ItemFire>() is { } fire) currentFire = fire;
    }

    public void OnTriggerExit(Volume other) => currentFire = null;

    private void OnFireFightingStart()
    {
        // Spray reads currentFire afresh at each frame, so an old routine left running would spray
        // the new fire too, and 0.2 would be lost per frame instead of 0.1.
        _tasklet?.Stop();
        _tasklet = Run(Spray());
    }

    private void OnFireFightingEnd() => _tasklet?.Stop();

    private IEnumerable<Wait> Spray()
    {
        while (IsRunning && currentFire != null)
        {
            currentFire.SetDecrease();
            yield return Wait.Frame;
        }
    }
}
