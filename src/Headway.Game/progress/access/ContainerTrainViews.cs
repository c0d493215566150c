namespace Headway.Game;

/// <summary>The garage's panels for locked trains, and the view through which an open one is taken.</summary>
public sealed class ContainerTrainViews : Component
{
    public List<AbstractViewBlocker> abstractTrainViews = [];
    public required Node UnlockedView;

    public T? Panel<T>() where T : AbstractViewBlocker => abstractTrainViews.OfType<T>().FirstOrDefault();

    public void Reset() => abstractTrainViews.ForEach(panel => panel.Close());

    public void SetUnlock()
    {
        Reset();
        UnlockedView.Active = true;
    }
}
