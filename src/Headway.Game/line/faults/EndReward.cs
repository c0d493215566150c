/*
 * Wipes the tickets and the recorded fails, then closes the window on its node, so that the trip
 * can go on. The headline is written anew each time the component is enabled.
 */
namespace Headway.Game;

/// <summary>In the fail window: lets a pardoned driver go on with a clean record.</summary>
public sealed class EndReward : Component
{
    public List<Button> rewardButtons = [];
    public required Label headerTicketsMessage;

    public void Reset()
    {
        // Either record may be absent from the scene; the other is still cleared.
        if (Scenes.Find<TicketsController>() is { } controllerTickets) controllerTickets.ResetTickets();
        if (Scenes.Find<FailContainer>() is { } containerFails) containerFails.ResetFails();

        var window = Node.Require<Window>();
        window.Focus = false;
        window.OnClose();
    }

    public void SetRewardButtons(bool areUsable)
    {
        foreach (var button in rewardButtons) button.Interactable = areUsable;
    }

    protected override void OnEnabled() => headerTicketsMessage.Text = FailContainer.Headline("YouGotNTickets");
}
