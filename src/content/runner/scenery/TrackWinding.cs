using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>Bends the world sideways as the curve says, so that the straight track seems to wind.</summary>
sealed class TrackWinding(curverSetter curve) : Component
{
    const float BendPerUnit = .00011f;

    protected override void OnFrame() =>
        Atmosphere.Current.Bend = Atmosphere.Current.Bend with { X = BendPerUnit * curve.curveOffsetValues.X };
}
