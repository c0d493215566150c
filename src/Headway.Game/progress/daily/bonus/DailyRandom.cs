/*
 * Draws a prize for the streak's current day and holds it until the next draw. SetRandomPrize
 * throws, lets PrizeFor choose the kind and takes the amount from DailyScoresManager. The picture,
 * text and currency name are read from that stored result, so the draw has to come first.
 */
namespace Headway.Game;

/// <summary>Draws the prize behind a day's card.</summary>
public sealed class DailyRandom : Component
{
    /// <summary>Counted from 0.</summary>
    public const int FirstSpecialDay = 5;

    /// <summary>
    /// Both bounds are inclusive: throws 0 to 50 give silver and 51 to 80 gold, while 81 to 99 give
    /// the special prize from day 5 and gold before it.
    /// </summary>
    private const int SilverUpTo = 50;
    private const int UsualUpTo = 80;

    public static DailyRandom? Instance;

    /// <summary>Silver, gold and the special prize.</summary>
    public required Sprite[] ImagePrize;

    public enum State
    {
        Gold,
        SilverPrize,
        SuperPrize,
    }

    public int PrizeSilver { get; private set; }
    public int PrizeGold { get; private set; }
    public State StateReward { get; private set; }

    /// <summary>The name of the prize's currency.</summary>
    public string valuta => Localizator.GetString(StateReward == State.SilverPrize ? "Silver" : "Gold");

    /// <param name="RandomChoice">From 0 to 99.</param>
    /// <param name="day">Counted from 0.</param>
    public static State PrizeFor(int RandomChoice, int day) => RandomChoice switch
    {
        <= SilverUpTo => State.SilverPrize,
        > UsualUpTo when day >= FirstSpecialDay => State.SuperPrize,
        _ => State.Gold,
    };

    public void SetRandomPrize()
    {
        var (tables, day) = (DailyScoresManager.Instance!, DailyBonusManager.PrizeDay);
        StateReward = PrizeFor(Dice.Range(0, 100), day);
        (PrizeSilver, PrizeGold) = StateReward switch
        {
            State.SilverPrize => (tables.DailySilver[day], 0),
            State.Gold => (0, tables.DailyGold[day]),
            _ => (0, tables.SpecialPrizeGold),
        };
    }

    public Sprite GetImagePrize() => ImagePrize[StateReward switch { State.SilverPrize => 0, State.Gold => 1, _ => 2 }];

    /// <summary>
    /// One of the two amounts is 0 after a draw, so the sum is the prize.
    /// </summary>
    public string GetTextPrize() => $"{PrizeSilver + PrizeGold}";

    protected override void Wake() => Instance = this;
}
