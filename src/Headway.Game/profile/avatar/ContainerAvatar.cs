namespace Tavrel.Features.AvatarCharacter;

/// <summary>Shared data through which windows reach the avatar, while a scene has one.</summary>
public sealed class ContainerAvatar
{
    public event Action onAvatarInited = () => { };
    public event Action onAvatarDisposed = () => { };

    public string Id { get; init; } = "";

    public AvatarCharacterFacade? Avatar { get; private set; }

    public void InitializeContainer(AvatarCharacterFacade? facade)
    {
        Avatar = facade;
        onAvatarInited();
    }

    public void DisposeContainer()
    {
        Avatar = null;
        onAvatarDisposed();
    }
}

/// <summary>Publishes its scene's avatar for as long as it exists.</summary>
public sealed class InitializeAvatarContainer : Component
{
    public required ContainerAvatar container;

    protected override void Wake() => container.InitializeContainer(Scenes.Find<AvatarCharacterFacade>());

    // Shared data outlives the scene, and would keep the avatar's models in memory during a drive.
    protected override void OnDestroyed() => container.DisposeContainer();
}

/// <summary>Is told when the avatar comes and goes.</summary>
public abstract class BaseProviderAvatar : Component
{
    public required ContainerAvatar container;

    protected override void OnEnabled()
    {
        if (container.Avatar != null) OnContainerInited();
        container.onAvatarInited += OnContainerInited;
        container.onAvatarDisposed += OnContainerDisposed;
    }

    protected override void OnDisabled()
    {
        container.onAvatarInited -= OnContainerInited;
        container.onAvatarDisposed -= OnContainerDisposed;
    }

    protected virtual void OnContainerInited()
    {
    }

    protected virtual void OnContainerDisposed()
    {
    }
}
