namespace ForgeDev.Native.PushNotifications;

/// <summary>For testers: fires the promotional notification after a few quick taps on its element.</summary>
public sealed class PromoPushCheatCodeTapTrigger : Component, IClickHandler
{
    public float tapWindowSeconds = 1.5f;
    public int tapsRequired = 3;

    private int tapCount;
    private float firstTapTime;

    public void OnClick(Finger finger)
    {
        if (tapCount == 0 || Clock.UnscaledTime - firstTapTime > tapWindowSeconds)
        {
            (firstTapTime, tapCount) = (Clock.UnscaledTime, 1);
            return;
        }
        if (++tapCount < tapsRequired) return;
        tapCount = 0;
        PromoPushCheatCodeModule.Live?.Fire();
    }
}
