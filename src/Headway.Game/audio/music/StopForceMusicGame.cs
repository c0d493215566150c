namespace Headway.Game;

/// <summary>In a drive: keeps the music and the menu's loop off for as long as the game is paused.</summary>
public sealed class StopForceMusicGame : Component
{
    private Node? cacheMusic;
    private Node? cacheSounds;

    /// <summary>Also for a host that plays something of its own.</summary>
    public void OnBannerSoundsGame(string _) => SwitchBoth(false);

    protected override void Wake()
    {
        if (MusicPlayer.Instance != null) cacheMusic = MusicPlayer.Instance.Node;
        if (MenuMusic.Instance != null) cacheSounds = MenuMusic.Instance.Node;
    }

    protected override void Update()
    {
        if (!GameActivity.GameRunning) OnBannerSoundsGame("");
        else if (IsOff(cacheMusic) && IsOff(cacheSounds)) SwitchBoth(true);
    }

    private static bool IsOff(Node? node) => node == null || !node.Active;

    private void SwitchBoth(bool on)
    {
        if (cacheMusic != null) cacheMusic.Active = on;
        if (cacheSounds != null) cacheSounds.Active = on;
    }
}
