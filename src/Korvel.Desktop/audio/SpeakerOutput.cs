using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvel.Desktop;

/// <summary>
/// Plays the mix on the default sound device. SDL follows that device as it changes, and discards the sound while
/// it is unplugged.
/// </summary>
public sealed unsafe class SpeakerOutput : IAudioOutput, IDisposable
{
    const int BlockFrames = 512;

    SDL_AudioStream* stream;
    GCHandle<Mixdown> mixHandle;

    public bool Open(Mixdown mix)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return ReportSilence();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        mixHandle = new(mix);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixdown>.ToIntPtr(mixHandle));
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        ReportSilence();
        Dispose();
        return false;
    }

    /// <summary>Stops all sound where it is, or lets it go on from there.</summary>
    public void Hold(bool held)
    {
        if (stream is null)
            return;
        if (held)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!mixHandle.IsAllocated)
            return;

        // Waits for a running Feed, so the handle can be freed afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static bool ReportSilence()
    {
        Runtime.Log($"Playing without sound: {SDL_GetError()}");
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixHandle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var mix = GCHandle<Mixdown>.FromIntPtr(mixHandle).Target;
        var block = stackalloc Vector2[BlockFrames];
        for (; bytesNeeded > 0; bytesNeeded -= BlockFrames * sizeof(Vector2))
        {
            mix.Render(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
