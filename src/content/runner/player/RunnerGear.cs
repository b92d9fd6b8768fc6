/*
 * Models the wearable power-ups and attaches them to mounts on the animal. Wearing the jetpack
 * shows the pack, then gives each side a throbbing flame and a chain of ribbon pieces, and returns
 * those chains for the caller to drive with springs. The shape methods share the size constants
 * with the attaching code, so that flames meet nozzles and ribbons meet their joints.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The power-ups as the animal wears them, in the units of a figure about 3 tall.</summary>
static class RunnerGear
{
    const float TankSpacing = .3f;
    const float NozzleHeight = -.55f;
    const float PackDepth = -.34f;
    const int RibbonLinks = 3;
    const float RibbonLink = .34f;

    /// <summary>
    /// Lists the models to prepare ahead of use. A shape added to the gear belongs here too, or it
    /// misses that preparation.
    /// </summary>
    public static IEnumerable<Action> Preparations() => Models.Warm(Pack, Flame, Ribbon, Satchel, Items.Magnet);

    /// <summary>Returns the ribbons that stream from it.</summary>
    public static SpringChain[] WearJetpack(SceneObject back)
    {
        back.Show(Pack);
        return [Thruster(back, -1), Thruster(back, 1)];
    }

    public static void WearBackpack(SceneObject back) => back.Show(Satchel, castsShadow: false);

    public static void WearMagnet(SceneObject crown) =>
        crown.Child("Horseshoe").At(0, .75f, 0).Show(Items.Magnet, castsShadow: false).Add(new Throb(1.1f, 9));

    static SpringChain Thruster(SceneObject back, int side)
    {
        // The flame's origin is at the nozzle's mouth. The sides throb at different rates, 35 for
        // -1 and 47 for 1, so they do not pulse together.
        back.Child("Flame")
            .At(side * TankSpacing, NozzleHeight, PackDepth)
            .Show(Flame, castsShadow: false)
            .Add(new Throb(1, 41 + 6 * side));

        // One more joint than there are ribbon pieces, as the last joint only marks the free end.
        var links = new SceneObject[RibbonLinks + 1];
        links[0] = back.Child("Ribbon").At(side * .78f, -.35f, PackDepth);
        // Each joint shows its piece and carries the next joint as a child one link lower, so
        // bending one moves all those below it.
        for (int i = 0; i < RibbonLinks; i++)
            links[i + 1] = links[i].Show(Ribbon, castsShadow: false).Child("Ribbon").At(0, -RibbonLink, 0);
        return SpringChain.Of(links);
    }

    // Flat enough to vanish inside the jetpack.
    static Shape Satchel() =>
        Box(.62f, .58f, .3f, .1f).Gradient(Blue, SkyBlue).At(0, -.04f, -.13f)
        + Box(.66f, .26f, .33f, .09f).Paint(Gold).At(0, .15f, -.14f)
        + Star(.12f, .05f).Paint(Snow).At(0, -.12f, -.29f);

    public static Shape Pack()
    {
        // One tank is modelled about its own axis, fin outwards, then moved aside and mirrored.
        // The box is added after the mirroring because it already sits in the middle.
        var tank =
            Lathe(12, .16f, -.4f, .26f, -.28f, .27f, .25f).Gradient(StoneLight, Snow)
            + Lathe(12, .28f, .22f, .22f, .45f, 0, .68f).Gradient(Red, Coral)
            + Ring(.27f, .04f, 12).Paint(Gold).Up(-.12f)
            + Lathe(10, 0, NozzleHeight, .22f, NozzleHeight, .13f, -.36f).Paint(Slate)
            + Slab(.07f, .8f, -.15f, -.1f, .3f, -.28f, .26f, .02f, -.15f, .35f).Paint(Red).At(.26f, -.15f, 0);
        return tank.At(TankSpacing, 0, PackDepth).MirrorX() + Box(.72f, .72f, .42f, .08f).Paint(Blue).At(0, 0, -.12f);
    }

    /// <summary>
    /// The profile runs from the tip at -1 up to 0, so scaling lengthens the flame downwards while
    /// its top stays in the nozzle.
    /// </summary>
    static Shape Flame() => Lathe(8, 0, -1, .15f, -.5f, .22f, -.2f, .14f, 0).Gradient(Orange, Butter).Glow();

    /// <summary>
    /// A piece is a tenth longer than its link, .374 against .34, so that neighbours overlap and no
    /// gap opens at a bend.
    /// </summary>
    static Shape Ribbon() => Card(.13f, RibbonLink * 1.1f).Paint(Gold).Up(-RibbonLink / 2).Glow(.4f).TwoSided();

    /// <summary>Swells and shrinks about a size, at so many radians a second.</summary>
    sealed class Throb(float size, float rate) : Component
    {
        protected override void OnFrame()
        {
            float swell = MathF.Sin(Clock.Time * rate);
            // Overwrites the local scale each frame, so a lasting size must come through the
            // constructor. Height swells most: a size of 1.1 peaks at 1.276 tall and 1.166 wide.
            Owner.LocalScale = size * V(1 + .06f * swell, 1 + .16f * swell, 1 + .06f * swell);
        }
    }
}
