namespace Headway.Game;

/// <summary>Base of the garage's panels that say why a train is locked.</summary>
public abstract class AbstractViewBlocker : Component
{
    /// <summary>Hides the panel and drops whatever it listens to.</summary>
    public abstract void Close();

    // What the panels listen to outlives the menu.
    protected override void OnDisabled() => Close();
}
