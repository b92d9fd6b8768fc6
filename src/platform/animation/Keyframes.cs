namespace Chatterpaws.Platform;

/// <summary>Curves for writing motions. None of them allocates.</summary>
public static class Keyframes
{
    /// <summary>
    /// A smooth curve through keys in order of time. It rests at both ends and at every turning point and never
    /// swings past a key, so a wind-up or an overshoot is just one more key.
    /// </summary>
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        int after = 1;
        while (keys[after].Time <= time)
            after++;

        var (from, to) = (keys[after - 1], keys[after]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = (1 - t) * Slope(keys, after - 1) - t * Slope(keys, after);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(0, 1, t)) + bend * span * t * (1 - t);
    }

    /// <summary>Rises from 0 to 1, holds, and falls back to 0, all gently.</summary>
    public static float Hold(float time, float start, float risen, float falling, float end) =>
        Maths.SmoothStep(start, risen, time) * (1 - Maths.SmoothStep(falling, end, time));

    /// <summary>The arc of a hop: 0 at both ends and outside them, 1 in the middle.</summary>
    public static float Hop(float time, float start, float end)
    {
        float t = Maths.InverseLerp(start, end, time);
        return 4 * t * (1 - t);
    }

    /// <summary>From 0 to 1 over a share of 0…1, with a dip below 0 first and a swing past 1 last.</summary>
    public static float Snap(float share, float windUp = 0.15f, float overshoot = 0.12f) =>
        At(share, (0, 0), (0.25f, -windUp), (0.7f, 1 + overshoot), (1, 1));

    /// <summary>From 0 to 1 over a share of 0…1, starting fast and swinging past 1 before it settles.</summary>
    public static float Pop(float share, float springiness = 1.7f)
    {
        float left = 1 - Maths.Clamp01(share);
        return 1 - left * left * ((springiness + 1) * left - springiness);
    }

    /// <summary>The dying shake after a knock, within -1…1; 0 before the knock and once it is over.</summary>
    public static float Wobble(float time, float start, float end, float swings = 3)
    {
        float t = Maths.InverseLerp(start, end, time);
        return MathF.Sin(t * swings * MathF.Tau) * (1 - t) * (1 - t);
    }

    // The harmonic mean of the slopes on both sides keeps the curve between its keys.
    static float Slope(ReadOnlySpan<(float Time, float Value)> keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, key, after) = (keys[index - 1], keys[index], keys[index + 1]);
        float arriving = (key.Value - before.Value) / (key.Time - before.Time);
        float leaving = (after.Value - key.Value) / (after.Time - key.Time);
        return arriving * leaving > 0 ? 2 / (1 / arriving + 1 / leaving) : 0;
    }
}
