/*
 * Builds the shapes of the placed structures from simple solids: each method paints and places its
 * pieces, joins them with + and in most cases bakes occlusion over the sum. The order of the
 * chained calls matters, because a turn or scale after a move acts on the moved piece. Some
 * glowing or bright parts are added after the bake, so it does not darken them. Outbuildings sets
 * colliders and lights by hand to match some of these measurements, so changes here may need
 * changes there.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// What the player builds, beside the kit's tent, chest and fence: a bench, a bed, a furnace and a pot, and for a
/// settled camp an anvil, an oven, a shelter, a rain barrel and a lantern post.
/// </summary>
public static class StructureModels
{
    static readonly Vector3 Brick = Hex(0xB9836A),
        Ember = Hex(0xFF9B3D),
        Clay = Hex(0xD08A5C),
        Iron = Hex(0xB9C2D6),
        Straw = Hex(0xE2B85C);

    /// <summary>The fire's ring of stones and its logs; the flame is its own model, shown while it burns.</summary>
    public static Shape FireRing()
    {
        // Nine stones stand 0.68 from the centre. The ash disc, 0.65 in radius, ends beneath them
        // so its edge is hidden, and it is raised 0.02 to keep it off the ground plane.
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
        // Makes two legs on one side, at z -0.28 and 0.28, and MirrorX adds the other two.
        var legs = Many(2, i => Box(.14f, .86f, .14f, .02f).Paint(Bark).At(.65f, .43f, i * .56f - .28f)).MirrorX();
        var shelf = Box(1.4f, .07f, .6f, .02f).Paint(Camp.Timber(3)).Up(.3f);
        // The outline is drawn standing up, so the pitch of -90 lays the saw flat. Height 0.95
        // puts it on the bench top, which ends at 0.86 + 0.08 = 0.94.
        var saw = Slab(.02f, .1f, -.3f, 0, .3f, 0, .3f, .12f, -.3f, .16f)
            .Gradient(Stone, Snow)
            .Pitch(-90)
            .At(.2f, .95f, .1f);
        var mallet =
            Rod(V(-.55f, .96f, -.15f), V(-.25f, .96f, -.05f), .03f).Paint(Wood)
            + Cylinder(.07f, .2f, 8).Roll(90).Paint(Bark).At(-.58f, .96f, -.16f);
        // The planks are 0.06 thick and rise by 0.065, so a thin gap keeps their faces from
        // touching. The lowest starts at 0.34, just above the shelf's top at 0.335.
        var planks = Many(3, i => Box(.9f, .06f, .2f, .01f).Paint(Camp.Timber(i)).At(0, .37f + i * .065f, 0));
        return (top + legs + shelf + saw + mallet + planks).BakeOcclusion(.4f);
    }

    public static Shape Bed()
    {
        var frame = Box(1.1f, .32f, 2, .05f).Gradient(Bark, Wood).Up(.16f);
        var head = Box(1.2f, .75f, .12f, .04f).Paint(Wood).At(0, .38f, -1);
        var mattress = Box(1, .16f, 1.85f, .07f).Paint(Cream).Up(.38f);
        // Slightly wider than the mattress, 1.04 against 1, so it covers the sides without the
        // surfaces coinciding. It begins at z -0.26, clear of the pillow.
        var blanket = Box(1.04f, .08f, 1.2f, .05f).Gradient(Dark(Rose), Rose).At(0, .47f, .34f);
        var pillow = Ball(.26f, 8).Scale(1.4f, .45f, .8f).Paint(Snow).At(0, .52f, -.7f);
        return (frame + head + mattress + blanket + pillow).BakeOcclusion(.4f);
    }

    public static Shape Furnace()
    {
        // Scaling the position by 8 and cutting it to a whole number gives each patch of about
        // 0.125 one shade, which reads as brickwork instead of a smooth blend.
        var dome = Lathe(14, .8f, 0, .82f, .5f, .66f, 1.05f, .3f, 1.35f, .2f, 1.6f)
            .Paint(v => Mix(Brick, Stone, .3f + .4f * Noise.Hash((int)(v.Position.Y * 8), (int)(v.Position.X * 8))));
        var mouth = Box(.5f, .42f, .2f, .08f).Paint(Dark(Ink)).At(0, .38f, .74f);
        // Sits a little in front of the dark mouth, to z 0.865 against 0.84, so it is not buried
        // in it.
        var glow = Box(.36f, .2f, .05f).Paint(Ember).Glow(.9f).At(0, .3f, .84f);
        var chimney = Cylinder(.2f, .5f, 8).Paint(Slate).Up(1.55f);
        return (dome + mouth + chimney).BakeOcclusion(.5f) + glow;
    }

    public static Shape CookingPot()
    {
        // The profile climbs the outside to the rim at 0.62 and comes back down the inside, so the
        // pot is hollow. Raised by 0.35, its inner wall meets the floor's edge at 0.9, where the
        // broth lies.
        var pot = Lathe(14, 0, 0, .38f, .05f, .5f, .3f, .46f, .6f, .4f, .62f, .38f, .55f, 0, .5f)
            .Gradient(Ink, Slate)
            .Up(.35f);
        var broth = Disc(.39f, 14).Paint(Orange).Glow(.15f).Up(.9f);
        var stand = Many(3, i => Rod(V(0, 1.3f, 0), V(.7f, 0, 0), .04f).Yaw(i * 120)).Paint(Bark);
        var chain = Rod(V(0, 1.3f, 0), V(0, .95f, 0), .015f, 4).Paint(Slate);
        // FireRing has already baked its own occlusion, so it is added outside this bake and not
        // shaded twice.
        return FireRing().Scale(.8f) + (pot + broth + stand + chain).BakeOcclusion(.3f);
    }

    public static Shape FenceRun() => Camp.Fence().At(-.5f, 0, 0);

    public static Shape Signpost()
    {
        var pole = Camp.Post().Scale(1, 1.8f, 1);
        // The roll comes after the move, so the board tilts about the foot of the post, which also
        // shifts it by about 0.08 at this height.
        var board = Box(.9f, .3f, .06f, .03f).Paint(WoodLight).At(.2f, 1.2f, 0).Roll(-4);
        var arrow = Slab(.07f, .06f, 0, .15f, .2f, 0, 0, -.15f).Paint(Bark).Pitch(90).At(.62f, 1.2f, 0);
        return pole + board + arrow;
    }

    /// <summary>An iron anvil on a stump, a hammer laid across its face.</summary>
    public static Shape Anvil()
    {
        var stump =
            Nature.Log(.36f, .5f) + Around(5, _ => Rod(V(0, .12f, .3f), V(0, -.02f, .48f), .09f, 5)).Paint(Bark);
        // The iron pieces overlap in height (foot to 0.58, waist 0.5 to 0.7, face from 0.69), so
        // no gap shows between them.
        var waist = Box(.26f, .2f, .22f, .03f).Up(.6f);
        var foot = Box(.5f, .1f, .36f, .03f).Up(.53f);
        var face = Box(.72f, .16f, .3f, .04f).Up(.77f);
        var horn = Lathe(8, .12f, 0, .07f, .2f, 0, .34f).Roll(-90).At(.36f, .78f, 0);
        var iron = (waist + foot + face + horn).Paint(v => Mix(Slate, Iron, .25f + .55f * v.Normal.Y));
        var hammer =
            Rod(V(-.2f, .88f, .12f), V(.22f, .88f, .2f), .025f).Paint(Wood)
            + Box(.1f, .1f, .18f, .02f).Paint(Ink).At(-.22f, .88f, .11f);
        // A thin bright sheet resting on the face, whose top is at 0.85. It stays out of the bake
        // to keep its shine.
        var glint = Box(.4f, .01f, .16f).Paint(Snow).Glow(.2f).Up(.855f);
        return (stump + iron + hammer).BakeOcclusion(.4f) + glint;
    }

    /// <summary>A round clay oven on a stone plinth, glowing at its mouth, with a loaf cooling on the ledge.</summary>
    public static Shape Oven()
    {
        var plinth =
            Around(10, i => Nature.Rock(.24f + .04f * Noise.Hash(i, 7), i + 20, 2).Scale(1, .7f, 1).At(0, .12f, .62f))
            + Cylinder(.7f, .28f, 14).Paint(Stone);
        // The same patchwork of shades as the furnace, with 40 added to draw different noise. The
        // dome is lifted 0.28 to stand on the plinth's cylinder.
        var dome = Lathe(16, .66f, 0, .68f, .25f, .58f, .62f, .38f, .88f, 0, 1)
            .Paint(v =>
                Mix(
                    Clay,
                    Mix(Clay, Sand, .5f),
                    .3f + .5f * Noise.Hash((int)(v.Position.Y * 9), (int)(v.Position.X * 9) + 40)
                )
            )
            .Up(.28f);
        var mouth = Lathe(10, .26f, 0, .26f, .16f, .18f, .3f, 0, .34f).Pitch(90).Paint(Dark(Ink)).At(0, .3f, .55f);
        // The mouth's bulge reaches z 0.55 + 0.34 = 0.89, so at 0.9 the glow lies just in front of
        // it.
        var glow = Disc(.15f, 10).Pitch(90).Scale(1.3f, 1, 1).Paint(Ember).Glow(.9f).At(0, .36f, .9f);
        var arch = Ring(.28f, .06f, 12).Pitch(90).Paint(Dark(Clay)).Scale(1, 1.1f, 1).At(0, .4f, .62f);
        var vent = Cylinder(.1f, .2f, 8).Paint(Dark(Clay)).Up(1.22f);
        var loaf = ItemModels.Bread().Scale(.45f).At(.5f, .28f, .5f);
        return (plinth + dome + arch + vent).BakeOcclusion(.5f) + mouth + glow + loaf;
    }

    /// <summary>Four posts under a gabled thatch, with a bench to sit out of the wind and the rain.</summary>
    public static Shape Shelter()
    {
        // Two posts, at z -0.8 and 0.8, mirrored in x to make four. Outbuildings.ShelterPrefab
        // repeats these positions for its colliders.
        var posts = Many(2, i => Nature.Log(.09f, 1.55f).At(1.05f, 0, i * 1.6f - .8f)).MirrorX();
        // Each side of the roof is a slab of straw in bundles, ragged at its eaves.
        var side = Many(
                7,
                i =>
                    Box(.42f, .16f, 1.5f, .07f)
                        .Paint(v => Mix(Straw, Sand, .25f + .45f * Noise.Hash(i, 61) + .2f * v.Normal.Y))
                        .At(i * .4f - 1.2f, 0, .72f + .05f * Noise.Hash(i, 62))
            )
            .Pitch(32)
            .Up(2.3f);
        // Each bundle runs outward from about z 0, so pitching the whole side hinges it at the
        // ridge, at height 2.3. The copy is mirrored across z for the other slope, leaving the
        // first in place.
        var roof = side + side.Copy().Scale(1, 1, -1);
        var ridge = Rod(V(-1.45f, 2.33f, 0), V(1.45f, 2.33f, 0), .09f, 7).Paint(Dark(Straw));
        var beams = Many(2, i => Rod(V(-1.15f, 1.5f, i * 1.6f - .8f), V(1.15f, 1.5f, i * 1.6f - .8f), .06f))
            .Paint(Bark);
        var bench =
            Box(1.5f, .1f, .42f, .03f).Paint(WoodLight).At(0, .42f, -.55f)
            + Many(2, i => Box(.1f, .4f, .34f, .02f).Paint(Wood).At(i * 1.2f - .6f, .2f, -.55f));
        var bunting = Camp.Bunting(V(-1.1f, 1.45f, .84f), V(1.1f, 1.45f, .84f), 7, .7f, .08f);
        return (posts + roof + ridge + beams + bench).BakeOcclusion(.4f) + bunting;
    }

    /// <summary>A barrel brimming with rain on two flat stones, a tap at its foot and a dipper hung on its rim.</summary>
    public static Shape RainBarrel()
    {
        var stones = Many(2, i => Nature.Rock(.3f, i + 31, 2).Scale(1.1f, .35f, 1).At(i * .36f - .18f, .05f, 0));
        var barrel = Camp.Barrel(Wood, Slate).Scale(1, 1.1f, 1).Up(.1f);
        // Lies at 1.15, with the ripples 0.005 higher so the surfaces do not flicker. Both are
        // added after the bake.
        var water = Disc(.33f, 12).Paint(Shallows).Glow(.15f).Up(1.15f);
        var ripples = Many(2, i => Ring(.1f + i * .1f, .01f, 12, 3).Paint(Snow).Up(1.155f));
        var tap =
            Rod(V(0, .32f, .4f), V(0, .32f, .56f), .04f).Paint(Gold)
            + Box(.05f, .1f, .05f).Paint(Gold).At(0, .38f, .54f);
        var dipper =
            Lathe(10, 0, 0, .1f, 0, .12f, .08f).Gradient(Bark, WoodLight).At(.58f, .86f, 0)
            + Rod(V(.48f, .9f, 0), V(.38f, 1.2f, 0), .02f).Paint(Wood);
        return (stones + barrel + tap + dipper).BakeOcclusion(.35f) + water + ripples;
    }

    /// <summary>The kit's lantern post, its foot set in a ring of stones.</summary>
    public static Shape LanternPost()
    {
        // Outbuildings.LanternPostPrefab places its light by fixed numbers, so changing the 1.15
        // scale below would part the light from the lantern.
        var stones = Around(6, i => Nature.Rock(.14f + .03f * Noise.Hash(i, 3), i + 40, 2).At(0, .04f, .2f));
        return (Camp.LanternPost().Scale(1.15f) + stones).BakeOcclusion(.3f);
    }
}
