using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>Writes a pose for a moment of a motion. The pose starts out as the graph's rest pose.</summary>
public delegate void PoseWriter<TPose>(ref TPose pose, Playhead at);

/// <summary>A <see cref="PoseWriter{TPose}"/> over the pose's floats.</summary>
delegate void PoseWriter(Span<float> pose, Playhead at);

/// <summary>An animation clip: a function of time that writes a pose, and the calls it makes on the way.</summary>
public sealed record Motion
{
    Motion(float seconds, bool loops, PoseWriter? write, Type? poseType = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loops, Write, PoseType) = (seconds, loops, write, poseType);
    }

    public float Seconds { get; }
    public bool Loops { get; }

    internal PoseWriter? Write { get; }
    internal Type? PoseType { get; }
    internal (float Seconds, Action<Animator> Call)[] Cues { get; private init; } = [];

    /// <summary>Plays through and then holds its last pose.</summary>
    public static Motion Once<TPose>(float seconds, PoseWriter<TPose> write)
        where TPose : unmanaged => new(seconds, loops: false, OverFloats(write), typeof(TPose));

    /// <summary>Starts over whenever it ends.</summary>
    public static Motion Loop<TPose>(float seconds, PoseWriter<TPose> write)
        where TPose : unmanaged => new(seconds, loops: true, OverFloats(write), typeof(TPose));

    /// <summary>Takes time and leaves the rest pose as it is.</summary>
    public static Motion Still(float seconds = 1) => new(seconds, loops: false, null);

    /// <summary>A copy that makes a call whenever it passes a moment, seen or not.</summary>
    public Motion Cue(float seconds, Action<Animator> call)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Seconds);
        return this with { Cues = [.. Cues.Append((Seconds: seconds, Call: call)).OrderBy(cue => cue.Seconds)] };
    }

    /// <summary>A cue for a component on the animator's object or above it; nothing happens if there is none.</summary>
    public Motion Cue<T>(float seconds, Action<T> call)
        where T : class =>
        Cue(
            seconds,
            animator =>
            {
                if (animator.Owner.InParents<T>() is { } listener)
                    call(listener);
            }
        );

    static PoseWriter OverFloats<TPose>(PoseWriter<TPose> write)
        where TPose : unmanaged => (pose, at) => write(ref MemoryMarshal.Cast<float, TPose>(pose)[0], at);
}
