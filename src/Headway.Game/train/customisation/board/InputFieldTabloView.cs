using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>Where the board's text is typed. It opens empty, with the present text as its prompt.</summary>
public sealed class InputFieldTabloView : Component
{
    public static event Action<string> onValueTextChanged = _ => { };

    public required TextField InputFieldComponent;
    public required Label placeHolder, textTablo;

    public void OnValueChanged() => onValueTextChanged(InputFieldComponent.Text);

    protected override void OnEnabled()
    {
        placeHolder.Text =
            string.IsNullOrWhiteSpace(Stats.TextTablo) ? Localizator.GetString("EnterTextHere") : Stats.TextTablo;
        InputFieldComponent.Text = textTablo.Text = "";
    }
}
