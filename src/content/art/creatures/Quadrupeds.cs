/*
 * Lists the four-legged animals as proportions, colours and a Details callback each. Setting up
 * these fields models nothing: Details runs when a kind's mesh is first built, after
 * QuadrupedSculpt has added the body, head, face, ears and legs. The callbacks then hang on the
 * tail and other marks, with sizes in skulls for OnHead and in world units for On. Prong, Tuft and
 * Snout only return shapes, which the callbacks colour where needed and attach.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.QuadrupedSculpt;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The kinds of four-legged animal.</summary>
public static class Quadrupeds
{
    public static readonly Quadruped Sheep = new("Sheep")
    {
        Cry = QuadrupedSounds.Bleat,
        Coat = Hex(0xE9BE9C),
        Pale = Hex(0xFBE3CB),
        Nose = Rose,
        Iris = Blue,
        HasHooves = true,
        Trunk = V(.4f, .38f, .52f),
        LegLength = .46f,
        LegRadius = .085f,
        Muzzle = V(.5f, .38f, .46f),
        Ears = (.95f, .5f, 100, .3f),
        Details = sheep =>
        {
            static Shape Curl(float size) => Ball(size, 8).Gradient(Cream, Snow);
            // The fleece follows an ellipsoid just inside the trunk of .4, .38, .52, so the curls
            // sit partly sunk in it. Using 34 of 38 places leaves the last four of the spiral
            // bare.
            sheep.On(
                QuadrupedBone.Body,
                Many(34, i => Curl(.19f + .04f * Noise.Hash(i)).At(Spiral(i, 38) * V(.36f, .33f, .5f)))
            );
            // A big curl on the crown with six smaller ones around it, tipped back a little as one
            // cap.
            sheep.OnHead(Curl(.4f).Up(.9f) + Around(6, _ => Curl(.31f).At(0, .8f, .42f)).Pitch(-8));
            // Curls behind the head, spread from -56 to 56 degrees of yaw. The pitch alternates
            // between -10 and 26, which sets them in a low and a high row.
            sheep.OnHead(Many(5, i => Curl(.44f).At(0, 0, -.64f).Pitch(i % 2 * 36 - 10).Yaw(i * 28 - 56)));
            sheep.On(QuadrupedBone.Tail, Curl(.14f).At(0, .06f, -.24f));
        },
    };

    public static readonly Quadruped Deer = new("Deer")
    {
        Cry = QuadrupedSounds.Peep,
        Coat = Hex(0xDC9150),
        HasHooves = true,
        Trunk = V(.3f, .31f, .52f),
        LegLength = .78f,
        LegRadius = .075f,
        Neck = .68f,
        Skull = .4f,
        Muzzle = V(.42f, .34f, .62f),
        Ears = (1.15f, .62f, 62, .6f),
        Details = deer =>
        {
            // Spots zigzag along the back: even ones aim at x .35, y 1 and odd ones at x .9, y .7,
            // with z from -1.25 to .55. Patch lays them on the body, so these are points to aim at
            // rather than places on the skin.
            Shape Spot(int i) => deer.Body.Patch(V(.35f + i % 2 * .55f, 1 - i % 2 * .3f, i * .36f - 1.25f), .04f, .04f);
            deer.On(QuadrupedBone.Body, Many(6, Spot).Paint(Cream).MirrorX());
            // A main beam and a short tine that starts at (.4, 1.15, 0), close to the beam's
            // course, so the two join.
            var antler =
                Prong(V(.3f, .75f, 0), V(.35f, 1.3f, 0), V(.68f, 1.65f, -.15f), .11f)
                + Prong(V(.4f, 1.15f, 0), V(.3f, 1.35f, .1f), V(.22f, 1.55f, .15f), .085f);
            deer.OnHead(antler.Gradient(WoodLight, Cream).MirrorX());
            // A raised tail with a white end; the sizes are world units, not skulls.
            deer.On(QuadrupedBone.Tail, Plume(V(0, .02f, -.2f), V(0, .26f, -.24f), .09f, deer.Kind.Coat, Snow));
        },
    };

    /// <summary>
    /// Hops makes the gait use its bounding pattern and longer stride, so this also changes the
    /// animal's speed.
    /// </summary>
    public static readonly Quadruped Rabbit = new("Rabbit")
    {
        Cry = QuadrupedSounds.Squeak,
        Coat = Hex(0xF6E9DF),
        Pale = Snow,
        Feet = Snow,
        Nose = Rose,
        Iris = Blue,
        Hops = true,
        Trunk = V(.25f, .24f, .3f),
        LegLength = .22f,
        LegRadius = .07f,
        Skull = .29f,
        Neck = .3f,
        Muzzle = V(.46f, .34f, .4f),
        Ears = (2, .62f, 12, 0),
        Details = rabbit =>
        {
            // One front tooth, hung below the muzzle's tip and set off the midline so that its
            // mirror image makes the pair.
            rabbit.OnHead(Box(.11f, .18f, .05f, .02f).At(rabbit.Tip + V(.06f, -.25f, -.04f)).MirrorX());
            // The radius of .11 exceeds the offset of .1, so the tail reaches its joint and leaves
            // no gap.
            rabbit.On(QuadrupedBone.Tail, Ball(.11f).At(0, 0, -.1f));
        },
    };

    public static readonly Quadruped Pig = new("Pig")
    {
        Cry = QuadrupedSounds.Oink,
        Coat = Hex(0xF9A3B0),
        Pale = Hex(0xFDC7C8),
        Feet = Hex(0xB9566F),
        InnerEar = Rose,
        Iris = Blue,
        Nose = null,
        HasHooves = true,
        Trunk = V(.42f, .39f, .52f),
        LegLength = .34f,
        Neck = .3f,
        Muzzle = V(.5f, .42f, .42f),
        Ears = (.8f, .66f, 38, .9f),
        Details = pig =>
        {
            // Takes the place of the nose and the line under it, which the null Nose leaves out.
            pig.OnHead(Snout(pig, Hex(0xF2839B)));
            // A curl and a short end, joined first and then painted together in the coat's colour.
            pig.On(
                QuadrupedBone.Tail,
                (
                    Ring(.06f, .026f, 10).Roll(70).At(0, .06f, -.13f)
                    + Prong(default, V(0, 0, -.2f), V(.03f, .05f, -.27f), .03f)
                ).Paint(pig.Kind.Coat)
            );
        },
    };

    public static readonly Quadruped Boar = new("Boar")
    {
        Cry = QuadrupedSounds.Oink,
        Coat = Hex(0x96634C),
        Pale = Hex(0xC99873),
        Nose = null,
        HasHooves = true,
        Trunk = V(.44f, .44f, .6f),
        LegLength = .4f,
        Skull = .46f,
        Neck = .24f,
        Muzzle = V(.5f, .42f, .56f),
        Ears = (.75f, .56f, 36, .9f),
        Details = boar =>
        {
            var (tip, bristles) = (boar.Tip, Hex(0x5B3A38));
            boar.OnHead(Snout(boar, Hex(0xE79A94)));
            // Tusks: from beside the muzzle's tip they bend outwards first, then up.
            boar.OnHead(
                Plume(V(.42f, -.05f, .12f), V(.48f, .34f, .2f), .085f, Cream, Snow)
                    .At(tip + V(.2f, -.24f, -.24f))
                    .MirrorX()
            );
            // Raised before it is pitched, so the tufts swing about the head's middle: 20, -6 and
            // -32 degrees make a crest from the front to the back.
            boar.OnHead(Many(3, i => Tuft(.6f, bristles).Up(.8f).Pitch(20 - i * 26)));
            // The crest goes on along the back, with lengths falling from .3 to .21. The roots at
            // .38 lie inside the trunk's half height of .44, which hides them.
            boar.On(QuadrupedBone.Body, Many(4, i => Tuft(.3f - i * .03f, bristles).At(0, .38f, .2f - i * .18f)));
            boar.On(QuadrupedBone.Tail, Plume(V(0, .1f, -.2f), V(0, -.16f, -.26f), .05f, boar.Kind.Coat, bristles));
        },
    };

    public static readonly Quadruped Pony = new("Pony")
    {
        Cry = QuadrupedSounds.Whinny,
        Coat = Hex(0xC9773F),
        Pale = Hex(0xF8DDB4),
        Iris = Leaf,
        Nose = null,
        HasHooves = true,
        Trunk = V(.46f, .45f, .76f),
        LegLength = .8f,
        LegRadius = .14f,
        Skull = .5f,
        Neck = .86f,
        Muzzle = V(.6f, .5f, .74f),
        Ears = (.85f, .46f, 20, .8f),
        Details = pony =>
        {
            static Shape Lock(Vector3 via, Vector3 end, float radius) => Plume(via, end, radius, Butter, Cream);
            // Nostrils laid on the muzzle, in place of the nose that the null Nose leaves out.
            pony.OnHead(pony.Head.Patch(pony.Tip + V(.22f, .2f, 0), .055f, .075f).Paint(Bark).MirrorX());
            // The forelock: three locks share a root and end at x -.3, 0 and .3.
            pony.OnHead(Many(3, i => Lock(V(0, .45f, .5f), V(i * .3f - .3f, -.12f, .92f), .2f).At(0, .8f, -.1f)));
            // The mane falls to the left and right by turns while its roots go from .8 above the
            // head's middle to 1 skull below. The square root moves them back quickly at first and
            // then slowly, to round the skull and run down the neck. It belongs to the head bone
            // and turns with the head.
            pony.OnHead(
                Many(
                    6,
                    i =>
                        Lock(V(0, .2f, -.5f), V(i % 2 * .5f - .25f, -.6f, -.55f), .27f)
                            .At(0, .8f - i * .36f, -.3f - MathF.Sqrt(i) * .22f)
                )
            );
            pony.On(QuadrupedBone.Tail, Lock(V(0, .35f, -.55f), V(0, -.65f, -.5f), .19f));
        },
    };

    /// <summary>
    /// An ear splay of 138 degrees from upright makes the ears hang, and the negative point makes
    /// them broader towards the tip.
    /// </summary>
    public static readonly Quadruped Dog = new("Dog")
    {
        Cry = QuadrupedSounds.Bark,
        Coat = Hex(0xEDB25F),
        Feet = Cream,
        InnerEar = Hex(0xC9853F),
        Trunk = V(.28f, .28f, .42f),
        LegLength = .38f,
        LegRadius = .09f,
        Skull = .38f,
        Neck = .42f,
        Ears = (1.25f, .66f, 138, -.3f),
        Details = dog =>
        {
            // The tongue, tilted about its own middle before it moves to just below the muzzle's
            // tip.
            dog.OnHead(Egg(.13f, .19f, .05f).Pitch(-25).Paint(Rose).At(dog.Tip + V(0, -.34f, -.06f)));
            // A collar with a gold ball at its front, painted apart before they are joined so each
            // keeps its colour. It rides on the head bone like the throat it surrounds, so the two
            // turn together.
            dog.OnHead(
                (Ring(.62f, .1f).Paint(Red) + Ball(.15f, 8).Paint(Gold).At(0, -.12f, .72f)).Pitch(16).At(0, -.88f, -.2f)
            );
            dog.On(QuadrupedBone.Tail, Plume(V(0, .04f, -.28f), V(0, .38f, -.24f), .08f, dog.Kind.Coat, Cream));
        },
    };

    public static readonly Quadruped Wolf = new("Wolf")
    {
        Cry = QuadrupedSounds.Yelp,
        Coat = Hex(0x8189AD),
        Pale = Hex(0xEEEAF2),
        Feet = Hex(0xEEEAF2),
        Iris = Gold,
        // Its eyes shine out of the dark of the caves before it is near, and its coat shows there, faintly.
        EyeGlow = 1,
        CoatGlow = .3f,
        Trunk = V(.33f, .34f, .58f),
        LegLength = .58f,
        Muzzle = V(.44f, .35f, .72f),
        Ears = (1.05f, .66f, 20, 1),
        Details = wolf =>
        {
            // Cheek ruffs: a roll of -100 points the first tuft outwards and slightly down, and
            // -126 turns the second further down.
            wolf.OnHead(
                Many(2, i => Tuft(.6f, wolf.Kind.Pale).Roll(-100 - i * 26).At(.8f, -.25f - i * .16f, .15f)).MirrorX()
            );
            // A fang is a small tuft turned upside down, so it hangs from its root beside the
            // muzzle's tip.
            wolf.OnHead(Tuft(.2f, Snow).Roll(180).At(wolf.Tip + V(.2f, -.15f, -.14f)).MirrorX());
            wolf.On(QuadrupedBone.Tail, Plume(V(0, -.08f, -.45f), V(0, .22f, -.72f), .17f, wolf.Kind.Coat, Snow));
        },
    };

    public static readonly Quadruped Bear = new("Bear")
    {
        Cry = QuadrupedSounds.Grumble,
        Coat = Hex(0xA8663A),
        Pale = Hex(0xF2CF9A),
        Feet = Hex(0x8A5032),
        InnerEar = Hex(0xF2CF9A),
        Trunk = V(.62f, .6f, .82f),
        LegLength = .62f,
        LegRadius = .22f,
        Skull = .58f,
        Neck = .44f,
        Ears = (.62f, .62f, 40, 0),
        Details = bear => bear.On(QuadrupedBone.Tail, Ball(.17f).Paint(bear.Kind.Coat).At(0, 0, -.14f)),
    };

    /// <summary>
    /// Must come after the animals, because static fields are set in written order and entries
    /// listed too early would be null.
    /// </summary>
    public static readonly Quadruped[] All = [Sheep, Deer, Rabbit, Pig, Pony, Dog, Boar, Wolf, Bear];

    /// <summary>
    /// A tapering horn or stem. It narrows to .75 of the radius, and a ball of .77 covers the open
    /// end; the caller colours it.
    /// </summary>
    static Shape Prong(Vector3 from, Vector3 via, Vector3 to, float radius) =>
        Sweep(from, via, to, radius, radius * .75f) + Ball(radius * .77f, 6).At(to);

    /// <summary>
    /// A pointed tuft that stands on the origin and bends back at the top: a length of .6 ends at
    /// (0, .6, -.21) with a radius of .162. Callers turn and place it afterwards.
    /// </summary>
    static Shape Tuft(float length, Vector3 colour) =>
        Plume(V(0, length * .6f, 0), V(0, length, -length * .35f), length * .27f, colour, colour);

    /// <summary>
    /// In skulls, so it is meant for OnHead. The disc is turned on an upright axis and pitched by
    /// 90 degrees to face forward; only then is it flattened to .76 of its height. The nostrils at
    /// .15 stand out slightly from the front at .16.
    /// </summary>
    static Shape Snout(QuadrupedSculpt sculpt, Vector3 colour) =>
        (
            Lathe(14, .3f, -.2f, .34f, .06f, .3f, .14f, 0, .16f).Pitch(90).Scale(1, .76f, 1).Paint(colour)
            + Egg(.055f, .09f, .03f, 8).Paint(Wine * .7f).At(.12f, 0, .15f).MirrorX()
        ).At(sculpt.Tip + V(0, .17f, 0));
}
