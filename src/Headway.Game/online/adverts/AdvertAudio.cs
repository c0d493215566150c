namespace Headway.Game;

/// <summary>Remembers whether outside content wants the game to be heard. Its methods are called by name.</summary>
public sealed class SoundsAdsController : Component
{
    public bool SoundEnable;

    public static SoundsAdsController? Instance { get; private set; }

    public void EnableSound(string message) => SoundEnable = true;

    public void DisableSound(string message) => SoundEnable = false;

    protected override void Wake()
    {
        if (Instance != null)
        {
            Destroy();
            return;
        }

        (Instance, SoundEnable) = (this, true);
        Node.KeepAcrossScenes();
    }
}

/// <summary>Pauses all sound while outside content plays. Its methods are called by name.</summary>
public sealed class AudioListenerCrossDisabler : Component
{
    public void OnCrossPromoStarted(string message = "") => Mixer.Paused = true;

    public void OnCrossPromoEnded(string message = "") => Mixer.Paused = false;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) Mixer.Paused = false;
    }
}

/// <summary>Pauses all sound while its node is shown, or else while it is not.</summary>
public sealed class AudioListenerStatus : Component
{
    public bool pauseOnEnable;

    public void Status(bool paused) => Mixer.Paused = paused;

    protected override void OnEnabled() => Status(pauseOnEnable);

    protected override void OnDisabled() => Status(!pauseOnEnable);
}
