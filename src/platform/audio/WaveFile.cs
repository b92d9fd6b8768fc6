/*
 * Lays out a 44-byte RIFF header and then the samples in one forward pass, so both sizes are
 * worked out before any byte is written.
 */
namespace Chatterpaws.Platform;

/// <summary>Writes sound as 16-bit WAV, for listening to it outside the game.</summary>
public static class WaveFile
{
    public static void Write(string path, AudioClip clip) => Write(path, clip.Samples, clip.Channels, clip.Rate);

    public static void Write(string path, ReadOnlySpan<float> samples, int channels = 1, int rate = Audio.Rate)
    {
        // Bytes between the RIFF size field and the samples: 4 for WAVE, 8 + 16 for the format
        // chunk, 8 for the data chunk's head.
        const int RestOfHeader = 36,
            FormatSize = 16;
        const short Uncompressed = 1,
            Bits = 16;

        using var file = new BinaryWriter(File.Create(path));
        int size = samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(RestOfHeader + size);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(rate);
        file.Write(rate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(size);
        // Clamping first keeps louder samples from overflowing: 1 becomes 32767 and -1 becomes
        // -32767.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
