namespace Headway.Game;

/// <summary>Base of the showroom's parts that follow the selection while they are enabled.</summary>
public abstract class ShowroomListener : Component
{
    public abstract void OnClickResult(int index);

    protected override void OnEnabled()
    {
        if (TrainUISpawner.Instance != null) TrainUISpawner.Instance.eventSelect += OnClickResult;
    }

    protected override void OnDisabled()
    {
        if (TrainUISpawner.Instance is { } list) list.eventSelect -= OnClickResult;
    }
}
