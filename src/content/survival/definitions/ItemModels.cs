using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// The survival game's own carried things, beside the kit's: first tools of stick and stone, the smith's iron, the
/// hunter's bow, cooked food, books and clothes. About a unit long, like the kit's items.
/// </summary>
public static class ItemModels
{
    static readonly Vector3 Flint = Hex(0x8C8FA8),
        Iron = Hex(0xB9C2D6),
        Rust = Hex(0xD9733F),
        Toast = Hex(0xB8743C),
        Wool = Hex(0xE3D3B5);

    static Shape Stick(float length = 1.15f) =>
        Sweep(V(0, -length / 2, 0), V(.04f, 0, 0), V(0, length / 2, 0), .065f, .055f, 7).Gradient(Bark, Wood);

    static Shape Lashing(float y) => Many(3, i => Ring(.085f, .03f, 8).Paint(Sand).Up(y + i * .05f));

    static Shape Chipped(float r, int seed) =>
        Nature.Rock(r, seed, 2).Paint(v => Mix(Slate, Flint, .5f + .5f * v.Normal.Y));

    public static Shape Stone() => Chipped(.42f, 5).Scale(1, .7f, 1);

    public static Shape StoneAxe() =>
        (Stick() + Chipped(.22f, 3).Scale(1.5f, 1, .6f).At(.17f, .38f, 0) + Lashing(.3f)).Roll(35);

    public static Shape StonePickaxe() =>
        (Stick() + Chipped(.18f, 9).Scale(3, .7f, .6f).Up(.45f) + Lashing(.37f)).Roll(35);

    public static Shape FishingRod()
    {
        var rod = Sweep(V(0, -.6f, 0), V(.08f, .1f, 0), V(.3f, .7f, 0), .045f, .02f, 6).Gradient(Bark, WoodLight);
        var line = Sweep(V(.3f, .7f, 0), V(.45f, .3f, 0), V(.42f, -.1f, 0), .008f, .008f, 3).Paint(Snow);
        var bobber = Ball(.07f, 8).Gradient(Red, Snow).At(.42f, -.12f, 0);
        var reel = Lathe(10, 0, -.04f, .09f, -.04f, .09f, .04f, 0, .04f).Roll(90).Paint(Gold).At(.06f, -.3f, 0);
        return rod + line + bobber + reel;
    }

    public static Shape Bow()
    {
        var limb = Sweep(V(0, -.6f, 0), V(.32f, 0, 0), V(0, .6f, 0), .05f, .05f, 6).Gradient(Bark, Wood);
        var grip = Ring(.07f, .035f, 8).Roll(90).Paint(Red).At(.3f, 0, 0);
        var cord = Rod(V(0, -.6f, 0), V(0, .6f, 0), .01f, 3).Paint(Cream);
        return (limb + grip + cord).Roll(-20);
    }

    public static Shape Arrows() =>
        Many(
            3,
            i =>
            {
                var shaft = Rod(V(0, -.5f, 0), V(0, .45f, 0), .025f, 5).Paint(WoodLight);
                var tip = Lathe(4, .06f, 0, 0, .14f).Paint(Flint).Up(.45f);
                var fletch = Around(3, _ => Frond(.2f, .07f, .1f, 2).Paint(i == 1 ? Red : Snow).Up(-.5f));
                return (shaft + tip + fletch).Roll(i * 10 - 10).At(i * .12f - .12f, 0, 0);
            }
        );

    public static Shape IronOre() =>
        Chipped(.4f, 14).Scale(1, .8f, 1)
        + Many(6, i => Ball(.07f, 6).Gradient(Rust, Gold).At(Spiral(i, 9) * V(.36f, .3f, .36f)));

    public static Shape IronBar() =>
        Box(.62f, .18f, .28f, .05f).Gradient(Slate, Iron).Up(.09f)
        + Box(.5f, .02f, .18f).Paint(Snow).Glow(.15f).Up(.185f);

    public static Shape IronAxe() => Items.Axe();

    public static Shape IronPickaxe() => Items.Pickaxe();

    public static Shape Fibre() =>
        Many(5, i => Frond(.9f, .09f, .15f, 3).Gradient(Leaf, Lime).Roll(i * 9 - 18).Up(-.45f))
        + Ring(.09f, .035f, 8).Paint(Sand);

    public static Shape Mushroom() => Nature.Mushroom().Scale(1.6f);

    public static Shape Meat()
    {
        var flesh = Ball(.3f, 10).Scale(1.2f, .75f, .9f).Gradient(Wine, Rose);
        var bone = Rod(V(.28f, 0, 0), V(.58f, .05f, 0), .05f).Paint(Cream) + Ball(.07f, 6).Paint(Snow).At(.6f, .05f, 0);
        return (flesh + bone).Up(.22f);
    }

    public static Shape CookedMeat() => Toasted(Meat());

    public static Shape CookedFish() => Toasted(Items.Fish());

    public static Shape CookedMushroom() => Toasted(Mushroom());

    public static Shape CarrotSeeds() => Pouch(Hex(0xE99A4A));

    public static Shape PumpkinSeeds() => Pouch(Gold);

    public static Shape Soup()
    {
        var bowl = Lathe(14, 0, 0, .22f, 0, .38f, .12f, .42f, .3f, .38f, .3f, 0, .1f).Gradient(Bark, WoodLight);
        var broth = Disc(.37f, 14).Paint(Orange).Up(.27f);
        var bits = Many(
            5,
            i => Ball(.05f, 5).Paint(i % 2 == 0 ? Lime : Coral).At(Spiral(i, 6) * V(.25f, 0, .25f)).Up(.28f)
        );
        return bowl + broth + bits + Blob(.06f, 1).Paint(Snow).Glow(.2f).Up(.6f);
    }

    public static Shape Book(Vector3 cover)
    {
        var boards = Box(.62f, .14f, .8f, .03f).Gradient(Dark(cover), cover);
        var pages = Box(.56f, .1f, .74f).Paint(Cream).At(.03f, 0, 0);
        var star = Star(.12f, .02f).Pitch(-90).Paint(Gold).Up(.08f);
        return (boards + pages + star).Up(.07f).Yaw(15);
    }

    public static Shape Note()
    {
        var paper = Box(.6f, .02f, .78f).Paint(Cream).Pitch(6);
        var lines = Many(4, i => Box(.42f, .005f, .025f).Paint(Bark).At(0, .02f, .22f - i * .13f));
        var seal = Lathe(10, .08f, 0, .08f, .03f, 0, .035f).Paint(Red).At(.18f, .02f, -.28f);
        return (paper + lines + seal).Up(.02f);
    }

    public static Shape Coat()
    {
        var body = Box(.55f, .62f, .3f, .12f).Gradient(Dark(Teal), Teal).Up(.31f);
        var sleeves = Rod(V(.26f, .55f, 0), V(.48f, .12f, 0), .1f, 7).Paint(Teal).MirrorX();
        var collar = Ring(.16f, .06f, 10).Paint(Wool).Up(.62f);
        var buttons = Many(3, i => Ball(.035f, 5).Paint(Gold).At(0, .45f - i * .14f, .16f));
        return body + sleeves + collar + buttons;
    }

    public static Shape BigBackpack() =>
        Items.Backpack().Scale(1.15f).Paint(v => v.Colour * new Vector3(.7f, .95f, 1.2f));

    public static Shape Water() =>
        Lathe(12, 0, 0, .2f, 0, .26f, .35f, .12f, .5f, .1f, .62f, 0, .62f).Gradient(Teal, Shallows);

    public static Shape Pouch(Vector3 seed)
    {
        var sack = Ball(.28f, 9).Scale(1, 1.1f, .9f).Gradient(Dirt, Sand).Up(.3f);
        var tie = Ring(.1f, .04f, 8).Paint(Bark).Up(.58f);
        var spill = Many(5, i => Ball(.04f, 5).Paint(seed).At(.22f + i * .05f, .03f, Noise.Hash(i, 61) * .2f - .1f));
        return sack + tie + spill;
    }

    static Shape Toasted(Shape raw) => raw.Edit(v => v with { Colour = Mix(v.Colour, Toast, .55f) * 1.05f });
}
