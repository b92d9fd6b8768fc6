namespace Chatterpaws.Content;

/// <summary>Tells the animator how loud the replay is just now, measured against the loudest of the phrase so far.</summary>
sealed class ReplayMouth(SoundSource replay) : Component
{
    const float WindowSeconds = 0.05f;

    /// <summary>A phrase counts as at least this loud, so that the room's hiss does not open the mouth.</summary>
    const float LeastPeak = 0.12f;

    /// <summary>Whole openings and closings a second.</summary>
    const float OpeningSpeed = 22,
        ClosingSpeed = 11;

    float loudest = LeastPeak,
        loudness;

    protected override void OnFrame()
    {
        float peak = 0;
        if (replay is { IsPlaying: true, Clip: { } clip })
        {
            var ahead = clip.Samples[Math.Min((int)(replay.Time * clip.Rate), clip.Length)..];
            foreach (float sample in ahead[..Math.Min((int)(WindowSeconds * clip.Rate), ahead.Length)])
                peak = MathF.Max(peak, MathF.Abs(sample));
            loudest = MathF.Max(loudest, peak);
        }
        else
            loudest = LeastPeak;

        float wanted = Maths.InverseLerp(0.1f, 0.9f, peak / loudest);
        loudness = Maths.MoveTowards(
            loudness,
            wanted,
            (wanted > loudness ? OpeningSpeed : ClosingSpeed) * Clock.UnscaledDelta
        );
        Owner.Require<Animator>().Set("Loudness", loudness);
    }
}
