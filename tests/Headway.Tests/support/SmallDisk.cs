/*
 * Drives the system's mount and umount commands for a tmpfs with a size limit, failing the test
 * when either reports an error.
 */
using System.Diagnostics;

namespace Headway.Tests;

/// <summary>A disk of a few kilobytes, mounted on an empty folder and taken away afterwards. Needs root.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder mountPoint = new();

    public SmallDisk(int kilobytes)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0700", "tmpfs", Path);
    }

    public string Path => mountPoint.Path;

    public void Dispose()
    {
        // A folder cannot be deleted while something is mounted on it.
        Run("umount", Path);
        mountPoint.Dispose();
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        // Read before waiting, since a process blocked on a full pipe would never exit.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} failed, and a small disk needs root: {errors}");
    }
}
