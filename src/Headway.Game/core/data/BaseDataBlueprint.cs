namespace ForgeDev.BaseData;

/// <summary>An item that has a model to show.</summary>
public abstract class BaseDataBlueprint : BaseData
{
    public abstract Blueprint? Blueprint { get; }
}

/// <summary>An item that holds its model's blueprint.</summary>
public sealed class BaseDataBlueprintInspector : BaseDataBlueprint
{
    public required Blueprint blueprint;

    public override Blueprint Blueprint => blueprint;
}

/// <summary>An item that names its model by resource path.</summary>
public sealed class BaseDataBlueprintResources : BaseDataBlueprint
{
    public required string addressAsset;

    public override Blueprint? Blueprint => Registry.Find<Blueprint>(addressAsset);
}
