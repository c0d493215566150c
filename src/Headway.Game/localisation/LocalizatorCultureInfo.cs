using System.Globalization;

namespace ForgeDev.Localizator;

/// <summary>The culture in which each language writes its numbers and dates.</summary>
public static class LocalizatorCultureInfo
{
    public static CultureInfo Of(Language language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(Tag(language));
        }
        catch (CultureNotFoundException)
        {
            // A system may be installed without any culture data.
            return CultureInfo.InvariantCulture;
        }
    }

    private static string Tag(Language language) => language switch
    {
        Language.German => "de",
        Language.Spanish => "es",
        Language.French => "fr",
        Language.Chinese => "zh",
        Language.Japanese => "ja",
        Language.Russian => "ru",
        Language.Korean => "ko",
        Language.Italian => "it",
        Language.Portuguese => "pt",
        Language.Arabic => "ar",
        Language.Vietnamese => "vi",
        Language.Turkish => "tr",
        Language.Czech => "cs",
        _ => "en",
    };
}
