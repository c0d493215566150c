/*
 * Waking builds the address and starts the first request. GetRequest turns the reply into the
 * static notice and ready state, or falls back on the stored page addresses and tries again after
 * a pause. A good reply either records consent or, on the first attempt only, brings up the
 * window, whose Accept calls RecordConsent and then EndAccepted. Once the first attempt has ended,
 * well or badly, LoadPlugin claims the single instance and runs the callbacks that IsInitPlugin
 * queued. The public getters read this state through NativeBridge.
 */
using ForgeDev.Localizator;

namespace GDPRWrapper;

/// <summary>
/// Fetches the privacy notice and the addresses of the legal pages from the consent service, and asks for the player's
/// consent if the service says so. Nothing is sent back.
/// </summary>
public sealed class Policy : Component
{
    /// <summary>
    /// Names both the blueprint and, once LoadPlugin has run, the live node; AddSceneNode searches
    /// for it before spawning, so the two uses must agree.
    /// </summary>
    public const string NodeName = "GDPRWrapper";

    internal const string Tag = "[<color=green><b>GDPRWrapper</b></color>] ";

    private const string AcceptedKey = "basePolicyAcceptedUser";
    private const string PrivacyKey = "privacy_url", EulaKey = "eula_url", TermsKey = "tos_url";
    private const string valueKey = "?key=", valueLanguage = "&language=";
    private const float RetrySeconds = 15;

    private static bool DebugMode, isInit;
    private static string main_privacy_domain = "";

    public bool EnableDebugLog;
    public float timeOutSeconds = 10;

    /// <summary>Only the first answer may bring up the window: by a later one the player is at play.</summary>
    private bool first_run = true;

    /// <summary>
    /// The empty handlers keep the events from being null, so they can be raised without a check.
    /// </summary>
    public static event Action Ready = () => { }, Shown = () => { }, Completed = () => { };
    public static event Action<string> Error = _ => { }, Accepted = _ => { }, Revoked = _ => { };

    private static event Action EndInit = () => { };

    public static Policy? Instance { get; private set; }

    public static bool HasService => Services.Get("consentServer") != "";

    internal static PolicyNotice Notice { get; private set; } = new();

    internal static bool isReady { get; private set; }

    internal static bool isBasePolicyAccepted { get; private set; }

    /// <summary>
    /// This is true until RecordConsent runs, so also while the first answer is still awaited.
    /// </summary>
    internal static bool isBasePolicyRequired => !isBasePolicyAccepted;

    /// <summary>
    /// Trimming makes a setting with a closing slash and one without give the same address.
    /// </summary>
    private static string mpd => Services.Get("consentServer").TrimEnd('/') + "/api/v3/privacy/";

    /// <summary>
    /// Escaping keeps a character such as &amp; in the key from ending the query value early.
    /// </summary>
    private static string pak => Uri.EscapeDataString(Services.Get("consentKey"));

    private static string LanguageCode => DeviceLanguage.Current switch
    {
        Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional => "ZH",
        Language.French => "FR",
        Language.German => "DE",
        Language.Italian => "IT",
        Language.Japanese => "JP",
        Language.Korean => "KR",
        Language.Russian => "RU",
        Language.Spanish => "ES",
        _ => "EN",
    };

    public static string GetPrivacyUrl() => NativeBridge.nativeBridge.GetPrivacyUrl();

    public static string GetEulaUrl() => NativeBridge.nativeBridge.GetEulaUrl();

    public static string GetTosUrl() => NativeBridge.nativeBridge.GetTosUrl();

    public static bool IsReady() => NativeBridge.nativeBridge.IsPolicyReady();

    public static bool IsBasePolicyAccepted() => NativeBridge.nativeBridge.IsBasePolicyAccepted();

    public static bool IsBasePolicyRequired() => NativeBridge.nativeBridge.IsBasePolicyRequired();

    /// <summary>Runs a callback once the first request has ended, which may be now.</summary>
    public static void IsInitPlugin(Action callback)
    {
        if (isInit) callback();
        else EndInit += () => Log.Guard(callback);
    }

    public static void EndAccepted(string type)
    {
        Accepted(type);
        Completed();
    }

    /// <summary>Lets a consent dialog of the system's own raise the events.</summary>
    public static void OnPolicyHandler(string eventName, string messageData)
    {
        // A name outside these cases does nothing.
        switch (eventName)
        {
            case "policyReady": Raise("Policy ready event handled", Ready); break;
            case "policyShown": Raise("Policy shown event handled", Shown); break;
            case "policyCompleted": Raise("Policy completed event handled", Completed); break;
            case "policyError": RaiseWithData("Policy error event handled: ", Error); break;
            case "policyAccepted": RaiseWithData("Policy accepted event handled: ", Accepted); break;
            case "policyRevoked": RaiseWithData("Policy revoked event handled: ", Revoked); break;
        }

        void RaiseWithData(string note, Action<string> handlers) =>
            Raise(note + messageData, () => handlers(messageData));

        static void Raise(string note, Action handlers)
        {
            if (DebugMode) Log.Info(Tag + note);
            handlers();
        }
    }

    public async void Init() => await GetRequest(main_privacy_domain);

    /// <summary>Without a service there is nothing to agree to, and the pages are those of the settings.</summary>
    internal static void UseConfiguredPages()
    {
        Notice = new PolicyNotice(privacy_url: Services.Get("privacyPage"), tos_url: Services.Get("termsPage"));
        // Without a privacy page this stays false, even if a terms page is set.
        isReady = Notice.privacy_url != "";
    }

    internal static void RecordConsent()
    {
        // OnAnswered compares the stored text with exactly "true", so the two must change
        // together.
        Preferences.SetString(AcceptedKey, "true");
        isBasePolicyAccepted = true;
    }

    protected override void Wake()
    {
        // The first scene may well end before the answer comes.
        Node.KeepAcrossScenes();
        // Init reads this address, so it has to be built first; retries reuse it, language
        // included.
        main_privacy_domain = mpd + valueKey + pak + valueLanguage + LanguageCode;
        DebugMode = EnableDebugLog;
        Init();
    }

    private static void LogResult(NetRequest request, bool isGood)
    {
        if (isGood) Log.Info($"{Tag}Request result: <color=green>Success</color>");
        else Log.Error($"{Tag}Request result: <color=red>{(request.Failed ? request.Error : "Unreadable")}</color>");
    }

    /// <summary>
    /// Only the addresses are stored, so a notice built here carries none of the service's texts.
    /// </summary>
    private static PolicyNotice StoredPages() => new(
        privacy_url: Preferences.GetString(PrivacyKey),
        eula_url: Preferences.GetString(EulaKey),
        tos_url: Preferences.GetString(TermsKey));

    private async Task GetRequest(string url)
    {
        using var request = await NetRequest.Get(url, timeOutSeconds: timeOutSeconds);
        // The component may have been destroyed during the wait; stopping here leaves the shared
        // state alone and starts no retry.
        if (this == null) return;

        // A null from Read is handled like a failed request: stored pages, not ready, and another
        // attempt.
        var reply = request.Failed ? null : PolicyNotice.Read(request.Text);
        (Notice, isReady) = (reply ?? StoredPages(), reply is not null);
        if (DebugMode) LogResult(request, isReady);
        if (isReady) OnAnswered();
        else Run(WaitTasklet());
        // This follows OnAnswered, which still needs first_run to be true to open the window;
        // clearing the flag comes last.
        if (first_run) LoadPlugin();
        first_run = false;
    }

    private void OnAnswered()
    {
        Preferences.SetString(PrivacyKey, Notice.privacy_url);
        Preferences.SetString(EulaKey, Notice.eula_url);
        Preferences.SetString(TermsKey, Notice.tos_url);
        Ready();
        // Both cases store the same mark, and neither raises Accepted or Completed. If consent is
        // still needed on a later attempt, no window opens and the next run asks again.
        if (Preferences.GetString(AcceptedKey) == "true" || !Notice.show_on_start)
        {
            RecordConsent();
        }
        else if (first_run)
        {
            Registry.Find<Blueprint>(GDPRWindow.ResourcePath)?.Spawn();
            Shown();
        }
    }

    private IEnumerable<Wait> WaitTasklet()
    {
        // Each failed attempt starts one such wait, so requests go on, one after another, until a
        // reply can be read.
        yield return Wait.Seconds(RetrySeconds);
        Init();
    }

    private void LoadPlugin()
    {
        if (!Persistent.Claim(this, Instance)) return;
        NativeBridge.SetDebugMode(DebugMode);
        (Instance, Node.Name, isInit) = (this, NodeName, true);
        // With isInit already true, a callback that itself calls IsInitPlugin runs at once; added
        // to EndInit now, it would miss this call.
        EndInit();
    }
}
