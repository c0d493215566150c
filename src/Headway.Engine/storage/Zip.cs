using System.IO.Compression;

namespace Headway.Engine;

/// <summary>Packs and unpacks zip archives, trusting neither the names nor the sizes that an archive states.</summary>
public static class Zip
{
    public const int MostEntries = 256;
    public const long MostUnpackedBytes = 128 << 20;

    public static byte[] Pack(params IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    /// <summary>The unpacked size that an archive states; none when the bytes are no archive.</summary>
    public static float? StatedSize(byte[] packed)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(packed));
            return archive.Entries.Sum(entry => (float)entry.Length);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>Every name is checked before anything is written; a later failure may leave some files.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged or too large.</exception>
    /// <exception cref="UnauthorizedAccessException">An entry leads outside the folder.</exception>
    public static void Unpack(byte[] packed, Folder target)
    {
        using var archive = new ZipArchive(new MemoryStream(packed));
        if (archive.Entries.Count > MostEntries) throw new InvalidDataException("The archive has too many entries.");

        var files = archive.Entries.Select(entry => (Entry: entry, Name: entry.FullName.Replace('\\', '/')))
            .Where(file => !file.Name.EndsWith('/'))
            .Select(file => (file.Entry, Path: PlaceOf(file.Name, target)))
            .ToList();
        var bytesLeft = MostUnpackedBytes;
        foreach (var (entry, path) in files)
        {
            if (entry.Length < 0 || entry.Length > bytesLeft)
                throw new InvalidDataException("The archive is too large.");
            bytesLeft -= entry.Length;
            var bytes = new byte[entry.Length];
            using (var stream = entry.Open()) stream.ReadExactly(bytes);
            target.Write(path, bytes);
        }
    }

    private static string PlaceOf(string name, Folder target)
    {
        var path = target.FullPath(name);
        return path != target.Root && !name.Contains(':')
            ? path
            : throw new UnauthorizedAccessException($"\"{name}\" is no file within {target.Root}.");
    }
}
