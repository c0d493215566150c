namespace ForgeDev.Localizator;

/// <summary>The changes of case that localised labels can ask for.</summary>
internal static class LetterCase
{
    public static string Apply(string text, bool upperText, bool firstToUpper)
    {
        var casing = Localizator.CurrentCultureInfo.TextInfo;
        if (firstToUpper && text.Length > 0) return casing.ToUpper(text[0]) + casing.ToLower(text[1..]);
        return upperText ? casing.ToUpper(text) : text;
    }
}
