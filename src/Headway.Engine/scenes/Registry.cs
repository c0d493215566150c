namespace Headway.Engine;

/// <summary>
/// Maps resource paths to blueprints, records and files. Each is made on first use and lives for the run.
/// </summary>
public static class Registry
{
    private static readonly Lock Gate = new();
    private static readonly SortedDictionary<string, List<Entry>> Entries = new(StringComparer.Ordinal);

    /// <summary>Lists a resource, in place of any of the same type at that path.</summary>
    public static void Add<T>(string path, Func<T> make) where T : class
    {
        lock (Gate)
        {
            if (!Entries.TryGetValue(path, out var atPath)) Entries[path] = atPath = [];
            atPath.RemoveAll(entry => entry.Type == typeof(T));
            atPath.Add(new Entry(typeof(T), new Lazy<object>(make)));
        }
    }

    /// <summary>
    /// Lists every shipped file of one extension below a folder, under its path without the extension.
    /// <paramref name="load"/> gets the file's path within <see cref="Folder.Shipped"/>.
    /// </summary>
    public static void AddFiles<T>(string folder, string extension, Func<string, T> load) where T : class
    {
        foreach (var file in Folder.Shipped.Files(folder, "*" + extension))
        {
            Add(file[..^extension.Length], () => load(file));
        }
    }

    public static T? Find<T>(string path) where T : class => (T?)Lookup<T>(path)?.Value.Value;

    public static bool Has<T>(string path) where T : class => Lookup<T>(path) is not null;

    /// <summary>Every resource of a type at any depth below a folder, in order of path.</summary>
    public static List<T> All<T>(string folder) where T : class => [.. Paths<T>(folder).Select(path => Find<T>(path)!)];

    public static List<string> Paths<T>(string folder = "") where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        lock (Gate)
        {
            return [.. Entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && Has<T>(path))];
        }
    }

    private static Entry? Lookup<T>(string path)
    {
        lock (Gate)
        {
            return Entries.GetValueOrDefault(path)?.Find(entry => entry.Type.IsAssignableTo(typeof(T)));
        }
    }

    private sealed record Entry(Type Type, Lazy<object> Value);
}
