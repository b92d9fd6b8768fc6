/*
 * Builds the meshes of carried items from simple solids: each public method makes its parts around
 * the origin, paints them, moves them into place and joins them with +. Small private helpers
 * supply what several models share, such as the stick, the lashing, the chipped rock, the bowl and
 * the canteen, while cooked food is the raw model put through Toasted. The order of calls matters,
 * since paint that depends on position sees the part as it stands at that moment, and a turn
 * applied after a move swings the part around the origin. Shading is baked before bright or
 * glowing parts are joined on.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// The survival game's own carried things, beside the kit's: first tools of stick and stone, the smith's iron, the
/// hunter's bow, cooked food, books and clothes. About a unit long, like the kit's items.
/// </summary>
public static class ItemModels
{
    /// <summary>
    /// Colours that Palette does not supply under these names, kept here because several models mix
    /// them; changing Toast, for instance, alters cooked food, stew, bread and pie crust together.
    /// </summary>
    static readonly Vector3 Flint = Hex(0x8C8FA8),
        Iron = Hex(0xB9C2D6),
        Rust = Hex(0xD9733F),
        Toast = Hex(0xB8743C),
        Wool = Hex(0xE3D3B5);

    /// <summary>
    /// Centred on the origin, so the default length runs from y -.575 to .575. The middle point is
    /// .04 off the axis, which bends it slightly, and it thins from .065 to .055.
    /// </summary>
    static Shape Stick(float length = 1.15f) =>
        Sweep(V(0, -length / 2, 0), V(.04f, 0, 0), V(0, length / 2, 0), .065f, .055f, 7).Gradient(Bark, Wood);

    /// <summary>
    /// Three rings climbing in steps of .05: a y of .3 puts them at .3, .35 and .4. Their .085
    /// radius clears the stick's .065, so they show around it.
    /// </summary>
    static Shape Lashing(float y) => Many(3, i => Ring(.085f, .03f, 8).Paint(Sand).Up(y + i * .05f));

    /// <summary>
    /// The tint follows the way the surface faces: a normal pointing up gives a weight of 1 and
    /// pure Flint, sideways .5, down 0 and pure Slate. It is set before callers scale the rock.
    /// </summary>
    static Shape Chipped(float r, int seed) =>
        Nature.Rock(r, seed, 2).Paint(v => Mix(Slate, Flint, .5f + .5f * v.Normal.Y));

    public static Shape Stone() => Chipped(.42f, 5).Scale(1, .7f, 1);

    /// <summary>A broad knapped head, pale at its sharpened edge, so that it shows in a paw as well as in a cell.</summary>
    public static Shape StoneAxe()
    {
        // Painted before it is moved, so the .28 limit is measured from the head's own centre. The
        // scaled head reaches about .45 along x, which leaves the outer part pale; painting after
        // At would push the pale zone across most of the head.
        var head = Nature
            .Rock(.27f, 3, 2)
            .Scale(1.65f, 1.05f, .55f)
            .Paint(v =>
                v.Position.X > .28f ? Mix(StoneLight, Snow, .4f) : Mix(Flint, StoneLight, .35f + .45f * v.Normal.Y)
            )
            .At(.22f, .4f, 0);
        // Rolled last, so that stick, head and lashing tilt as one.
        return (Stick() + head + Lashing(.3f)).Roll(35);
    }

    /// <summary>
    /// Stretching the rock by 3 along x gives about .54 on either side of the stick, and so two
    /// points from one lump. The lashing runs from .37 to .47, across the head's height of .45.
    /// </summary>
    public static Shape StonePickaxe() =>
        (Stick() + Chipped(.18f, 9).Scale(3, .7f, .6f).Up(.45f) + Lashing(.37f)).Roll(35);

    public static Shape FishingRod()
    {
        // The tip at (.3, .7, 0) is repeated as the start of the line below; move both together or
        // the line comes loose.
        var rod = Sweep(V(0, -.6f, 0), V(.08f, .1f, 0), V(.3f, .7f, 0), .045f, .02f, 6).Gradient(Bark, WoodLight);
        var line = Sweep(V(.3f, .7f, 0), V(.45f, .3f, 0), V(.42f, -.1f, 0), .008f, .008f, 3).Paint(Snow);
        // The line ends at y -.1, inside this ball of radius .07 centred at -.12, so no gap shows.
        var bobber = Ball(.07f, 8).Gradient(Red, Snow).At(.42f, -.12f, 0);
        // After the side count come pairs of radius and height. These four trace a closed drum .18
        // across and .08 thick, which the roll then lays on its side.
        var reel = Lathe(10, 0, -.04f, .09f, -.04f, .09f, .04f, 0, .04f).Roll(90).Paint(Gold).At(.06f, -.3f, 0);
        return rod + line + bobber + reel;
    }

    public static Shape Bow()
    {
        var limb = Sweep(V(0, -.6f, 0), V(.32f, 0, 0), V(0, .6f, 0), .05f, .05f, 6).Gradient(Bark, Wood);
        var grip = Ring(.07f, .035f, 8).Roll(90).Paint(Red).At(.3f, 0, 0);
        // Uses the same end points as the limb, (0, -.6, 0) and (0, .6, 0), so the string meets
        // the wood at both tips.
        var cord = Rod(V(0, -.6f, 0), V(0, .6f, 0), .01f, 3).Paint(Cream);
        return (limb + grip + cord).Roll(-20);
    }

    public static Shape Arrows() =>
        Many(
            3,
            i =>
            {
                var shaft = Rod(V(0, -.5f, 0), V(0, .45f, 0), .025f, 5).Paint(WoodLight);
                // With four sides and a radius going from .06 to 0 this is a small pyramid. It
                // starts at .45, where the shaft ends.
                var tip = Lathe(4, .06f, 0, 0, .14f).Paint(Flint).Up(.45f);
                var fletch = Around(3, _ => Frond(.2f, .07f, .1f, 2).Paint(i == 1 ? Red : Snow).Up(-.5f));
                // For i of 0, 1 and 2 this gives rolls of -10, 0 and 10 degrees and x of -.12, 0
                // and .12. Rolling first turns each arrow about its own middle before it is set
                // aside.
                return (shaft + tip + fletch).Roll(i * 10 - 10).At(i * .12f - .12f, 0, 0);
            }
        );

    /// <summary>A lump of rock veined with rust, bright flecks of iron showing through.</summary>
    public static Shape IronOre() =>
        Chipped(.4f, 14)
            .Scale(1, .8f, 1)
            .Paint(v =>
                Mix(
                    Mix(Slate, Flint, .5f + .5f * v.Normal.Y),
                    Rust,
                    .55f * Noise.Hash((int)(v.Position.X * 9), (int)(v.Position.Z * 9), 7)
                )
            )
        + Many(
            7,
            i =>
                Nature
                    .Rock(.08f + .02f * (i % 3), i, 1)
                    .Paint(i % 2 == 0 ? Iron : Rust)
                    .Glow(.15f)
                    .At(Spiral(i, 9) * V(.36f, .3f, .36f))
        );

    /// <summary>
    /// The bar's top is at .18. The pale plate is .02 thick and centred at .185, so it stands .015
    /// proud instead of sharing the bar's face.
    /// </summary>
    public static Shape IronBar() =>
        Box(.62f, .18f, .28f, .05f).Gradient(Slate, Iron).Up(.09f)
        + Box(.5f, .02f, .18f).Paint(Snow).Glow(.15f).Up(.185f);

    public static Shape IronAxe() => Items.Axe();

    public static Shape IronPickaxe() => Items.Pickaxe();

    /// <summary>
    /// The blades are rolled from -18 to 18 degrees in steps of 9 and only then lowered, so they
    /// fan out from one point at y -.45. The ring stays at the origin as their tie.
    /// </summary>
    public static Shape Fibre() =>
        Many(5, i => Frond(.9f, .09f, .15f, 3).Gradient(Leaf, Lime).Roll(i * 9 - 18).Up(-.45f))
        + Ring(.09f, .035f, 8).Paint(Sand);

    public static Shape Mushroom() => Nature.Mushroom().Scale(1.6f);

    public static Shape Meat()
    {
        var flesh = Ball(.3f, 10).Scale(1.2f, .75f, .9f).Gradient(Wine, Rose);
        // The bone starts at x .28, within the flesh that reaches .36, so the joint is hidden.
        var bone = Rod(V(.28f, 0, 0), V(.58f, .05f, 0), .05f).Paint(Cream) + Ball(.07f, 6).Paint(Snow).At(.6f, .05f, 0);
        return (flesh + bone).Up(.22f);
    }

    /// <summary>
    /// Built from the raw model, so a change to the shape of Meat carries over to the cooked piece.
    /// </summary>
    public static Shape CookedMeat() => Toasted(Meat());

    public static Shape CookedFish() => Toasted(Items.Fish());

    public static Shape CookedMushroom() => Toasted(Mushroom());

    public static Shape CarrotSeeds() => Pouch(Hex(0xE99A4A));

    public static Shape PumpkinSeeds() => Pouch(Gold);

    public static Shape Soup() => Bowl(Orange, Lime, Coral);

    /// <summary>A brown stew with pale mushroom and orange carrot in it.</summary>
    public static Shape Stew() => Bowl(Mix(Toast, Bark, .45f), Cream, Orange);

    /// <summary>A wooden mug of purple juice with a berry on its rim.</summary>
    public static Shape Juice()
    {
        // The profile climbs the outside to the rim at .52, then goes down the inside to a floor
        // at .05, which gives the mug a real wall and a hollow.
        var mug = Lathe(14, 0, 0, .26f, 0, .3f, .5f, .27f, .52f, .26f, .05f, 0, .05f).Gradient(Bark, WoodLight);
        var hoops = Many(2, i => Ring(.29f, .025f, 14).Paint(Gold).Up(.12f + i * .28f));
        var handle = Ring(.14f, .04f, 10).Pitch(90).Yaw(90).Paint(Wood).At(.33f, .28f, 0);
        var juice = Disc(.26f, 14).Paint(Wine).Glow(.1f).Up(.45f);
        var berry = Ball(.09f, 8).Gradient(Wine, Mix(Red, Rose, .4f)).At(-.2f, .55f, .12f);
        // Only the mug and its fittings are shaded; juice and berry are joined afterwards and keep
        // their clear colours.
        return (mug + hoops + handle).BakeOcclusion(.3f) + juice + berry;
    }

    // A wooden bowl of broth with bits floating in it and a wisp of steam above.
    static Shape Bowl(Vector3 broth, Vector3 bit, Vector3 otherBit)
    {
        var bowl = Lathe(14, 0, 0, .22f, 0, .38f, .12f, .42f, .3f, .38f, .3f, 0, .1f).Gradient(Bark, WoodLight);
        // At this height the bowl's inside is about .32 wide from the centre and its outside about
        // .41, so a disc of .37 ends within the wall and leaves no gap at the edge.
        var surface = Disc(.37f, 14).Paint(broth).Up(.27f);
        // Multiplying by a y of 0 flattens the spiral onto the broth. Even indices take the first
        // colour, so three of the five bits have it and two have the other.
        var bits = Many(
            5,
            i => Ball(.05f, 5).Paint(i % 2 == 0 ? bit : otherBit).At(Spiral(i, 6) * V(.25f, 0, .25f)).Up(.28f)
        );
        return bowl + surface + bits + Blob(.06f, 1).Paint(Snow).Glow(.2f).Up(.6f);
    }

    /// <summary>A fat hardback: a rounded spine, gold corners and star, cream page edges and a ribbon hanging out.</summary>
    public static Shape Book(Vector3 cover)
    {
        var boards = Box(.64f, .07f, .82f, .025f).Gradient(Dark(cover), cover);
        // Copied so that the front cover stays at height 0 while this one goes to -.2.
        var back = boards.Copy().Up(-.2f);
        // The cylinder is built from its base, so starting at z -.41 centres its .82 length on the
        // boards. At y -.1 its .135 radius reaches .035 and -.235, just the outer faces of the two
        // covers.
        var spine = Cylinder(.135f, .82f, 10)
            .Pitch(90)
            .Scale(.8f, 1, 1)
            .Gradient(Dark(cover), cover)
            .At(-.3f, -.1f, -.41f);
        var pages = Box(.6f, .17f, .76f, .01f)
            .Paint(v =>
                MathF.Abs(v.Normal.Y) > .5f ? Cream : Mix(Cream, Sand, .5f + .5f * MathF.Sin(v.Position.Y * 120))
            )
            .At(.02f, -.1f, 0);
        // The two pieces sit at z -.38 and .38 on the edge away from the spine, slightly thicker
        // than the cover so that the gold stands out.
        var corners = Many(2, i => Box(.1f, .08f, .1f, .02f).Paint(Gold).At(.29f, 0, i * .76f - .38f));
        var star = Star(.13f, .02f).Pitch(-90).Paint(Gold).Glow(.2f).Up(.04f);
        var ribbon = Box(.05f, .01f, .3f).Paint(Red).Pitch(-25).At(.1f, -.07f, .5f);
        return (boards + back + spine + pages + corners + star + ribbon).Up(.2f).Yaw(15);
    }

    public static Shape Note()
    {
        var paper = Box(.6f, .02f, .78f).Paint(Cream).Pitch(6);
        // Lines fall at z .22, .09, -.04 and -.17, which leaves the end at -.28 for the seal.
        var lines = Many(4, i => Box(.42f, .005f, .025f).Paint(Bark).At(0, .02f, .22f - i * .13f));
        var seal = Lathe(10, .08f, 0, .08f, .03f, 0, .035f).Paint(Red).At(.18f, .02f, -.28f);
        return (paper + lines + seal).Up(.02f);
    }

    public static Shape Coat()
    {
        var body = Box(.55f, .62f, .3f, .12f).Gradient(Dark(Teal), Teal).Up(.31f);
        // One sleeve is made on the positive side, starting inside the body, whose half width is
        // .275; the mirroring supplies the other.
        var sleeves = Rod(V(.26f, .55f, 0), V(.48f, .12f, 0), .1f, 7).Paint(Teal).MirrorX();
        var collar = Ring(.16f, .06f, 10).Paint(Wool).Up(.62f);
        var buttons = Many(3, i => Ball(.035f, 5).Paint(Gold).At(0, .45f - i * .14f, .16f));
        return body + sleeves + collar + buttons;
    }

    /// <summary>
    /// Multiplying the existing colours, instead of setting one, keeps the pack's parts distinct
    /// while shifting them towards blue.
    /// </summary>
    public static Shape BigBackpack() =>
        Items.Backpack().Scale(1.15f).Paint(v => v.Colour * new Vector3(.7f, .95f, 1.2f));

    /// <summary>The canteen, filled: its cork out and water welling at its mouth.</summary>
    public static Shape Water() => Canteen(corked: false) + Items.Drop().Scale(.3f).Up(.86f);

    /// <summary>A tied sack with a label of its seed's colour on the front and a few seeds spilt beside it.</summary>
    public static Shape Pouch(Vector3 seed)
    {
        var sack = Ball(.28f, 9).Scale(1, 1.1f, .9f).Gradient(Dirt, Sand).Up(.3f);
        var neck = Lathe(8, .1f, 0, .14f, .1f, .07f, .16f, 0, .13f).Paint(Sand).Up(.56f);
        var tie = Ring(.1f, .035f, 8).Paint(Red).Up(.58f);
        // The sack is .252 deep from its centre, so .255 puts the label just in front of it; the
        // seed mark at .27 comes in front of that.
        var label = Disc(.13f, 10).Pitch(90).Paint(Cream).At(0, .32f, .255f);
        var mark = Ball(.06f, 6).Scale(1, 1.5f, .4f).Paint(seed).At(0, .32f, .27f);
        // The sideways scatter comes from a hash of the index, not a running random source, so the
        // seeds do not depend on what was built before.
        var spill = Many(5, i => Ball(.04f, 5).Paint(seed).At(.22f + i * .05f, .03f, Noise.Hash(i, 61) * .2f - .1f));
        return sack + neck + tie + label + mark + spill;
    }

    public static Shape WheatSeeds() => Pouch(Butter);

    /// <summary>A sack of flour, tied at the neck, with an ear of wheat tucked in the string.</summary>
    public static Shape Flour()
    {
        var sack = Lathe(12, 0, 0, .3f, 0, .38f, .12f, .36f, .45f, .2f, .58f, .12f, .62f)
            .Paint(v => Mix(Wool, Snow, .3f + .5f * v.Normal.Y));
        // Starts at .58, below the sack's top of .62, so the two overlap under the string at .61.
        // Ending at .74, lower than the lip at .8, makes the mouth dip inwards.
        var neck = Lathe(10, .13f, .58f, .2f, .7f, .16f, .8f, 0, .74f).Paint(Cream);
        var tie = Ring(.13f, .035f, 10).Paint(Red).Up(.61f);
        var dust = Disc(.3f, 12).Paint(Snow).Scale(1.4f, 1, 1).Up(.005f);
        var ear = Items.Wheat().Scale(.55f).Roll(-35).At(.2f, .55f, .12f);
        return (sack + neck + tie + dust).BakeOcclusion(.3f) + ear;
    }

    /// <summary>A round loaf, golden on top and scored three times.</summary>
    public static Shape Bread() =>
        Ball(.36f, 20)
            .Scale(1.3f, .72f, .95f)
            .Gradient(Mix(Toast, Bark, .35f), Mix(Toast, Butter, .45f))
            .PaintWhere(Mix(Butter, Cream, .4f), p => p.Y > .16f && MathF.Abs(MathF.Sin((p.X + p.Z * .4f) * 9)) < .22f)
            .Up(.2f)
            .BakeOcclusion(.3f);

    /// <summary>A pie in its dish with a lattice crust, the filling showing between the strips.</summary>
    public static Shape Pie(Vector3 filling)
    {
        var dish = Lathe(16, 0, 0, .38f, 0, .5f, .16f, .46f, .18f).Gradient(Dark(Teal), Teal);
        var inside = Disc(.44f, 16).Paint(filling).Glow(.1f).Up(.17f);
        var crust = Ring(.44f, .06f, 16).Paint(Mix(Toast, Butter, .35f)).Up(.19f);
        // The remainder picks the place in a set, the whole division picks the set. Strips 0 to 2
        // lie at x -.25, 0 and .25 with lengths .6, .8 and .6, the outer ones shorter to stay
        // within the round dish. Strips 3 to 5 repeat this turned by 90 degrees, and since Yaw
        // follows At their offsets turn too.
        var lattice = Many(
            6,
            i =>
                Box(.07f, .03f, .8f - Math.Abs(i % 3 - 1) * .2f, .01f)
                    .Paint(Mix(Toast, Butter, .5f))
                    .At(i % 3 * .25f - .25f, .2f, 0)
                    .Yaw(i / 3 * 90)
        );
        return (dish + inside + crust + lattice).BakeOcclusion(.3f).Up(.02f).Pitch(-8);
    }

    public static Shape IronSword()
    {
        // The weight grows with x, from about .03 at one edge of the base to .57 at the other, so
        // one side of the blade catches more light.
        var blade = Slab(.06f, .5f, -.09f, -.3f, .09f, -.3f, .07f, .62f, 0, .78f, -.07f, .62f)
            .Paint(v => Mix(Iron, Snow, .3f + v.Position.X * 3));
        var fuller = Box(.025f, .7f, .06f).Paint(Slate).Up(.22f);
        var guard = Box(.44f, .07f, .12f, .03f).Paint(Gold).Up(-.32f);
        // Runs from -.64 up to -.34, ending inside the guard, which also covers the foot of the
        // blade at -.3.
        var grip = Cylinder(.045f, .3f, 8).Paint(Red).Up(-.64f);
        var wraps = Many(3, i => Ring(.05f, .015f, 8).Paint(Dark(Red)).Up(-.58f + i * .09f));
        var pommel = Ball(.075f, 8).Paint(Gold).Up(-.66f);
        return (blade + fuller + guard + grip + wraps + pommel).Roll(35);
    }

    /// <summary>A round iron cap with a riveted band and a red plume.</summary>
    public static Shape IronHelmet()
    {
        var dome = Lathe(14, .42f, 0, .43f, .12f, .38f, .3f, .26f, .44f, 0, .5f).Gradient(Slate, Iron);
        // Stands about .03 outside the dome so that the two surfaces do not coincide; the rivets
        // at z .45 are half sunk in it.
        var band = Lathe(14, .45f, 0, .46f, .1f, .44f, .11f).Paint(Gold);
        var rivets = Around(8, _ => Ball(.03f, 5).Paint(Snow).At(0, .06f, .45f));
        // Four feathers pitched at -20, -6, 8 and 22 degrees. They are rooted at .48, under the
        // dome's top of .5.
        var plume = Many(
            4,
            i => Frond(.42f, .13f, .5f, 3).Gradient(Dark(Red), Coral).Pitch(-20 + i * 14).At(0, .48f, -.04f + i * .02f)
        );
        return dome + band + rivets + plume;
    }

    public static Shape Flask() => Canteen(corked: true);

    // A flat wooden canteen on a strap, a water drop painted on its face; its cork in, or out and hanging by a cord.
    static Shape Canteen(bool corked)
    {
        // Pitching lays the cylinder along z from its base, and the -.1 then centres its .2
        // thickness, putting the face at .1. The label at .105 and the drop at .12 depend on that.
        var body = Cylinder(.34f, .2f, 16).Pitch(90).Gradient(Wood, WoodLight).At(0, .4f, -.1f);
        var rim = Ring(.34f, .035f, 16).Pitch(90).Paint(Bark).At(0, .4f, 0);
        var neck = Cylinder(.07f, .14f, 8).Paint(Bark).Up(.72f);
        // Seated, the cork begins at .84, a little inside the neck that ends at .86. Water relies
        // on the open form, as it places its drop at that mouth.
        var cork = corked
            ? Cylinder(.06f, .08f, 8).Paint(Sand).Up(.84f)
            : Cylinder(.06f, .08f, 8).Paint(Sand).Roll(70).At(.26f, .7f, .05f)
                + Rod(V(.05f, .8f, 0), V(.22f, .72f, .05f), .01f, 3).Paint(Bark);
        var strap = Sweep(V(-.32f, .55f, 0), V(0, 1.05f, 0), V(.32f, .55f, 0), .025f, .025f, 4, 8).Paint(Red);
        var label = Disc(.2f, 14).Pitch(90).Paint(Cream).At(0, .4f, .105f);
        var drop = Items.Drop().Scale(.25f).At(0, .29f, .12f);
        return (body + rim + neck + cork + strap).BakeOcclusion(.3f) + label + drop;
    }

    /// <summary>
    /// Edits only the colour of each vertex, so the shape is unchanged. A channel of .4 mixed with
    /// a toast value of .7 gives .18 + .385 = .565, and the 1.05 lifts it to about .59.
    /// </summary>
    static Shape Toasted(Shape raw) => raw.Edit(v => v with { Colour = Mix(v.Colour, Toast, .55f) * 1.05f });
}
