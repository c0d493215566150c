namespace Headway.Content;

/// <summary>
/// Dims a key's cap while its key would press nothing: under a dialog, or on a control that cannot be used. It sits on
/// the cap, which lies on or under the control that the key presses.
/// </summary>
public sealed class KeyCapShade : Component
{
    /// <summary>As dim as a dialog's backdrop leaves the screen beneath it.</summary>
    private const float OutOfReachAlpha = 0.28f;

    private AlphaGroup? group;
    private Shortcut? shortcut;

    protected override void OnEnabled() => (group, shortcut) = (Node.Get<AlphaGroup>(), Node.GetInParents<Shortcut>());

    protected override void LateUpdate()
    {
        if (group is null || shortcut is null) return;
        group.Alpha = Overlays.CanReach(shortcut.Box) ? 1f : OutOfReachAlpha;
    }
}
