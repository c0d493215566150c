/*
 * Answers from the static state that Policy keeps, and logs each answer in debug mode. It makes no
 * request itself, so until a reply has been handled the answers are the values Policy started
 * with.
 */
namespace GDPRWrapper;

/// <summary>Answers from what <see cref="Policy"/> has fetched. It serves every platform.</summary>
public sealed class AndroidBridge : INativeBridge
{
    public bool DebugMode { get; set; }

    public string GetPrivacyUrl() => Answer("Call Android. Request for Privacy url: ", Policy.Notice.privacy_url);

    public string GetEulaUrl() => Answer("Call Android. Request for Eula url: ", Policy.Notice.eula_url);

    public string GetTosUrl() => Answer("Call Android. Request for Tos url: ", Policy.Notice.tos_url);

    public bool IsPolicyReady() => Answer("Call Android. Policy window is ready to show: ", Policy.isReady);

    public bool IsBasePolicyAccepted() =>
        Answer("Call Android. Base policy is ready for display: ", Policy.isBasePolicyAccepted);

    public bool IsBasePolicyRequired() =>
        Answer("Call Android. Request to show base policy: ", Policy.isBasePolicyRequired);

    private T Answer<T>(string note, T value)
    {
        // The value is worked out before this method is called, so the debug switch affects only
        // the log.
        if (DebugMode) Log.Info(Policy.Tag + note + value);
        return value;
    }
}
