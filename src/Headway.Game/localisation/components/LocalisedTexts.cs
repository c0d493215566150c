using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Localises the bracketed keys of its label once, and then removes itself.</summary>
public sealed class LocalizeUIText : Component
{
    public bool upperText;
    public bool firstToUpper;

    protected override void Start()
    {
        var text = Node.Require<Label>();
        text.Text = LetterCase.Apply(Localizator.Localize(text.Text), upperText, firstToUpper);
        Destroy();
    }
}

/// <summary>Shows the text of a key, shortly after it starts.</summary>
public sealed class TextLoc : Component
{
    private const float DelaySeconds = 0.2f;

    public required string key;

    protected override void Start() =>
        After(DelaySeconds, () => Node.Require<Label>().Text = Localizator.GetString(key));
}

/// <summary>Shows the text of a key with a number in it, whenever it is enabled.</summary>
public sealed class ItemLocN : Component
{
    public int N;
    public string TextForLoc = "";

    protected override void OnEnabled()
    {
        if (TextForLoc != "") Node.Require<Label>().Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString(TextForLoc), N);
    }
}

/// <summary>Shows the text of a key with a given text in it, once.</summary>
public sealed class LocWithNumber : Component
{
    public required string KeyLocalize;
    public required string Number;

    protected override void Start() =>
        Node.Require<Label>().Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString(KeyLocalize), Number);
}

/// <summary>Gives labels one list of texts in English and another in every other language.</summary>
public sealed class LocText : Component
{
    public string[] EnLoc = [];
    public string[] TargetLoc = [];
    public Label[] itemLoc = [];

    protected override void Start()
    {
        var texts = Localizator.CurrentLanguage == Language.English ? EnLoc : TargetLoc;
        for (var i = 0; i < itemLoc.Length; i++) itemLoc[i].Text = texts.ElementAtOrDefault(i) ?? "";
    }
}

/// <summary>Localises its label, and hides it when the language has nothing to say there.</summary>
public sealed class AutoDisableLocalizedText : AbstractTextView
{
    public bool isUpper;

    protected override void Start()
    {
        var text = Localizator.Localize(TextView.Text);
        if (string.IsNullOrWhiteSpace(text)) Node.Active = false;
        else TextView.Text = LetterCase.Apply(text, isUpper, firstToUpper: false);
    }
}
