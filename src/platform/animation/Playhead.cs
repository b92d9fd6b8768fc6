namespace Chatterpaws.Platform;

/// <summary>Where an animator stands in a motion.</summary>
/// <param name="Elapsed">The motion's own seconds since the state began, counting on past its end.</param>
public readonly record struct Playhead(Animator Animator, Motion Motion, float Elapsed)
{
    /// <summary>Seconds into the motion: wrapped if it loops, held at its end if not.</summary>
    public float Time => Motion.Loops ? Maths.Repeat(Elapsed, Motion.Seconds) : MathF.Min(Elapsed, Motion.Seconds);

    /// <summary>How far through the motion, as 0…1.</summary>
    public float Share => Time / Motion.Seconds;

    /// <summary>One of the animator's parameters; a flag reads as 0 or 1.</summary>
    public float this[string parameter] => Animator.Number(parameter);

    /// <summary>A sine between -1 and 1 that swings so many times per pass; the lag is a share of one swing.</summary>
    public float Wave(float swings = 1, float lag = 0) => MathF.Sin((Share * swings - lag) * MathF.Tau);

    /// <summary>The value now of a smooth curve through keys of seconds and values.</summary>
    public float Keys(params ReadOnlySpan<(float Time, float Value)> keys) => Keyframes.At(Time, keys);
}
