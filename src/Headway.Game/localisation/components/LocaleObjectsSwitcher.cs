namespace ForgeDev.Localizator;

/// <summary>Shows one set of nodes in the listed languages, and another in all the rest.</summary>
public sealed class LocaleObjectsSwitcher : AbstractLocalizatorProvider
{
    public Node?[] _targetObjects = [];
    public Node?[] _otherLangObjects = [];
    public List<Language> _targetLanguages = [Language.English];

    protected override void OnLangChanged()
    {
        var match = _targetLanguages.Contains(Localizator.CurrentLanguage);
        _targetObjects.SetActive(match);
        _otherLangObjects.SetActive(!match);
    }
}
