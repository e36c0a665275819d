/*
 * Opens an SDL audio stream on the default output and lets SDL pull stereo float samples through
 * Supply, which asks SoundOutput to render them. HasDevice tells the rest of the engine whether
 * that worked; on failure the constructor only logs a warning.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Springtail.Desktop;

/// <summary>Plays the engine's mix on the default output. Without one the game goes on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesAtATime = 1024;

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        // SDL opens the device paused, so nothing is asked of Supply until this resumes it.
        SoundOutput.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!SoundOutput.HasDevice)
            Log.Warning($"SoundDevice: playing without sound ({SDL_GetError()})");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SoundOutput.HasDevice = false;
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        // Whole blocks are sent, so a request is rounded up: with 4096 bytes to a block, 5000
        // wanted bytes bring 8192, and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtATime * sizeof(float))
        {
            SoundOutput.Render(new(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
