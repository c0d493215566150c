namespace GDPRWrapper;

/// <summary>What a platform knows of the legal pages and of the player's consent.</summary>
public interface INativeBridge
{
    bool DebugMode { get; set; }

    string GetPrivacyUrl();

    string GetEulaUrl();

    string GetTosUrl();

    bool IsPolicyReady();

    bool IsBasePolicyAccepted();

    bool IsBasePolicyRequired();
}

/// <summary>Holds the bridge that <see cref="Policy"/> answers through.</summary>
public static class NativeBridge
{
    internal static readonly INativeBridge nativeBridge = new AndroidBridge();

    public static void SetDebugMode(bool isOn)
    {
        nativeBridge.DebugMode = isOn;
        Log.Info($"{Policy.Tag}Set Debug Mode: <color={(isOn ? "green" : "red")}>{isOn}</color>");
    }
}
