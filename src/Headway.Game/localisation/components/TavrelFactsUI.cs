/*
 * Steps through the numbered facts by a counter in local preferences, moving on by one at each
 * wake.
 */
namespace Headway.Game;

/// <summary>Shows the next of the seven loading-screen facts.</summary>
public sealed class TavrelFactsUI : Component
{
    public const int FactCount = 7;
    private const string SaveKey = "numFact";

    public required Label Fact;

    protected override void Wake()
    {
        var numFact = LocalPrefsHelper.GetInt(SaveKey, 1);
        // After fact 7 the saved number is 8, which comes back to 1 here.
        if (numFact is < 1 or > FactCount) numFact = 1;
        LocalPrefsHelper.SetInt(SaveKey, numFact + 1);
        Fact.Enabled = true;
        Fact.Text = Localizator.GetString($"fact{numFact}");
    }
}
