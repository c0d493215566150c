namespace UIS;

/// <summary>A button that acts for the window it is in. Without a button or a window it removes itself.</summary>
public abstract class ButtonBaseBehaviour : Component
{
    private Button? button;

    public Window window = null!;

    protected abstract void Action();

    protected override void Wake()
    {
        button = Node.Get<Button>();
        if (button != null && Node.GetInParents<Window>() is { } nearest) window = nearest;
        else Destroy();
    }

    protected override void Start()
    {
        if (button != null) button.Clicked += Action;
    }

    protected override void OnDestroyed()
    {
        if (button != null) button.Clicked -= Action;
    }
}
