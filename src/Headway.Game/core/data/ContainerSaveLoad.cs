/*
 * Restores a list's selection at start, then saves later choices under the list's id.
 */
namespace ForgeDev.BaseData;

/// <summary>Remembers, between runs, the last unlocked item chosen in the list on its node.</summary>
public sealed class ContainerSaveLoad : Component
{
    private ContainerData _data = null!;

    public string SaveData
    {
        // With nothing saved, the first item's id is the default, so the list must not be empty.
        get => LocalPrefsHelper.GetString(_data.idDataType.id, _data.items[0].id.id);
        set => LocalPrefsHelper.SetString(_data.idDataType.id, value);
    }

    protected override void Wake() => _data = Node.Require<ContainerData>();

    protected override void Start()
    {
        // Restoring comes before subscribing, so it does not write the selection back.
        _data.SetData(SaveData);
        _data.onDataChanged += OnItemChanged;
    }

    protected override void OnDestroyed() => _data.onDataChanged -= OnItemChanged;

    private void OnItemChanged()
    {
        if (!_data.CurrentData.IsLocked) SaveData = _data.CurrentData.id.id;
    }
}
