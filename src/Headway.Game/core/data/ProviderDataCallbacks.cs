namespace ForgeDev.BaseData;

/// <summary>The base of a list's views: it is called back whenever there may be something new to show.</summary>
public class ProviderDataCallbacks : BaseContainerProvider
{
    // Kept apart from the handle, which any other provider may empty before this one has unsubscribed.
    private ContainerData? followed;

    protected override void Wake()
    {
        base.Wake();
        UpdateView();
        Init();
        onContainerInited += Init;
    }

    protected override void OnDestroyed()
    {
        Unfollow();
        base.OnDestroyed();
    }

    protected override void OnEnabled() => UpdateView();

    protected virtual void UpdateCallback() { }

    protected virtual void UpdateCallback(BaseData item) { }

    protected void UpdateView()
    {
        if (container.Data is { Items.Count: > 0 } list) UpdateView(list.CurrentData);
    }

    private void UpdateView(BaseData item)
    {
        if (container.Data == null) return;
        UpdateCallback();
        UpdateCallback(item);
    }

    private void Init()
    {
        if (container.Data is not { } list) return;
        Unfollow();
        followed = list;
        list.onDataChanged += UpdateView;
        list.onDataChangedWithType += UpdateView;
        UpdateCallback();
    }

    private void Unfollow()
    {
        if (followed is null) return;
        followed.onDataChanged -= UpdateView;
        followed.onDataChangedWithType -= UpdateView;
    }
}
