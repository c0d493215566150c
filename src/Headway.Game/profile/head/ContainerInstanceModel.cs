namespace Tavrel.Features.GenerateFace;

/// <summary>Shared data through which views reach the holder of the head, while a scene has one.</summary>
public sealed class ContainerInstanceModel
{
    public event Action onContainerInited = () => { };

    public ContainerModelAvatar? Container
    {
        get;
        set
        {
            field = value;
            if (value != null) onContainerInited();
        }
    }
}

/// <summary>Publishes its scene's holder of the head for as long as it exists.</summary>
public sealed class InitializeContainerModel : Component
{
    public required ContainerInstanceModel containerModel;
    public required ContainerModelAvatar avatarComponent;

    protected override void Wake() => containerModel.Container = avatarComponent;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(containerModel.Container, avatarComponent)) containerModel.Container = null;
    }
}
