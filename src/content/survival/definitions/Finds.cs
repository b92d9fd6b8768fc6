using SkiaSharp;
using Thornvale;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What a newcomer finds left for it in the camp's chest: a pouch of seeds and a map of the valley.</summary>
public static class Finds
{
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
        var bag = Ball(0.32f, 12).Scale(1, 0.85f, 1).Gradient(Dark(Dirt), Dirt).Up(0.27f);
        var neck = Lathe(10, 0.12f, 0.5f, 0.15f, 0.62f, 0.1f, 0.66f).Paint(Dirt);
        var tie = Ring(0.12f, 0.03f, 12, 4).Paint(Red).Up(0.52f);
        var seeds = Many(3, i => Ball(0.05f, 6).Scale(1, 0.7f, 1.3f).Paint(Butter).At(-0.1f + i * 0.12f, 0.68f, 0));
        return (bag + neck + tie).BakeOcclusion(0.3f) + seeds;
    }

    public static Shape Scroll()
    {
        var sheet = Box(0.8f, 0.02f, 0.55f).Paint(Cream).Up(0.05f);
        var rolls = Many(
            2,
            i => Cylinder(0.06f, 0.82f, 10).Roll(90).Paint(Butter).At(0.41f, 0.06f, i == 0 ? -0.3f : 0.3f)
        );
        var marks =
            Disc(0.1f, 10).Paint(SkyBlue).At(0.12f, 0.065f, 0.08f)
            + Box(0.3f, 0.01f, 0.03f).Paint(Dirt).Yaw(30).At(-0.12f, 0.065f, -0.05f)
            + Star(0.06f, 0.01f).Pitch(-90).Paint(Red).At(-0.25f, 0.07f, 0.12f);
        return sheet + rolls + marks;
    }

    const float MapSize = 512;

    /// <summary>The valley seen from above, north at the top, drawn in ink and washes on old paper.</summary>
    static readonly Sprite MapPicture = new(MapSize, MapSize, PaintMap);

    static void PaintMap(SKCanvas canvas)
    {
        float scale = MapSize / (2 * Valley.Fence + 8);
        SKPoint At(Vector2 place) => new(MapSize / 2 + place.X * scale, MapSize / 2 - place.Y * scale);
        using var fill = new SKPaint { IsAntialias = true };
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        fill.Color = Skia(Cream);
        canvas.DrawRoundRect(4, 4, MapSize - 8, MapSize - 8, 26, 26, fill);

        // The woods round the rim, as little tree marks.
        fill.Color = Skia(Leaf, 150);
        for (int i = 0; i < 260; i++)
        {
            var place = new Vector2(Noise.Hash(i, 1) * 2 - 1, Noise.Hash(i, 2) * 2 - 1) * Valley.Fence;
            if (Math.Max(Math.Abs(place.X), Math.Abs(place.Y)) < Valley.Fence - 9 && !(place.X < -12))
                continue;
            var at = At(place);
            canvas.DrawCircle(at.X, at.Y, 5 + 3 * Noise.Hash(i, 3), fill);
        }

        // The cliff across the north, hatched.
        ink.Color = Skia(Stone);
        ink.StrokeWidth = 5;
        for (float x = -Valley.Fence; x < Valley.Fence; x += 2)
        {
            var top = At(new(x, Valley.CliffTop - Valley.CliffWobble(x)));
            var foot = At(new(x + 0.8f, Valley.CliffFoot - Valley.CliffWobble(x)));
            canvas.DrawLine(top, foot, ink);
        }

        // The paths, dotted.
        ink.Color = Skia(Soil);
        ink.StrokeWidth = 3;
        ink.PathEffect = SKPathEffect.CreateDash([6, 7], 0);
        foreach (var path in Valley.Paths)
            canvas.DrawPoints(SKPointMode.Polygon, [.. path.Select(At)], ink);
        ink.PathEffect = null;

        fill.Color = Skia(Shallows);
        var pond = At(Valley.PondCentre);
        canvas.DrawOval(pond.X, pond.Y, Valley.PondRadius * scale, Valley.PondRadius * scale * 0.9f, fill);
        ink.Color = Skia(Teal);
        canvas.DrawOval(pond.X, pond.Y, Valley.PondRadius * scale, Valley.PondRadius * scale * 0.9f, ink);

        Mark(canvas, At(ValleyWilds.FireAt), Orange, 11);
        Mark(canvas, At(ValleyWilds.Warren), Wood, 8);
        Mark(canvas, At(Valley.CaveMouth), Ink, 10);
        foreach (var log in ValleyProps.MushroomLogs)
            Mark(canvas, At(log), Red, 5);

        // A red cross where the camp is, so that nobody gets lost.
        ink.Color = Skia(Red);
        ink.StrokeWidth = 5;
        var camp = At(ValleyWilds.FireAt + new Vector2(0, 4));
        canvas.DrawLine(camp.X - 9, camp.Y - 9, camp.X + 9, camp.Y + 9, ink);
        canvas.DrawLine(camp.X - 9, camp.Y + 9, camp.X + 9, camp.Y - 9, ink);

        ink.Color = Skia(Bark);
        ink.StrokeWidth = 6;
        canvas.DrawRoundRect(4, 4, MapSize - 8, MapSize - 8, 26, 26, ink);
    }

    static void Mark(SKCanvas canvas, SKPoint at, Vector3 colour, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Skia(colour) };
        canvas.DrawCircle(at.X, at.Y, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = Skia(Ink);
        canvas.DrawCircle(at.X, at.Y, radius, paint);
    }

    static SKColor Skia(Vector3 colour, byte alpha = 255) => ((Colour)colour).ToSkia().WithAlpha(alpha);
}
