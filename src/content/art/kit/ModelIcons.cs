using System.Collections.Concurrent;
using SkiaSharp;

namespace Chatterpaws.Content;

/// <summary>Photographs models under one studio light and inks an outline around them.</summary>
public static class ModelIcons
{
    const int Pixels = 256;
    const float OutlineWidth = 7.5f;
    const int OutlineStamps = 20;

    /// <summary>The share of the picture that the model spans.</summary>
    const float Fill = 0.86f;

    static readonly ConcurrentDictionary<(Func<Shape>, float, float), Sprite> Icons = [];

    /// <summary>
    /// A square icon, taken when it is first drawn, of a model that is turned aside and tipped forward by some degrees.
    /// As with <see cref="Models"/>, pass a method or a lambda that captures nothing.
    /// </summary>
    public static Sprite Of(Func<Shape> model, float turn = 22, float tilt = 22) =>
        Icons.GetOrAdd(
            (model, turn, tilt),
            _ => Sprite.Of(Pixels, Pixels, () => Photograph(model(), turn, tilt), Inked)
        );

    /// <summary>Outlines a picture that has a transparent margin.</summary>
    public static Picture Inked(Picture photo) =>
        Picture.Paint(
            photo.Width,
            photo.Height,
            canvas =>
            {
                using var image = photo.ToImage();
                using var silhouette = SKColorFilter.CreateBlendMode(((Colour)Palette.Ink).ToSkia(), SKBlendMode.SrcIn);
                using var ink = new SKPaint { ColorFilter = silhouette };
                float width = OutlineWidth * photo.Width / Pixels;
                for (int stamp = 0; stamp < OutlineStamps; stamp++)
                {
                    var (y, x) = MathF.SinCos(stamp * MathF.Tau / OutlineStamps);
                    canvas.DrawImage(image, x * width, y * width + 1, SKSamplingOptions.Default, ink);
                }
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }
        );

    static Picture Photograph(Shape model, float turn, float tilt)
    {
        var (min, max) = model.BakeOcclusion(0.4f).Yaw(180 + turn).Pitch(-tilt).Bounds();
        model.At(-(min + max) / 2).Scale(Fill / MathF.Max(max.X - min.X, max.Y - min.Y));
        return Studio.Photograph(
            Pixels,
            Pixels,
            set =>
            {
                var air = Atmosphere.Current;
                (air.SkyLight, air.BounceLight) = (new(0.86f, 0.86f, 0.92f), new(0.7f, 0.62f, 0.7f));
                (air.RimLight, air.Wind) = (new(0.2f, 0.2f, 0.2f), 0);
                set.Sun(towards: new(-0.5f, 0.65f, -0.6f), new(0.34f, 0.31f, 0.2f)).ShadowStrength = 0;
                set.Child("Model").Show(model.ToMesh());
                set.Child("Camera")
                    .At(0, 0, -20)
                    .Add(
                        new Camera
                        {
                            Orthographic = true,
                            OrthographicSize = 0.5f,
                            Background = Colour.Clear,
                        }
                    );
            }
        );
    }
}
