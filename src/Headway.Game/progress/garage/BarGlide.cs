namespace Headway.Game;

/// <summary>The way that the garage's bars move to a new value.</summary>
public static class BarGlide
{
    /// <summary>Each frame covers a growing share of what is left of the way.</summary>
    public static IEnumerable<Wait> To(Picture bar, float target, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            bar.Fill = Maths.Lerp(bar.Fill, target, elapsed / seconds);
            yield return Wait.Frame;
        }
    }
}
