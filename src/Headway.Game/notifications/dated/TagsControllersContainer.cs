using DezaViz.Store;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Keeps the writers of tags at work while it is enabled.</summary>
public sealed class TagsControllersContainer : GenericSingletonClass<TagsControllersContainer>
{
    public List<AbstractTagController> tagControllers = [];

    protected override void OnEnabled() => tagControllers.ForEach(controller => controller.Init());

    protected override void OnDisabled() => tagControllers.ForEach(controller => controller.Dispose());
}

/// <summary>The writer of a tag.</summary>
public abstract class AbstractTagController
{
    public abstract void Init();

    public abstract void Dispose();

    public abstract void SetTag();
}
