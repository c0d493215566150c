/*
 * Enabling the node resets the form, looks up the ExcuseManager and fills the labels from it.
 * Edited text goes to that manager along with AllowSending, the callback that swaps the live send
 * button for the inactive one. Signing locks the field and passes ShowDecision as a second
 * callback, through which the verdict comes back to the screen.
 */
namespace Headway.Game;

/// <summary>The explanatory note on screen: its header, the excuse, the signature and the verdict.</summary>
public sealed class ExcuseNoteView : Component
{
    public required Label playerName;
    public required Label date;
    public required Label reasons;
    public required Node playerSubscription;
    public required Node inactiveSendButton;
    public required Node sendButton;
    public required TextField playerExcuseText;
    public required Node stamp;
    public required Node aqquitted;
    public required Node guilty;
    public required Node headDecision;
    public required Node closeButton;

    private ExcuseManager? excuseManager;

    public void OnWindowOpen(ExcuseManager manager)
    {
        manager.ActivateDescription();
        playerName.Text = manager.PlayerName;
        date.Text = manager.Date;
        reasons.Text = manager.Reasons;
    }

    public void OnTextChanged()
    {
        if (excuseManager != null) excuseManager.OnChangeTextReason(playerExcuseText.Text, AllowSending);
    }

    public void OnSign()
    {
        // Without a manager nobody could return a verdict, so the field is left open and unsigned.
        if (excuseManager == null) return;
        playerExcuseText.StopEditing();
        playerExcuseText.Interactable = false;
        playerSubscription.Active = true;
        sendButton.Active = false;
        excuseManager.Sign(ShowDecision);
    }

    /// <summary>
    /// A state other than GUILTY shows the acquittal, so a new member of State would land there
    /// too.
    /// </summary>
    public void ShowDecision(ExcuseManager.State verdict)
    {
        headDecision.Active = true;
        (verdict == ExcuseManager.State.GUILTY ? guilty : aqquitted).Active = true;
        stamp.Active = true;
        closeButton.Active = true;
        SoundPlayer.TryPlay("StampBad", 1f);
    }

    /// <summary>The window is kept for reuse, and a pardoned driver may have to write again.</summary>
    protected override void OnEnabled()
    {
        playerExcuseText.Text = "";
        playerExcuseText.Interactable = true;
        AllowSending(false);
        // Signing and the verdict only switch these nodes on, so a reused window would open with
        // the last decision still showing.
        new[] { playerSubscription, headDecision, guilty, aqquitted, stamp, closeButton }.SetActive(false);
        excuseManager = Scenes.Find<ExcuseManager>();
        if (excuseManager != null) OnWindowOpen(excuseManager);
    }

    private void AllowSending(bool hasText)
    {
        sendButton.Active = hasText;
        inactiveSendButton.Active = !hasText;
    }
}
