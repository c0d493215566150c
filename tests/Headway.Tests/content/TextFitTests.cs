namespace Headway.Tests;

/// <summary>Goes through the gallery's windows without drawing them, and tries each in every language.</summary>
public sealed class TextFitTests
{
    [Fact]
    public async Task EveryWindowHoldsItsTextInEveryLanguage()
    {
        var failures = (await ScriptPool.Start(ScriptVerbs.WindowSets, new Options(["--" + Player.EveryLanguage])))
            .Where(outcome => !outcome.Passed).ToList();
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
