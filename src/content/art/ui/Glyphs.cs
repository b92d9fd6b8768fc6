/*
 * Turns short SVG paths into white button signs with a soft shadow. Each field passes its path to
 * Sign, which wraps the drawing in a Sprite callback and paints with StrokePath and FillPath from
 * Painting. A new sign needs only a path that leaves room for its stroke inside the 100 by 100
 * grid.
 */
namespace Chatterpaws.Content;

/// <summary>Plain white signs for buttons, on a grid of 100 by 100.</summary>
public static class Glyphs
{
    public static readonly Sprite Close = Sign("M29 29L71 71M71 29L29 71");
    public static readonly Sprite Tick = Sign("M24 53L43 71L77 32");
    public static readonly Sprite Back = Sign("M48 26L24 50L48 74M26 50H78");
    public static readonly Sprite Previous = Sign("M60 24L34 50L60 76");
    public static readonly Sprite Next = Sign("M40 24L66 50L40 76");
    public static readonly Sprite Up = Sign("M26 48L50 24L74 48M50 26V78");
    public static readonly Sprite Pause = Sign("M36 28V72M64 28V72", width: 18);
    public static readonly Sprite Play = Sign("M36 27L75 50L36 73Z", filled: true);
    public static readonly Sprite Home = Sign("M50 20L82 48H72V77H61V58H39V77H28V48H18Z", width: 8, filled: true);
    public static readonly Sprite Again = Sign("M74 60A26 26 0 1 1 69 33M75 21V39H57", width: 12);

    public static readonly Sprite Microphone = Sign(
        "M44 22A6 6 0 0 1 56 22V48A6 6 0 0 1 44 48ZM50 22V48M26 46A24 26 0 0 0 74 46M50 73V85M36 86H64",
        width: 9
    );

    public static readonly Sprite Link = Sign(
        "M45 29L51 23A18 18 0 0 1 77 49L71 55M55 71L49 77A18 18 0 0 1 23 51L29 45M40 60L60 40",
        width: 11
    );

    /// <summary>
    /// Each dot is an arc that ends .1 from its start, because SVG draws nothing for an arc that
    /// ends exactly where it began.
    /// </summary>
    public static readonly Sprite Share = Sign(
        "M68 28L30 50L68 72M68 22a6 6 0 1 0 .1 0M30 44a6 6 0 1 0 .1 0M68 66a6 6 0 1 0 .1 0",
        width: 12
    );

    /// <summary>A sign from SVG path data.</summary>
    public static Sprite Sign(string path, float width = 15, bool filled = false) =>
        new(
            100,
            100,
            canvas =>
            {
                // Translations add up, so the shadow's shift must be undone before the white
                // stroke is drawn.
                canvas.Translate(0, 3.5f);
                canvas.StrokePath(path, width + 2, (Colour)Palette.Ink with { A = 0.3f });
                canvas.Translate(0, -3.5f);
                canvas.StrokePath(path, width, Palette.Snow);
                // The fill comes on top of the stroke, whose round joins still soften the corners.
                if (filled)
                    canvas.FillPath(path, Palette.Snow);
            }
        );
}
