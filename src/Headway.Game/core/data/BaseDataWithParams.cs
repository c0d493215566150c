namespace ForgeDev.BaseData;

/// <summary>An item with parameters that are told apart by their class.</summary>
public class BaseDataWithParams : BaseData
{
    public List<ObjectParamItem> paramItems = [];

    public IReadOnlyList<ObjectParamItem> ParamItems => paramItems;

    public T? GetObjectParamByType<T>() where T : ObjectParamItem => paramItems.OfType<T>().FirstOrDefault();
}

/// <summary>One parameter of a <see cref="BaseDataWithParams"/>.</summary>
public abstract class ObjectParamItem
{
    public abstract object GetParam();
}
