/*
 * Records mono floats from SDL's default recording device, starting the audio subsystem once for
 * the object's life, so that devices can be counted while nothing records, and once more for each
 * open stream.
 */
using SDL;
using static SDL.SDL3;

namespace Chatterpaws.Desktop;

/// <summary>The system's default recording device, held open only while the game records.</summary>
public sealed unsafe class SdlMicrophone : IMicrophone, IDisposable
{
    readonly bool hasDriver = SdlAudio.Start();
    SDL_AudioStream* stream;

    public bool IsPresent
    {
        get
        {
            int count = 0;
            if (hasDriver)
                SDL_free(SDL_GetAudioRecordingDevices(&count));
            return count > 0;
        }
    }

    public bool Open(int rate)
    {
        // A second Open would otherwise lose the earlier stream, with its start never paired by a
        // stop.
        Close();
        if (IsPresent)
            stream = SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, rate);
        return stream != null;
    }

    public int Read(Span<float> into)
    {
        // A missing device gives -1, while 0 only means that no samples are waiting yet.
        if (stream == null || !IsPresent)
            return -1;
        fixed (float* samples = into)
        {
            int bytes = SDL_GetAudioStreamData(stream, (nint)samples, into.Length * sizeof(float));
            return bytes < 0 ? -1 : bytes / sizeof(float);
        }
    }

    public void Close()
    {
        if (stream != null)
            SdlAudio.Close(stream);
        stream = null;
    }

    public void Dispose()
    {
        Close();
        if (hasDriver)
            SdlAudio.Stop();
    }
}
