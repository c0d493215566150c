/*
 * Writes each number that StartTimerGame announces, and at its finish the localized go word, which
 * Hide takes away a second later.
 */
using DezaViz.Extensions;

namespace Tavrel.Features.TimeGame;

/// <summary>Shows each number of the countdown with a pulse, and then the word to go.</summary>
public sealed class RemainTimerView : AbstractTextView
{
    private const float GoSeconds = 1f;

    public List<Tween> tweeners = [];

    protected override void OnEnabled()
    {
        StartTimerGame.onRemainTimerChanged += ShowNumber;
        StartTimerGame.onTimerFinished += ShowGo;
        Hide();
    }

    protected override void OnDisabled()
    {
        StartTimerGame.onRemainTimerChanged -= ShowNumber;
        StartTimerGame.onTimerFinished -= ShowGo;
    }

    private void ShowNumber(int number) => Show($"{number}");

    private void ShowGo()
    {
        Show(Localizator.GetString("countdown_go"));
        After(GoSeconds, Hide);
    }

    private void Show(string text)
    {
        // Drops a Hide still pending from ShowGo, which would blank the numbers of a countdown
        // restarted within that second. ShowGo therefore has to schedule its Hide after Show, not
        // before.
        CancelCalls();
        (TextView.Enabled, TextView.Text) = (true, text);
        tweeners.ForEach(tween => tween.Replay());
    }

    private void Hide() => TextView.Enabled = false;
}
