/*
 * Gathers what the explanatory note needs and passes judgement on the excuse typed into it. Start
 * reads the player's name, the date and the scene's FailContainer, so ActivateDescription has an
 * effect only after it. OnChangeTextReason stores the text as it changes, and Sign hands the
 * verdict to its callback after a short wait.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>The explanatory note after a failed trip: fills in its header and judges the driver's excuse.</summary>
public sealed class ExcuseManager : Component
{
    private const float ReadingSeconds = 1f;
    private const int ShortestExcuse = 11;

    /// <summary>A draw of 0 to 99 above this rejects even a sound excuse.</summary>
    private const int HighestLuckyDraw = 80;

    private string excuseText = "";
    private FailContainer? containerFails;

    public enum State
    {
        GUILTY,
        APROVE,
    }

    public string PlayerName { get; private set; } = "";

    public string Date { get; private set; } = "";

    public string Reasons { get; private set; } = "";

    /// <summary>How often the text's commonest character occurs.</summary>
    public static int CountIdenticalChars(string text) =>
        text.CountBy(letter => letter).Select(letter => letter.Value).DefaultIfEmpty().Max();

    public void ActivateDescription()
    {
        if (containerFails is not { } fails) return;
        // Without speeding the text starts with a single space, so Reasons is not empty once fails
        // were found.
        Reasons = (fails.OverSpeed > 0 ? Sentence("OverSpeedReason", fails.OverSpeed) : " ")
            + Counted("WrongStopReason", fails.WrongStop)
            + Counted("MissStationReason", fails.MissStation)
            + Counted("HardBreakReason", fails.HardBreak)
            + Counted("ss_passdepot", fails.DepoWithPassNum)
            + (fails.crash ? Sentence("ss_emergency4", fails.HardBreak) : "");

        static string Counted(string key, int count) => count > 0 ? Sentence(key, count) : "";

        static string Sentence(string key, int count) =>
            string.Format(CultureInfo.InvariantCulture, Localizator.GetString(key), count) + ". ";
    }

    public string OnChangeTextReason(string text, Action<bool> hasText)
    {
        hasText(text.Length > 0);
        return excuseText = text;
    }

    public void Sign(Action<State> onDecision) => Run(Deliberate(onDecision));

    /// <summary>
    /// The tests run from the text to the record to luck, so dice are thrown only for an excuse
    /// that passed the rest. Without a FailContainer the record counts as clean.
    /// </summary>
    public State CalculateDecision(string? text)
    {
        if (text == null || !ReadsAsASentence(text)) return State.GUILTY;
        if (containerFails is { OverSpeed: > 8 } or { MissStation: > 2 } or { HardBreak: > 3 }) return State.GUILTY;
        // Draws of 81 to 99 reject, which is 19 in 100.
        if (Dice.Range(0, 100) > HighestLuckyDraw) return State.GUILTY;
        AchivementController.Report("persuasion_skills");
        return State.APROVE;
    }

    protected override void Start()
    {
        PlayerName = Stats.NamePlayer;
        Date = Clock.Now.ToString("d.M.yyyy", CultureInfo.InvariantCulture);
        containerFails = Scenes.Find<FailContainer>();
    }

    /// <summary>
    /// Spaces count as characters too, so at least two are needed, while fifteen fail the limit on
    /// identical characters.
    /// </summary>
    private static bool ReadsAsASentence(string text) =>
        text.Length >= ShortestExcuse
        && CountIdenticalChars(text) <= 14
        && text.Count(letter => letter == ' ') > 1
        && text.Count(char.IsDigit) <= 3
        && text.Count(char.IsControl) <= 6
        && text.Count(char.IsPunctuation) <= 8;

    private IEnumerable<Wait> Deliberate(Action<State> onDecision)
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        // The text is read after the wait, so a change made during that second is still judged.
        onDecision(CalculateDecision(excuseText));
    }
}
