namespace Headway.Engine;

/// <summary>A folder on disk. Paths within it use "/", and one that would lead outside it is refused.</summary>
public sealed class Folder(string root)
{
    /// <summary>The data that ships with the game: beside the program, or in a macOS bundle's resources.</summary>
    public static Folder Shipped { get; } = new(ShippedRoot(AppContext.BaseDirectory));

    /// <summary>Where the save, the log and downloads are kept.</summary>
    public static Folder UserData => new(Device.Host.UserDataFolder);

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The root of a drive ends in a separator already.</summary>
    private string RootWithSeparator => Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;

    /// <summary>The folder that a file lies in, given the file's absolute path.</summary>
    public static Folder Holding(string file) => new(Path.GetDirectoryName(Path.GetFullPath(file)) ?? file);

    /// <summary>A macOS bundle keeps the program in Contents/MacOS and everything else in Contents/Resources.</summary>
    public static string ShippedRoot(string programFolder)
    {
        var beside = Path.Combine(programFolder, "assets");
        var bundled = Path.Combine(programFolder, "..", "Resources", "assets");
        return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : Path.GetFullPath(bundled);
    }

    /// <summary>Whether an exception means that the disk refused, as opposed to a fault of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <exception cref="UnauthorizedAccessException">The path leads outside the folder.</exception>
    public string FullPath(string path)
    {
        var full = path.Contains('\0') ? "" : Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, Root));
        return full == Root || full.StartsWith(RootWithSeparator, StringComparison.Ordinal)
            ? full
            : throw new UnauthorizedAccessException($"\"{path}\" is outside {Root}.");
    }

    public Folder Within(string path) => new(FullPath(path));

    public bool Exists(string path) => File.Exists(FullPath(path));

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public long Length(string path) => new FileInfo(FullPath(path)).Length;

    /// <summary>None when there is no such file.</summary>
    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <inheritdoc cref="ReadText"/>
    public byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    /// <summary>The files at any depth below a subfolder, as paths within this folder, in order.</summary>
    public List<string> Files(string subfolder, string pattern = "*") => !Directory.Exists(FullPath(subfolder))
        ? []
        : [.. Directory.EnumerateFiles(FullPath(subfolder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file whole or not at all, and keeps the old one as <paramref name="backup"/> if given.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var target = FullPath(path);
        var temporary = target + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (backup is not null && File.Exists(target)) File.Replace(temporary, target, FullPath(backup));
            else File.Move(temporary, target, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A full disk leaves a part of the file, which is of no use to anyone.
            if (File.Exists(temporary)) TryDeleteFile(temporary);
            throw;
        }
    }

    /// <summary>Puts one subfolder in the place of another, which comes back if that fails.</summary>
    public void ReplaceSubfolder(string path, string replacement)
    {
        var (target, aside) = (FullPath(path), FullPath(path + ".old"));
        Delete(aside);
        if (Directory.Exists(target)) Directory.Move(target, aside);
        try
        {
            Directory.Move(FullPath(replacement), target);
        }
        catch (Exception failure) when (IsDiskFailure(failure) && Directory.Exists(aside))
        {
            Directory.Move(aside, target);
            throw;
        }
        Delete(aside);
    }

    private static void TryDeleteFile(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"{file} could not be removed: {failure.Message}");
        }
    }

    /// <summary>Deletes a file, or a subfolder with all it holds, if it is there.</summary>
    public void Delete(string path)
    {
        var target = FullPath(path);
        if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
        else if (File.Exists(target)) File.Delete(target);
    }
}
