using SDL;
using static SDL.SDL3;

namespace Headway.Desktop;

/// <summary>The default recording device, open only while it records.</summary>
public sealed unsafe class SdlMicrophone : IMicrophone
{
    private SDL_AudioStream* stream;
    private bool hasWarned;

    /// <summary>While it records, the system's sound is not to be started afresh under it.</summary>
    public static bool IsRecording { get; private set; }

    public static bool IsPresent
    {
        get
        {
            var count = 0;
            SDL_free(SDL_GetAudioRecordingDevices(&count));
            return count > 0;
        }
    }

    public bool Begin(int sampleRate)
    {
        End();
        stream = SoundOutput.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, sampleRate, null);
        return IsRecording = stream is not null;
    }

    public float[] End()
    {
        if (stream is null) return [];
        SDL_PauseAudioStreamDevice(stream);
        SDL_FlushAudioStream(stream);
        var samples = new float[Math.Max(0, SDL_GetAudioStreamAvailable(stream)) / sizeof(float)];
        var bytes = samples.Length * sizeof(float);
        int read;
        fixed (float* start = samples) read = SDL_GetAudioStreamData(stream, (IntPtr)start, bytes);
        if (read < 0 && !hasWarned)
        {
            // Once: a device that fails to give its recording will fail every time.
            Log.Warning($"The microphone's recording could not be read: {SDL_GetError()}");
            hasWarned = true;
        }

        SDL_DestroyAudioStream(stream);
        stream = null;
        IsRecording = false;
        return read < 0 ? [] : samples;
    }
}
