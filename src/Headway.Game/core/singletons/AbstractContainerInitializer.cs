namespace Pellam.Containers;

/// <summary>Uses a container's value at once, or as soon as it has one.</summary>
public abstract class AbstractContainerInitializer<T> : Component where T : class
{
    public required AbstractComponentContainer<T> _componentContainer;

    protected override void OnEnabled()
    {
        if (_componentContainer.HasValue) UpdateComponentInfo();
        else _componentContainer.onValueChanged += InitializeComponent;
    }

    /// <summary>The value has just arrived.</summary>
    protected abstract void InitializeComponent();

    /// <summary>The value was there already.</summary>
    protected abstract void UpdateComponentInfo();

    protected override void OnDisabled() => _componentContainer.onValueChanged -= InitializeComponent;
}
