using System.Diagnostics;

namespace Headway.Playtest;

/// <summary>
/// Kills the game at random moments while it saves, and after each kill starts it again to see that the save loads
/// whole and has not gone back.
/// </summary>
public static class KillVerb
{
    /// <summary>Long enough to take in the start-up, when there is no save yet, as well as the saving itself.</summary>
    private const int LatestKillMilliseconds = 4000;

    public static bool Run(Options options)
    {
        var count = options.Number("count", 200);
        var random = new Random(options.Number("seed", 1));
        using var folder = new TemporaryFolder();
        var (lastSaved, failed) = (0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            var delay = random.Next(LatestKillMilliseconds);
            using (var game = Script.Named("save/KeepSaving").Begin(0, folder.Path, new Options([])))
            {
                game.BeginOutputReadLine();
                game.BeginErrorReadLine();
                Thread.Sleep(delay);
                game.Kill();
                game.WaitForExit();
            }

            var (loaded, report) = ReadBack(folder.Path);
            var holds = loaded >= lastSaved;
            if (holds) lastSaved = loaded;
            else failed++;
            Console.WriteLine($"kill {kill} after {delay} ms: {(holds ? "ok  " : "FAIL")} {report}");
        }

        Console.WriteLine($"{count - failed} passed, {failed} failed");
        return failed == 0;
    }

    /// <summary>The number the save holds, or -1 with the reason when it does not load whole.</summary>
    private static (int Saved, string Report) ReadBack(string folder)
    {
        using var check = Script.Named("save/ReadAccounts").Begin(0, folder, new Options([]));
        var output = check.StandardOutput.ReadToEnd() + check.StandardError.ReadToEnd();
        check.WaitForExit();
        var last = output.TrimEnd().Split('\n')[^1];
        return check.ExitCode == 0 && int.TryParse(last, out var saved)
            ? (saved, $"the save holds {saved}")
            : (-1, output.Trim());
    }
}
