namespace Chatterpaws.Platform;

/// <summary>
/// Changes pitch by a ratio and keeps the length. It reads the recent past too fast or too slowly, and before it runs
/// out it splices over to the place where the waveform matches best, so that voices stay smooth.
/// </summary>
public sealed class PitchShifter(float ratio) : ISoundEffect
{
    const int Splice = Audio.Rate * 8 / 1000;
    const int ShortestJump = Audio.Rate * 12 / 1000;

    // Wide enough to hold one period of the deepest voice.
    const int SearchWidth = Audio.Rate * 14 / 1000;
    const int Compared = Audio.Rate * 12 / 1000;
    const int Stride = 4;
    const int Nearest = Splice * 2;
    const int Farthest = Nearest + ShortestJump + SearchWidth;

    readonly DelayLine past = new(Farthest + Splice + Compared);
    float delay = Nearest,
        oldDelay;
    int spliceLeft;

    /// <summary>Above 1 it raises the pitch.</summary>
    public float Ratio => ratio;

    public float Process(float sample)
    {
        past.Push(sample);
        delay += 1 - ratio;
        if (spliceLeft == 0 && (ratio > 1 ? delay < Nearest : delay > Farthest))
        {
            oldDelay = delay;
            delay += BestJump(ratio > 1 ? 1 : -1);
            spliceLeft = Splice;
        }
        else
            oldDelay += 1 - ratio;

        if (spliceLeft == 0)
            return past.Between(delay);
        return float.Lerp(past.Between(delay), past.Between(oldDelay), Maths.SmoothStep(0, Splice, spliceLeft--));
    }

    int BestJump(int direction)
    {
        var (best, bestMatch) = (ShortestJump, float.MinValue);
        for (int jump = ShortestJump; jump < ShortestJump + SearchWidth; jump += 2)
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
        for (int i = -Splice / 2; i < Compared - Splice / 2; i += Stride)
        {
            float candidate = past[there + i];
            product += past[here + i] * candidate;
            energy += candidate * candidate;
        }
        return product / MathF.Sqrt(energy);
    }
}
