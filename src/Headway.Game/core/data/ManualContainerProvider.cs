namespace ForgeDev.BaseData;

/// <summary>Puts a given list into a handle, sparing the search through the scene.</summary>
public sealed class ManualContainerProvider : Component
{
    public required ContainerInstanceData container;
    public required ContainerData containerData;

    protected override void Wake()
    {
        if (container.id.id == containerData.idDataType.id) container.Data = containerData;
        else CDebug.CDebug.LogError("Проверьте ID, т.к они не совпадают", Node.Name, this);
    }
}
