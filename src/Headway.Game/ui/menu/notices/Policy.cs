namespace GDPRWrapper;

/// <summary>The publisher's legal pages. Their addresses are settings, and may be empty.</summary>
public static class Policy
{
    public static bool IsReady() => GetPrivacyUrl() != "";

    public static string GetPrivacyUrl() => Services.Get("privacyPage");

    public static string GetTermsUrl() => Services.Get("termsPage");
}
