/*
 * Passes two events of the scene's SemaphoreController to the screen: one shows or hides the
 * notice, the other fills in its speed. It subscribes once at the start and unsubscribes on
 * destruction; with no controller in the scene, both steps are skipped.
 */
namespace Headway.Game;

/// <summary>Shows the speed that the next signal allows, once that signal is near.</summary>
public sealed class WarningDistanceView : Component
{
    public required Node notificationView;
    public required Label targetSpeedView;

    private SemaphoreController? controller;

    public void OnNotificationWarningHandler(bool near) => notificationView.Active = near;

    public void OnChangeTargetSpeed(string speed) => targetSpeedView.Text = speed;

    protected override void Start()
    {
        controller = Scenes.Find<SemaphoreController>();
        if (controller == null) return;
        controller.notificationWarningHandler += OnNotificationWarningHandler;
        controller.nextTargetSpeedHandler += OnChangeTargetSpeed;
        // Comes after both subscriptions, so that what is sent again arrives here.
        controller.Resend();
    }

    protected override void OnDestroyed()
    {
        if (controller == null) return;
        controller.notificationWarningHandler -= OnNotificationWarningHandler;
        controller.nextTargetSpeedHandler -= OnChangeTargetSpeed;
    }
}
