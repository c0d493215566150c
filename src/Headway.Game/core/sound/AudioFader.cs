namespace Headway.Game;

/// <summary>
/// Runs a fade for the speaker on its node, in real time. It gives a share of the full volume and leaves applying it to
/// its owner, so that the player may move the volume slider in the middle of a fade.
/// </summary>
public sealed class AudioFader : Component
{
    public float From;
    public float To;
    public float FadeTime = 1.5f;
    public bool StopOnEnd;
    public bool DestroyOnEnd = true;

    private float timer;

    public float Share => timer >= FadeTime ? To : float.Lerp(From, To, timer / FadeTime);

    protected override void Update()
    {
        timer += Clock.UnscaledDelta;
        if (timer < FadeTime) return;
        if (StopOnEnd) Node.Require<Speaker>().Stop();
        Enabled = false;
        if (DestroyOnEnd) Destroy();
    }
}
