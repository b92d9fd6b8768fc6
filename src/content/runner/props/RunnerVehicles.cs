/*
 * Builds the vehicles from simple shapes and shared parts: Face for the front, Glass for windows,
 * Tyres for four wheels and Deck for a flat roof to run on. A livery is an index into Paints,
 * giving a body and a trim colour. Models stand near y = 0 with their fronts towards +z, and
 * RunnerProps turns them round to face the runner. Deck's planks end exactly at RoofHeight, where
 * the boxes that collide end too.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.RunnerProps;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The traffic on the runner's tracks and roads.</summary>
static class RunnerVehicles
{
    /// <summary>
    /// RunnerProps asks for up to four liveries, so a shorter table would make the index fail when
    /// a model is built.
    /// </summary>
    static readonly (Vector3 Body, Vector3 Trim)[] Paints = [(Red, Blue), (Gold, Teal), (Violet, Rose), (Teal, Orange)];

    /// <summary>
    /// Steam is added before the scaling, so it keeps its place on the engine; the final shift is
    /// not scaled.
    /// </summary>
    public static Shape Engine(int livery = 0) =>
        (Town.Engine(Paints[livery].Body, Paints[livery].Trim) + Town.Steam().Scale(.6f).At(0, 1.3f, .6f))
            .Scale(.94f, .94f, .86f)
            .At(0, -.1f, -.2f);

    public static Shape Carriage(int livery = 0)
    {
        var (body, trim) = Paints[livery];
        // Points above 2.9 are pressed down to 2.9, which flattens the roof. Deck's base, from
        // 2.81 to 2.97, then hides the cut.
        var flattened = Town.Carriage(body, trim).Warp(p => p with { Y = MathF.Min(p.Y, RoofHeight - .1f) });
        return flattened + Deck(trim);
    }

    public static Shape Bus(int livery = 0)
    {
        var (body, trim) = Paints[livery];
        // The lower body ends at 1.625 and the cream upper one begins at 1.4, so they overlap. The
        // trim band, from 1.51 to 1.65, covers the seam.
        var shell =
            Box(1.9f, 1.25f, 4.4f, .2f).Gradient(Dark(body), body).Up(1)
            + Box(1.84f, 1.5f, 4.3f, .18f).Paint(Cream).Up(2.15f)
            + Box(1.95f, .14f, 4.46f, .06f).Paint(trim).Up(1.58f);
        var sides = Many(4, i => Glass(.8f, .8f).Yaw(90).At(.92f, 2.2f, i - 1.5f)).MirrorX();
        // One pane becomes four: a pair at the front and, mirrored in z, a pair at the back.
        var screens = Glass(.72f, .82f).At(.4f, 2.13f, 2.15f).MirrorX().MirrorZ();
        var sign =
            Box(1.1f, .24f, .1f, .04f).Paint(Ink)
            + Many(3, i => Star(.1f, .05f).Paint(Butter).Glow().At((i - 1) * .3f, 0, .06f));
        var mirrors = Box(.14f, .34f, .1f, .04f).Paint(trim).At(1, 2, 2.05f).MirrorX();
        return shell
            + sides
            + screens
            + sign.At(0, 2.72f, 2.16f)
            + mirrors
            + Face(2.2f, 1.05f)
            + Tyres(1.35f, trim)
            + Deck(trim);
    }

    public static Shape Lorry(int livery = 0)
    {
        var (body, trim) = Paints[livery];
        var cab =
            Box(1.85f, 2.2f, 1.5f, .24f).Gradient(Dark(body), body).At(0, 1.55f, 1.45f)
            + Glass(1.4f, .75f).At(0, 2, 2.2f)
            + Glass(.8f, .7f).Yaw(90).At(.92f, 2, 1.5f).MirrorX()
            + Many(3, i => Ball(.1f, 6).Paint(Orange).Glow(.7f).At((i - 1) * .45f, 2.7f, 2.05f));
        // The load ends at z = .65, just behind the cab, which begins at .7. The cab's roof is at
        // 2.65, short of the deck's underside at 2.81, so the two rods rise from 2.5 to 2.9 to
        // join them.
        var load =
            Box(1.86f, 2, 2.9f, .06f).Gradient(Bark, Wood).At(0, 1.9f, -.8f)
            + Many(4, i => Box(1.94f, .38f, 2.96f, .04f).Paint(Camp.Timber(i)).At(0, 1.15f + i * .47f, -.8f))
            + Many(2, i => Box(2, 2, .16f, .04f).Paint(trim).At(0, 1.9f, .3f - i * 2.2f))
            + Rod(V(.84f, 2.5f, 1.9f), V(.84f, 2.9f, 2.1f), .05f).Paint(Slate).MirrorX();
        var chassis = Box(1.5f, .35f, 4.4f).Paint(Slate).Up(.72f);
        return cab + load + chassis + Face(2.2f, 1.05f) + Tyres(1.4f, Cream) + Deck(trim);
    }

    public static Shape Car(int livery = 0) => CarBody(livery) + Tyres(.95f, Cream);

    /// <summary>A car without its wheels, for one whose wheels are turned as it drives.</summary>
    public static Shape CarBody(int livery = 0)
    {
        var (body, trim) = Paints[livery];
        var shell = Box(1.75f, .8f, 3.1f, .28f).Gradient(Dark(body), body * 1.08f).Up(.72f);
        var wings = Ball(.5f).Scale(.55f, .8f, 1.2f).Paint(body).At(.7f, .68f, .95f).MirrorX().MirrorZ();
        var cabin =
            Box(1.5f, .8f, 1.7f, .14f).Paint(Cream)
            + Glass(1.2f, .46f).At(0, .06f, .85f).MirrorZ()
            + Glass(.62f, .44f).Yaw(90).At(.75f, .06f, .36f).MirrorX().MirrorZ()
            + Box(1.6f, .16f, 1.85f, .07f).Paint(trim).Up(.42f);
        // Narrows the cabin towards its top: at y = .4 the width is multiplied by .92 and the
        // length by .86, while below the middle both grow. Warp must come before At, because the
        // factors count height from the cabin's own middle.
        var tapered = cabin.Warp(p => p * V(1 - p.Y * .2f, 1, 1 - p.Y * .35f)).At(0, 1.3f, -.2f);
        var stripe = Box(.3f, .04f, .7f).Paint(Cream).At(0, 1.12f, .95f);
        return shell + wings + tapered + stripe + Face(1.55f, .82f);
    }

    public static Shape Cart()
    {
        // Raised by the rail's top and the wheel's radius, so that the wheels rest on the rail;
        // MirrorZ supplies the other axle.
        var wheels = Railway.Axle().At(0, Railway.RailTop + Railway.WheelRadius, Railway.WheelBase / 2).MirrorZ();
        // The whole-number division i / 2 is 0, 0 and 1, so two pumpkins sit in front at x = -.4
        // and .4, and the third sits behind them in the middle, .15 higher.
        var pumpkins = Many(
            3,
            i =>
                Items
                    .Pumpkin(10)
                    .Scale(1.05f)
                    .Yaw(i * 70)
                    .At(i == 2 ? 0 : i * .8f - .4f, 1.15f + i / 2 * .15f, i == 2 ? -.45f : .3f)
        );
        return (Railway.Trolley() + wheels + pumpkins).Up(-.25f);
    }

    public static Shape Rocket()
    {
        var flame = Lathe(8, 0, -.9f, .25f, -.2f, .36f, .2f, .25f, .5f).Gradient(Orange, Butter).Glow();
        // The rocket is made upright, so it is first lowered to bring its middle near the origin,
        // where its box is centred. Pitch then lays it along z with the nose towards +z.
        return (Toys.Rocket() + flame).Up(-1.7f).Yaw(180).Pitch(90).Scale(.8f);
    }

    /// <summary>The planked walkway on top of everything that can be run along.</summary>
    static Shape Deck(Vector3 trim) =>
        Box(2, .16f, WagonLength - .06f, .06f).Paint(trim).Up(RoofHeight - .11f)
        + Many(
            8,
            i =>
                Box(1.4f, .06f, .48f).Paint(Mix(Camp.Timber(i), Cream, .3f)).At(0, RoofHeight - .03f, (i - 3.5f) * .55f)
        )
        + Rod(V(.88f, RoofHeight, -2.1f), V(.88f, RoofHeight, 2.1f), .05f).Paint(Gold).MirrorX();

    /// <summary>
    /// The streak of light is a card slanted by its height and set at .035, just in front of the
    /// pane's face at .03, so that the two don't flicker through each other.
    /// </summary>
    static Shape Glass(float width, float height) =>
        Box(width, height, .06f, .025f).Gradient(Blue, Shallows).Glow(.4f)
        + Card(width * .14f, height * .75f).Warp(p => p + V(p.Y * .4f - width * .15f, 0, .035f)).Paint(Snow).Glow(.6f);

    /// <summary>Headlamps over a smiling grille and a bumper.</summary>
    static Shape Face(float front, float height)
    {
        var lamp = Ring(.2f, .05f, 10, 4).Pitch(90).Paint(Gold) + Ball(.19f, 8).Gradient(Butter, Snow).Glow();
        var smile = Sweep(V(-.28f, -.08f, .02f), V(0, -.32f, .04f), V(.28f, -.08f, .02f), .05f, .05f).Paint(Ink);
        // The plate's middle lies on the bumper's front face, at half its depth of .24, so half
        // the plate stands out.
        var bumper =
            Box(1.9f, .2f, .24f, .08f).Gradient(Stone, Snow).Up(-.45f)
            + Box(.46f, .16f, .04f).Paint(Butter).At(0, -.45f, .12f);
        return (lamp.At(.56f, .05f, 0).MirrorX() + smile + bumper).At(0, height, front);
    }

    /// <summary>
    /// Roll lays the tyre on its side with the hub towards +x. A height of .42 equals the tyre's
    /// radius, so it touches the ground, and the two mirrors make four with their hubs outwards.
    /// </summary>
    static Shape Tyres(float fromCentre, Vector3 hub) =>
        Tyre(hub).Roll(-90).At(.68f, .42f, fromCentre).MirrorX().MirrorZ();

    /// <summary>One tyre on its hub, centred and turning about z with its hub towards +z; spokes show it turn.</summary>
    public static Shape Wheel(Vector3 hub) =>
        (Tyre(hub) + Box(.46f, .05f, .07f).Paint(Ink).Up(.35f) + Box(.07f, .05f, .46f).Paint(Ink).Up(.35f))
            .Up(-.18f)
            .Pitch(-90);

    /// <summary>
    /// Profiles are pairs of radius and height: the tyre is .3 thick, and the hub domes to .37.
    /// </summary>
    static Shape Tyre(Vector3 hub) =>
        Lathe(12, .3f, 0, .42f, .05f, .42f, .25f, .3f, .3f, 0, .3f).Paint(Dark(Slate))
        + Lathe(10, .25f, .3f, .18f, .34f, 0, .37f).Paint(hub);
}
