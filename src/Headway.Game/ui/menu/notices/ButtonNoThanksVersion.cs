using Tavrel.Features.VersionCheck;

namespace Headway.Game;

/// <summary>Closes the update notice without opening the store page.</summary>
public sealed class ButtonNoThanksVersion : ButtonUpdateVersion
{
    protected override void OnButtonClicked() => view.ViewNotification.Active = false;
}
