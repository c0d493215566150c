namespace ForgeDev.Localizator;

/// <summary>A label whose font may depend on the language.</summary>
public interface IChineseFontChange
{
    Task CheckFont();
}

/// <summary>Localises the bracketed keys that its label was written with, and follows changes of language.</summary>
public sealed class LocalizeUIText : Component, IChineseFontChange
{
    public bool upperText;
    public bool firstToUpper;

    private Label text = null!;
    private string keyToLoc = "";
    private Font? _defaultFont;

    public async Task CheckFont() =>
        text.Font = await FontLocalizationExtensions.GetLocalizedFont(Localizator.CurrentLanguage) ?? _defaultFont;

    protected override void Wake()
    {
        text = Node.Require<Label>();
        (keyToLoc, _defaultFont) = (text.Text, text.Font);
    }

    protected override void OnEnabled()
    {
        Localize();
        Localizator.onChangedLang += Localize;
    }

    protected override void OnDisabled() => Localizator.onChangedLang -= Localize;

    private void Localize() => text.Text = LetterCase.Apply(Localizator.Localize(keyToLoc), upperText, firstToUpper);
}
