using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

// The heads-up display's own skins: the clock, the overlays over the whole screen, and the small marks on cells.
public static partial class SurvivalLook
{
    /// <summary>The clock's face: a cream disc in a rim, with a groove round it for the arc of the day.</summary>
    public static readonly Sprite ClockFace = new(
        150,
        150,
        canvas =>
        {
            canvas.Circle(75, 79, 70, Skin.Shadow, blur: 4);
            canvas.Circle(75, 75, 70, Skin.Edge);
            canvas.Circle(75, 73, 70, Snow, Cream);
            canvas.Circle(75, 73, 58, Maths.Lerp(Skin.Edge, Skin.WellColour, 0.35f));
            canvas.Circle(75, 74.5f, 57, Skin.WellColour);
            canvas.Circle(75, 73, 44, Skin.Edge);
            canvas.Circle(75, 73, 42.5f, Snow, Cream);
        }
    );

    /// <summary>The arc of the day that fills the clock's groove: warm by day.</summary>
    public static readonly Sprite DayArc = Arc(Gold, Coral);

    /// <summary>And cool by night.</summary>
    public static readonly Sprite NightArc = Arc(Light(Violet), Blue);

    static Sprite Arc(Vector3 from, Vector3 to) =>
        new(
            150,
            150,
            canvas =>
            {
                using var shader = SKShader.CreateSweepGradient(
                    new(75, 73),
                    [((Colour)from).ToSkia(), ((Colour)to).ToSkia(), ((Colour)from).ToSkia()]
                );
                using var pen = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 12,
                    Shader = shader,
                };
                canvas.DrawCircle(75, 73, 50.5f, pen);
            }
        );

    /// <summary>A cell's tint while its food goes off; the slot colours it.</summary>
    public static readonly Sprite Tint = Sprite.Stretchy(
        (canvas, width, height) => canvas.Round(0, 0, width, height, MathF.Min(CellRadius, height / 2), Colour.White)
    );

    /// <summary>The edges of the screen washed with a colour, clear in the middle.</summary>
    public static Sprite Vignette(Vector3 colour, float strength) =>
        Sprite.Stretchy(
            (canvas, width, height) =>
            {
                var edge = ((Colour)colour with { A = strength }).ToSkia();
                using var shader = SKShader.CreateRadialGradient(
                    new(width / 2, height / 2),
                    MathF.Max(width, height) * 0.62f,
                    [edge.WithAlpha(0), edge.WithAlpha((byte)(edge.Alpha * 0.35f)), edge],
                    [0.45f, 0.75f, 1],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawRect(0, 0, width, height, paint);
            }
        );

    /// <summary>Frost creeping in from the corners, for the cold.</summary>
    public static readonly Sprite Frost = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            var rng = new Rng(7);
            foreach (var (x, y) in new[] { (0f, 0f), (width, 0f), (0f, height), (width, height) })
                for (int i = 0; i < 26; i++)
                {
                    float reach = MathF.Min(width, height) * rng.Range(0.05f, 0.22f);
                    float angle = rng.Range(0, MathF.Tau);
                    float size = rng.Range(3, 9);
                    canvas.Circle(
                        x + MathF.Cos(angle) * reach,
                        y + MathF.Sin(angle) * reach,
                        size,
                        (Colour)Snow with
                        {
                            A = 0.5f,
                        }
                    );
                }
        }
    );

    /// <summary>Where a locked camera aims: a small ring with a dot.</summary>
    public static readonly Sprite Crosshair = new(
        40,
        40,
        canvas =>
        {
            canvas.StrokePath("M20 6a14 14 0 1 0 .1 0", 5, (Colour)Ink with { A = 0.5f });
            canvas.StrokePath("M20 6a14 14 0 1 0 .1 0", 2.5f, Snow);
            canvas.Circle(20, 20, 3, Snow);
        }
    );

    /// <summary>The ring that the joystick's knob travels in.</summary>
    public static readonly Sprite StickRing = new(
        100,
        100,
        canvas =>
        {
            canvas.Circle(50, 50, 48, (Colour)Ink with { A = 0.2f });
            canvas.StrokePath("M50 4a46 46 0 1 0 .1 0", 4, (Colour)Snow with { A = 0.85f });
        }
    );
}
