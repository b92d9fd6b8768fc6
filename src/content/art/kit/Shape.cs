/*
 * Holds a model as a flat list of corners and edits it through chained calls. The list grows
 * through Triangle, Quad and +, while colour and movement edits funnel through Edit, which
 * rewrites each corner and returns the same shape. Turns and uneven scales go through Transform,
 * which also corrects normals and winding. Turns and scales work about the origin, so a part is
 * normally turned first and then moved with At or Up.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// A vertex-coloured triangle list that is being modelled. Edits happen in place and chain, and <c>a + b</c> adds to a,
/// so <see cref="Copy"/> whatever is used twice. Angles are degrees.
/// </summary>
public sealed partial class Shape
{
    /// <summary>
    /// Each run of three entries is one triangle, and neighbours share no corners, so the count
    /// must stay a multiple of three.
    /// </summary>
    public readonly List<ShapeVertex> Vertices = [];

    public static Shape operator +(Shape a, Shape b)
    {
        a.Vertices.AddRange(b.Vertices);
        return a;
    }

    /// <summary>
    /// The new shape is on the left, so it receives the corners and this one stays as it was.
    /// </summary>
    public Shape Copy() => new Shape() + this;

    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // Drops triangles without area, which lets a grid close to a point at a pole or cap.
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-14f)
            return;
        var n = Unit(cross);
        Vertices.Add(new(a, n, Snow));
        Vertices.Add(new(b, n, Snow));
        Vertices.Add(new(c, n, Snow));
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        // An empty shape keeps these starting values, so its min exceeds its max.
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var v in Vertices)
            (min, max) = (Vector3.Min(min, v.Position), Vector3.Max(max, v.Position));
        return (min, max);
    }

    public Shape Edit(Func<ShapeVertex, ShapeVertex> edit)
    {
        for (int i = 0; i < Vertices.Count; i++)
            Vertices[i] = edit(Vertices[i]);
        return this;
    }

    public Shape Transform(Matrix4x4 m)
    {
        // The inverse transpose keeps normals perpendicular to their faces under uneven scales.
        Matrix4x4.Invert(m, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        // A mirroring matrix turns triangles inside out. Reversing the whole list restores their
        // winding and keeps the groups of three intact.
        if (m.GetDeterminant() < 0)
            Vertices.Reverse();
        return Edit(v =>
            v with
            {
                Position = Vector3.Transform(v.Position, m),
                Normal = Unit(Vector3.TransformNormal(v.Normal, normals)),
            }
        );
    }

    public Shape At(float x, float y, float z) => At(V(x, y, z));

    public Shape At(Vector3 offset) => Edit(v => v with { Position = v.Position + offset });

    public Shape Up(float y) => At(0, y, 0);

    public Shape Scale(float s) => Edit(v => v with { Position = v.Position * s });

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Pitch(float angle) => Transform(Matrix4x4.CreateRotationX(Rad(angle)));

    public Shape Yaw(float angle) => Transform(Matrix4x4.CreateRotationY(Rad(angle)));

    public Shape Roll(float angle) => Transform(Matrix4x4.CreateRotationZ(Rad(angle)));

    public Shape MirrorX() => this + Copy().Scale(-1, 1, 1);

    public Shape MirrorZ() => this + Copy().Scale(1, 1, -1);

    /// <summary>
    /// Normals are left alone, so a strong warp needs Smooth after it.
    /// </summary>
    public Shape Warp(Func<Vector3, Vector3> warp) => Edit(v => v with { Position = warp(v.Position) });

    /// <summary>Turns the shape so that its +y axis points along a direction.</summary>
    public Shape Aim(Vector3 direction) =>
        Pitch(Acos(Unit(direction).Y) * 180 / PI).Yaw(Atan2(direction.X, direction.Z) * 180 / PI);

    public Shape TwoSided()
    {
        var back = Copy().Edit(v => v with { Normal = -v.Normal });
        back.Vertices.Reverse();
        return this + back;
    }

    /// <summary>Drops the faces whose three corners are all buried.</summary>
    public Shape Trim(Func<Vector3, bool> buried)
    {
        // Unlike the edits, this returns a new shape and leaves the current one untouched.
        var kept = new Shape();
        kept.Vertices.AddRange(
            Vertices.Chunk(3).Where(face => !face.All(v => buried(v.Position))).SelectMany(face => face)
        );
        return kept;
    }
}
