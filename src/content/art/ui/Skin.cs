/*
 * Holds the interface's colours and the stretchable sprites that Widgets and DialogLook build
 * from. Each sprite is a callback that receives the width and height and paints its layers from
 * back to front, so the order of the Round calls is what makes edges, lips and rims show. Card,
 * Well and Chosen are single shared sprites, while Sweet makes one for each pair of colour and rim
 * and keeps it.
 */
using System.Collections.Concurrent;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The interface's few shapes: cream cards, sunken wells and glossy sweets of buttons. All take any size.</summary>
public static class Skin
{
    public static readonly Vector3 WellColour = Hex(0xF0DAB0);
    public static readonly Vector3 Edge = Hex(0xD9AE78);
    public static readonly Vector3 SoftInk = Hex(0x8C6552);
    public static readonly Colour Shadow = Colour.Hex(0x14243C, 0.35f);

    /// <summary>Darkens the scene behind a panel.</summary>
    public static readonly Colour Dusk = Colour.Hex(0x1B1E48, 0.55f);

    public static readonly Sprite Card = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            // The corner is 26 until the shorter side falls below about 87, then shrinks with it:
            // a side of 60 gives 18.
            float radius = MathF.Min(26, MathF.Min(width, height) * 0.3f);
            canvas.Round(0, 7, width, height, radius, Shadow, blur: 4);
            canvas.Round(0, 4, width, height, radius, Edge);
            canvas.Round(0, 0, width, height, radius, Snow);
            // The inset and the smaller radius are both 2.5, which keeps the corners concentric
            // and leaves an even white line.
            canvas.Round(
                2.5f,
                2.5f,
                width - 5,
                height - 5,
                radius - 2.5f,
                Maths.Lerp(Snow, Cream, 0.6f),
                Maths.Lerp(Cream, WellColour, 0.25f)
            );
        },
        bleed: 18
    );

    public static readonly Sprite Well = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            // Only the height limits the corner, so a well lower than 32 gets fully round ends.
            float radius = MathF.Min(16, height / 2);
            canvas.Round(0, 0, width, height, radius, Maths.Lerp(Edge, WellColour, 0.35f));
            // Starting 2.5 lower leaves a strip of the darker layer along the top, which reads as
            // the shade inside a hollow.
            canvas.Round(0, 2.5f, width, height - 2.5f, radius, WellColour);
        }
    );

    /// <summary>Laid over a well to show that it is the chosen one.</summary>
    public static readonly Sprite Chosen = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            // Reaches 3.5 outside the element, within the bleed of 4, so a gold ring frames the
            // well.
            canvas.Round(-3.5f, -3.5f, width + 7, height + 7, 19, Gold, Orange);
            canvas.Round(1, 1, width - 2, height - 2, 15, Snow, Butter);
        },
        bleed: 4
    );

    /// <summary>
    /// Entries are never removed, so this grows with the number of different colours asked for; use
    /// a fixed palette, not colours that change by the frame.
    /// </summary>
    static readonly ConcurrentDictionary<(Vector3, bool), Sprite> Sweets = [];

    /// <summary>A pill, or in a square a disc. A rim and a shadow let it stand on the scene as well as on a card.</summary>
    public static Sprite Sweet(Vector3 colour, bool rimmed = false) =>
        Sweets.GetOrAdd(
            (colour, rimmed),
            _ =>
                Sprite.Stretchy(
                    (canvas, width, height) =>
                    {
                        // The lip is 4 for heights from about 29 up, and 14 hundredths of the
                        // height below that: a height of 20 gives 2.8.
                        float radius = MathF.Min(width, height) / 2,
                            lip = MathF.Min(4, height * 0.14f);
                        if (rimmed)
                        {
                            canvas.Round(-3, 2, width + 6, height + 6, radius + 3, Shadow, blur: 3);
                            canvas.Round(-3.5f, -3.5f, width + 7, height + 7, radius + 3.5f, Snow, Cream);
                        }
                        canvas.Round(0, 0, width, height, radius, Dark(colour));
                        // Shorter than the dark layer beneath it by the lip, so that layer shows
                        // along the bottom as the button's thickness.
                        canvas.Round(0, 0, width, height - lip, radius, Light(colour), colour);
                        // The gloss stays centred because its width loses twice its left inset. On
                        // a disc of 100 it starts at 26 and is 48 wide; its radius is half its
                        // height, so its ends are round.
                        canvas.Round(
                            radius * 0.52f,
                            height * 0.07f,
                            width - radius * 1.04f,
                            height * 0.26f,
                            height * 0.13f,
                            (Colour)Snow with
                            {
                                A = 0.38f,
                            },
                            (Colour)Snow with
                            {
                                A = 0.1f,
                            }
                        );
                    },
                    bleed: rimmed ? 14 : 0
                )
        );

    /// <summary>The outline for white lettering on a colour.</summary>
    public static Vector3 OutlineOn(Vector3 colour) => Dark(Dark(colour)) * 0.85f;
}
