/*
 * Paints one kind of cloud into a small picture, pixel by pixel. Paint maps each pixel to a place
 * in the heap's own space, and ColourAt melts the balls there into one outline, which gives the
 * opacity, and one surface normal, which gives the shading. SkyArt paints each kind once and keeps
 * the result in a material.
 */
using static System.MathF;

namespace Chatterpaws.Content;

/// <summary>Paints a cloud as a heap of softly shaded balls that melt into one another.</summary>
static class CloudPicture
{
    const int Height = 112;

    /// <summary>How sharply neighbouring balls meet.</summary>
    const float Crease = 26;

    /// <summary>
    /// From the upper left and in front: y points up and z towards the viewer. Unit length keeps
    /// the dot product in ColourAt within -1 to 1.
    /// </summary>
    static readonly Vector3 ToLight = new Vector3(-0.35f, 0.8f, 0.5f).Normalized;
    static readonly Vector3 Underside = Palette.Hex(0xCBD9F2);

    // Each ball is (x, y, radius, how far forward), in a picture that runs from -2 to 2 and from -1 to 1.
    static readonly Vector4[][] Heaps =
    [
        [
            new(0, 0.12f, 0.8f, 0),
            new(-0.85f, -0.25f, 0.56f, 0.15f),
            new(0.85f, -0.2f, 0.6f, 0.15f),
            new(-1.48f, -0.47f, 0.35f, 0.2f),
            new(1.5f, -0.45f, 0.37f, 0.2f),
            new(0.05f, -0.42f, 0.45f, 0.42f),
        ],
        [
            new(-0.45f, 0.1f, 0.72f, 0),
            new(0.5f, -0.02f, 0.6f, 0.05f),
            new(-1.25f, -0.36f, 0.46f, 0.2f),
            new(1.25f, -0.38f, 0.44f, 0.2f),
            new(-0.4f, -0.42f, 0.44f, 0.36f),
            new(0.4f, -0.45f, 0.4f, 0.36f),
        ],
        [
            new(0.35f, 0.08f, 0.76f, 0),
            new(-0.55f, -0.16f, 0.56f, 0.12f),
            new(-1.25f, -0.44f, 0.38f, 0.2f),
            new(1.15f, -0.36f, 0.47f, 0.25f),
            new(0.1f, -0.44f, 0.42f, 0.42f),
        ],
        [
            new(-0.1f, -0.05f, 0.62f, 0),
            new(-0.9f, -0.3f, 0.48f, 0.1f),
            new(0.7f, -0.26f, 0.5f, 0.12f),
            new(1.35f, -0.46f, 0.33f, 0.2f),
            new(-1.52f, -0.5f, 0.29f, 0.15f),
            new(-0.2f, -0.46f, 0.37f, 0.32f),
        ],
    ];

    public static Picture Paint(int kind)
    {
        var picture = new Picture(2 * Height, Height);
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            // Pixel (0, 0) lands on (-2, -1) and pixel (112, 56) on (0, 0), so the first row is
            // the bottom of the cloud.
            var rgba = ColourAt(Heaps[kind], new Vector2(x - Height, y - Height / 2) * 2 / Height) * 255;
            picture.Pixels[y * picture.Width + x] =
                (uint)rgba.X | (uint)rgba.Y << 8 | (uint)rgba.Z << 16 | (uint)rgba.W << 24;
        }
        return picture;
    }

    static Vector4 ColourAt(Vector4[] balls, Vector2 place)
    {
        var (normal, inside) = (Vector3.Zero, 0f);
        foreach (var ball in balls)
        {
            var offset = place - new Vector2(ball.X, ball.Y);
            float within = ball.Z - offset.Length();
            float bulge = Sqrt(Max(ball.Z * ball.Z - offset.LengthSquared(), 0));
            // The logarithm of this sum is a smooth maximum of the depths. Where two rims touch,
            // both depths are 0 and it gives ln 2 / 26, about 0.027: nearly opaque, so the seam
            // fills in.
            inside += Exp(Crease * within);
            // The ball bulging furthest forward dominates the normal, and a ball's pull fades
            // quickly outside its rim.
            normal +=
                new Vector3(offset, bulge)
                / ball.Z
                * Exp(Crease * 0.33f * (bulge + ball.W + Min(within, 0) * 3 - 0.5f));
        }
        // The tiny term keeps the logarithm finite far from the balls, where the sum can underflow
        // to 0.
        float alpha = Maths.SmoothStep(-0.015f, 0.03f, Log(inside + 1e-20f) / Crease);
        float lit = 0.5f + 0.55f * Vector3.Dot(Shapes.Unit(normal), ToLight) + 0.25f * place.Y;
        // Alpha scales the colour too, so the pixels are premultiplied.
        return new Vector4(Maths.Lerp(Underside, Vector3.One, lit * 1.25f), 1) * alpha;
    }
}
