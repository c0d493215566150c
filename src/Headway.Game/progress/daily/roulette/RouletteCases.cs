namespace Headway.Game;

/// <summary>The looks of the case of one currency.</summary>
public sealed record DataCase(Sprite OpenCase, Sprite ClosedCase, Colour ColorCase);

/// <summary>The parts of one case on the strip, and the looks that it can take.</summary>
public sealed record CaseParts(
    Label Description, Picture OpenCase, Picture ClosedCase, Picture Stripe, DataCase GoldCase, DataCase SilverCase);

/// <summary>A case on the strip, with its lid open or closed.</summary>
public abstract class RouletteCase : Component
{
    public required CaseParts parts;

    public void SetOpen(bool isOpen) => (parts.OpenCase.Enabled, parts.ClosedCase.Enabled) = (isOpen, !isOpen);

    protected void Show(TypeMoney currency, int amount)
    {
        var isGold = currency == TypeMoney.Gold;
        (parts.OpenCase.Sprite, parts.ClosedCase.Sprite, parts.Stripe.Colour) =
            isGold ? parts.GoldCase : parts.SilverCase;
        parts.Description.Text = $"<b>{amount}</b> {Localizator.GetString(isGold ? "golx" : "silxw")}";
    }
}

/// <summary>A case that the strip only passes.</summary>
public sealed class PseudoCase : RouletteCase
{
    public void SetCaseClose() => SetOpen(false);

    protected override void OnEnabled()
    {
        Show(Dice.Range(0, 100) > 50 ? TypeMoney.Gold : TypeMoney.Silver, Dice.Range(1, 3) * 10);
        SetOpen(true);
        DailyRoulette.StartRouletteHandler += SetCaseClose;
    }

    protected override void OnDisabled() => DailyRoulette.StartRouletteHandler -= SetCaseClose;
}

/// <summary>The case that the strip stops on. It draws the prize each time it is shown.</summary>
public sealed class TargetPrize : RouletteCase
{
    private const int GoldFrom = 71;

    /// <summary>The amounts, by the highest throw that gives each.</summary>
    private static readonly (int UpTo, int Gold, int Silver)[] Amounts =
        [(0, 20, 25), (5, 20, 250), (15, 18, 100), (30, 15, 80), (60, 5, 120), (82, 8, 60), (99, 4, 50)];

    public DailyRoulette roulette = null!;

    /// <summary>The prize for two throws, each from 0 to 99.</summary>
    public static (TypeMoney Currency, int Amount) PrizeFor(int currencyThrow, int amountThrow)
    {
        var (_, gold, silver) = Array.Find(Amounts, row => amountThrow <= row.UpTo);
        return currencyThrow >= GoldFrom ? (TypeMoney.Gold, gold) : (TypeMoney.Silver, silver);
    }

    protected override void Wake() => roulette = Node.GetInParents<DailyRoulette>()!;

    protected override void OnEnabled()
    {
        var (currency, amount) = PrizeFor(Dice.Range(0, 100), Dice.Range(0, 100));
        roulette.TargetValute = currency;
        (roulette.ResultGold, roulette.ResultSilver) = currency == TypeMoney.Gold ? (amount, 0) : (0, amount);
        Show(currency, amount);
        SetOpen(false);
    }
}
