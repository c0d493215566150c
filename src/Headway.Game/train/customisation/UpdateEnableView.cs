namespace Headway.Game;

/// <summary>Presses a camera button whenever it is enabled, so that a screen opens on its own view.</summary>
public sealed class UpdateEnableView : Component
{
    private const float DelaySeconds = 0.1f;

    public required BtnChangeCamView buttonCamera;
    public bool delayCall;

    protected override void OnEnabled()
    {
        if (delayCall) After(DelaySeconds, buttonCamera.onClickCamChange);
        else buttonCamera.onClickCamChange();
    }

    protected override void OnDisabled() => CancelCalls();
}
