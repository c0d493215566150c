/*
 * Follows one currency's total in Stats while enabled. Enabling shows the present total at once,
 * and later changes run a one-second count towards the new one.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>The two currencies.</summary>
public enum TypeMoney
{
    Gold,
    Silver,
}

/// <summary>Shows the player's gold or silver, and counts to the new total when it changes.</summary>
public sealed class BaseMoneyView : AbstractTextView
{
    private const float timeAnimation = 1f;

    public TypeMoney Valute;

    /// <summary>
    /// The number now on the label. A count that is cut short at 150 on its way from 100 to 200
    /// leaves 150 here, and the next one starts from there.
    /// </summary>
    private int shown;

    protected override void OnEnabled()
    {
        if (Valute == TypeMoney.Gold) Stats.UpdateGoldHandler += CountTo;
        else Stats.UpdateSilverHandler += CountTo;
        Show(Valute == TypeMoney.Gold ? Stats.Gold : Stats.Silver);
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so both can go without checking
        // Valute.
        Stats.UpdateGoldHandler -= CountTo;
        Stats.UpdateSilverHandler -= CountTo;
    }

    private void CountTo(int total)
    {
        StopRoutines();
        Run(Count(shown, total));
    }

    private IEnumerable<Wait> Count(int from, int to)
    {
        for (var elapsed = 0f; elapsed < timeAnimation; elapsed += Clock.Delta)
        {
            var amount = (int)Maths.Lerp(from, to, elapsed / timeAnimation);
            if (amount != shown) Show(amount);
            yield return Wait.Frame;
        }

        // The loop stops before the full share is reached, so the exact total is written here.
        Show(to);
    }

    private void Show(int amount) => TextView.Text = Digits.Grouped(shown = amount);
}
