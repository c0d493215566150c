namespace Headway.Engine;

/// <summary>
/// The save on disk, with the one before it, written by a thread of its own and locked against other copies.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string Name = "save.json";
    public const string PreviousName = "save.previous.json";

    private const string LockName = "save.lock";

    private readonly Folder folder;
    private readonly FileStream? claim;
    private readonly Lock gate = new();
    private SaveData? waiting;

    /// <summary>
    /// A copy of the values that a write has done with, filled again for the next: a copy made anew for each write
    /// was some 8 KB of garbage, and a stay on the garden line writes 25 times in half a minute.
    /// </summary>
    private Dictionary<string, object>? spare;

    private Task writing = Task.CompletedTask;
    private volatile bool hasFailed;

    internal SaveFile(Folder folder)
    {
        this.folder = folder;
        var lockPath = folder.FullPath(LockName);
        try
        {
            Directory.CreateDirectory(folder.Root);
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new SaveInUseException();
        }
        catch (Exception exception) when (Folder.IsDiskFailure(exception))
        {
            // A folder that cannot be written to needs no lock; the first write will report it.
        }
    }

    internal bool HasFailed => hasFailed;

    /// <summary>The full paths that unreadable saves were moved to, in the order they were found.</summary>
    internal List<string> SetAside { get; } = [];

    public void Dispose()
    {
        writing.Wait();
        claim?.Dispose();
    }

    internal SaveData? Read() => ReadOrSetAside(Name) ?? ReadOrSetAside(PreviousName);

    /// <summary>Queues a write of the values as they are now, in place of any that has not begun.</summary>
    internal void WriteLater(string device, Dictionary<string, object> values)
    {
        Dictionary<string, object>? copy;
        lock (gate) (copy, spare) = (spare, null);
        copy ??= new Dictionary<string, object>(values.Count);
        copy.Clear();
        foreach (var (key, value) in values) copy.Add(key, value);

        lock (gate)
        {
            if (waiting is null) writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
            else spare = waiting.Values;
            waiting = new SaveData(device, copy);
        }
    }

    private void WriteWaiting()
    {
        SaveData data;
        lock (gate) (data, waiting) = (waiting!, null);
        try
        {
            folder.Write(Name, data.ToBytes(), PreviousName);
        }
        catch (Exception exception) when (Folder.IsDiskFailure(exception))
        {
            hasFailed = true;
        }
        finally
        {
            lock (gate) spare ??= data.Values;
        }
    }

    private SaveData? ReadOrSetAside(string name)
    {
        if (!folder.Exists(name)) return null;
        try
        {
            if (SaveData.Parse(folder.ReadBytes(name)!) is { } data) return data;
        }
        catch (Exception exception) when (Folder.IsDiskFailure(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
        }

        try
        {
            var aside = $"{name}.damaged-{Guid.NewGuid().ToString("N")[..8]}";
            File.Move(folder.FullPath(name), folder.FullPath(aside));
            SetAside.Add(folder.FullPath(aside));
            Log.Warning($"{name} is unreadable and has been kept as {aside}.");
        }
        catch (Exception exception) when (Folder.IsDiskFailure(exception))
        {
            hasFailed = true;
        }
        return null;
    }
}
