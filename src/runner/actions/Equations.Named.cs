/*
 * Offers each easing curve as a method of its own, for callers that would rather name a curve than
 * pass an Ease value. Each one hands its arguments to ChangeFloat, which returns b + c * curve(t /
 * d). So c is the distance to go and not the end value: a move from 10 to 30 takes b = 10 and c =
 * 20. Nothing is kept between calls and the time is not clamped, so the caller keeps t between 0
 * and d, and d above zero.
 */
namespace Chatterpaws.Runner;

// Each takes the time, the start, the change and the duration.
public static partial class Equations
{
    /// <summary>
    /// Constant speed: with b = 10, c = 20, a quarter of the time gives 15.
    /// </summary>
    public static float EaseNone(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.Linear);

    /// <summary>
    /// The share of time is squared, so half the time covers 0.25 of the change.
    /// </summary>
    public static float EaseInQuad(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInQuad);

    /// <summary>
    /// The mirror of the form above: half the time covers 1 - 0.25 = 0.75.
    /// </summary>
    public static float EaseOutQuad(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutQuad);

    /// <summary>
    /// Runs the easing-in form at half size up to the middle, then its mirror: a quarter of the
    /// time covers 0.25 / 2 = 0.125.
    /// </summary>
    public static float EaseInOutQuad(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutQuad);

    /// <summary>
    /// The same halves in the other order, so it is slowest around the middle: a quarter of the
    /// time covers 0.75 / 2 = 0.375.
    /// </summary>
    public static float EaseOutInQuad(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInQuad);

    /// <summary>
    /// Half the time covers 0.5 cubed, 0.125 of the change.
    /// </summary>
    public static float EaseInCubic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInCubic);

    public static float EaseOutCubic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutCubic);

    public static float EaseInOutCubic(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutCubic);

    public static float EaseOutInCubic(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInCubic);

    /// <summary>
    /// Flatter at the start than the cubic: half the time covers 0.0625.
    /// </summary>
    public static float EaseInQuart(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInQuart);

    public static float EaseOutQuart(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutQuart);

    public static float EaseInOutQuart(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutQuart);

    public static float EaseOutInQuart(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInQuart);

    /// <summary>
    /// Half the time covers only about 0.031.
    /// </summary>
    public static float EaseInQuint(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInQuint);

    public static float EaseOutQuint(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutQuint);

    public static float EaseInOutQuint(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutQuint);

    public static float EaseOutInQuint(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInQuint);

    /// <summary>
    /// The gentlest start of the families: half the time covers about 0.29.
    /// </summary>
    public static float EaseInSine(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInSine);

    public static float EaseOutSine(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutSine);

    public static float EaseInOutSine(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutSine);

    public static float EaseOutInSine(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInSine);

    /// <summary>
    /// Doubles with each tenth of the time; the curve treats zero apart, as the formula alone would
    /// start at about 0.001.
    /// </summary>
    public static float EaseInExpo(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInExpo);

    public static float EaseOutExpo(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutExpo);

    public static float EaseInOutExpo(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutExpo);

    public static float EaseOutInExpo(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInExpo);

    /// <summary>
    /// Follows a quarter circle, about 0.13 at half time. Past d the root is of a negative number
    /// and the result is NaN.
    /// </summary>
    public static float EaseInCirc(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInCirc);

    public static float EaseOutCirc(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutCirc);

    public static float EaseInOutCirc(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutCirc);

    public static float EaseOutInCirc(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInCirc);

    /// <summary>
    /// Swings around the start value before it leaves, so results can lie outside b to b + c: at
    /// half time the share is about -0.016.
    /// </summary>
    public static float EaseInElastic(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInElastic);

    /// <summary>
    /// Swings around the end value instead: about 1.016 at half time.
    /// </summary>
    public static float EaseOutElastic(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutElastic);

    /// <summary>
    /// Uses a longer swing period than the other elastic forms, 0.45 against 0.3.
    /// </summary>
    public static float EaseInOutElastic(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutElastic);

    public static float EaseOutInElastic(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInElastic);

    /// <summary>
    /// Backs away from the start first: at half time the share is about -0.088.
    /// </summary>
    public static float EaseInBack(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInBack);

    public static float EaseOutBack(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseOutBack);

    /// <summary>
    /// Has a larger overshoot than the other forms, since each half is drawn at half size.
    /// </summary>
    public static float EaseInOutBack(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutBack);

    public static float EaseOutInBack(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInBack);

    /// <summary>
    /// Bounces at the start value, with growing leaps.
    /// </summary>
    public static float EaseInBounce(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, Ease.EaseInBounce);

    /// <summary>
    /// First reaches the end value at about 0.36 of the time, then bounces off it.
    /// </summary>
    public static float EaseOutBounce(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutBounce);

    public static float EaseInOutBounce(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseInOutBounce);

    public static float EaseOutInBounce(float t, float b, float c, float d) =>
        ChangeFloat(t, b, c, d, Ease.EaseOutInBounce);
}
