namespace Headway.Tests;

/// <summary>Plays every journey, without a window, but for the groups that CI plays in steps of their own.</summary>
public sealed class JourneyTests
{
    private static readonly string[] OwnSteps = ["hostile"];

    private static readonly Script[] Journeys =
        [.. Script.All.Where(script => script.Mark is JourneyAttribute && !OwnSteps.Contains(script.Mark.Group))];

    /// <summary>Every group's journeys go into the pool together when the first group is asked for.</summary>
    private static readonly Lazy<Dictionary<string, Task<Script.Outcome[]>>> Played = new(() =>
        Journeys.GroupBy(journey => journey.Mark.Group)
            .ToDictionary(group => group.Key, group => ScriptPool.Start(group, new Options([]))));

    public static TheoryData<string> Groups => [.. Journeys.Select(journey => journey.Mark.Group).Distinct()];

    [Theory]
    [MemberData(nameof(Groups))]
    public async Task EveryJourneyOfTheGroupPasses(string group)
    {
        var failures = (await Played.Value[group]).Where(outcome => !outcome.Passed).ToList();
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
