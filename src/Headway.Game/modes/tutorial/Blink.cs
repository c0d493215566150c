namespace Headway.Game;

/// <summary>Draws the eye to a piece of the screen by fading it out and in, also while the game is frozen.</summary>
public static class Blink
{
    private const int Times = 4;
    private const int FramesToFade = 20;
    private const float DelaySeconds = 0.1f;

    public static IEnumerable<Wait> Of(Node piece)
    {
        yield return Wait.RealSeconds(DelaySeconds);
        var group = piece.Get<AlphaGroup>() ?? piece.Add<AlphaGroup>();
        for (var frame = 1; frame <= Times * 2 * FramesToFade; frame++)
        {
            group.Alpha = 1f - Maths.PingPong(frame, FramesToFade) / FramesToFade;
            yield return Wait.Frame;
        }
    }

    /// <summary>Leaves a piece whose blink was stopped fully shown.</summary>
    public static void Settle(Node piece)
    {
        if (piece.Get<AlphaGroup>() is { } group) group.Alpha = 1f;
    }
}
