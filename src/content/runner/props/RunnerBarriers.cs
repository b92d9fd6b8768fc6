/*
 * Builds the hurdles, gates, ramp and jump pad from simple shapes, sized by the constants of
 * RunnerProps so that what is seen agrees with the boxes that collide. Gates keep their boards or
 * strips above RollClearance and end with DownArrow. Side parts are mostly made at +x and doubled
 * by MirrorX. Fronts look towards +z, because RunnerProps gives these models a half turn; the ramp
 * is used as it stands.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.RunnerProps;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Hurdles to jump, gates to roll under, and the ways up. Every gate carries the same blue arrow.</summary>
static class RunnerBarriers
{
    /// <summary>
    /// Just beyond .9, half the width of the boxes that collide, so posts stand at their edges.
    /// </summary>
    const float PostX = .93f;

    public static Shape RailwayHurdle() => Town.Barrier(HurdleHeight - .28f, Red);

    /// <summary>
    /// The thick log is raised by its own radius to rest on the ground; the upper one, at .82 with
    /// a radius of .22, reaches 1.04, about HurdleHeight.
    /// </summary>
    public static Shape ForestHurdle() =>
        Timber(.36f, 1.95f).Up(.36f)
        + Timber(.22f, 1.7f).At(0, .82f, -.1f)
        + Many(3, i => Nature.Mushroom(7).Scale(.8f + i % 2 * .3f).At(i * .62f - .66f, 0, .5f))
        + Nature.Fern().Scale(.6f).At(.75f, 0, .3f).MirrorX();

    public static Shape SeasideHurdle()
    {
        var post = Cylinder(.13f, 1, 8).Gradient(Blue, SkyBlue) + Ball(.16f, 8).Paint(Gold).Up(1.05f);
        var rails = Many(2, i => Box(1.8f, .22f, .1f, .04f).Paint(i == 0 ? SkyBlue : Snow).Up(.4f + i * .42f));
        // The colours go on while the ring still lies flat: x times z is positive in two opposite
        // quarters, which turn red. Pitch then stands it upright.
        var buoy = Ring(.33f, .12f, 16).PaintWhere(Red, p => p.X * p.Z > 0).Pitch(90).At(0, .58f, .16f);
        return post.At(PostX - .07f, 0, 0).MirrorX() + rails + buoy + Seaside.Starfish().At(.5f, 0, .45f);
    }

    public static Shape RailwayGate()
    {
        // Cuts a barrier made at height 0 down to its board, without the posts beyond it or what
        // sticks out in z. Raised to 1.59, its ends reach down to about 1.3, above the 1.25 of
        // RollClearance.
        var lowBoard = Town.Barrier(0, Orange)
            .Trim(p => MathF.Abs(p.X) > .7f && MathF.Abs(p.Y) > .29f || p.Z is > .1f or < -.1f);
        var posts = Box(.15f, GateHeight, .12f, .03f).Paint(Slate).At(.86f, GateHeight / 2, 0).MirrorX();
        return Town.Barrier(GateHeight - .45f, Orange) + lowBoard.Up(RollClearance + .34f) + posts + DownArrow(2.2f);
    }

    public static Shape ForestGate()
    {
        var post = Nature.Log(.13f, GateHeight - .2f) + Nature.Bush().Scale(.5f).Up(GateHeight - .45f) + Nature.Tuft();
        // The lowest plank is centred at 1.53 and is .36 high, so it ends at 1.35. Its lean of -2
        // degrees takes about .03 more, still above RollClearance.
        var planks = Many(
            3,
            i =>
                Box(1.9f, .36f, .1f, .03f).Paint(Camp.Timber(i)).Roll(i % 2 * 5 - 2).Up(RollClearance + .28f + i * .42f)
        );
        return post.At(PostX, 0, 0).MirrorX() + planks + Timber(.17f, 2.1f).Up(GateHeight - .4f) + DownArrow(1.95f);
    }

    public static Shape SeasideGate()
    {
        var post = Many(
            8,
            i => Cylinder(.08f, GateHeight / 8, 7).Paint(i % 2 == 0 ? Coral : Snow).Up(i * GateHeight / 8)
        );
        var foot = Lathe(8, .24f, 0, .18f, .18f, 0, .22f).Paint(Teal);
        // The disc rounds off the lower end and hangs .15 below the strip's origin, so the lowest
        // point is 1.3. Six strips of width .3, set .3 apart, close the gap from -.9 to .9.
        Shape Strip(int i) =>
            (Box(.3f, 1.2f, .06f).Up(.6f) + Cylinder(.15f, .06f, 8).Up(-.03f).Pitch(90))
                .Paint(i % 2 == 0 ? Rose : Snow)
                .Glow(.2f)
                .At((i - 2.5f) * .3f, RollClearance + .2f, 0);
        var flags = Camp.Bunting(V(-PostX, GateHeight, 0), V(PostX, GateHeight, 0), 5, .3f, .12f);
        var finial = Ball(.14f, 8).Paint(Gold).Up(GateHeight);
        return (post + foot + finial).At(PostX, 0, 0).MirrorX() + Many(6, Strip) + flags + DownArrow(2.05f);
    }

    /// <summary>Rises from the origin along +z.</summary>
    public static Shape Ramp()
    {
        const int Planks = 14;
        // The deck is built flat, as long as the slope: 8.54 for a rise of 3 over 8. Once tilted,
        // it ends at RoofHeight.
        float length = float.Hypot(RoofHeight, RampLength);
        var chevron = Box(.62f, .03f, .2f).Yaw(40).At(.19f, .01f, 0).MirrorX().Paint(Snow).Glow(.5f);
        var deck =
            Many(
                Planks,
                i =>
                    Box(1.8f, .12f, length / Planks - .04f, .03f)
                        .Paint(Camp.Timber(i))
                        .At(0, -.06f, (i + .5f) * length / Planks)
            )
            + Many(
                    7,
                    i =>
                        Box(.16f, .3f, length / 7, .04f)
                            .Paint(i % 2 == 0 ? Teal : Gold)
                            .At(.94f, -.04f, (i + .5f) * length / 7)
                )
                .MirrorX()
            + Many(4, i => chevron.Copy().At(0, 0, 1.2f + i * 2));
        // Points a quarter of the ramp apart, just under the deck. Posts stand at quarters 2, 3
        // and 4, and each brace runs from the quarter before down to the post's foot.
        static Vector3 Under(int i) => V(.85f, RoofHeight * i / 4 - .2f, RampLength * i / 4 - .1f);
        var trestles = Many(
            3,
            i =>
                Rod(Under(i + 2) with { Y = 0 }, Under(i + 2), .1f)
                + Rod(Under(i + 1), Under(i + 2) with { Y = 0 }, .07f)
        );
        // A negative pitch, here about -20.6 degrees, lifts the +z end. RunnerProps tilts the box
        // by the same formula, so change both together. The trestles are added untilted, as their
        // points already follow the slope.
        return deck.Pitch(-MathF.Atan2(RoofHeight, RampLength) / Maths.DegreesToRadians)
            + trestles.Paint(Bark).MirrorX();
    }

    public static Shape JumpPad() =>
        Lathe(16, .9f, 0, .86f, .14f, 0, .14f).Paint(Blue)
        + Around(6, _ => Many(3, i => Ring(.1f, .03f, 6, 3).Paint(StoneLight).At(0, .18f + i * .08f, .66f)))
        + Ring(.78f, .13f, 16).PaintWhere(Gold, p => MathF.Sin(MathF.Atan2(p.X, p.Z) * 4) > 0).Up(.46f)
        + Lathe(16, .72f, .46f, .45f, .56f, 0, .6f).Gradient(Rose, Light(Rose)).Glow(.4f)
        + Arrow().Scale(1.5f).Gradient(Lime, Butter).Glow(.8f).Up(1.15f);

    /// <summary>
    /// Two half logs meet at x = 0, so both outer ends look alike.
    /// </summary>
    static Shape Timber(float radius, float length) => Nature.Log(radius, length / 2).Roll(-90).MirrorX();

    static Shape Arrow() =>
        Slab(.1f, .85f, 0, .3f, -.28f, -.02f, -.1f, -.02f, -.1f, -.28f, .1f, -.28f, .1f, -.02f, .28f, -.02f);

    static Shape DownArrow(float height) =>
        (
            (Cylinder(.4f, .08f, 14).Paint(Blue) + Ring(.4f, .045f, 14, 4).Up(.07f)).Pitch(90)
            + Arrow().Roll(180).At(0, 0, .09f)
        )
            .Glow(.45f)
            .At(0, height, .08f);
}
