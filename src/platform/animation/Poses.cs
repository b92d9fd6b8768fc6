using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>A pose is a row of floats, or a struct made of nothing but floats, so any two can be blended.</summary>
public static class Poses
{
    public static Span<float> AsFloats<TPose>(ref TPose pose)
        where TPose : unmanaged => MemoryMarshal.Cast<TPose, float>(new Span<TPose>(ref pose));

    /// <summary>Moves a pose a share of the way to another.</summary>
    public static void Blend<TPose>(ref TPose pose, TPose other, float share)
        where TPose : unmanaged => Blend(AsFloats(ref pose), AsFloats(ref other), share);

    /// <inheritdoc cref="Blend{TPose}"/>
    public static void Blend(Span<float> pose, ReadOnlySpan<float> other, float share)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = Maths.Lerp(pose[i], other[i], share);
    }
}
