/*
 * Turns sections of the offer configuration into intervals, placement switches, cycles, start
 * offers and the plan of runs. HubInfoManager calls these methods in turn while it parses, and
 * nothing is kept here between calls. An absent node has no items and no values, so a missing
 * section leaves intervals and switches alone and yields empty lists.
 */
namespace DezaViz.InterstitialManager;

/// <summary>Gives offers the intervals that the configuration has for them.</summary>
public static class HubInterstitialParser
{
    public static void InitInterstitials(List<InterstitialData> entries, ConfigNode node)
    {
        foreach (var entry in entries) InitInterstitial(entry, node[entry.Id]);
    }

    /// <summary>
    /// An interval that is absent or not a whole number leaves the offer's present one.
    /// </summary>
    public static void InitInterstitial(InterstitialData entry, ConfigNode node) =>
        entry.Interval = node["interval"].Integer ?? entry.Interval;
}

/// <summary>Switches the placement keys that the configuration names.</summary>
public static class HubMarkParser
{
    public static void InitMark(MarkData? marks, ConfigNode node)
    {
        foreach (var mark in marks?.InterstitialKeys ?? []) mark.isShowing = node[mark.key].Flag ?? mark.isShowing;
    }
}

/// <summary>Reads the cycles, the start offers, and the plan that picks among them for each run.</summary>
public static class HubCycleParser
{
    /// <summary>
    /// An id that names no offer is dropped if there is no fallback, but its cycle keeps its
    /// number, even when left empty, because the plan refers to cycles by number.
    /// </summary>
    public static void InitCycles(
        InterstitialData? fallback, List<InterstitialData> entries, ConfigNode node,
        out List<InterstitialCyclesData> cycles) =>
        cycles = [.. node.Items.Select((ids, number) => new InterstitialCyclesData(number,
            [.. ids.Items.Select(id => Interstitial(id.Text.Replace("\"", ""), fallback, entries))
                .OfType<InterstitialData>()]))];

    public static void InitStartInterstitial(
        InterstitialData? fallback, List<InterstitialData> entries, ConfigNode node,
        out List<StartInterstitialData> starts) =>
        starts = [.. node.Items.Select(
            (id, number) => new StartInterstitialData(number, Interstitial(id.Text, fallback, entries)))];

    /// <summary>
    /// Entries without a whole number are skipped, separately for each list: Cycles of 0, none and
    /// 2 over three runs give [0, 2], so the second run takes cycle 2.
    /// </summary>
    public static void InitCurrentVersionOnSession(ConfigNode node, out List<int> cycles, out List<int> starts)
    {
        cycles = [.. node.Items.Select(run => run["Cycles"].Integer).OfType<int>()];
        starts = [.. node.Items.Select(run => run["StartInterstitial"].Integer).OfType<int>()];
    }

    public static InterstitialData? Interstitial(
        string id, InterstitialData? fallback, List<InterstitialData> entries) =>
        entries.Find(entry => entry.Id == id) ?? fallback;
}
