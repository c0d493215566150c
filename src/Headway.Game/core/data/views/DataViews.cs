namespace ForgeDev.BaseData;

/// <summary>Writes the position in the list, such as "2/5", into the label on its node.</summary>
public sealed class IndexViewData : ProviderDataCallbacks
{
    private Label _textView = null!;

    protected override void Wake()
    {
        _textView = Node.Require<Label>();
        base.Wake();
    }

    protected override void UpdateCallback()
    {
        if (container.Data is { } list) _textView.Text = $"{list.CurrentIndex + 1}/{list.Items.Count}";
    }
}

/// <summary>Shows one group of nodes for a locked item and another for an unlocked one.</summary>
public sealed class LockStateDataView : ProviderDataCallbacks
{
    public List<Node> _lockedViews = [];
    public List<Node> _unlockedViews = [];

    protected override void UpdateCallback()
    {
        if (container.Data is not { } list) return;
        _lockedViews.SetActive(list.CurrentData.IsLocked);
        _unlockedViews.SetActive(!list.CurrentData.IsLocked);
    }
}

/// <summary>Shows the one node that belongs to the current item, or the first when none does.</summary>
public sealed class ViewFixedList : ProviderDataCallbacks
{
    public required List<ItemView> items;

    protected override void UpdateCallback(BaseData item)
    {
        foreach (var entry in items) entry.View.Active = false;
        var match = items.Find(entry => entry.BaseData.id.id == item.id.id);
        if (match is null) CDebug.CDebug.LogError("ViewFixedList", "Объект с id " + item.id.id + " не найден", this);
        (match ?? items[0]).View.Active = true;
    }
}

/// <summary>The node that stands for an item in a <see cref="ViewFixedList"/>.</summary>
public sealed record ItemView(Node View, BaseData BaseData);
