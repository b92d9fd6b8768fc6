/*
 * Writes the curve's offset to the global values each frame, moving it gradually towards a target.
 * Bend sets that target and schedules the opposite bend, so the two sides keep calling each other
 * in turn. OnDisable writes zero, so no curve is left behind.
 */
namespace Chatterpaws.Runner;

/// <summary>Swings the world's curve from one side to the other.</summary>
public sealed class curverSetter : Component
{
    public const string Global = "_Offset";

    const float SecondsPerSide = 30,
        StepPerFrame = 0.04f;

    public Vector4 curveOffsetValues,
        targetCurveVector;

    protected override void OnStart() => BendToRightCurve();

    protected override void OnFrame()
    {
        var way = targetCurveVector - curveOffsetValues;
        // Moves 0.04 a frame at most, so the 36 between the sides takes about 900 frames. When
        // less than 0.04 remains the factor is 1, which lands on the target and avoids dividing by
        // zero.
        curveOffsetValues += way * (StepPerFrame / MathF.Max(way.Length(), StepPerFrame));
        Atmosphere.Current.Globals.Set(Global, curveOffsetValues);
    }

    protected override void OnDisable() => Atmosphere.Current.Globals.Set(Global, Vector4.Zero);

    public void BendToLeftCurve() => Bend(-18, BendToRightCurve);

    public void BendToRightCurve() => Bend(18, BendToLeftCurve);

    void Bend(float x, Action next)
    {
        targetCurveVector = new(x, -12, 0, 0);
        CallAfter(SecondsPerSide, next);
    }
}
