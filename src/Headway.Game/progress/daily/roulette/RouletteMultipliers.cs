namespace Headway.Game;

/// <summary>A multiplier on the strip.</summary>
public abstract class RouletteMultiplier : Component
{
    public required Label Description;
    public required Colour GreatKoef;
    public required Colour NormKoef;
    public required Colour BadKoef;

    protected void Show(int koef)
    {
        Description.Text = $"x{koef}";
        Description.Colour = koef switch { 1 => BadKoef, 2 => NormKoef, _ => GreatKoef };
    }
}

/// <summary>A multiplier that the strip only passes.</summary>
public sealed class PseudoKoef : RouletteMultiplier
{
    /// <summary>A throw of 0 leaves the label as it was laid out.</summary>
    protected override void OnEnabled()
    {
        var thrown = Dice.Range(0, 150);
        if (thrown > 0) Show(thrown switch { <= 50 => 1, <= 100 => 2, _ => 3 });
    }
}

/// <summary>The multiplier that the strip stops on. It is drawn each time it is shown.</summary>
public sealed class TargetKoef : RouletteMultiplier
{
    /// <summary>The multiplier for a throw from 0 to 99.</summary>
    public static int KoefFor(int thrown) => thrown switch { <= 60 => 1, <= 90 => 2, _ => 3 };

    protected override void OnEnabled() =>
        Show(Node.GetInParents<DailyRoulette>()!.ResultKoef = KoefFor(Dice.Range(0, 100)));
}
