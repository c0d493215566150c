using ForgeDev.BaseData.Id;

namespace ForgeDev.BaseData;

/// <summary>
/// A list of at least one item, of which one is current. Every selection is announced, changed or not.
/// </summary>
public class ContainerData : Component
{
    public required ID idDataType;
    public List<BaseData> items = [];
    public int currentIndex;

    /// <summary>Raised with a list's id when it starts, for providers that woke before it.</summary>
    public static event Action<string> onDataSpawned = _ => { };

    public event Action onDataAdded = () => { };
    public event Action onDataChanged = () => { };
    public event Action<BaseData> onDataChangedWithType = _ => { };

    public ID IdContainer => idDataType;
    public IReadOnlyList<BaseData> Items => items;
    public int CurrentIndex => currentIndex;
    public BaseData CurrentData => items[currentIndex];

    /// <summary>Steps forwards or backwards, wrapping round at the ends.</summary>
    public void SetData(bool next)
    {
        if (items.Count > 0) SetData((currentIndex + (next ? 1 : -1) + items.Count) % items.Count);
    }

    public void SetData(int index)
    {
        if (index >= 0 && index < items.Count) currentIndex = index;
        UpdateData();
    }

    public void SetData(string id)
    {
        var index = items.FindIndex(item => item.id.id == id);
        if (index < 0) Log.Error("Id " + id + " не найден в контейнере");
        SetData(index);
    }

    public void AddData(BaseData item)
    {
        if (items.Contains(item)) return;
        items.Add(item);
        onDataAdded();
    }

    public virtual void UpdateData()
    {
        if (items.Count == 0) return;
        onDataChanged();
        onDataChangedWithType(CurrentData);
    }

    protected override void Start() => onDataSpawned(idDataType.id);
}
