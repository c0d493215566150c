/*
 * Shows the seconds a controller reports, from a short delay after Activate until that controller
 * signals a win or a loss. On waking, the view hands itself to the controller it finds. While
 * enabled, it also plays the panel away when the train starts and back when it stops.
 */
namespace Headway.Game;

/// <summary>The timed rescue's countdown. It sits above its panel, which is off between rescues.</summary>
public sealed class MiniGameCrashView : Component
{
    private const float ShowAfterSeconds = 3f;

    public required Node panel;
    public required Label time;

    /// <summary>Played forward, it gets the panel out of the way.</summary>
    public required Tween animator;

    private MiniGameCrashController? followed;

    public bool animationForward
    {
        get;
        set
        {
            animator.Play(value);
            field = value;
        }
    }

    public void Activate(MiniGameCrashController controller)
    {
        After(ShowAfterSeconds, SetActiveInvoke);
        // A repeat call for the same controller schedules the panel again but must not subscribe
        // twice.
        if (followed == controller) return;

        followed = controller;
        controller.onChange += onControllerChange;
        controller.onWin += Dismiss;
        controller.onLoose += Dismiss;
    }

    public void MinimizeView() => animationForward = true;

    public void MaximaizeView() => animationForward = false;

    public void SetActiveInvoke() => panel.Active = true;

    protected override void Wake()
    {
        if (Scenes.Find<MiniGameCrashController>() is { } controller) controller.view = this;
    }

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("TrainStoped", MaximaizeView);
        EventAgregator.AddListener("TrainStarted", MinimizeView);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("TrainStoped", MaximaizeView);
        EventAgregator.RemoveListener("TrainStarted", MinimizeView);
    }

    /// <summary>
    /// Counted from midnight, 75 seconds become 00:01:15; a negative count would throw, as no date
    /// precedes MinValue.
    /// </summary>
    private void onControllerChange(int seconds) => time.Text = TimeText.OfDay(DateTime.MinValue.AddSeconds(seconds));

    private void Dismiss()
    {
        // Otherwise a rescue over within three seconds would still bring the panel up afterwards.
        CancelCalls(SetActiveInvoke);
        panel.Active = false;
    }
}
