namespace Headway.Game;

/// <summary>A panel of a carousel.</summary>
public interface ICarouselElement
{
    /// <summary>Raised when the panel leaves the strip for good.</summary>
    event Action<ICarouselElement> OnSwitchOff;

    Vector2 Position { get; }
    Vector2 Size { get; }

    void Translate(Vector2 offset);
}

/// <summary>A panel that is told when it becomes the current one.</summary>
public interface IActivatable
{
    void Activate();
}

/// <summary>A panel that is told when it stops being the current one.</summary>
public interface IDeactivatable
{
    void Deactivate();
}

/// <summary>Makes the box of its node a panel of a carousel.</summary>
public class CarouselElement : Component, ICarouselElement, IActivatable, IDeactivatable
{
    public event Action<ICarouselElement> OnSwitchOff = _ => { };

    /// <summary>Raised with whether it is now the current panel.</summary>
    public event Action<bool> ChangeCursorHanlder = _ => { };

    public Vector2 Position => rectTransform.Offset;
    public Vector2 Size => rectTransform.Size;

    private Box rectTransform => field ??= Box.Of(Node);

    public void Translate(Vector2 offset) => rectTransform.Offset += offset;

    public void Hide()
    {
        Node.Active = false;
        OnSwitchOff(this);
    }

    public void Activate() => ChangeCursorHanlder(true);

    public void Deactivate() => ChangeCursorHanlder(false);

    protected override void OnDestroyed() => OnSwitchOff(this);
}
