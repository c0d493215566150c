namespace DezaViz.Extensions;

/// <summary>Passes every click on the button of its node to a subclass, whatever window has the focus.</summary>
public abstract class AbstractButtonView : Component
{
    private Button? button;

    protected abstract void OnButtonClicked();

    protected override void Wake()
    {
        button = Node.Get<Button>();
        if (button != null) button.Clicked += OnButtonClicked;
    }

    protected override void OnDestroyed()
    {
        if (button != null) button.Clicked -= OnButtonClicked;
    }
}
