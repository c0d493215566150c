using ForgeDev.Localizator;

namespace GDPRWrapper;

/// <summary>The privacy notice, which stays over every scene until the player agrees or leaves the game.</summary>
public sealed class GDPRWindow : Component
{
    public const string ResourcePath = "GDPRWindow/GDPRWindow";

    public required Label agree_button, disagree_button, title, link, text;

    public static GDPRWindow? Instance { get; private set; }

    /// <summary>In the system's language, as the rest of the notice is.</summary>
    private static string LinkText => DeviceLanguage.Current switch
    {
        Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional => "隱私政策",
        Language.French => "Politique de confidentialité",
        Language.German => "Datenschutzrichtlinie",
        Language.Italian => "Informativa sulla Privacy",
        Language.Japanese => "プライバシーポリシー",
        Language.Korean => "개인 정보 보호 정책",
        Language.Russian => "Политика конфиденциальности",
        Language.Spanish => "Política de Privacidad",
        _ => "Privacy Policy",
    };

    public void OpenURL() => Device.OpenAddress(Policy.Notice.privacy_url);

    public void Accept()
    {
        Policy.RecordConsent();
        Policy.EndAccepted("base");
        Node.Destroy();
    }

    public void Revoked() => Device.Quit();

    protected override void Wake()
    {
        if (!Persistent.Claim(this, Instance)) return;
        Instance = this;
        Init();
    }

    private static string OrOurs(string sent, string key)
    {
        if (sent != "") return sent;
        Localizator.EnsureInited();
        return Localizator.GetString(key);
    }

    private void Init()
    {
        var notice = Policy.Notice;
        (title.Text, text.Text, link.Text) = (notice.title, notice.start_text, LinkText);

        // The player has to know which of the two buttons ends the game.
        agree_button.Text = OrOurs(notice.agree_button, "consent_agree");
        disagree_button.Text = OrOurs(notice.disagree_button, "consent_disagree");
    }
}
