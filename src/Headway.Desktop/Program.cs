using System.Runtime.InteropServices;

namespace Headway.Desktop;

/// <summary>Opens the window and plays until it is closed. The one argument is a launch address.</summary>
internal static class Program
{
    private const int StartWidth = 1280, StartHeight = 720;

    private static int Main(string[] arguments)
    {
        GameWindow.PrepareProcess();
        var host = new DesktopHost(arguments.FirstOrDefault() ?? "");
        // Without a folder of the player's own there is nowhere to keep progress, and any other place, such as the
        // shared temporary folder, would let others put settings in the game's way.
        if (host.UserDataFolder == "")
        {
            DesktopHost.Tell(
                $"Headway cannot start, since it cannot make the folder for your progress: {host.UserDataFault}");
            return 1;
        }
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(host, (Exception)crash.ExceptionObject);
        // Asked to end by the system, as at log-out, the game closes in its usual way and finishes saving.
        using var ending = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            host.Quit();
        });
        try
        {
            GameLoop.Start(host);
            Play(host);
            return 0;
        }
        catch (Exception refusal) when (refusal is DisplayException or SaveInUseException)
        {
            DesktopHost.Tell(refusal.Message);
            return 1;
        }
    }

    private static void Play(DesktopHost host)
    {
        HeadwayGame.ReadAhead();
        using var window = GameWindow.Open(StartWidth, StartHeight);
        window.SetIcon(HeadwayLogo.WindowIcon());
        using var sound = new SoundOutput();
        HeadwayGame.Install();
        Scenes.Load(0);

        var pacer = new FramePacer();
        Action draw = window.DrawShowingLast;
        while (window.PumpEvents() && !host.HasQuit)
        {
            for (var due = pacer.TakeDueFrames(); due > 0; due--) GameLoop.Frame();
            sound.Tend();
            GameLoop.Picture(pacer.Fraction, draw);
        }
        GameLoop.Stop();
    }

    private static void ReportCrash(DesktopHost host, Exception crash)
    {
        Log.Exception(crash);
        DesktopHost.Tell($"Headway has stopped. The report is in {Path.Combine(host.UserDataFolder, Log.FileName)}");
        Environment.Exit(2);
    }
}
