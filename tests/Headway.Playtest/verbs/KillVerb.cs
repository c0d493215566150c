namespace Headway.Playtest;

/// <summary>
/// Kills the game at random moments while it saves, and after each kill starts it again to see that the save loads
/// whole. Accounts that go on from one kill to the next must never go back; purchases start afresh each time, and
/// must never have taken gold without the train.
/// </summary>
public static class KillVerb
{
    /// <summary>Long enough to take in the start-up, when there is no save yet, as well as the saving itself.</summary>
    private const int LatestKillMilliseconds = 4000;

    /// <summary>The purse buys some twenty trains, a few milliseconds apart.</summary>
    private const int MostPayments = 18, LatestKillAfterPaying = 8;

    public static bool Run(Options options)
    {
        var count = options.Number("count", 200);
        var random = new Random(options.Number("seed", 1));
        var (work, check) = options.Has("purchases")
            ? ("save/KeepBuying", "save/ReadPurse")
            : ("save/KeepSaving", "save/ReadAccounts");
        using var kept = new TemporaryFolder();
        var (lastSaved, failed) = (0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            using var fresh = new TemporaryFolder();
            var folder = options.Has("purchases") ? fresh.Path : kept.Path;
            // The purchases are over in a moment, so there the kill waits for a number of them to begin.
            var payments = options.Has("purchases") ? random.Next(MostPayments + 1) : 0;
            var delay = random.Next(payments > 0 ? LatestKillAfterPaying : LatestKillMilliseconds);
            using (var game = Script.Named(work).Begin(0, folder, new Options([])))
            {
                game.BeginErrorReadLine();
                for (var seen = 0; seen < payments && game.StandardOutput.ReadLine() is not null; seen++) { }
                Thread.Sleep(delay);
                game.Kill();
                game.WaitForExit();
            }

            var (saved, report) = ReadBack(check, folder);
            var holds = saved >= 0 && (options.Has("purchases") || saved >= lastSaved);
            if (holds) lastSaved = saved;
            else failed++;
            var moment = payments > 0 ? $"{delay} ms after payment {payments}" : $"after {delay} ms";
            Console.WriteLine($"kill {kill} {moment}: {(holds ? "ok  " : "FAIL")} {report}");
        }

        Console.WriteLine($"{count - failed} passed, {failed} failed");
        return failed == 0;
    }

    /// <summary>The number that the check prints last, or -1 with its output when it fails.</summary>
    private static (int Saved, string Report) ReadBack(string check, string folder)
    {
        using var process = Script.Named(check).Begin(0, folder, new Options([]));
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        var last = output.TrimEnd().Split('\n')[^1];
        return process.ExitCode == 0 && int.TryParse(last, out var saved)
            ? (saved, $"{check} read {saved}")
            : (-1, output.Trim());
    }
}
