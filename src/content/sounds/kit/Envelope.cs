namespace Chatterpaws.Content;

/// <summary>
/// A value over the seconds of a sound: a level, a pitch or a cut-off. A plain number is an envelope too, and
/// envelopes can be added and multiplied.
/// </summary>
public readonly struct Envelope(Func<float, float> valueAt)
{
    const float SixtyDecibels = 6.9f;

    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Envelope(float value) => new(_ => value);

    public static Envelope operator *(Envelope first, Envelope second) => new(time => first[time] * second[time]);

    public static Envelope operator +(Envelope first, Envelope second) => new(time => first[time] + second[time]);

    /// <summary>Eases from point to point, and holds the first and the last.</summary>
    public static Envelope Through(params (float Time, float Value)[] points) =>
        new(time =>
        {
            int next = 0;
            while (next < points.Length - 1 && points[next].Time < time)
                next++;
            var (from, to) = (points[Math.Max(next - 1, 0)], points[next]);
            return time >= to.Time
                ? to.Value
                : float.Lerp(from.Value, to.Value, Maths.SmoothStep(from.Time, to.Time, time));
        });

    /// <summary>Eases through values spread evenly over some seconds.</summary>
    public static Envelope Over(float seconds, params float[] values) =>
        Through([.. values.Select((value, i) => (seconds * i / Math.Max(values.Length - 1, 1), value))]);

    /// <summary>Slides between two frequencies by equal musical steps.</summary>
    public static Envelope Glide(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds)));

    /// <summary>Something struck: up to 1 at once, and inaudible after some seconds.</summary>
    public static Envelope Hit(float seconds, float attack = 0.002f) =>
        new(time => time < attack ? time / attack : MathF.Exp(-SixtyDecibels * (time - attack) / seconds));

    /// <summary>Something blown or bowed: rises to 1, stays, and has fallen to 0 at the end.</summary>
    public static Envelope Held(float seconds, float attack = 0.02f, float release = 0.05f) =>
        new(time => Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(seconds, seconds - release, time));

    /// <summary>Swings about 1: multiply a pitch by it for vibrato, or a level for tremolo.</summary>
    public static Envelope Wobble(float hertz, Envelope depth) =>
        new(time => 1 + depth[time] * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Drifts between two values, taking a new aim so many times a second.</summary>
    public static Envelope Wander(float min, float max, float hertz, int seed = 1)
    {
        var rng = new Rng(seed);
        float[] aims = [.. Enumerable.Range(0, 256).Select(_ => rng.Range(min, max))];
        return new(time =>
        {
            int step = (int)(time * hertz);
            float blend = Maths.SmoothStep(step, step + 1, time * hertz);
            return float.Lerp(aims[step % aims.Length], aims[(step + 1) % aims.Length], blend);
        });
    }
}
