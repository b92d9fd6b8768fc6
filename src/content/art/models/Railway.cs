/*
 * Models a rail trolley, its axles and the track they run on, all sized from shared constants.
 * Trolley and Axle are built around their own origins, to be placed by the caller, while Stretch
 * asks the RailLoop for frames and returns geometry already in world space. A loop is drawn by
 * calling Stretch for the indices 0 to count - 1 with the same count.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>A garden railway. Heights are from the ground beneath the sleepers, and everything runs along +z.</summary>
public static class Railway
{
    public const float RailTop = .3f;
    /// <summary>
    /// Measured to the middle of a rail, whose head spans .57 to .67.
    /// </summary>
    public const float HalfGauge = .62f;
    /// <summary>
    /// Axle is centred on its origin, so it rests on the rails when raised to RailTop + WheelRadius
    /// = .56.
    /// </summary>
    public const float WheelRadius = .26f;
    public const float FloorHeight = .9f;
    public const float WheelBase = 1.2f;

    /// <summary>
    /// A target only: a stretch of 10 rounds to 12 sleepers, which then stand .833 apart.
    /// </summary>
    const float SleeperSpacing = .85f;

    public static Shape Trolley()
    {
        // Three planks step up by .19, out by .06 and grow by .12, so the wall flares. The star
        // sits just in front of the middle plank's face.
        static Shape Side(float length, float distance) =>
            Many(
                3,
                i =>
                    Box(length + i * .12f, .2f, .1f, .03f)
                        .Paint(i == 1 ? Light(Red) : Red)
                        .At(0, .1f + i * .19f, distance + i * .06f)
            )
            + Box(length + .42f, .11f, .17f, .045f).Paint(Gold).At(0, .62f, distance + .15f)
            + Star(.19f, .1f).Paint(Butter).At(0, .29f, distance + .13f);
        // The post leans out by .15 on both axes to follow the flare; mirroring twice gives four
        // corners.
        var corner =
            Rod(V(.76f, -.04f, .96f), V(.91f, .62f, 1.11f), .085f).Paint(Slate)
            + Ball(.13f, 8).Paint(Gold).At(.91f, .68f, 1.11f);
        // Holds two adjacent walls; a copy turned by 180 degrees supplies the other two.
        var tub = Side(1.5f, .95f) + Side(1.9f, .75f).Yaw(90);
        var lamp =
            Lathe(10, 0, 0, .13f, 0, .19f, .2f, 0, .2f).Paint(Gold) + Ball(.15f, 12).Paint(Butter).Glow().Up(.2f);
        // Copy must come first, since Yaw would turn tub itself. The floor slats have their tops
        // at 0, so the final lift puts the floor at FloorHeight.
        return (
            tub.Copy().Yaw(180)
            + tub
            + corner.MirrorX().MirrorZ()
            + Many(5, i => Box(.3f, .1f, 1.9f, .02f).Paint(Camp.Timber(i)).At(i * .3f - .6f, -.05f, 0))
            + Box(1, .16f, 2.3f, .05f).Paint(Slate).Up(-.16f)
            + lamp.Pitch(90).At(0, .8f, 1.05f)
        )
            .BakeOcclusion(.4f)
            .Up(FloorHeight);
    }

    /// <summary>Two wheels on an axle through the origin.</summary>
    public static Shape Axle() =>
        (
            Lathe(
                    14,
                    0,
                    -.07f,
                    WheelRadius + .05f,
                    -.07f,
                    WheelRadius,
                    -.02f,
                    WheelRadius,
                    .09f,
                    .22f,
                    .09f,
                    .2f,
                    .05f,
                    0,
                    .05f
                )
                .Paint(Teal)
            + Around(5, _ => Box(.06f, .05f, .21f).Paint(Cream).At(0, .07f, .1f))
            + Ball(.085f, 6).Paint(Gold).Up(.09f)
        )
            .Roll(-90)
            .At(HalfGauge + .08f, 0, 0)
            .MirrorX() + Rod(V(-HalfGauge, 0, 0), V(HalfGauge, 0, 0), .05f).Paint(Slate);

    /// <summary>The rails and sleepers of one of a loop's equal stretches, in the world.</summary>
    public static Shape Stretch(RailLoop loop, int index, int count)
    {
        float length = loop.Length / count;
        // The stretch must be long enough to round to at least one sleeper, because Frame divides
        // by this count.
        int sleepers = Maths.RoundToInt(length / SleeperSpacing);
        // With length 10 and 12 sleepers, index 2 and step 6 give 25 along the loop. The last step
        // of one stretch equals step 0 of the next, so the rails meet.
        Matrix4x4 Frame(float step) => loop.FrameAt((index + step / sleepers) * length);

        // Four points make three faces, leaving the underside open. The foot at .16 sinks into the
        // sleepers, whose tops are at .25 - .07 = .18.
        Vector2[] section = [new(.07f, .16f), new(.05f, RailTop), new(-.05f, RailTop), new(-.07f, .16f)];
        Shape Rail(float x) =>
            Surface(3, sleepers, (i, j) => Vector3.Transform(V(x + section[i].X, section[i].Y, 0), Frame(j)))
                .Edit(v => v with { Colour = Mix(Slate, StoneLight, v.Normal.Y) });
        // Twist and height are set in track space, so they must come before the frame carries the
        // sleeper into the world.
        Shape Sleeper(int i) =>
            Box(1.75f + .2f * Noise.Hash(i, index), .5f, .34f)
                .Paint(Mix(Bark, Wood, .3f + .6f * Noise.Hash(i, index, 1)))
                .Yaw(8 * Noise.Hash(i, index, 2) - 4)
                .Up(-.07f)
                .Transform(Frame(i));

        return Rail(-HalfGauge) + Rail(HalfGauge) + Many(sleepers, Sleeper);
    }
}
