/*
 * Switches viewSelect as ItemRouteSelectView reports, and off when ItemRouteRandom hands out a
 * line, for as long as it is enabled.
 */
namespace Tavrel.Features.WinterMadness;

/// <summary>Shows the needle before a junction, and takes it away there.</summary>
public sealed class ViewSelectorRoute : Component
{
    /// <summary>
    /// The empty action stays in the list after Hide is removed, so a junction can invoke this with
    /// nothing listening.
    /// </summary>
    [AllowNull] public static Action onDsiableSelector = () => { };

    public required Node viewSelect;

    protected override void OnEnabled()
    {
        ItemRouteSelectView.showSelectorPlayer += Show;
        onDsiableSelector += Hide;
    }

    protected override void OnDisabled()
    {
        ItemRouteSelectView.showSelectorPlayer -= Show;
        onDsiableSelector -= Hide;
    }

    private void Show(bool shown) => viewSelect.Active = shown;

    private void Hide() => Show(false);
}
