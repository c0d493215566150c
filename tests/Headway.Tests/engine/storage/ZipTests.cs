/*
 * Checks that unpacking refuses archives with entries that lead outside the target folder or that
 * state a false, huge size.
 */
namespace Headway.Tests;

public sealed class ZipTests
{
    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("inner/../../result2/escaped")]
    [InlineData("/escaped")]
    [InlineData("C:escaped")]
    [InlineData(".")]
    public void AnEntryThatLeadsOutsideStopsEverything(string name)
    {
        using var disk = new TemporaryFolder();
        var folder = new Folder(disk.Path);
        var archive = Zip.Pack(("harmless", [1]), (name, [2]));

        Assert.Throws<UnauthorizedAccessException>(() => Zip.Unpack(archive, folder.Within("result")));
        // The harmless entry comes first in the archive, so an empty disk shows that a bad name
        // after it keeps it from being left there too.
        Assert.Empty(folder.Files(""));
    }

    [Fact]
    public void AnEntryThatStatesAHugeSizeIsNotUnpacked()
    {
        const int SizeOffset = 24;
        using var disk = new TemporaryFolder();
        var archive = Zip.Pack(("bomb", [0]));
        // Two billion overwrites the unpacked size in the archive's directory record, while the
        // entry holds one byte.
        BitConverter.TryWriteBytes(archive.AsSpan(archive.IndexOf("PK\x01\x02"u8) + SizeOffset), 2_000_000_000);

        Assert.Throws<InvalidDataException>(() => Zip.Unpack(archive, new Folder(disk.Path)));
    }
}
