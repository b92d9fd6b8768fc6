/*
 * Builds toys, party things, winter things and planets as Shape values, with no state kept between
 * calls. Round parts are often turned about the Y axis first and then pitched to face +Z, and
 * paired parts are made on one side and mirrored. Edits such as PaintWhere change the shape they
 * are called on, which is why a part used several times is copied first. Colour tests read
 * positions, so they run before the turns and moves that would shift the pattern.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Playthings and party things.</summary>
public static class Toys
{
    public static Shape AlarmClock()
    {
        // The profile ends by stepping back from .17 to .12, which leaves a raised rim around the
        // dial.
        var body = Lathe(24, 0, -.16f, .44f, -.16f, .5f, -.08f, .5f, .1f, .46f, .17f, .41f, .17f, .4f, .12f)
            .Pitch(90)
            .Gradient(Wine, Coral);
        // Each dot is moved out to .34 and then rolled by 30 degrees a step, so it swings round
        // the centre; rolling first would leave all twelve in one spot.
        var dial =
            Disc(.41f, 24).Pitch(90).At(0, 0, .12f).Glow(.5f)
            + Many(12, i => Ball(.02f, 6).Paint(Slate).At(0, .34f, .125f).Roll(i * 30));
        // The long hand points straight up and the short one about 62 degrees round, so the clock
        // reads two.
        var hands = (Rod(V(0, 0, 0), V(0, .28f, 0), .025f) + Rod(V(0, 0, 0), V(.17f, .09f, 0), .028f) + Ball(.05f))
            .Paint(Ink)
            .At(0, 0, .14f);
        var bell = Lathe(14, 0, 0, .22f, 0, .19f, .11f, .1f, .18f, 0, .2f).Gradient(Orange, Butter).Up(.53f).Roll(34);
        var foot = Rod(V(.25f, -.38f, 0), V(.37f, -.57f, 0), .055f).Paint(Gold);
        return (body + dial + hands + (bell + foot).MirrorX()).Up(.58f);
    }

    public static Shape BeachBall()
    {
        Vector3[] panels = [Red, Gold, Blue];
        var ball = Ball(.5f, 24);
        // The angle is mapped to six sectors, and panels 0, 1 and 2 paint sectors 0, 2 and 4,
        // leaving the others and both caps bare. The test captures the loop variable, so it has to
        // be run within the PaintWhere call, before i moves on.
        for (int i = 0; i < panels.Length; i++)
            ball.PaintWhere(panels[i], p => (int)((Atan2(p.X, p.Z) + PI) / Tau * 6) == i * 2 && Abs(p.Y) < .48f);
        return ball.Pitch(50).Roll(30).Up(.5f);
    }

    /// <summary>Its string is tied at the origin.</summary>
    public static Shape PartyBalloon(Vector3 colour, float length = 2) =>
        (Ball(.36f, 18).Warp(p => p * V(1 + p.Y * .35f, 1.2f, 1 + p.Y * .35f)) + Lathe(6, .06f, -.5f, 0, -.38f))
            .Gradient(colour * .9f, Light(colour))
            .Glow(.3f)
            .Up(length + .45f)
        + Ball(.06f, 8).Scale(1, 1.6f, .5f).Glow().At(.14f, length + .64f, .3f)
        + Sweep(V(0, 0, 0), V(.12f, length / 2, 0), V(0, length, 0), .01f, .01f, 3, 6);

    public static Shape Present(Vector3 paper, Vector3 ribbon)
    {
        var box = (Box(.7f, .55f, .7f, .03f).Up(.275f) + Box(.77f, .16f, .77f, .03f).Up(.55f)).Gradient(
            Dark(paper),
            Light(paper)
        );
        // Each band is .02 deeper than the box or lid it wraps, so the ribbon stands .01 proud at
        // either end.
        var bands = Around(2, _ => Box(.14f, .5f, .72f).Up(.25f) + Box(.14f, .18f, .79f).Up(.55f));
        var bow = Ring(.11f, .04f).Scale(1.3f, 1.6f, 1).Pitch(90).Roll(30).At(.14f, .74f, 0).MirrorX();
        return box + (bands + bow).Paint(ribbon);
    }

    public static Shape Cake()
    {
        // Builds a tier from y 0: sponge, a slightly wider layer of icing, and 16 drips whose
        // length alternates between 1 and 1.5.
        static Shape Tier(float r, Vector3 sponge) =>
            Cylinder(r, .3f, 24).Gradient(Dark(sponge), sponge)
            + Cylinder(r + .01f, .05f, 24).Up(.28f)
            + Around(16, i => Ball(r * .15f, 8).Scale(1.2f, 1 + i % 2 * .5f, .6f).At(0, .26f, r - .01f));

        var candle = Cylinder(.025f, .22f, 6).Paint(SkyBlue) + Camp.Flame().Scale(.17f).Up(.22f);
        var cherries = Around(9, _ => Ball(.055f, 8).Paint(Red).At(0, .42f, .45f));
        // Heights stack with a small overlap: the lower tier's icing ends at .37 and the next
        // starts at .36, whose own top at .69 hides the candle feet at .68.
        return Lathe(24, .5f, 0, .7f, .05f, 0, .05f).Paint(Mint)
            + Tier(.55f, Rose).Up(.04f)
            + Tier(.35f, Gold).Up(.36f)
            + cherries
            + Around(5, _ => candle.Copy().At(0, .68f, .21f));
    }

    public static Shape Blanket()
    {
        const float Check = .36f;
        // Floor and the bit test keep stripes even across zero: -.1 gives cell -1, stripe 1, while
        // .1 gives cell 0, stripe 0. A plain cast would merge the two cells.
        static int Stripe(float place) => (int)Floor(place / Check) & 1;
        // Grid cells are exactly one check wide, so colours change on cell edges. Stripe sums of 1
        // get the mixed colour, 2 gets red and 0 stays bare.
        return Surface(10, 8, (i, j) => V((5 - i) * Check, .04f + .012f * Hash(i, j), (j - 4) * Check))
            .LitFromAbove()
            .PaintWhere(Mix(Coral, Pink, .5f), p => Stripe(p.X) + Stripe(p.Z) == 1)
            .PaintWhere(Red, p => Stripe(p.X) + Stripe(p.Z) == 2);
    }

    /// <summary>
    /// The handle is half an arch ending at x 0, where its mirrored half meets it.
    /// </summary>
    public static Shape Basket() =>
        Many(5, i => Ring(.33f + i * .025f, .05f, 18).Paint(i % 2 == 0 ? Wood : WoodLight).Up(.05f + i * .08f))
        + Sweep(V(.42f, .36f, 0), V(.42f, .92f, 0), V(0, .92f, 0), .035f, .035f, 6, 6).Paint(Wood).MirrorX()
        + Around(4, i => Items.Apple().Scale(.45f).At(0, .27f + i % 2 * .05f, .2f));

    public static Shape Kite()
    {
        // X times Y is positive in two opposite quarters, which gives the sail its crossed
        // colours.
        var sail = Slab(.1f, 0, 0, .5f, -.42f, 0, 0, -.72f, .42f, 0).Paint(Violet).PaintWhere(Gold, p => p.X * p.Y > 0);
        var tail = Sweep(V(0, -.7f, 0), V(.3f, -1.2f, 0), V(0, -1.7f, 0), .012f, .012f, 3, 6);
        // The middle bow sits further out, at .15, to follow the bulge of the tail.
        var bows = Many(
            3,
            i =>
                Lathe(4, .07f, -.13f, 0, 0, .07f, .13f)
                    .Roll(70 + i * 20)
                    .Paint(i % 2 == 0 ? Red : Rose)
                    .At(i == 1 ? .15f : .1f, -.93f - i * .28f, 0)
        );
        return (sail + tail + bows).Glow(.4f);
    }

    public static Shape Snowman()
    {
        var body = Ball(.62f, 20).Up(.5f) + Ball(.47f, 20).Up(1.25f) + Ball(.37f, 20).Up(1.9f);
        // The squared term lifts the mouth's ends by .056 to make a smile, and pushes the lower
        // buttons forward over the swelling body.
        var coal =
            Ball(.045f, 8).At(.13f, 2, .33f).MirrorX()
            + Many(5, i => Ball(.025f, 6).At((i - 2) * .07f, 1.76f + (i - 2) * (i - 2) * .014f, .335f))
            + Many(3, i => Ball(.055f, 8).At(0, 1.38f - i * .26f, .46f + i * i * .02f));
        var nose = Lathe(8, .06f, 0, 0, .34f).Paint(Orange).Pitch(90).At(0, 1.9f, .34f);
        var scarf = (
            Ring(.31f, .09f, 16, 6).Up(1.62f) + Box(.17f, .5f, .07f, .03f).Pitch(-18).At(.22f, 1.38f, .4f)
        ).Paint(Teal);
        var hat =
            (Cylinder(.4f, .05f, 16) + Cylinder(.26f, .42f, 16)).Paint(Slate)
            + Cylinder(.27f, .11f, 16).Paint(Red).Up(.05f);
        var arm = (
            Rod(V(.4f, 1.35f, 0), V(.98f, 1.75f, .1f), .03f) + Rod(V(.8f, 1.62f, .07f), V(1.03f, 1.58f, .1f), .022f)
        ).Paint(Bark);
        return body + coal.Paint(Ink) + nose + scarf + hat.Roll(10).Up(2.17f) + arm.MirrorX();
    }

    /// <summary>
    /// The slats are already spaced evenly about x 0, so only the runner, its curl and the struts
    /// are mirrored.
    /// </summary>
    public static Shape Sledge() =>
        Many(4, i => Box(.16f, .05f, 1.1f, .02f).Paint(Camp.Timber(i)).At((i - 1.5f) * .19f, .26f, 0))
        + (
            Rod(V(.36f, .04f, -.6f), V(.36f, .04f, .5f), .04f)
            + Sweep(V(.36f, .04f, .5f), V(.36f, .04f, .95f), V(.36f, .4f, .72f), .04f, .04f, 6, 6)
            + Many(2, i => Rod(V(.36f, .04f, 0), V(.3f, .25f, 0), .035f).At(0, 0, i * .7f - .35f))
        )
            .Paint(Red)
            .MirrorX();

    public static Shape Rocket()
    {
        var hull = Lathe(20, 0, .45f, .4f, .45f, .6f, 1, .66f, 1.6f, .6f, 2.2f, .48f, 2.6f, .26f, 3.05f, 0, 3.35f)
            .PaintWhere(Red, p => p.Y is > 2.6f or < .9f);
        // The inner edge of each fin lies inside the hull, which hides the join.
        var fins = Around(
            3,
            _ =>
                Slab(.14f, .7f, .25f, -.75f, .3f, 0, -.3f, .6f, -.4f, -.2f)
                    .Gradient(Blue, SkyBlue)
                    .At(.75f, .75f, 0)
                    .Yaw(-30)
        );
        // The hull's radius is .63 at y 1.9, where the porthole sits, and 86 degrees instead of 90
        // follows the hull's slight taper.
        var porthole = (Ring(.27f, .06f, 18).Paint(Gold) + Ball(.26f, 14).Scale(1, .3f, 1).Paint(Shallows).Glow(.6f))
            .Pitch(86)
            .At(0, 1.9f, .63f);
        return hull + fins + porthole + Lathe(14, .36f, .2f, .24f, .46f).Paint(Slate);
    }

    /// <summary>
    /// Asin turns height into latitude, so bands are evenly spaced by angle. This relies on the
    /// ball having radius 1.
    /// </summary>
    public static Shape Planet(Vector3 colour, Vector3 band) =>
        Ball(1, 30).Paint(colour).PaintWhere(band, p => Sin(Asin(p.Y) * 10) > .3f).Glow(.45f);

    public static Shape RingedPlanet() =>
        (Planet(Orange, Gold) + Ring(1.6f, .24f, 36, 6).Scale(1, .15f, 1).Paint(Pink).Glow(.7f)).Pitch(28).Roll(20);

    /// <summary>
    /// The cloth's height shrinks by 1 - i / 5f and reaches zero at i 5, forming a point. The float
    /// divisor matters: integer division would keep full height until the last column.
    /// </summary>
    public static Shape Flag(Vector3 colour) =>
        Cylinder(.025f, 1, 6).Paint(Cream)
        + Ball(.05f, 8).Paint(Gold).Up(1.02f)
        + Surface(5, 1, (i, j) => V(-i * .11f, .8f + (j - .5f) * .34f * (1 - i / 5f), Sin(i * 1.3f) * .04f))
            .Paint(colour)
            .Glow(.3f)
            .TwoSided();
}
