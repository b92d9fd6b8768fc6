using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The survival interface's skins, over the shared cards and sweets: slot cells in their states, and the small
/// measures that every survival panel keeps to. Sizes are canvas units of the landscape canvas.
/// </summary>
public static partial class SurvivalLook
{
    /// <summary>An inventory cell, and the gap between two.</summary>
    public const float Cell = 52,
        Gap = 5;

    /// <summary>From a card's edge to its first cell.</summary>
    public const float Padding = 10;

    public const float TabHeight = 36;

    /// <summary>The type of a cell's count, and of a card's body text.</summary>
    public const float CountSize = 16,
        TextSize = 17;

    const float CellRadius = 12;

    /// <summary>A sunken cell, empty or behind an icon.</summary>
    public static readonly Sprite Well = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            float radius = MathF.Min(CellRadius, height / 2);
            canvas.Round(0, 0, width, height, radius, Maths.Lerp(Skin.Edge, Skin.WellColour, 0.35f));
            canvas.Round(0, 2.5f, width, height - 2.5f, radius, Skin.WellColour);
        }
    );

    /// <summary>Laid over a cell that is chosen: a golden rim round a bright face.</summary>
    public static readonly Sprite Chosen = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            canvas.Round(-3, -3, width + 6, height + 6, CellRadius + 3, Gold, Orange);
            canvas.Round(0.5f, 0.5f, width - 1, height - 1, CellRadius, Snow, Butter);
        },
        bleed: 4
    );

    /// <summary>The cell that a dragged item rides in under the pointer: raised off the card, with its shadow below.</summary>
    public static readonly Sprite Lifted = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            canvas.Round(2, 9, width - 4, height - 2, CellRadius, Skin.Shadow, blur: 5);
            canvas.Round(-3, -3, width + 6, height + 6, CellRadius + 3, Gold, Orange);
            canvas.Round(0.5f, 0.5f, width - 1, height - 1, CellRadius, Snow, Cream);
        },
        bleed: 18
    );

    /// <summary>The dashed hollow that a dragged item leaves behind.</summary>
    public static readonly Sprite Hollow = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            float radius = MathF.Min(CellRadius, height / 2);
            canvas.Round(0, 0, width, height, radius, Maths.Lerp(Skin.Edge, Skin.WellColour, 0.55f));
            canvas.Round(0, 2.5f, width, height - 2.5f, radius, Maths.Lerp(Skin.WellColour, Cream, 0.3f));
            using var dashes = SKPathEffect.CreateDash([6, 5], 0);
            using var pen = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 2.5f,
                StrokeCap = SKStrokeCap.Round,
                Color = ((Colour)Skin.Edge).ToSkia(),
                PathEffect = dashes,
            };
            canvas.DrawRoundRect(5, 6, width - 10, height - 11, radius - 4, radius - 4, pen);
        }
    );

    /// <summary>A green badge with a white tick, for what is ready or owned.</summary>
    public static readonly Sprite Tick = new(
        24,
        24,
        canvas =>
        {
            canvas.Circle(12, 12.8f, 11, Skin.Shadow, blur: 1);
            canvas.Circle(12, 12, 11, Snow);
            canvas.Circle(12, 12, 9, Light(Leaf), Leaf);
            canvas.StrokePath("M8 12L11 15.5L16.5 9", 2.8f, Snow);
        }
    );

    /// <summary>A sky-blue disc behind a recipe's picture.</summary>
    public static readonly Sprite SkyToken = Token(Mint, Light(SkyBlue));

    /// <summary>A golden disc behind the icon of an item that can be used on something.</summary>
    public static readonly Sprite GoldToken = Token(Butter, Gold);

    /// <summary>A round token with a white rim and a soft shadow.</summary>
    static Sprite Token(Vector3 top, Vector3 bottom) =>
        new(
            100,
            100,
            canvas =>
            {
                canvas.Circle(50, 52, 49, Skin.Shadow, blur: 2);
                canvas.Circle(50, 50, 49, Snow);
                canvas.Circle(50, 50, 44, top, bottom);
            }
        );

    /// <summary>A speaker sounding, and one struck through, for the pause menu's sound switch.</summary>
    public static readonly Sprite SoundOn = Glyphs.Sign(
        "M20 40H34L54 24V76L34 60H20ZM66 38A16 16 0 0 1 66 62M75 28A28 28 0 0 1 75 72",
        width: 9
    );

    public static readonly Sprite SoundOff = Glyphs.Sign(
        "M20 40H34L54 24V76L34 60H20ZM66 38L84 62M84 38L66 62",
        width: 9
    );

    /// <summary>The outline of white lettering on a tab or a button of this colour.</summary>
    public static Vector3 Outline(Vector3 colour) => Skin.OutlineOn(colour);
}
