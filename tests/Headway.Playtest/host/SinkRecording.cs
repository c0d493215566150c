using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Headway.Playtest;

/// <summary>
/// What the sound server's sink plays, heard through its monitor by the server's own recorder, from the moment it is
/// made. The recorder ends with the server, or when this is disposed.
/// </summary>
public sealed class SinkRecording : IDisposable
{
    private const string Monitor = "out.monitor";

    private readonly Process recorder;
    private readonly List<float> samples = [];

    public SinkRecording()
    {
        string[] arguments =
        [
            $"--device={Monitor}", "--format=float32le", $"--rate={Mixer.SampleRate}", "--channels=2", "--raw",
            "--latency-msec=20",
        ];
        recorder = Process.Start(new ProcessStartInfo("parec", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
            ?? throw new InvalidOperationException("The sink's recorder did not start.");
        new Thread(Read) { IsBackground = true, Name = "sink recording" }.Start();
    }

    /// <summary>The stereo frames heard so far.</summary>
    public int Frames
    {
        get
        {
            lock (samples) return samples.Count / 2;
        }
    }

    public Recording Since(int frame)
    {
        var recording = new Recording(isInStepWithFrames: false);
        lock (samples) recording.Add(CollectionsMarshal.AsSpan(samples)[(2 * frame)..]);
        return recording;
    }

    public void Dispose()
    {
        if (!recorder.HasExited) recorder.Kill();
        recorder.WaitForExit();
        recorder.Dispose();
    }

    private void Read()
    {
        const int FrameBytes = 2 * sizeof(float);
        var stream = recorder.StandardOutput.BaseStream;
        var buffer = new byte[64 * FrameBytes * 64];
        var kept = 0;
        for (int read; (read = stream.Read(buffer, kept, buffer.Length - kept)) > 0;)
        {
            kept += read;
            var whole = kept / FrameBytes * FrameBytes;
            lock (samples) samples.AddRange(MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, whole)));
            buffer.AsSpan(whole, kept - whole).CopyTo(buffer);
            kept -= whole;
        }
    }
}
