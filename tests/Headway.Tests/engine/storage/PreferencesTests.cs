/*
 * Exercises the saved preferences end to end: values must survive a killed process, a damaged or
 * unwritable file, a full disk and a write in every frame. Where a test needs to see what reached
 * the disk, it gives several TestWorld runs the same folder: an earlier run sets values, the test
 * may then spoil the files, and a later run reads what is left. The last test covers the path
 * check in Folder alone, without a world.
 */
namespace Headway.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void KillingTheGameWhileItSavesLeavesAWholeSave()
    {
        using var folder = new TemporaryFolder();
        for (var kill = 0; kill < 12; kill++)
        {
            using var game = Script.Named("save/KeepSaving").Begin(0, folder.Path, new Options([]));
            // Each round waits for seven more lines than the one before, from 1 up to 78, so that
            // the kill falls at a different point of the saving. The folder is kept between
            // rounds, so each new game starts from what the last kill left.
            for (var lines = 0; lines <= kill * 7; lines++) Assert.NotNull(game.StandardOutput.ReadLine());
            game.Kill();
            game.WaitForExit();

            TestWorld.Run(
                _ =>
                {
                    var accounts =
                        Enumerable.Range(0, SaveErrands.Accounts).Select(i => Preferences.GetInt($"account{i}"));
                    // All accounts must hold one and the same value: a save mixed from two moments
                    // would give two, and a lost one would read as 0.
                    Assert.True(Assert.Single(accounts.Distinct()) > 0);
                    Assert.Empty(Folder.UserData.Files("", "*damaged*"));
                },
                folder.Path);
        }
    }

    public static TheoryData<string> Damages =>
        ["cut short", "random bytes", "empty", "wrong type", "over 2^31", "a list", "deep", "a link to a system file"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsSetAsideThePreviousOneUsedAndTheLogSaysSo(string damage)
    {
        using var folder = new TemporaryFolder();
        // Two runs leave two saves: 0.25 ends up in the previous file and 0.5 in the current one,
        // which is then spoiled. Reading 0.25 later therefore proves that the previous save was
        // used.
        TestWorld.Run(_ => Preferences.SetFloat("volume", 0.25f), folder.Path);
        TestWorld.Run(
            _ =>
            {
                Preferences.SetFloat("volume", 0.5f);
                Preferences.SetInt("trips", 3);
            },
            folder.Path);
        var save = Path.Combine(folder.Path, SaveFile.Name);
        var whole = File.ReadAllText(save);
        File.Delete(save);
        switch (damage)
        {
            case "a link to a system file":
                File.CreateSymbolicLink(save, "/etc/passwd");
                break;
            case "random bytes":
                File.WriteAllBytes(save, [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7919 % 251))]);
                break;
            default:
                // The replacements depend on the exact text of the save. Should its format change,
                // Replace would alter nothing, the whole save would load and the check for 0.25
                // would fail. 2147483648 is one more than an int can hold.
                File.WriteAllText(save, damage switch
                {
                    "cut short" => whole[..(whole.Length / 2)],
                    "wrong type" => whole.Replace("\"volume\": \"0.5\"", "\"volume\": [0.5]"),
                    "over 2^31" => whole.Replace("\"trips\": 3", "\"trips\": 2147483648"),
                    "a list" => "[]",
                    "deep" => new string('[', 100_000) + new string(']', 100_000),
                    _ => "",
                });
                break;
        }

        TestWorld.Run(_ =>
        {
            Assert.Equal(0.25f, Preferences.GetFloat("volume"));
            var kept = Assert.Single(Preferences.Damage!.KeptAs);
            Assert.False(Preferences.Damage.IsLost);
            Assert.StartsWith(Folder.UserData.FullPath(SaveFile.Name + ".damaged-"), kept, StringComparison.Ordinal);
        }, folder.Path);
        Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"));
        Assert.Contains("save.json is unreadable", File.ReadAllText(Path.Combine(folder.Path, Log.FileName)));
        // Setting the link aside must move the link itself and leave its target in place.
        Assert.True(File.Exists("/etc/passwd"));
    }

    [Fact]
    public void WithBothSavesDamagedTheGameStartsAfreshAndSaysSo()
    {
        using var folder = new TemporaryFolder();
        TestWorld.Run(_ => Preferences.SetInt("trips", 2), folder.Path);
        TestWorld.Run(_ => Preferences.SetInt("trips", 3), folder.Path);
        File.WriteAllText(Path.Combine(folder.Path, SaveFile.Name), "{");
        File.WriteAllText(Path.Combine(folder.Path, SaveFile.PreviousName), "");

        TestWorld.Run(_ =>
        {
            // Neither file can be read, so trips falls back to 0 instead of 3 or 2, and both files
            // are kept aside.
            Assert.Equal((0, true, 2), (Preferences.GetInt("trips"), Preferences.Damage!.IsLost,
                Preferences.Damage.KeptAs.Count));
        }, folder.Path);
        // The damaged files are out of the way by now, so the next start finds nothing wrong.
        TestWorld.Run(_ => Assert.Null(Preferences.Damage), folder.Path);
    }

    [Fact]
    public void ASaveThatATextEditorMarkedAsUtf8IsRead()
    {
        using var folder = new TemporaryFolder();
        TestWorld.Run(_ => Preferences.SetInt("trips", 3), folder.Path);
        var save = Path.Combine(folder.Path, SaveFile.Name);
        File.WriteAllBytes(save, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(save)]);

        TestWorld.Run(_ => Assert.Equal((3, null), (Preferences.GetInt("trips"), Preferences.Damage)), folder.Path);
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    /// <summary>
    /// Written every frame while the writer may still be at an earlier one, with keys coming and going, the save ends
    /// as the last frame left it: the copies that the writes take are filled again, and none is written while filled.
    /// </summary>
    [Fact]
    public void ASaveWrittenEveryFrameEndsAsTheLastFrameLeftIt()
    {
        using var folder = new TemporaryFolder();
        TestWorld.Run(
            world =>
            {
                world.FrameEnded += () =>
                {
                    Preferences.SetInt("frame", Clock.Frame);
                    Preferences.SetString(Key(Clock.Frame), $"{Clock.Frame}");
                    // The key deleted is the one set four frames earlier: frame 300 sets some6 and
                    // deletes some2, which frame 296 had set. After the last frame some3 to some6
                    // are left, with the values 297 to 300.
                    Preferences.Delete(Key(Clock.Frame + 3));
                };
                world.Frames(300);
            },
            folder.Path);

        TestWorld.Run(
            _ =>
            {
                // Each key is set every seven frames, so the last fourteen tell what the save should hold.
                var last = Preferences.GetInt("frame");
                var held = new Dictionary<string, string>();
                for (var frame = last - 14; frame <= last; frame++)
                {
                    held[Key(frame)] = $"{frame}";
                    held.Remove(Key(frame + 3));
                }

                Assert.Equal(300, last);
                Assert.Equal(
                    held.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key} {pair.Value}"),
                    Preferences.Keys.Where(key => key != "frame").Order(StringComparer.Ordinal)
                        .Select(key => $"{key} {Preferences.GetString(key)}"));
            },
            folder.Path);

        static string Key(int frame) => $"some{frame % 7}";
    }

    [Fact]
    public void ASecondCopyLeavesTheSaveAlone() => TestWorld.Run(world =>
    {
        var folder = world.Host.UserDataFolder;
        // The outer world still holds the folder, so the inner one must refuse to start. ThrowsAny
        // accepts any exception, which leaves the type's name to tell the right one.
        var refusal = Assert.ThrowsAny<Exception>(() => TestWorld.Run(_ => { }, folder));
        Assert.Equal(nameof(SaveInUseException), refusal.GetType().Name);
    });

    [Fact]
    public void AnUnwritableSaveIsReportedOnceAndPlayGoesOn() => TestWorld.Run(world =>
    {
        var reports = 0;
        Preferences.WriteFailed += () => reports++;
        // A folder under the temporary file's name makes the write fail, whatever rights the test
        // runs with.
        Directory.CreateDirectory(Folder.UserData.FullPath(SaveFile.Name + ".tmp"));
        world.FrameEnded += () => Preferences.SetInt("frame", Clock.Frame);

        // The write fails on a worker thread, which a busy machine may leave waiting for a while: give it real time.
        world.WaitUntil(
            () =>
            {
                Thread.Sleep(millisecondsTimeout: 5);
                return reports > 0;
            },
            seconds: 1_000);
        world.Frames(100);
        Assert.Equal((1, Clock.Frame), (reports, Preferences.GetInt("frame")));
    });

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndLeavesNoTemporaryFile()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        TestWorld.Run(_ => Preferences.SetInt("trips", 3), disk.Path);
        TestWorld.Run(world =>
        {
            var reports = 0;
            Preferences.WriteFailed += () => reports++;
            // 100,000 letters cannot fit on a disk of 64 kilobytes, so this write must fail.
            Preferences.SetString("notes", new string('x', 100_000));
            world.WaitUntil(
                () =>
                {
                    Thread.Sleep(millisecondsTimeout: 5);
                    return reports > 0;
                },
                seconds: 1_000);
        }, disk.Path);

        // Checked before the next world starts, so that nothing done at a start can hide a file
        // left behind.
        Assert.False(File.Exists(Path.Combine(disk.Path, SaveFile.Name + ".tmp")));
        TestWorld.Run(
            _ => Assert.Equal((3, false), (Preferences.GetInt("trips"), Preferences.Has("notes"))), disk.Path);
    }

    /// <summary>
    /// The third path ends in data-beside, next to data: comparing only the start of the text would
    /// let it through, as both begin alike.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("inner/../../data-beside/file")]
    public void APathCannotLeadOutOfItsFolder(string path) =>
        Assert.Throws<UnauthorizedAccessException>(() =>
            new Folder(Path.Combine(Path.GetTempPath(), "data")).FullPath(path));
}
