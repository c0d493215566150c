/*
 * Passes the player's switch on to TabloView, which saves it, and runs the screen's own action for
 * on or off.
 */
namespace Headway.Game;

/// <summary>The switch that puts the player's own destination board up or takes it down.</summary>
public sealed class TabloToogle : Component
{
    public static event Action<bool> onToggleChanged = _ => { };
    public static event Action<bool> onTabloViewShowed = _ => { };

    public required Toggle switcherToggle;
    public Action eventOnToggleOn = () => { }, eventOnToggleOff = () => { };

    public void onChangeValueTablo(bool value)
    {
        // Goes out before Announce, so an enabled TabloView has already saved the status when the
        // on or off action runs.
        onToggleChanged(value);
        SoundPlayer.TryPlayClick();
        Announce(value);
    }

    protected override void Wake() => switcherToggle.Changed += onChangeValueTablo;

    protected override void OnEnabled()
    {
        switcherToggle.SetQuietly(Stats.TabloStatus);
        Announce(switcherToggle.IsOn);
        onTabloViewShowed(true);
    }

    protected override void OnDisabled() => onTabloViewShowed(false);

    protected override void OnDestroyed() => switcherToggle.Changed -= onChangeValueTablo;

    private void Announce(bool isOn) => (isOn ? eventOnToggleOn : eventOnToggleOff)();
}
