namespace Chatterpaws.Platform;

/// <summary>
/// Changes pitch by a ratio and keeps the length. It reads the recent past too fast or too slowly, and before it runs
/// out it splices over to the place where the waveform matches best, so that voices stay smooth.
/// </summary>
/// <param name="spliceSeconds">
/// How long each splice blends the old place into the new: longer ones smooth over more of a mismatch, but blur more of
/// the speech between them.
/// </param>
/// <param name="shortestJumpSeconds">
/// The least that a splice skips or repeats. Lowered, a voice loses a piece of itself at every splice: down to about
/// one period of the voice, the shorter they are, the less of a consonant goes with one. Never shorter than the
/// reading drifts during a splice, or the next would have to start before this one ends and the reading would overtake
/// the sound.
/// </param>
public sealed class PitchShifter(float ratio, float spliceSeconds = 0.008f, float shortestJumpSeconds = 0.012f)
    : ISoundEffect
{
    readonly int shortestJump = ShortestJump(ratio, spliceSeconds, shortestJumpSeconds);

    // Wide enough to hold one period of the deepest voice.
    const int SearchWidth = Audio.Rate * 14 / 1000;
    const int Compared = Audio.Rate * 12 / 1000;
    const int Stride = 4;

    readonly int splice = Audio.SamplesIn(spliceSeconds);
    readonly DelayLine past = new(
        3 * Audio.SamplesIn(spliceSeconds)
            + ShortestJump(ratio, spliceSeconds, shortestJumpSeconds)
            + SearchWidth
            + Compared
    );
    float delay = 2 * Audio.SamplesIn(spliceSeconds),
        oldDelay;
    int spliceLeft;

    /// <summary>Above 1 it raises the pitch.</summary>
    public float Ratio => ratio;

    int Nearest => splice * 2;
    int Farthest => Nearest + shortestJump + SearchWidth;

    public float Process(float sample)
    {
        past.Push(sample);
        delay += 1 - ratio;
        if (spliceLeft == 0 && (ratio > 1 ? delay < Nearest : delay > Farthest))
        {
            oldDelay = delay;
            delay += BestJump(ratio > 1 ? 1 : -1);
            spliceLeft = splice;
        }
        else
            oldDelay += 1 - ratio;

        if (spliceLeft == 0)
            return past.Between(delay);
        return float.Lerp(past.Between(delay), past.Between(oldDelay), Maths.SmoothStep(0, splice, spliceLeft--));
    }

    static int ShortestJump(float ratio, float spliceSeconds, float asked) =>
        Math.Max(
            Audio.SamplesIn(asked),
            (int)(Audio.SamplesIn(spliceSeconds) * MathF.Abs(1 - ratio)) + Audio.SamplesIn(0.001f)
        );

    int BestJump(int direction)
    {
        var (best, bestMatch) = (shortestJump, float.MinValue);
        for (int jump = shortestJump; jump < shortestJump + SearchWidth; jump += 2)
        {
            float match = Match((int)delay, (int)delay + jump * direction);
            if (match > bestMatch)
                (best, bestMatch) = (jump, match);
        }
        return best * direction;
    }

    float Match(int here, int there)
    {
        float product = 0,
            energy = 1e-9f;
        for (int i = -splice / 2; i < Compared - splice / 2; i += Stride)
        {
            float candidate = past[there + i];
            product += past[here + i] * candidate;
            energy += candidate * candidate;
        }
        return product / MathF.Sqrt(energy);
    }
}
