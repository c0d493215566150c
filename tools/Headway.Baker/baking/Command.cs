/*
 * Starts a program, writes the input bytes to it and returns all that it puts on standard output,
 * turning a program that will not start or a nonzero exit code into a BakeException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Headway.Baker;

/// <summary>Pipes bytes through another program.</summary>
internal static class Command
{
    public static byte[] Run(string program, byte[] input, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        // Both outputs are drained while the input is still being written. Otherwise a full output
        // pipe would stall the program, and the write below with it.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var complaints = process.StandardError.ReadToEndAsync();
        // Disposing the pipe closes it, which tells the program that its input has ended.
        using (var pipe = process.StandardInput.BaseStream) pipe.Write(input);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new BakeException($"{program} failed: {complaints.Result}");
    }

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new BakeException($"{program} is not installed; see tools/README.md.");
        }
    }
}
