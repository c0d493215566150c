using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Headway.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one the game runs silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, Mixer.SampleRate, &Fill);
        }
        Mixer.IsHeard = stream is not null;
        if (!Mixer.IsHeard) Log.Warning($"There is no sound device: {SDL_GetError()}");
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr userData, SDL_AudioStream* target, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(target, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
