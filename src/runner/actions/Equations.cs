/*
 * Computes eased values from a table of curves, each a function from share of time to share of
 * change. Family builds four curves from one formula, and the two Change methods pick one by the
 * number of its Ease value. The table's order must therefore follow that enum: the linear curve,
 * then in, out, in-out and out-in for each family.
 */
using static System.MathF;

namespace Chatterpaws.Runner;

/// <summary>The standard easing curves. Each family is one curve that eases in; its other forms are mirrored from it.</summary>
public static partial class Equations
{
    /// <summary>
    /// Makes the back curve dip about 10% below its start.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>In the order of <see cref="Ease"/>.</summary>
    static readonly Func<float, float>[] Curves =
    [
        x => x,
        .. Family(x => x * x),
        .. Family(x => Pow(x, 3)),
        .. Family(x => Pow(x, 4)),
        .. Family(x => Pow(x, 5)),
        .. Family(x => 1 - Cos(x * PI / 2)),
        .. Family(x => x == 0 ? 0 : Pow(2, 10 * (x - 1))),
        .. Family(x => 1 - Sqrt(1 - x * x)),
        .. Family(x => Elastic(x, 0.3f), x => Elastic(x, 0.45f)),
        .. Family(x => Back(x, Overshoot), x => Back(x, Overshoot * 1.525f)),
        .. Family(x => 1 - Bounce(1 - x)),
    ];

    /// <summary>
    /// The share isn't clamped, and d = 0 yields NaN or infinity rather than an exception.
    /// </summary>
    public static float ChangeFloat(float t, float b, float c, float d, Ease ease) => b + c * Curves[(int)ease](t / d);

    public static Vector3 ChangeVector(float t, Vector3 b, Vector3 c, float d, Ease ease) =>
        b + c * Curves[(int)ease](t / d);

    /// <summary>How fast a glide from 0 to 1 goes on: slowly at both ends.</summary>
    internal static float GlideRate(float t) => 0.5f - Abs(0.5f - t) + 0.05f;

    static Func<float, float>[] Family(Func<float, float> easeIn, Func<float, float>? forInOut = null)
    {
        forInOut ??= easeIn;
        return [easeIn, Mirrored(easeIn), Joined(forInOut, Mirrored(forInOut)), Joined(Mirrored(easeIn), easeIn)];
    }

    /// <summary>
    /// Turns the curve half a turn about its centre, so a slow start becomes a slow end.
    /// </summary>
    static Func<float, float> Mirrored(Func<float, float> curve) => x => 1 - curve(1 - x);

    static Func<float, float> Joined(Func<float, float> first, Func<float, float> second) =>
        x => x < 0.5f ? first(2 * x) / 2 : 0.5f + second(2 * x - 1) / 2;

    /// <summary>
    /// The ends are returned as they are, so a tween starts and lands exactly.
    /// </summary>
    static float Elastic(float x, float period) =>
        x is 0 or 1 ? x : -Pow(2, 10 * (x - 1)) * Sin((x - 1 - period / 4) * Tau / period);

    static float Back(float x, float overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    /// <summary>
    /// Four parabolas, each touching 1 where it meets the next: x = 0.5 gives (1.375 - 1.5)² +
    /// 0.75, about 0.77.
    /// </summary>
    static float Bounce(float x)
    {
        var (middle, floor) = (x * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return Pow(x * 2.75f - middle, 2) + floor;
    }
}
