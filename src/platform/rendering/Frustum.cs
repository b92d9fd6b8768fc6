/*
 * Tests boxes against six inward-facing planes taken from a view-projection matrix, whose clip
 * depth must run from -1 to 1, as WidenDepth leaves it.
 */
using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>The six planes around what a camera sees.</summary>
readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so each clip coordinate comes from a column, which
        // transposing makes readable as a row.
        var rows = Matrix4x4.Transpose(viewProjection);
        planes = default;
        (planes[0], planes[1], planes[2]) = (rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y);
        (planes[3], planes[4], planes[5]) = (rows.W - rows.Y, rows.W + rows.Z, rows.W - rows.Z);
    }

    /// <summary>Turns a projection with depth from 0 to 1 into one from -1 to 1.</summary>
    public static Matrix4x4 WidenDepth(Matrix4x4 projection) =>
        projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    public bool Touches(in Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Extents, 0));
        // The planes need no normalising, as both sides scale alike. Only a box wholly behind one
        // plane fails, so one outside near a corner may pass.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) < -Vector4.Dot(Vector4.Abs(plane), extents))
                return false;
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
