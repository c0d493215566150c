namespace Headway.Game;

/// <summary>Pins the music at one volume, whatever the settings say.</summary>
public sealed class MusicPlayerFix : Component
{
    private static MusicPlayerFix? fixxer;

    /// <summary>Zero leaves the volume alone.</summary>
    public float vol;

    protected override void Start()
    {
        if (fixxer != null) Destroy();
        else fixxer = this;
    }

    // Late, since the track sets its own volume every frame.
    protected override void LateUpdate()
    {
        if (vol > 0f && MusicPlayer.Instance != null) MusicPlayer.Instance.Node.GetInChildren<Speaker>()?.Volume = vol;
    }
}
