namespace ForgeDev.Localizator;

/// <summary>Sets the language, for a control to call.</summary>
public sealed class ExampleChangeLang : Component
{
    public Language systemLanguage;

    public void ChangeLang() => Localizator.CurrentLanguage = systemLanguage;
}
