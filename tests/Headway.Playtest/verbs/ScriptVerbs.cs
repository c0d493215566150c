/*
 * Chooses scripts by the kind and group of their mark and passes them to one private PlayAll,
 * which narrows them by name, prints the outcomes and answers whether the batch passed. Run plays
 * a single run of a named script with a player of its own, and turns an exception from the script
 * into a printed line and false.
 */
namespace Headway.Playtest;

/// <summary>The verbs that play journeys, gallery sets and errands.</summary>
public static class ScriptVerbs
{
    /// <summary>The gallery's groups that show no interface.</summary>
    private static readonly string[] ArtGroups =
    [
        "cities", "effects", "hall", "lines", "mission-pictures", "passengers", "people", "stations", "train-pictures",
        "trains", "weather",
    ];

    public static IEnumerable<Script> WindowSets =>
        Script.All.Where(script => script.Mark is GalleryAttribute && !ArtGroups.Contains(script.Mark.Group));

    /// <summary>
    /// Watched journeys play one at a time. Otherwise half the processors are used; with a single
    /// one, 1 / 2 gives 0, which PlayAll raises to 1.
    /// </summary>
    public static bool Journey(string group, Options options) => PlayAll(
        Script.All.Where(script => script.Mark is JourneyAttribute && (group == "all" || script.Mark.Group == group)),
        options,
        atOnce: options.Has("watch") ? 1 : Environment.ProcessorCount / 2);

    public static bool Gallery(string folder, Options options) => PlayAll(
        Script.All.Where(script => script.Mark is GalleryAttribute),
        new Options([.. options.Named, "--pictures", Path.GetFullPath(folder)]),
        atOnce: 2);

    public static bool Texts(Options options) => PlayAll(
        WindowSets, new Options([.. options.Named, "--" + Player.EveryLanguage]), Environment.ProcessorCount / 2);

    public static bool Errand(string group, Options options) =>
        PlayAll(Script.All.Where(script => script.Mark is ErrandAttribute && script.Mark.Group == group),
            options, atOnce: 1);

    /// <summary>Plays one run of one script in this process.</summary>
    public static bool Run(string name, int run, string userDataFolder, Options options)
    {
        var script = Script.Named(name);
        var hasWindow = options.Has("pictures") || options.Has("watch") || options.Has("window");
        using var player = new Player(userDataFolder, options, hasWindow);
        try
        {
            // The run counts from 0 here and from 1 in the message below, so run 0 fails as "run
            // 1". The translation check stands inside the try as well, so a text that doesn't fit
            // fails the run like any other exception.
            script.Runs[run](player);
            player.ChecksTranslationsFitted();
            player.Quit();
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"run {run + 1}, frame {Clock.Frame}: {exception}");
            return false;
        }
    }

    private static bool PlayAll(IEnumerable<Script> scripts, Options options, int atOnce)
    {
        var only = options.Text("only") ?? "";
        int passed = 0, failed = 0;
        Script.PlayAll(
            scripts.Where(script => script.Name.Contains(only, StringComparison.OrdinalIgnoreCase)),
            options,
            Math.Max(1, atOnce),
            outcome =>
            {
                Console.WriteLine(outcome);
                if (outcome.Passed) passed++;
                else failed++;
            });
        Console.WriteLine($"{passed} passed, {failed} failed");
        // A batch in which nothing ran fails too, so a mistyped group or "only" can't pass
        // unnoticed.
        return failed == 0 && passed > 0;
    }
}
