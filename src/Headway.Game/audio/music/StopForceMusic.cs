namespace Headway.Game;

/// <summary>In the menu: brings back the music that a pause or the host has switched off.</summary>
public sealed class StopForceMusic : Component
{
    private Node? cacheMusicPlayer;

    /// <summary>A host that plays something of its own asks for quiet, which lasts until the next touch.</summary>
    public void OnBannerSounds(string _)
    {
        if (cacheMusicPlayer != null) cacheMusicPlayer.Active = false;
    }

    protected override void Start()
    {
        if (MusicPlayer.Instance != null) (cacheMusicPlayer = MusicPlayer.Instance.Node).Active = true;
        if (MenuMusic.Instance != null) MenuMusic.Instance.Node.Active = true;
    }

    protected override void Update()
    {
        var isTouched = Fingers.Count > 0 && Fingers.All[0].Phase == FingerPhase.Began;
        if (isTouched && cacheMusicPlayer != null) cacheMusicPlayer.Active = true;
    }
}
