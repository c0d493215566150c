namespace Headway.Tests;

/// <summary>Plays every journey, without a window, but for the groups that CI plays in steps of their own.</summary>
public sealed class JourneyTests
{
    private static readonly string[] OwnSteps = ["hostile"];

    private static readonly Script[] Journeys =
        [.. Script.All.Where(script => script.Mark is JourneyAttribute && !OwnSteps.Contains(script.Mark.Group))];

    public static TheoryData<string> Groups => [.. Journeys.Select(journey => journey.Mark.Group).Distinct()];

    [Theory]
    [MemberData(nameof(Groups))]
    public void EveryJourneyOfTheGroupPasses(string group)
    {
        var failures = new List<Script.Outcome>();
        var journeys = Journeys.Where(journey => journey.Mark.Group == group);
        Script.PlayAll(journeys, new Options([]), Environment.ProcessorCount, outcome =>
        {
            if (!outcome.Passed) failures.Add(outcome);
        });
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
