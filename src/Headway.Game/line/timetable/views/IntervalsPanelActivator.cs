/*
 * Applies the timetable mode to the items on enabling, then follows its changes until disabled.
 */
namespace Headway.Game;

/// <summary>Shows its items only in the timetable mode.</summary>
public sealed class IntervalsPanelActivator : Component
{
    public List<Node> itemsToActivate = [];

    public void SetIntervalsViews(bool areShown)
    {
        foreach (var item in itemsToActivate) item.Active = areShown;
    }

    protected override void OnEnabled()
    {
        Stats.OnIntervalsChange += SetIntervalsViews;
        // Sets the present state at once, as the subscription alone would wait for a change.
        SetIntervalsViews(Stats.GetIntervals());
    }

    protected override void OnDisabled() => Stats.OnIntervalsChange -= SetIntervalsViews;
}
