/*
 * Plays stereo floats that SDL asks for as its stream runs low. The constructor opens the stream
 * with Supply as callback and a handle to this object, through which Supply finds the current feed
 * and has it fill the buffer piece by piece. The feed is volatile because SDL may call from its
 * own audio thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Chatterpaws.Desktop;

/// <summary>The system's default output. When a device is unplugged SDL moves on to the next, or plays to nobody.</summary>
public sealed unsafe class SdlSpeaker : ISpeaker, IDisposable
{
    const int Channels = 2;

    readonly float[] buffer = new float[1024 * Channels];
    volatile SoundFeed? feed;
    GCHandle<SdlSpeaker> self;
    SDL_AudioStream* stream;

    public SdlSpeaker()
    {
        self = new(this);
        stream = SdlAudio.Open(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            Channels,
            Audio.Rate,
            &Supply,
            GCHandle<SdlSpeaker>.ToIntPtr(self)
        );
    }

    public bool IsOn
    {
        get
        {
            int count = 0;
            if (stream != null)
                SDL_free(SDL_GetAudioPlaybackDevices(&count));
            return count > 0;
        }
    }

    public SoundFeed? Feed
    {
        set => feed = value;
    }

    public void Dispose()
    {
        if (stream != null)
            SdlAudio.Close(stream);
        stream = null;
        // Freed only after the stream is gone, since Supply looks the speaker up through it.
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var speaker = GCHandle<SdlSpeaker>.FromIntPtr(handle).Target;
        if (speaker.feed is not { } feed)
            return;

        // Rounds down to whole stereo pairs: 1003 bytes give 125 pairs, or 250 samples. A wish for
        // 5000 samples goes out as 2048, 2048 and 904.
        int samplesLeft = bytesWanted / (sizeof(float) * Channels) * Channels;
        while (samplesLeft > 0)
        {
            var chunk = speaker.buffer.AsSpan(0, Math.Min(samplesLeft, speaker.buffer.Length));
            feed(chunk);
            fixed (float* samples = chunk)
                SDL_PutAudioStreamData(stream, (nint)samples, chunk.Length * sizeof(float));
            samplesLeft -= chunk.Length;
        }
    }
}
