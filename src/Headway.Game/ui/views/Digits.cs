using System.Globalization;

namespace Headway.Game;

/// <summary>Writes large counts the way the interface shows them in every language: thousands apart, 12 400.</summary>
public static class Digits
{
    // An unbreakable space, so that a narrow label never wraps a number in two.
    private static readonly NumberFormatInfo Format = new() { NumberGroupSeparator = "\u00A0", NegativeSign = "-" };

    public static string Grouped(long count) => count.ToString("#,0", Format);
}
