/*
 * Answers the EnterStation and ExitStation events by fading the picture to clear or back to white
 * over a second. Each event stops the fade in progress before starting its own, so two never
 * compete for the colour. The new fade starts from the present colour, so a reversal midway does
 * not jump.
 */
namespace Headway.Game;

/// <summary>Fades the picture on its node out while the player's train is in a station.</summary>
public sealed class UIFade : Component
{
    private const float Seconds = 1f;

    public void StationEnter() => Lerp(isEntering: true);

    public void StationExit() => Lerp(isEntering: false);

    public void Lerp(bool isEntering)
    {
        if (Stats.Silver < 0) Stats.Silver = 0;
        StopRoutines();
        Run(Fade(Node.Require<Picture>(), isEntering ? Colour.Clear : Colour.White));
    }

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("EnterStation", StationEnter);
        EventAgregator.AddListener("ExitStation", StationExit);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("EnterStation", StationEnter);
        EventAgregator.RemoveListener("ExitStation", StationExit);
    }

    private static IEnumerable<Wait> Fade(Picture widget, Colour target)
    {
        var from = widget.Colour;
        // Unscaled time keeps the fade's length the same in slow motion.
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.UnscaledDelta)
        {
            widget.Colour = Colour.Lerp(from, target, elapsed / Seconds);
            yield return Wait.Frame;
        }

        // The loop ends short of the full fraction, so the exact target is set here.
        widget.Colour = target;
    }
}
