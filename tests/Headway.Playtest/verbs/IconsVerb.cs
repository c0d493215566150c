using System.Buffers.Binary;

namespace Headway.Playtest;

/// <summary>
/// Writes the game's mark as the icons that the systems' builds carry: a PNG for Linux, an ICO for Windows and an ICNS
/// for macOS. The same code gives the same files.
/// </summary>
public static class IconsVerb
{
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    // The types that hold a PNG of each size.
    private static readonly (string Type, int Side)[] MacTypes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static bool Run(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Headway.png"), Png(256));
        File.WriteAllBytes(Path.Combine(folder, "Headway.ico"), Ico());
        File.WriteAllBytes(Path.Combine(folder, "Headway.icns"), Icns());
        return true;
    }

    private static byte[] Png(int side) => HeadwayLogo.WindowIcon(side).EncodePng();

    /// <summary>A header, a directory entry for each size, then each size as a PNG.</summary>
    private static byte[] Ico()
    {
        var pictures = WindowsSizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)pictures.Count);
        var offset = 6 + 16 * pictures.Count;
        for (var i = 0; i < pictures.Count; i++)
        {
            var side = (byte)(WindowsSizes[i] % 256);  // 0 stands for 256
            writer.Write(side);
            writer.Write(side);
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (var picture in pictures) writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>"icns" and the length of the whole, then for each size its type, its length and its PNG, big-endian.</summary>
    private static byte[] Icns()
    {
        var parts = MacTypes.Select(type => (type.Type, Picture: Png(type.Side))).ToList();
        var file = new byte[8 + parts.Sum(part => 8 + part.Picture.Length)];
        var at = Header(0, "icns", file.Length);
        foreach (var (type, picture) in parts)
        {
            at = Header(at, type, 8 + picture.Length);
            picture.CopyTo(file, at);
            at += picture.Length;
        }

        return file;

        int Header(int start, string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, start);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(start + 4), length);
            return start + 8;
        }
    }
}
