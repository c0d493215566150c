/*
 * Checks where the assets folder is looked for, given the program's folder: beside the program, or
 * in Resources when the program sits in an application bundle. Each case builds its folders on
 * disk first, as the answer depends on which exist.
 */
namespace Headway.Tests;

public sealed class ShippedFolderTests
{
    [Theory]
    [InlineData("Headway", "Headway/assets", "Headway/assets")]
    [InlineData("Headway.app/Contents/MacOS", "Headway.app/Contents/Resources/assets",
        "Headway.app/Contents/Resources/assets")]
    [InlineData("Headway.app/Contents/MacOS", "Headway.app/Contents/MacOS/assets", "Headway.app/Contents/MacOS/assets")]
    [InlineData("Headway", null, "Headway/assets")]
    public void TheAssetsAreFoundBesideTheProgramOrInABundlesResources(string program, string? assets, string found)
    {
        using var disk = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(disk.Path, program));
        // Without any assets folder the answer is still the place beside the program.
        if (assets != null) Directory.CreateDirectory(Path.Combine(disk.Path, assets));

        Assert.Equal(Path.GetFullPath(Path.Combine(disk.Path, found)),
            Path.GetFullPath(Folder.ShippedRoot(Path.Combine(disk.Path, program))));
    }
}
