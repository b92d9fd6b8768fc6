/*
 * Delays each frame by LookAhead samples while the gain already moves towards what that frame
 * needs, so the turn-down comes ahead of the peak.
 */
namespace Chatterpaws.Platform;

/// <summary>Looks 2 ms ahead and turns the output down in time, so that loud moments never clip.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const int LookAhead = 96;
    const int HoldSamples = Audio.Rate / 50;
    /// <summary>
    /// Closes a sixteenth of the gap per sample, leaving about 0.2% when the peak comes out of the
    /// delay.
    /// </summary>
    const float Attack = 6f / LookAhead;
    const float Release = 1 / (0.15f * Audio.Rate);

    readonly Vector2[] delayed = new Vector2[LookAhead];
    int cursor,
        hold;
    float wanted = 1,
        gain = 1;

    public Vector2 Process(Vector2 frame)
    {
        float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (!float.IsFinite(peak))
            (frame, peak) = (Vector2.Zero, 0);

        // A peak of 1.9 wants a gain of 0.5. The hold outlasts the delay, so the release waits
        // until the peak is out.
        if (peak * wanted >= Ceiling)
            (wanted, hold) = (Ceiling / peak, HoldSamples);
        else if (hold > 0)
            hold--;
        else
            wanted += (1 - wanted) * Release;
        gain += (wanted - gain) * Attack;

        (frame, delayed[cursor]) = (delayed[cursor], frame);
        cursor = (cursor + 1) % LookAhead;
        return Vector2.Clamp(frame * gain, -Vector2.One, Vector2.One);
    }
}
