namespace Headway.Game;

/// <summary>Base of the switches that write a setting whenever the toggle of their node changes.</summary>
public abstract class AbstractToggleView : Component
{
    protected Toggle Toggle { get; private set; } = null!;

    public abstract void OnToggleClick(bool isOn);

    /// <summary>Shows the saved value.</summary>
    public virtual void Set()
    {
    }

    protected override void Wake()
    {
        Toggle = Node.Require<Toggle>();
        Toggle.Changed += OnToggleClick;
    }

    protected override void OnDestroyed() => Toggle.Changed -= OnToggleClick;
}

/// <summary>Switches the timetable.</summary>
public sealed class ToggleIntervalsView : AbstractToggleView
{
    public override void OnToggleClick(bool isOn) => Stats.SetInterfals(isOn);

    public override void Set() => Toggle.SetQuietly(Stats.GetIntervals());

    protected override void Start() => Set();
}

/// <summary>Switches between no other trains and the most.</summary>
public sealed class ToggleTrafficView : AbstractToggleView
{
    private const int HeaviestTraffic = 3;

    public override void OnToggleClick(bool isOn) => Stats.SetTraffic(isOn ? HeaviestTraffic : 0);

    public override void Set() => Toggle.SetQuietly(Stats.GetTraffic() > 0);

    protected override void OnEnabled() => Set();
}
