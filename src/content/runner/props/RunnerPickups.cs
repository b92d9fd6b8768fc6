/*
 * Builds the pickups and the ball around the origin, since RunnerProps centres their boxes there.
 * Power-ups pass through Haloed, which adds the glow, hoop and sparkles; the coin and the ball do
 * without. ThrownBall also supplies the three balls of the refill.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What the runner collects. Power-ups float in a starry hoop of the colour that their timer has.</summary>
static class RunnerPickups
{
    public static Shape Coin() => Items.Coin(12);

    public static Shape ThrownBall() => Toys.BeachBall().Up(-.5f).Scale(.6f);

    public static Shape Magnet() => Haloed(Items.Magnet().Scale(1.1f).Up(.05f), SkyBlue);

    public static Shape Jetpack() => Haloed(RunnerGear.Pack().At(0, 0, .25f).Yaw(180).Scale(.8f), Orange);

    /// <summary>
    /// Raising before rolling carries the balls round z to 0, 120 and 240 degrees. Their centres
    /// end up .54 apart, about one ball's width, so they just touch.
    /// </summary>
    public static Shape BallRefill() => Haloed(Many(3, i => ThrownBall().Scale(.9f).Up(.31f).Roll(i * 120)), Gold);

    public static Shape Multiplier()
    {
        static Shape Stroke(float x1, float y1, float x2, float y2) => Rod(V(x1, y1, 0), V(x2, y2, 0), .045f);
        var cross = Stroke(-.27f, -.13f, -.07f, .09f) + Stroke(-.27f, .09f, -.07f, -.13f);
        var two =
            Sweep(V(.03f, .1f, 0), V(.14f, .3f, 0), V(.25f, .1f, 0), .045f, .045f)
            + Stroke(.25f, .11f, .04f, -.15f)
            + Stroke(.02f, -.15f, .29f, -.15f);
        // Faces +z at .15; the copy's further half turn takes it to -.15, so the sign shows on
        // both sides.
        var lettering = (cross + two).Yaw(180).At(0, 0, .15f);
        return Haloed(
            Star(.68f, .26f, 5, .62f).Gradient(Dark(Violet), Violet) + lettering.Copy().Yaw(180) + lettering,
            Pink
        );
    }

    public static Shape Shoe()
    {
        var upper = Box(.42f, .55f, .38f, .12f).At(-.2f, .22f, 0) + Ball(.3f).Scale(1.45f, .75f, .68f).At(.1f, .04f, 0);
        // The ankle ring is grouped with the sole to stay out of the upper's gradient.
        var sole = Box(1, .14f, .44f, .06f).At(.05f, -.1f, 0) + Ring(.17f, .06f, 10, 4).At(-.2f, .5f, 0);
        var laces = Many(3, i => Box(.05f, .05f, .3f, .02f).At(.04f + i * .1f, .28f - i * .025f, 0));
        var badge = Star(.12f, .05f).Paint(Gold).At(-.2f, .2f, .2f).MirrorZ();
        var spring = Many(
            3,
            i => Ring(.17f, .035f, 10, 4).Roll(i % 2 * 20 - 10).Paint(StoneLight).Up(-.24f - i * .11f)
        );
        return Haloed((upper.Gradient(Leaf, Lime) + sole + laces + badge + spring).Roll(12), Lime);
    }

    /// <summary>
    /// The hoop is 1.6 across, like the box that RunnerProps gives a power-up. Sparkles are raised
    /// to its radius and then rolled, which puts them on it at 45, 135, 225 and 315 degrees.
    /// </summary>
    static Shape Haloed(Shape item, Vector3 colour) =>
        item.Glow(.4f)
        + Ring(.8f, .05f, 20, 4).Pitch(90).Paint(colour).Glow()
        + Many(4, i => Star(.16f, .14f, 4, .4f).Paint(Butter).Glow().Up(.8f).Roll(45 + i * 90));
}
