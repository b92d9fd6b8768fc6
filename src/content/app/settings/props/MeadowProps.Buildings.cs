/*
 * Models the meadow's buildings, its fence and a snowman out of simple shapes. Details such as
 * windows and doors are separate pieces set a little in front of their wall, so moving or resizing
 * a wall means moving them too.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

static partial class MeadowProps
{
    /// <summary>
    /// The arms are laid out round the y axis and then pitched 90 degrees, so that they stand
    /// upright and circle z. The cloth hangs to one side of each arm.
    /// </summary>
    public static Shape Sails() =>
        Around(
                4,
                _ =>
                    Box(0.16f, 0.16f, 4.2f).Paint(Bark).At(0, 0, 2.1f)
                    + Box(1.05f, 0.06f, 3).Paint(Snow).Glow(0.3f).At(0.6f, 0, 2.65f)
            )
            .Pitch(90) + Ball(0.35f, 8).Paint(Red);

    /// <summary>
    /// Pickets stand a quarter of FenceLength apart with half a gap at either end, so the spacing
    /// carries on from one section to the next. Their feet reach 0.35 below the ground.
    /// </summary>
    static Shape PicketFence() =>
        (
            Many(
                4,
                i =>
                    Slab(0.08f, 1, -0.17f, -0.9f, 0.17f, -0.9f, 0.17f, 0.6f, 0, 0.82f, -0.17f, 0.6f)
                        .Trim(p => MathF.Abs(p.Z) > 0.03f && p.Z > 0)
                        .At((i - 1.5f) * FenceLength / 4, 0.55f, 0)
            ) + Many(2, i => Card(FenceLength, 0.16f).TwoSided().At(0, 0.4f + i * 0.5f, 0.02f))
        )
            .Gradient(Cream, Snow)
            .LitFromAbove(0.6f);

    /// <summary>
    /// The four roof boards are laid out along x, each rolled 7 degrees to overlap like shingles,
    /// then tipped together by 42 degrees, raised to the ridge and mirrored for the other slope.
    /// The chimney is added after that mirror and so stays single. The bevel is left to the caller,
    /// and the gable, door and windows do not use it.
    /// </summary>
    static Shape CottageShell(float bevel) =>
        Box(4.2f, 3.4f, 3.6f, bevel).Gradient(Sand, Cream).Up(1.1f)
        + Slab(3.56f, 1, -2.08f, -0.1f, 2.08f, -0.1f, 0, 1.8f).Paint(Cream).Up(2.8f)
        + Many(4, i => Box(0.95f, 0.24f, 4.4f, bevel).Paint(Mix(Coral, Red, i / 3f)).Roll(7).At(0.4f + i * 0.78f, 0, 0))
            .Roll(-42)
            .Up(4.75f)
            .MirrorX()
        + Box(0.6f, 1.5f, 0.6f, bevel).Gradient(Stone, StoneLight).At(1.2f, 4.4f, -0.4f)
        + (Disc(0.55f, 16).Pitch(90).Up(1.4f) + Card(1.1f, 1.4f).Up(0.7f)).Paint(Teal).At(0, 0, 1.83f)
        + Ball(0.07f, 5).Paint(Gold).At(0.33f, 0.9f, 1.86f)
        + (LitWindow().At(1.35f, 1.5f, 1.82f) + LitWindow().Yaw(90).At(2.12f, 1.5f, 0)).MirrorX()
        + LitWindow().At(0, 3.3f, 1.82f).MirrorZ();

    /// <summary>
    /// The flower box is placed under the right front window, and the mirror gives the left one its
    /// own.
    /// </summary>
    static Shape CottageModel() =>
        CottageShell(0.09f)
        + (
            Box(1, 0.24f, 0.3f, 0.04f).Paint(Wood)
            + Many(4, i => Ball(0.14f, 6).Paint(i % 2 == 0 ? Rose : Butter).At((i - 1.5f) * 0.24f, 0.18f, 0))
        )
            .At(1.35f, 0.85f, 1.95f)
            .MirrorX();

    /// <summary>A round window that is always lit, facing +z.</summary>
    public static Shape LitWindow() =>
        (Disc(0.46f, 14).Paint(Bark) + Disc(0.37f, 14).Paint(Butter).Glow().Up(0.02f)).Pitch(90)
        + (Card(0.06f, 0.8f) + Card(0.8f, 0.06f)).Paint(Bark).At(0, 0, 0.04f);

    /// <summary>
    /// The upper button is set 0.03 further back than the lower, following the curve of the belly.
    /// One eye and one arm are modelled and mirrored, and the details glow more than the snow.
    /// </summary>
    static Shape SnowmanModel() =>
        (Ball(0.5f, 14).Up(0.38f) + Ball(0.36f, 14).Up(1.05f)).Gradient(Hex(0xCFDDF8), Snow).Glow(0.3f)
        + (
            Ring(0.29f, 0.075f).Paint(Red).Up(0.8f)
            + Lathe(6, 0.06f, 0, 0, 0.28f).Pitch(90).Paint(Orange).At(0, 1.05f, 0.33f)
            + Lathe(10, 0.27f, 1.28f, 0.2f, 1.5f, 0, 1.72f).Paint(Teal)
            + Ball(0.08f, 6).Paint(Gold).Up(1.73f)
            + Many(2, i => Ball(0.045f, 6).At(0, 0.36f + i * 0.2f, 0.49f - i * 0.03f)).Paint(Ink)
            + (
                Ball(0.04f, 6).Paint(Ink).At(0.13f, 1.15f, 0.31f)
                + Rod(V(0.4f, 0.6f, 0), V(0.8f, 0.95f, 0), 0.025f, 4).Paint(Bark)
            ).MirrorX()
        ).Glow(0.75f);

    /// <summary>
    /// The foot goes 2 units down to stay buried on sloping ground. The cap's outline starts at
    /// radius 0, which closes it from below. The sails are not part of this shape; Sails makes them
    /// apart, about their own hub, so that they can be turned.
    /// </summary>
    static Shape MillModel() =>
        Lathe(10, 2, -2, 1.9f, 0, 1.25f, 5.5f).Gradient(Sand, Snow)
        + Lathe(10, 0, 5.4f, 1.65f, 5.4f, 1.2f, 6.7f, 0, 7.6f).Gradient(Red, Coral)
        + Card(0.9f, 1.6f).Paint(Teal).At(0, 0.7f, 1.95f)
        + LitWindow().At(0, 3, 1.6f);
}
