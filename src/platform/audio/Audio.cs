namespace Chatterpaws.Platform;

/// <summary>The app's whole sound output. It ignores the time scale and stands still while the app is paused.</summary>
public static class Audio
{
    /// <summary>Samples a second of the output, of every effect and of synthesised clips.</summary>
    public const int Rate = 48000;

    /// <summary>Levels at or below this many decibels are silence.</summary>
    public const float Silence = -80;

    /// <summary>The listener's volume, 0…1, which scales everything.</summary>
    public static float Volume
    {
        get => SoundStage.Current.Output.Volume;
        set => SoundStage.Current.Output.Volume = Maths.Clamp01(value);
    }

    /// <summary>How many sounds are playing now, looping ones included.</summary>
    public static int Voices => SoundStage.Current.Voices;

    internal static bool IsHeard => Engine.IsRunning && Engine.Host.Speaker is { IsOn: true };

    /// <summary>The factor by which a level in decibels scales samples.</summary>
    public static float Gain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => MathF.Max(20 * MathF.Log10(gain), Silence);

    /// <summary>The whole number of samples nearest to a duration.</summary>
    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>
    /// The newest output of the left channel as magnitudes from 0 Hz to half of <see cref="Rate"/>, unwindowed; a
    /// full-scale tone reads 0.5. The number of bins is a power of two, up to 1024.
    /// </summary>
    public static void ReadSpectrum(Span<float> bins) => SoundStage.Current.ReadSpectrum(bins);

    internal static void Step(float elapsed, bool paused)
    {
        PerRun<Microphone.State>.Value.Collect();
        SoundStage.Current.Step(elapsed, paused);
    }
}
