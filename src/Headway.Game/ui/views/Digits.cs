using System.Globalization;

namespace Headway.Game;

/// <summary>Writes large counts the way the interface shows them in every language: thousands apart, 12 400.</summary>
public static class Digits
{
    // Unbreakable, so that a narrow label never wraps a number in two.
    private const char ThousandsGap = '\u00A0';

    public static string Grouped(long count)
    {
        var digits = Math.Abs(count).ToString(CultureInfo.InvariantCulture);
        var grouped = new System.Text.StringBuilder(digits.Length + digits.Length / 3 + 1);
        if (count < 0) grouped.Append('-');
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) grouped.Append(ThousandsGap);
            grouped.Append(digits[i]);
        }

        return grouped.ToString();
    }
}
