using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What the player builds, beside the kit's tent, chest and fence: a bench, a bed, a furnace and a pot.</summary>
public static class StructureModels
{
    static readonly Vector3 Brick = Hex(0xB9836A),
        Ember = Hex(0xFF9B3D);

    /// <summary>The fire's ring of stones and its logs; the flame is its own model, shown while it burns.</summary>
    public static Shape FireRing()
    {
        var stones = Around(9, i => Nature.Rock(.25f + .05f * Noise.Hash(i), i, 2).At(0, 0, .68f));
        var ashes = Disc(.65f).Paint(Dark(Soil)).Up(.02f);
        return (stones + ashes).BakeOcclusion(.5f);
    }

    public static Shape FireLogs() =>
        Around(5, _ => Nature.Log(.085f, .55f).Pitch(112).At(0, .32f, .02f)).BakeOcclusion(.3f);

    public static Shape FireFlame() => Camp.Flame().Scale(1.2f).Up(.2f);

    public static Shape Workbench()
    {
        var top = Box(1.6f, .16f, .8f, .03f).Paint(v => Mix(Wood, WoodLight, .4f + .3f * v.Normal.Y)).Up(.86f);
        var legs = Many(2, i => Box(.14f, .86f, .14f, .02f).Paint(Bark).At(.65f, .43f, i * .56f - .28f)).MirrorX();
        var shelf = Box(1.4f, .07f, .6f, .02f).Paint(Camp.Timber(3)).Up(.3f);
        var saw = Slab(.02f, .1f, -.3f, 0, .3f, 0, .3f, .12f, -.3f, .16f)
            .Gradient(Stone, Snow)
            .Pitch(-90)
            .At(.2f, .95f, .1f);
        var mallet =
            Rod(V(-.55f, .96f, -.15f), V(-.25f, .96f, -.05f), .03f).Paint(Wood)
            + Cylinder(.07f, .2f, 8).Roll(90).Paint(Bark).At(-.58f, .96f, -.16f);
        var planks = Many(3, i => Box(.9f, .06f, .2f, .01f).Paint(Camp.Timber(i)).At(0, .37f + i * .065f, 0));
        return (top + legs + shelf + saw + mallet + planks).BakeOcclusion(.4f);
    }

    public static Shape Bed()
    {
        var frame = Box(1.1f, .32f, 2, .05f).Gradient(Bark, Wood).Up(.16f);
        var head = Box(1.2f, .75f, .12f, .04f).Paint(Wood).At(0, .38f, -1);
        var mattress = Box(1, .16f, 1.85f, .07f).Paint(Cream).Up(.38f);
        var blanket = Box(1.04f, .08f, 1.2f, .05f).Gradient(Dark(Rose), Rose).At(0, .47f, .34f);
        var pillow = Ball(.26f, 8).Scale(1.4f, .45f, .8f).Paint(Snow).At(0, .52f, -.7f);
        return (frame + head + mattress + blanket + pillow).BakeOcclusion(.4f);
    }

    public static Shape Furnace()
    {
        var dome = Lathe(14, .8f, 0, .82f, .5f, .66f, 1.05f, .3f, 1.35f, .2f, 1.6f)
            .Paint(v => Mix(Brick, Stone, .3f + .4f * Noise.Hash((int)(v.Position.Y * 8), (int)(v.Position.X * 8))));
        var mouth = Box(.5f, .42f, .2f, .08f).Paint(Dark(Ink)).At(0, .38f, .74f);
        var glow = Box(.36f, .2f, .05f).Paint(Ember).Glow(.9f).At(0, .3f, .84f);
        var chimney = Cylinder(.2f, .5f, 8).Paint(Slate).Up(1.55f);
        return (dome + mouth + chimney).BakeOcclusion(.5f) + glow;
    }

    public static Shape CookingPot()
    {
        var pot = Lathe(14, 0, 0, .38f, .05f, .5f, .3f, .46f, .6f, .4f, .62f, .38f, .55f, 0, .5f)
            .Gradient(Ink, Slate)
            .Up(.35f);
        var broth = Disc(.39f, 14).Paint(Orange).Glow(.15f).Up(.9f);
        var stand = Many(3, i => Rod(V(0, 1.3f, 0), V(.7f, 0, 0), .04f).Yaw(i * 120)).Paint(Bark);
        var chain = Rod(V(0, 1.3f, 0), V(0, .95f, 0), .015f, 4).Paint(Slate);
        return FireRing().Scale(.8f) + (pot + broth + stand + chain).BakeOcclusion(.3f);
    }

    public static Shape FenceRun() => Camp.Fence().At(-.5f, 0, 0);

    public static Shape Signpost()
    {
        var pole = Camp.Post().Scale(1, 1.8f, 1);
        var board = Box(.9f, .3f, .06f, .03f).Paint(WoodLight).At(.2f, 1.2f, 0).Roll(-4);
        var arrow = Slab(.07f, .06f, 0, .15f, .2f, 0, 0, -.15f).Paint(Bark).At(.62f, 1.2f, 0).Pitch(90);
        return pole + board + arrow;
    }
}
