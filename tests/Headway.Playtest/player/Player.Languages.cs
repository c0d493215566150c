namespace Headway.Playtest;

// Playing each script once in each language would take too long, so the labels on the screen are given their texts in
// the other languages for a moment, and laid out again.
public sealed partial class Player
{
    /// <summary>The option under which a script played in English checks its screens in all the languages.</summary>
    public const string EveryLanguage = "every-language";

    private readonly SortedSet<string> translatedMisfits = [];

    /// <summary>Fails for the screens on which a translation did not fit, all together.</summary>
    public void ChecksTranslationsFitted()
    {
        if (translatedMisfits.Count > 0) Assert.Fail($"Text does not fit:\n{string.Join('\n', translatedMisfits)}");
    }

    private void TryEveryLanguage()
    {
        if (!Options.Has(EveryLanguage)) return;
        var labels = VisibleLabels().ToDictionary(label => label, label => label.Text);
        var onTheirPanels = labels.Keys.Where(label => !LeavesItsPanel(label)).ToHashSet();
        var onTheScreen = labels.Keys.Where(label => !IsPartlyOffScreen(label)).ToHashSet();
        foreach (var phrasebook in Phrasebook.All)
        {
            foreach (var (label, english) in labels) label.Text = phrasebook.Translate(english);
            Overlays.Refresh();
            translatedMisfits.UnionWith(
                from label in labels.Keys
                where label.Overflows
                      || (onTheirPanels.Contains(label) && LeavesItsPanel(label))
                      || (onTheScreen.Contains(label) && IsPartlyOffScreen(label))
                select $"{phrasebook.Language}: \"{label.Text}\" in {label.Node}");
        }

        foreach (var (label, english) in labels) label.Text = english;
        Overlays.Refresh();
    }

    private static bool LeavesItsPanel(Label label)
    {
        var text = label.Box.ScreenRect;
        return Lineage(label.Node.Parent)
            .TakeWhile(node => node.Get<ScrollView>() == null && node.Get<Clipper>() == null)
            .Where(node => node.Get<Picture>() != null)
            .Select(node => Box.Of(node).ScreenRect)
            .Any(panel => Vector2.Distance(panel.Within(text).Size, text.Size) > 1);
    }
}
