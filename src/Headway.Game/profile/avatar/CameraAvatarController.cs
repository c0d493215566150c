namespace Tavrel.Features.AvatarCharacter;

/// <summary>Tells the scene whether the avatar's window is shown.</summary>
public sealed class OnWindowAvatarStatus : Component
{
    public static event Action<bool> onWindowStatus = _ => { };

    protected override void OnEnabled() => onWindowStatus(true);

    protected override void OnDisabled() => onWindowStatus(false);
}

/// <summary>Gives the avatar its own camera while its window is shown.</summary>
public sealed class CameraAvatarController : Component
{
    public Node? mainCamera;
    public Node? avatarCamera;

    protected override void Wake()
    {
        OnWindowStatus(false);
        OnWindowAvatarStatus.onWindowStatus += OnWindowStatus;
    }

    protected override void OnDestroyed() => OnWindowAvatarStatus.onWindowStatus -= OnWindowStatus;

    private void OnWindowStatus(bool status)
    {
        if (mainCamera == null || avatarCamera == null) return;
        (mainCamera.Active, avatarCamera.Active) = (!status, status);
    }
}
