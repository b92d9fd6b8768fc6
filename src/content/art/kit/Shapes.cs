/*
 * Generates triangle meshes from a few numbers. Surface turns a function of column and row into
 * quads, and Lathe, Ball, Ring and Sweep are such functions followed by a pass over the normals.
 * Box and Blob lay out their own faces instead. Many and Around collect the results of a callback
 * into one shape. Grid functions must list points so that columns run anticlockwise seen from
 * outside as rows go up, or the faces point inwards.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The primitives every model is assembled from. Y is up and models face +z.</summary>
public static partial class Shapes
{
    /// <summary>
    /// A count of zero gives an empty shape.
    /// </summary>
    public static Shape Many(int count, Func<int, Shape> part) =>
        Enumerable.Range(0, count).Aggregate(new Shape(), (all, i) => all + part(i));

    /// <summary>
    /// Yaw turns the part in place, so the callback must return a fresh shape on each call. A count
    /// of 4 gives turns of 0, 90, 180 and 270 degrees.
    /// </summary>
    public static Shape Around(int count, Func<int, Shape> part) => Many(count, i => part(i).Yaw(i * 360f / count));

    /// <summary>A flat-shaded sheet through a grid of points.</summary>
    public static Shape Surface(int columns, int rows, Func<int, int, Vector3> point)
    {
        var shape = new Shape();
        // Room for every quad's two triangles, so that a large sheet is not copied as it grows.
        shape.Vertices.Capacity = Math.Max(columns * rows * 6, 0);
        // The callback sees columns 0 to columns and rows 0 to rows, both ends included. Inner
        // points are asked for again by each neighbouring quad, so it must give the same answer
        // each time or the sheet tears.
        for (int j = 0; j < rows; j++)
        for (int i = 0; i < columns; i++)
            shape.Quad(point(i, j), point(i + 1, j), point(i + 1, j + 1), point(i, j + 1));
        return shape;
    }

    /// <summary>Spins (radius, height) pairs, listed bottom to top, around the y axis.</summary>
    public static Shape Lathe(int sides, params float[] profile) =>
        Surface(
                sides,
                profile.Length / 2 - 1,
                (i, j) =>
                    V(Sin(i * Tau / sides) * profile[j * 2], profile[j * 2 + 1], Cos(i * Tau / sides) * profile[j * 2])
            )
            .Smooth(62);

    /// <summary>
    /// The zero radii at both ends close the tube with flat caps. They meet the wall at 90 degrees,
    /// above the crease of 62, so that edge stays hard while the wall is rounded.
    /// </summary>
    public static Shape Cylinder(float r, float height, int sides = 10) =>
        Lathe(sides, 0, 0, r, 0, r, height, 0, height);

    /// <summary>
    /// Running from the rim to the centre makes the single face look up.
    /// </summary>
    public static Shape Disc(float r, int sides = 10) => Lathe(sides, r, 0, 0, 0);

    /// <summary>
    /// Uses two thirds as many bands as sides, rounded down: 10 sides give 6 bands. Because the
    /// ball is centred on the origin, a corner's direction is also its normal.
    /// </summary>
    public static Shape Ball(float r, int sides = 10) =>
        Surface(
                sides,
                sides * 2 / 3,
                (i, j) =>
                {
                    float a = i * Tau / sides,
                        b = j * PI / (sides * 2 / 3);
                    return V(Sin(a) * Sin(b), -Cos(b), Cos(a) * Sin(b)) * r;
                }
            )
            .Edit(v => v with { Normal = Unit(v.Position) });

    /// <summary>
    /// Lies flat around the y axis. The radius runs to the middle of the tube, so the outer edge is
    /// at r + thickness.
    /// </summary>
    public static Shape Ring(float r, float thickness, int sides = 14, int around = 5) =>
        Surface(
                sides,
                around,
                (i, j) =>
                {
                    float a = i * Tau / sides,
                        b = j * Tau / around,
                        reach = r + Cos(b) * thickness;
                    return V(Sin(a) * reach, Sin(b) * thickness, Cos(a) * reach);
                }
            )
            .Smooth(95);

    /// <summary>A capped, tapering tube along the curve from a to b that is pulled towards via.</summary>
    public static Shape Sweep(
        Vector3 a,
        Vector3 via,
        Vector3 b,
        float startRadius,
        float endRadius,
        int sides = 6,
        int steps = 4
    )
    {
        // The small offset keeps the cross product from vanishing when via lies on the line from a
        // to b, as it does for Rod. One side vector serves the whole curve, so the tube does not
        // twist.
        var side = Unit(Vector3.Cross(b - a, via - a + V(.0013f, .0007f, .0021f)));
        return Surface(
                sides,
                steps + 2,
                (i, j) =>
                {
                    // The first and last rows repeat the end positions with no radius, which makes
                    // the caps. With 4 steps, rows 0 and 1 are both at t = 0 and rows 5 and 6 both
                    // at t = 1.
                    float t = Maths.Clamp01((j - 1f) / steps),
                        r = j == 0 || j == steps + 2 ? 0 : float.Lerp(startRadius, endRadius, t);
                    // Blending along both legs and then between the results gives a quadratic
                    // curve, and q - p is its direction at t.
                    Vector3 p = Mix(a, via, t),
                        q = Mix(via, b, t),
                        other = Vector3.Cross(Unit(q - p), side);
                    return Mix(p, q, t) + (side * Cos(i * Tau / sides) + other * Sin(i * Tau / sides)) * r;
                }
            )
            .Smooth(75);
    }

    public static Shape Rod(Vector3 a, Vector3 b, float r, int sides = 6) => Sweep(a, (a + b) / 2, b, r, r, sides, 1);

    /// <summary>A centred box. A bevel carries its neighbours' normals, so it shades like a rounded edge.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var shape = new Shape();
        // Half the size less the bevel, which is added back along each normal. A width of 1.1 with
        // a bevel of .025 gives .525 + .025 = .55.
        var core = V(width, height, depth) / 2 - new Vector3(bevel);
        void Face(params (Vector3 Corner, Vector3 Normal)[] points)
        {
            var v = points.Select(p => new ShapeVertex(p.Corner * core + p.Normal * bevel, p.Normal, Snow)).ToArray();
            // Turns the corners round when they wind against the normal, so callers may list them
            // in either direction.
            if (
                Vector3.Dot(Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position), v[0].Normal)
                < 0
            )
                Array.Reverse(v);
            // Adds corners directly, because Triangle would replace their separate normals with
            // one flat one.
            for (int i = 2; i < v.Length; i++)
                shape.Vertices.AddRange([v[0], v[i - 1], v[i]]);
        }
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int k = 0; k < 3; k++)
            foreach (int sign in new[] { -1, 1 })
            {
                Vector3 n = axes[k] * sign,
                    u = axes[(k + 1) % 3],
                    w = axes[(k + 2) % 3];
                Face((n + u + w, n), (n + u - w, n), (n - u - w, n), (n - u + w, n));
                if (bevel == 0)
                    continue;
                // Looks only towards the next axis, so each of the 12 edges is bevelled once: 3
                // axes, 2 signs, 2 sides.
                foreach (var m in new[] { u, -u })
                {
                    Face((n + m + w, n), (n + m - w, n), (n + m - w, m), (n + m + w, m));
                    // One axis is enough to reach all 8 corners.
                    if (k == 0)
                        foreach (var o in new[] { w, -w })
                            Face((n + m + o, n), (n + m + o, m), (n + m + o, o));
                }
            }
        return shape;
    }

    /// <summary>A lumpy geodesic sphere of 20 × detail² faces.</summary>
    public static Shape Blob(float r, int detail = 2, float lumps = .12f, int seed = 0)
    {
        var shape = new Shape();
        // Ten points zigzag above and below the equator, and with the two poles they make the 12
        // corners of an icosahedron. The index wraps at 10, so the last pass meets the first.
        Vector3 Belt(int i) => V(Sin(i % 10 * Tau / 10), i % 2 == 0 ? .5f : -.5f, Cos(i % 10 * Tau / 10)) * .8944f;
        void Split(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 P(int s, int t)
            {
                // Lumps depend on direction alone, so facets that share an edge get matching
                // points there.
                var p = Unit(a + ((b - a) * s + (c - a) * t) / detail);
                return p
                    * r
                    * (1 + lumps * Noise.Value(p.X * 2.3f + p.Y * 1.7f + 9, p.Z * 2.3f - p.Y * 1.3f + 9, seed));
            }
            for (int s = 0; s < detail; s++)
            for (int t = 0; s + t < detail; t++)
            {
                // Each row holds upright triangles with inverted ones between them. A detail of 2
                // gives 3 + 1 = 4 per facet.
                shape.Triangle(P(s, t), P(s + 1, t), P(s, t + 1));
                if (s + t < detail - 1)
                    shape.Triangle(P(s + 1, t), P(s + 1, t + 1), P(s, t + 1));
            }
        }
        for (int i = 0; i < 10; i += 2)
        {
            Split(Vector3.UnitY, Belt(i), Belt(i + 2));
            Split(Belt(i), Belt(i + 1), Belt(i + 2));
            Split(Belt(i + 2), Belt(i + 1), Belt(i + 3));
            Split(-Vector3.UnitY, Belt(i + 3), Belt(i + 1));
        }
        return shape;
    }
}
