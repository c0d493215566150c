namespace ForgeDev.Extensions.AbstractViews;

/// <summary>The kits' base of views that draw into the picture on their node.</summary>
public abstract class AbstractImageView : Component
{
    protected Picture imageView = null!;

    protected override void Wake() => imageView = Node.Require<Picture>();
}

/// <summary>The kits' base of views that answer the button on their node.</summary>
public abstract class AbstractButtonView : Component
{
    protected Button button = null!;

    protected override void Wake()
    {
        button = Node.Require<Button>();
        button.Clicked += OnButtonClicked;
    }

    protected override void OnDestroyed() => button.Clicked -= OnButtonClicked;

    protected abstract void OnButtonClicked();
}

/// <summary>The kits' base of views that answer the toggle on their node, while they are enabled.</summary>
public abstract class AbstractToggleView : Component
{
    public Toggle ToggleView { get; private set; } = null!;

    public virtual void ChangeToggle(bool value) => ToggleView.IsOn = value;

    protected override void Wake() => ToggleView = Node.Require<Toggle>();

    protected override void OnEnabled() => ToggleView.Changed += OnToggleChanged;

    protected override void OnDisabled() => ToggleView.Changed -= OnToggleChanged;

    protected abstract void OnToggleChanged(bool value);
}
