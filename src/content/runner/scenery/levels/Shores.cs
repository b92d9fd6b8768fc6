/*
 * Models the seafront's ground tile and its two special props, the bathing hut and the buoy.
 * Street joins flat layers side by side, from the meadow on the left over pavement, road and
 * boardwalk to the Beach sheet on the right. Layers that lie over one another are kept a few
 * thousandths apart in height so that they do not flicker. Each tile runs from z = 0 to Length,
 * and what crosses its ends must match there, because tiles are laid one after another.
 */
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The ground of the seafront, and the things that only it has.</summary>
static class Shores
{
    /// <summary>
    /// How far the pavements stand above the road, which lies at y = 0; props on them are placed at
    /// this height.
    /// </summary>
    public const float Kerb = .16f;
    public const float SeaLevel = -.1f;

    public static readonly Vector3 Deep = Hex(0x1E9BE0);

    const float Length = Town.TileLength;
    const float HalfRoad = 3.5f;

    static readonly Vector3 Tarmac = Hex(0x8E9CC6);

    public static Shape Street(bool crossing)
    {
        // Paint colours corners only, so the road is cut into six bands to give the cosine enough
        // of them. It is palest (1.08) at x = 0 and at each whole lane width, and darkest (.96)
        // halfway between.
        var road = Many(6, i => Band((i - 3) * HalfRoad / 3, (i - 2) * HalfRoad / 3, 0))
            .Paint(v => Tarmac * (1.02f + .06f * MathF.Cos(v.Position.X * MathF.Tau / Town.LaneWidth)));
        // The seven stripes reach 2.76 + .26 = 3.02 to either side, inside the gold line at 3.2.
        var markings = crossing
            ? Many(7, i => Patch(.52f, 2.8f).At((i - 3) * .92f, .015f, Length / 2))
            : Patch(.15f, 2).At(Town.LaneWidth / 2, .015f, Length / 2).MirrorX();
        // Lies at .008, above the road but below the markings at .015, so paint covers grit.
        var grit = Many(
            14,
            i =>
                Disc(.04f + .05f * Hash(i), 5)
                    .Paint(Tarmac * (.88f + .3f * Hash(i, 1)))
                    .At(6.2f * Hash(i, 2) - 3.1f, .008f, Length * Hash(i, 3))
        );
        // The kerb stones cover x = 3.45 to 3.75 and so hide the step between the road's edge at
        // 3.5 and the pavement at 3.7.
        var edging =
            Band(3.2f, 3.3f, .015f).Paint(Gold)
            + Many(2, i => Box(.3f, .4f, 2).Paint(i == 0 ? Coral : Snow).At(HalfRoad + .1f, 0, 1 + i * 2));
        // i / 4 is the column and i % 4 the row, both whole numbers. Adding the column to i shifts
        // the colours by one in each column, which makes a chequerboard. Slabs of .96 set 1 apart
        // let the sand show as joints.
        var paving = Many(
            12,
            i =>
                Patch(.96f, .96f)
                    .Paint((i + i / 4) % 2 == 0 ? Cream : Light(Shallows))
                    .At(-4.25f - i / 4, Kerb + .015f, i % 4 + .5f)
        );
        var boards = Many(
            8,
            i =>
                Patch(1.45f, .45f)
                    .Paint(Mix(Wood, WoodLight, .45f + .5f * Hash(i, 5)))
                    .At(4.47f, Kerb + .015f, i * .5f + .25f)
        );
        return road
            + markings.Paint(Snow)
            + grit
            + edging.MirrorX()
            + paving
            + Band(-6.8f, -3.7f, Kerb).Paint(Sand)
            + Band(-70, -6.8f, Kerb).Paint(Meadow)
            + boards
            + Band(3.7f, 5.2f, Kerb).Paint(Bark)
            + Beach();
    }

    /// <summary>
    /// Seven planks of .32 make a wall 2.24 wide, which is the width of the gable from -1.12 to
    /// 1.12.
    /// </summary>
    public static Shape BathingHut() =>
        Many(7, i => Box(.32f, 2.3f, 2.1f).Paint(i % 2 == 0 ? SkyBlue : Snow).At((i - 3) * .32f, 1.15f, 0))
        + Slab(2.1f, 1, -1.12f, -.05f, 1.12f, -.05f, 0, .8f).Paint(Snow).Up(2.33f)
        + Box(1.65f, .14f, 2.5f, .04f).Paint(Red).Roll(-36).At(.64f, 2.75f, 0).MirrorX()
        + Box(.85f, 1.7f, .1f).Paint(Gold).At(0, .85f, 1.06f)
        + Ring(.24f, .08f, 10).Paint(Coral).Pitch(90).At(0, 2.45f, 1.1f);

    /// <summary>
    /// Three lathes whose rims meet, instead of one, so that the colours change sharply at each
    /// rim.
    /// </summary>
    public static Shape Buoy() =>
        (
            Lathe(8, .5f, 0, .42f, .35f).Paint(Red)
            + Lathe(8, .42f, .35f, .25f, .75f)
            + Lathe(8, .25f, .75f, 0, 1.2f).Paint(Red)
        ).Sway(.15f);

    /// <summary>Sand, surf and sea in one sheet. The wind's sway carries the surf up and down the sand.</summary>
    static Shape Beach()
    {
        const int Rows = 6;
        (float X, Vector3 Colour, float Wash)[] section =
        [
            (70, Deep, 0),
            (16, Deep, 0),
            (11.3f, Mix(Deep, Shallows, .55f), .3f),
            (11.1f, Light(Shallows), .3f),
            (10.9f, Mix(Deep, Shallows, .65f), .3f),
            (9.2f, Shallows, .4f),
            (9.05f, Snow, .4f),
            (8.7f, Snow, .35f),
            (8.65f, Mix(Dirt, Sand, .4f), .35f),
            (7.8f, Sand, 0),
            (5.2f, Mix(Sand, Butter, .4f), 0),
        ];
        ShapeVertex Corner(int i, int j)
        {
            var (x, colour, wash) = section[i];
            // The shoreline makes one full sine wave per tile and is back at zero at both ends, so
            // tiles join. Washed points and those beyond 12 lie at sea level, so the sand slopes
            // down between 7.8 and 8.65.
            var place = V(
                x + .5f * wash * MathF.Sin(j * MathF.Tau / Rows),
                wash > 0 || x > 12 ? SeaLevel : 0,
                j * Length / Rows
            );
            // The limit of 8.68 falls between the foam's edge at 8.7 and the wet sand at 8.65, so
            // water glows and sand does not. Sway is the wash, and is zero at both outer edges,
            // which stay still.
            return new(place, Vector3.Up, colour, Glow: x > 8.68f ? .6f : 0, Sway: wash);
        }
        // The grid positions are only indices that Edit swaps for real corners, so nothing may
        // move them first.
        return Surface(section.Length - 1, Rows, (i, j) => V(-i, 0, j))
            .Edit(v => Corner((int)-v.Position.X, (int)v.Position.Z));
    }

    static Shape Patch(float width, float length) => Card(width, length).Pitch(-90);

    /// <summary>
    /// Goes from right to left, as Beach does from 70 inwards; keep that order, since it decides
    /// which way the sheet faces.
    /// </summary>
    static Shape Band(float left, float right, float y) =>
        Surface(1, 2, (i, j) => V(i == 0 ? right : left, y, j * Length / 2));
}
