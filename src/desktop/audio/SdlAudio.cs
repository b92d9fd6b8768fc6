using SDL;
using static SDL.SDL3;

namespace Chatterpaws.Desktop;

/// <summary>What the speaker and the microphone share. SDL counts starts and stops, so each pairs its own.</summary>
static unsafe class SdlAudio
{
    public static bool Start()
    {
        // SDL's PulseAudio driver records slower than real time; through ALSA the same server keeps up.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,alsa,pulseaudio"u8);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    public static void Stop() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    /// <summary>A running stream of floats to or from a device, or null.</summary>
    public static SDL_AudioStream* Open(
        SDL_AudioDeviceID device,
        int channels,
        int rate,
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> supply = null,
        nint handle = 0
    )
    {
        if (!Start())
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = channels,
            freq = rate,
        };
        var stream = SDL_OpenAudioDeviceStream(device, &format, supply, handle);
        if (stream == null)
            Stop();
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    public static void Close(SDL_AudioStream* stream)
    {
        SDL_DestroyAudioStream(stream);
        Stop();
    }
}
