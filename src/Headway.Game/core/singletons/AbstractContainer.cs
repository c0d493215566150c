namespace Pellam.Containers;

/// <summary>Holds one shared value and announces every write, also of the same value.</summary>
public abstract class AbstractContainer<T>
{
    private T? _component;

    public event Action onValueChanged = () => { };

    public T? Component
    {
        get => _component;
        set
        {
            _component = value;
            onValueChanged();
        }
    }
}
