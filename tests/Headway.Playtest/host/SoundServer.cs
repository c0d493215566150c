using System.Diagnostics;
using System.Globalization;

namespace Headway.Playtest;

/// <summary>
/// The sound server of the runtime folder that the scripts were started in: its sink "out" is the game's device, and
/// its pipe source "mic" the microphone. A script stops it and starts it again as a player's system might.
/// </summary>
public static class SoundServer
{
    /// <summary>The pipe source's samples a second, each a 16-bit number.</summary>
    public const int MicrophoneRate = 16000;

    private const string Microphone = "module-pipe-source";
    private const int BytesASecond = MicrophoneRate * sizeof(short);

    /// <summary>The modules that the server had loaded when it was stopped, each with its arguments.</summary>
    private static string[] modules = [];

    private static string microphoneArguments = "";

    public static bool IsRunning => Run("pactl", "info").ExitCode == 0;

    private static string RuntimeFolder => Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")
        ?? throw new InvalidOperationException("XDG_RUNTIME_DIR names no folder for the sound server.");

    /// <summary>Ends the server by its process id, remembering what it had loaded.</summary>
    public static void Stop()
    {
        modules = [.. Modules().Select(module => $"{module.Name} {module.Arguments}".Trim())];
        var id = int.Parse(File.ReadAllText(Path.Combine(RuntimeFolder, "pulse", "pid")).Trim(), CultureInfo.InvariantCulture);
        using var server = Process.GetProcessById(id);
        Assert.Equal(0, Run("kill", $"{id}").ExitCode);
        Assert.True(server.WaitForExit(TimeSpan.FromSeconds(10)), "The sound server did not end.");
    }

    /// <summary>Starts the server again in the same folder, with what it had loaded.</summary>
    public static void Start()
    {
        Assert.NotEmpty(modules);
        Run("pulseaudio", ["-D", "-n", "--exit-idle-time=-1", .. modules.Select(module => $"--load={module}")]);
        Assert.True(IsRunning, "The sound server did not start again.");
    }

    /// <summary>Takes the microphone away, as when it is unplugged.</summary>
    public static void UnplugMicrophone()
    {
        microphoneArguments = Modules().Single(module => module.Name == Microphone).Arguments;
        Assert.Equal(0, Run("pactl", "unload-module", Microphone).ExitCode);
    }

    public static void PlugInMicrophone()
    {
        if (Modules().Any(module => module.Name == Microphone)) return;
        Assert.Equal(0, Run("pactl", ["load-module", Microphone, .. microphoneArguments.Split(' ')]).ExitCode);
    }

    /// <summary>
    /// Says 16-bit mono samples at 16 kHz into the microphone as fast as a voice would; the task ends with them.
    /// </summary>
    public static Task Speak(byte[] phrase)
    {
        var pipe = Modules().Single(module => module.Name == Microphone).Arguments.Split(' ')
            .Single(argument => argument.StartsWith("file=", StringComparison.Ordinal))["file=".Length..];
        return Task.Run(() =>
        {
            using var fifo = new FileStream(pipe, FileMode.Open, FileAccess.Write);
            var started = Stopwatch.GetTimestamp();
            for (var sent = 0; sent < phrase.Length;)
            {
                var due = Math.Min(phrase.Length, (int)(Stopwatch.GetElapsedTime(started).TotalSeconds * BytesASecond));
                due -= due % sizeof(short);
                fifo.Write(phrase, sent, due - sent);
                fifo.Flush();
                sent = due;
                Thread.Sleep(20);
            }
        });
    }

    private static IEnumerable<(string Name, string Arguments)> Modules() =>
        from line in Output("pactl", "list", "short", "modules").Split('\n')
        let fields = line.Split('\t')
        where fields.Length > 2
        select (fields[1], fields[2].Trim());

    private static string Output(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private static (int ExitCode, string Said) Run(string program, params string[] arguments)
    {
        var started = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(started)!;
        var said = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said);
    }
}
