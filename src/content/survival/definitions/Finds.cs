/*
 * Defines two items with an extra action at the head of their list: a pouch that opens into seeds
 * and a map that shows a picture. Pouch and Scroll build their models, while PaintMap draws the
 * picture from the valley's own layout data, so the map follows when that layout changes. OnMap
 * turns valley places into pixels for all the drawing, and the layers go on from back to front:
 * paper, meadow, trees, cliff, paths, pond, marks and frame.
 */
using SkiaSharp;
using Thornvale;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What a newcomer finds left for it in the camp's chest: a pouch of seeds and a map of the valley.</summary>
public static class Finds
{
    /// <summary>
    /// The new list is built before it is assigned, so the spread still reads the actions Make.Item
    /// left there, and Open comes ahead of them.
    /// </summary>
    public static ItemData SeedPouch =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "seed_pouch",
                    "Seed pouch",
                    "A little cloth bag that rattles. Open it to see what is inside.",
                    Pouch,
                    item =>
                        item.actions = [
                            new ActionOpen
                            {
                                title = "Open",
                                items = [Gardens.CarrotSeeds, Gardens.CarrotSeeds, Gardens.PumpkinSeeds],
                            },
                            .. item.actions,
                        ],
                    size: 0.5f
                )
        );

    public static ItemData ValleyMap =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "valley_map",
                    "Map of the valley",
                    "Someone drew the valley for you: the camp, the pond, the warren and the way into the caves.",
                    Scroll,
                    item =>
                    {
                        item.actions = [new ActionReadImage { title = "Look", image = MapPicture }, .. item.actions];
                        item.inventory_max = 1;
                    },
                    size: 0.55f
                )
        );

    public static Shape Pouch()
    {
        // Flattening makes the ball's half height 0.32 × 0.85, about 0.27, so lifting it by that
        // much rests it on the ground.
        var bag = Ball(0.32f, 12).Scale(1, 0.85f, 1).Gradient(Dark(Dirt), Dirt).Up(0.27f);
        var neck = Lathe(10, 0.12f, 0.5f, 0.15f, 0.62f, 0.1f, 0.66f).Paint(Dirt);
        var tie = Ring(0.12f, 0.03f, 12, 4).Paint(Red).Up(0.52f);
        var seeds = Many(3, i => Ball(0.05f, 6).Scale(1, 0.7f, 1.3f).Paint(Butter).At(-0.1f + i * 0.12f, 0.68f, 0));
        // The seeds are added after the occlusion is baked, so they keep their plain bright
        // colour.
        return (bag + neck + tie).BakeOcclusion(0.3f) + seeds;
    }

    public static Shape Scroll()
    {
        var sheet = Box(0.8f, 0.02f, 0.55f).Paint(Cream).Up(0.05f);
        // The shift of 0.41 is half of the roll's 0.82 length, which centres it across the sheet
        // once it lies on its side.
        var rolls = Many(
            2,
            i => Cylinder(0.06f, 0.82f, 10).Roll(90).Paint(Butter).At(0.41f, 0.06f, i == 0 ? -0.3f : 0.3f)
        );
        // The sheet's top is at 0.06, so the marks sit at 0.065 and 0.07 to show above it.
        var marks =
            Disc(0.1f, 10).Paint(SkyBlue).At(0.12f, 0.065f, 0.08f)
            + Box(0.3f, 0.01f, 0.03f).Paint(Dirt).Yaw(30).At(-0.12f, 0.065f, -0.05f)
            + Star(0.06f, 0.01f).Pitch(-90).Paint(Red).At(-0.25f, 0.07f, 0.12f);
        return sheet + rolls + marks;
    }

    /// <summary>
    /// Pixels along each side. Stroke widths, lettering and mark sizes are fixed pixel numbers and
    /// do not follow a change here.
    /// </summary>
    const float MapSize = 512;

    /// <summary>The map's middle and how far it reaches each way, in units of the valley: the camp up to the caves.</summary>
    static readonly Vector2 MapCentre = new(1, 4);

    /// <summary>
    /// Around the centre (1, 4) this covers X from -30 to 32 and Y from -27 to 35.
    /// </summary>
    const float MapReach = 31;

    /// <summary>The valley seen from above, north at the top, drawn in ink and washes on old paper.</summary>
    static readonly Sprite MapPicture = new(MapSize, MapSize, PaintMap);

    /// <summary>
    /// The scale is 512 / 62, about 8.26 pixels a unit. Y is subtracted because the canvas counts
    /// downwards while north is up: the valley's origin lands near (247.7, 289).
    /// </summary>
    static SKPoint OnMap(Vector2 place)
    {
        float scale = MapSize / (2 * MapReach);
        return new(MapSize / 2 + (place.X - MapCentre.X) * scale, MapSize / 2 - (place.Y - MapCentre.Y) * scale);
    }

    static void PaintMap(SKCanvas canvas)
    {
        canvas.Round(4, 4, MapSize - 8, MapSize - 8, 26, Light(Sand), Sand);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.Save();
        // Keeps the meadow, trees and cliff lines, which may run past the edge, inside the paper
        // until Restore.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(10, 10, MapSize - 10, MapSize - 10), 22));

        // The meadow in a pale wash, then the woods as little firs wherever the ground is wooded.
        var meadow = OnMap(new(14, 10));
        // The width deliberately overshoots, so the wash runs off the right edge and the clip cuts
        // it; the height spans Y from 10 down to -18.
        canvas.Round(meadow.X, meadow.Y, MapSize, OnMap(new(0, -18)).Y - meadow.Y, 30, Light(Meadow));
        // These are 700 tries, not 700 trees. Each draws its place, size and shade from hashes of
        // its index, so no random state is kept.
        for (int i = 0; i < 700; i++)
        {
            var place = MapCentre + new Vector2(Noise.Hash(i, 1) * 2 - 1, Noise.Hash(i, 2) * 2 - 1) * MapReach;
            // The same bounds as the wash above; change both together or firs will stand on the
            // meadow.
            bool meadowland = place.X > 14 && place.Y < 10 && place.Y > -18;
            bool cliff = place.Y > Valley.CliffFoot - 3 && place.Y < Valley.CliffTop + 1.5f;
            if (meadowland || cliff || place.Length() < Valley.CampRadius + 5 || !Valley.IsOpen(place, 0.5f))
                continue;
            var at = OnMap(place);
            float size = 6 + 3 * Noise.Hash(i, 3);
            // Invariant formatting keeps a decimal point in the path data, where a decimal comma
            // would read as a separator between numbers.
            canvas.FillPath(
                FormattableString.Invariant(
                    $"M{at.X},{at.Y - size} L{at.X + size * 0.75f},{at.Y + size * 0.6f} L{at.X - size * 0.75f},{at.Y + size * 0.6f} Z"
                ),
                Mix(Leaf, Pine, Noise.Hash(i, 4)),
                PineDark
            );
        }

        // The cliff across the north, hatched, and the ledge above it.
        ink.Color = ((Colour)Stone).ToSkia();
        ink.StrokeWidth = 5;
        for (float x = MapCentre.X - MapReach; x < MapCentre.X + MapReach; x += 1.4f)
            canvas.DrawLine(
                OnMap(new(x, Valley.CliffTop - Valley.CliffWobble(x))),
                OnMap(new(x + 0.7f, Valley.CliffFoot - Valley.CliffWobble(x))),
                ink
            );

        ink.Color = ((Colour)Soil).ToSkia();
        ink.StrokeWidth = 3.5f;
        // The round caps lengthen each 7 pixel dash by half the stroke at both ends, so about 3.5
        // pixels of gap remain.
        ink.PathEffect = SKPathEffect.CreateDash([7, 7], 0);
        foreach (var path in Valley.Paths)
            canvas.DrawPoints(SKPointMode.Polygon, [.. path.Select(OnMap)], ink);
        // The frame is drawn with this same paint and would come out dashed otherwise.
        ink.PathEffect = null;

        var pond = OnMap(Valley.PondCentre);
        // OnMap converts places only, so the radius is scaled here by the same factor.
        float across = Valley.PondRadius * MapSize / (2 * MapReach);
        canvas.Circle(pond.X, pond.Y, across, Shallows, Teal);
        canvas.Circle(pond.X - across * 0.3f, pond.Y - across * 0.35f, across * 0.25f, Light(Shallows));

        Mark(canvas, Valley.CaveMouth, Ink, 9, "Caves", below: false);
        Mark(canvas, ValleyWilds.Warren, Wood, 7, "Rabbits");
        Mark(canvas, ValleyProps.SpringAt, SkyBlue, 7, "Spring", below: false);
        // A radius of 0 draws no disc, only the label, set 1.5 units south of the shore.
        Mark(canvas, Valley.PondCentre + new Vector2(0, -Valley.PondRadius - 1.5f), Teal, 0, "Pond");
        foreach (var log in ValleyProps.MushroomLogs)
            Mark(canvas, log, Red, 5, null);

        // A red cross where the camp is, so that nobody gets lost.
        var camp = OnMap(ValleyWilds.FireAt);
        canvas.StrokePath(
            FormattableString.Invariant(
                $"M{camp.X - 10},{camp.Y - 10} L{camp.X + 10},{camp.Y + 10} M{camp.X - 10},{camp.Y + 10} L{camp.X + 10},{camp.Y - 10}"
            ),
            6,
            Red
        );
        canvas.Lettering("Camp", camp.X, camp.Y + 32, 22, Ink, Cream);
        // The frame's stroke covers about 2.5 to 9.5 pixels from the edge, outside the clip that
        // starts at 10, so the clip must be lifted first.
        canvas.Restore();

        ink.Color = ((Colour)Bark).ToSkia();
        ink.StrokeWidth = 7;
        canvas.DrawRoundRect(6, 6, MapSize - 12, MapSize - 12, 24, 24, ink);
    }

    /// <summary>
    /// Draws a disc with a 2.5 pixel ink rim, a label, or both: radius 0 leaves out the disc and a
    /// null label the lettering. Setting below to false moves the label above, clear of what lies
    /// south of the place.
    /// </summary>
    static void Mark(SKCanvas canvas, Vector2 place, Vector3 colour, float radius, string? label, bool below = true)
    {
        var at = OnMap(place);
        if (radius > 0)
        {
            canvas.Circle(at.X, at.Y, radius + 2.5f, Ink);
            canvas.Circle(at.X, at.Y, radius, colour);
        }
        if (label != null)
            canvas.Lettering(label, at.X, below ? at.Y + radius + 22 : at.Y - radius - 8, 20, Ink, Cream);
    }
}
