namespace Headway.Game;

/// <summary>Base of the menu views that show the selected train.</summary>
public abstract class BaseGetInfoTrain : Component
{
    /// <summary>Runs on enabling, and whenever the selection changes while enabled.</summary>
    public abstract void UpdateInfo();

    protected override void OnEnabled()
    {
        UpdateInfo();
        ContainerTrainsData.ChangeTrainHandler += UpdateInfo;
    }

    protected override void OnDisabled() => ContainerTrainsData.ChangeTrainHandler -= UpdateInfo;
}
