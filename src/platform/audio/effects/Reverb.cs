namespace Chatterpaws.Platform;

/// <summary>A room: eight delays that feed each other, behind a few that smear the first reflections.</summary>
public sealed class Reverb : ISoundEffect
{
    const float Smear = 0.6f;
    const float Brightness = 0.6f;

    static readonly int[] WallDelays = [1187, 1423, 1697, 1931, 2237, 2549, 2843, 3229];
    static readonly int[] SmearDelays = [142, 379, 587];

    readonly int[] delays;
    readonly DelayLine[] walls;
    readonly DelayLine[] smears = [.. SmearDelays.Select(delay => new DelayLine(delay))];
    readonly float[] losses;
    readonly float[] reflections = new float[WallDelays.Length];
    readonly float wet,
        dry;

    /// <param name="seconds">How long it takes to die away by 60 dB.</param>
    /// <param name="wet">The level of the room.</param>
    /// <param name="dry">The level of the sound itself.</param>
    /// <param name="size">Scales the distance between the walls.</param>
    public Reverb(float seconds, float wet, float dry = 1, float size = 1)
    {
        delays = [.. WallDelays.Select(delay => (int)(delay * size))];
        walls = [.. delays.Select(delay => new DelayLine(delay))];
        losses = [.. delays.Select(delay => Audio.Gain(-60f * delay / (seconds * Audio.Rate)))];

        // A longer ring stores more energy; this keeps the room about as loud as its setting says.
        float kept = losses.Average(loss => loss * loss);
        (this.wet, this.dry) = (wet * MathF.Sqrt((1 - kept) / walls.Length), dry);
    }

    public float Process(float sample)
    {
        float smeared = sample;
        for (int i = 0; i < smears.Length; i++)
        {
            float late = smears[i][SmearDelays[i]];
            float fed = smeared + late * Smear;
            smears[i].Push(fed);
            smeared = late - fed * Smear;
        }

        float total = 0,
            room = 0;
        for (int i = 0; i < walls.Length; i++)
        {
            reflections[i] += (walls[i][delays[i]] - reflections[i]) * Brightness;
            total += reflections[i] * losses[i];
            room += i % 2 == 0 ? reflections[i] : -reflections[i];
        }
        float shared = total * 2 / walls.Length;
        for (int i = 0; i < walls.Length; i++)
            walls[(i + 1) % walls.Length].Push(smeared + reflections[i] * losses[i] - shared);
        return sample * dry + room * wet;
    }
}
