namespace Tavrel.Features.Missions.Questions;

/// <summary>Draws wrong answers.</summary>
public static class RandomMetric
{
    private const int Numbers = 100;

    /// <summary>Ends the search in a pool that holds nothing else.</summary>
    private const int MostDraws = 64;

    /// <summary>A number from 0 to 99, never the one to avoid.</summary>
    public static string GetRandomMetric(int avoided) => OtherThan($"{avoided}", () => $"{Dice.Range(0, Numbers)}");

    public static string OtherThan(string avoided, Func<string> draw) => Draw(draw, text => text == avoided);

    /// <summary>Draws again for as long as the text is taken.</summary>
    public static string Draw(Func<string> draw, Predicate<string> isTaken)
    {
        var text = draw();
        for (var draws = 1; draws < MostDraws && isTaken(text); draws++) text = draw();
        return text;
    }
}
