namespace Headway.Playtest;

/// <summary>
/// Lists the game's concrete components that nothing shipped creates, and the registered windows that nothing opens.
/// </summary>
public static class UnplacedVerb
{
    /// <summary>Components and windows ("window " and its id) unplaced on purpose, under "#" lines that say why.</summary>
    private const string AcceptedFile = "unplaced.txt";

    /// <summary>False when one is unplaced and not accepted, or accepted and not unplaced.</summary>
    public static bool Run()
    {
        var reached = new Reachability(((Action)HeadwayGame.Install).Method);
        var unplaced = typeof(Stats).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Component))
                && !reached.Created.Contains(type))
            .Select(type => type.FullName!.Replace("Headway.Game.", ""))
            .Order(StringComparer.Ordinal)
            .Concat(WindowReach.Unopened(reached.Methods).Select(id => $"window {id}"))
            .ToList();
        var accepted = File.ReadLines(Path.Combine(AppContext.BaseDirectory, AcceptedFile))
            .Where(line => line.Length > 0 && line[0] != '#')
            .ToHashSet();

        foreach (var name in unplaced) Console.WriteLine(accepted.Contains(name) ? $"{name} (on purpose)" : name);
        foreach (var name in accepted.Except(unplaced))
            Console.WriteLine($"{name} is in {AcceptedFile}, but is placed or gone");
        return accepted.SetEquals(unplaced);
    }
}
