using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Headway.Desktop;

/// <summary>
/// Feeds the mixer to the default sound device. Without one the game runs silent, and looks for one again now and
/// then, so that a device that goes away during play, or comes only after the start, is heard once it is there.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 1024;

    /// <summary>
    /// What the device is given at a time, in frames: about 46 ms. The system's own choice, a quarter of that, ran
    /// dry many times a second on a busy machine, each time a crackle and a gap.
    /// </summary>
    private const string DeviceFrames = "2048";

    /// <summary>How often a device that has gone is noticed.</summary>
    private static readonly TimeSpan CheckEvery = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How often a device that went is looked for. A look starts the system's sound afresh, since it does not report
    /// a sound server that comes back, and takes a few milliseconds.
    /// </summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Where none has been found since the start, a look goes through every way of playing sound that the system
    /// might have, each of which may complain on the console, so the looks grow further apart up to this.
    /// </summary>
    private static readonly TimeSpan LookAtMost = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A device that has taken nothing for this long has stalled, as one does for most of a second after its sound
    /// server starts, and the mixer is drained meanwhile. Else every sound begun while it stalled would begin at the
    /// same sample once it goes on, and the steps of a boarding crowd, each quiet, come out at once as a loud burst.
    /// Well over the time between two takes of any device, which would otherwise skip what it is about to take.
    /// </summary>
    private static readonly TimeSpan StallAfter = TimeSpan.FromMilliseconds(250);

    /// <summary>When the device last took samples, as a timestamp; written on the device's own thread.</summary>
    private static long takenAt;

    private readonly float[] drained = new float[BlockSamples];
    private SDL_AudioStream* stream;

    /// <summary>The system's way of playing sound that the device was last reached by, once it has been.</summary>
    private string? driver;

    private long checkedAt = Stopwatch.GetTimestamp();
    private TimeSpan nextLook = LookEvery;
    private long drainedAt;
    private double owedSamples;
    private bool isStalled;

    public SoundOutput()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) stream = OpenPlayback();
        if (stream is not null) driver = SDL_GetCurrentAudioDriver();
        Mixer.IsHeard = stream is not null;
        if (!Mixer.IsHeard) Log.Warning($"There is no sound device: {SDL_GetError()}");
    }

    /// <summary>Whether the mixer reaches a device now.</summary>
    public bool IsPlaying => stream is not null;

    /// <summary>Once a frame, on the main thread: notices a device that has gone, and opens one that has come.</summary>
    public void Tend()
    {
        var now = Stopwatch.GetTimestamp();
        if (stream is not null)
        {
            DrainWhileStalled(now);
            if (Stopwatch.GetElapsedTime(checkedAt, now) < CheckEvery) return;
            checkedAt = now;
            if (HasPlaybackDevice()) return;

            // The stream would go on taking samples from a device that is no more: the mixer is drained here instead.
            Log.Warning("The sound device has gone. The game goes on silent, and sound comes back with the device.");
            SDL_DestroyAudioStream(stream);
            stream = null;
            if (!isStalled) (drainedAt, owedSamples) = (now, 0);
        }

        Drain(now);
        if (Stopwatch.GetElapsedTime(checkedAt, now) < nextLook || SdlMicrophone.IsRecording) return;
        checkedAt = now;
        if (driver is null) nextLook = 2 * nextLook < LookAtMost ? 2 * nextLook : LookAtMost;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        // A device that went is looked for where it was, and not through every other way, each with its complaints.
        if (driver is not null) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !HasPlaybackDevice()) return;
        stream = OpenPlayback();
        if (stream is null) return;

        Log.Info("A sound device has been found.");
        driver = SDL_GetCurrentAudioDriver();
        Mixer.IsHeard = true;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Opens and starts a stream of floats on a device; null when it cannot.</summary>
    internal static SDL_AudioStream* Open(
        SDL_AudioDeviceID device, int channels, int sampleRate,
        delegate* unmanaged[Cdecl]<IntPtr, SDL_AudioStream*, int, int, void> callback)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        var opened = SDL_OpenAudioDeviceStream(device, &format, callback, IntPtr.Zero);
        if (opened is not null) SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }

    /// <summary>A stall of the device is counted from when it opens.</summary>
    private static SDL_AudioStream* OpenPlayback()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        Interlocked.Exchange(ref takenAt, Stopwatch.GetTimestamp());
        return Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, Mixer.SampleRate, &Fill);
    }

    private static bool HasPlaybackDevice()
    {
        var count = 0;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return count > 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr userData, SDL_AudioStream* target, int wantedBytes, int totalBytes)
    {
        Interlocked.Exchange(ref takenAt, Stopwatch.GetTimestamp());
        var block = stackalloc float[BlockSamples];
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(target, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }

    /// <summary>Drains the mixer from when a device last took samples, while it takes none.</summary>
    private void DrainWhileStalled(long now)
    {
        var taken = Interlocked.Read(ref takenAt);
        var wasStalled = isStalled;
        isStalled = Stopwatch.GetElapsedTime(taken, now) >= StallAfter;
        if (!isStalled) return;
        if (!wasStalled) (drainedAt, owedSamples) = (taken, 0);
        Drain(now);
    }

    /// <summary>
    /// Takes from a mixer that was heard what a device would have taken since, so that what it plays keeps in step
    /// with the speakers, which keep time by frames, and nothing comes out late when a device is back.
    /// </summary>
    private void Drain(long now)
    {
        if (!Mixer.IsHeard) return;
        owedSamples += Stopwatch.GetElapsedTime(drainedAt, now).TotalSeconds * Mixer.SampleRate * 2;
        drainedAt = now;
        for (; owedSamples >= BlockSamples; owedSamples -= BlockSamples) Mixer.Render(drained);
    }
}
