namespace Headway.Tests;

/// <summary>Goes through the gallery's windows without drawing them, and tries each in every language.</summary>
public sealed class TextFitTests
{
    [Fact]
    public void EveryWindowHoldsItsTextInEveryLanguage()
    {
        var failures = new List<Script.Outcome>();
        Script.PlayAll(ScriptVerbs.WindowSets, new Options(["--" + Player.EveryLanguage]), Environment.ProcessorCount,
            outcome =>
            {
                if (!outcome.Passed) failures.Add(outcome);
            });
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
