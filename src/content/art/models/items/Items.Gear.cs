/*
 * Builds tools and wearable gear as Shape values for the Items class. The axe, pickaxe, spade and
 * torch share Handle, an upright shaft centred near the origin: each adds its working end near the
 * top, then rolls the whole so that the parts tilt together. The other models are built upright
 * and left so.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public static partial class Items
{
    /// <summary>
    /// Runs from y -.6 to .55, with the red grip rings near the lower end; heads are placed against
    /// these heights.
    /// </summary>
    static Shape Handle() =>
        Sweep(V(0, -.6f, 0), V(.05f, 0, 0), V(0, .55f, 0), .07f, .06f, 8).Gradient(Bark, Wood)
        + Many(3, i => Ring(.065f, .033f, 8).Paint(Red).Up(-.48f + i * .065f));

    public static Shape Axe()
    {
        // Colour follows the head's own x, from Stone at the back to nearly Snow at the edge: x .3
        // gives .86. Painting comes before At, which would shift x.
        var head = Slab(.16f, .7f, .33f, -.27f, .4f, 0, .33f, .27f, .03f, .13f, -.26f, .12f, -.26f, -.12f, .03f, -.13f)
            .Paint(v => Mix(Stone, Snow, v.Position.X * 2.2f + .2f));
        return (Handle() + head.At(.13f, .33f, 0)).Roll(35);
    }

    public static Shape Pickaxe()
    {
        // Half the head starts at x 0 and tapers outwards; the mirror supplies the other half and
        // the socket covers the join.
        var spikes = Sweep(V(0, .42f, 0), V(.32f, .42f, 0), V(.56f, .2f, 0), .115f, .015f, 5).MirrorX();
        var socket = Box(.2f, .27f, .24f, .04f).Paint(Gold).Up(.42f);
        return (Handle() + spikes.Gradient(Snow, Stone) + socket).Roll(35);
    }

    public static Shape Spade()
    {
        var grip = Ring(.13f, .045f).Pitch(90).Paint(Wood).Up(-.56f);
        var blade = Slab(.15f, .35f, 0, .33f, -.2f, .15f, -.25f, -.22f, .25f, -.22f, .2f, .15f).Gradient(Stone, Snow);
        // Rolling by 220 degrees turns the blade, built at the top, to point downwards.
        return (Handle().Scale(1, .75f, 1) + grip + blade.Up(.48f)).Roll(220);
    }

    public static Shape Torch()
    {
        // Rings widen from .1 to .13 as they rise, and the flame starts at the height of the last.
        var rags = Many(3, i => Ring(.1f + i * .015f, .05f).Paint(Sand).Up(.2f + i * .08f));
        return (Handle().Scale(1.2f, .75f, 1.2f) + rags + Camp.Flame().Scale(.68f).Up(.36f)).Roll(25);
    }

    public static Shape WateringCan()
    {
        // After the rim at .55 the profile goes back down to .45 and in to the centre, leaving a
        // sunken top.
        var can = Lathe(14, 0, 0, .33f, 0, .29f, .52f, .22f, .55f, .22f, .45f, 0, .45f);
        var spout = Sweep(V(.25f, .12f, 0), V(.5f, .2f, 0), V(.6f, .5f, 0), .08f, .05f);
        var grip = Ring(.22f, .04f).Pitch(90).At(-.33f, .32f, 0);
        var sprinkler = Lathe(10, .05f, 0, .14f, .13f, 0, .16f).Roll(-30).At(.58f, .46f, 0);
        var band = Ring(.315f, .03f).Up(.16f);
        return (can + spout + grip).Gradient(Dark(Teal), Light(Teal)) + (sprinkler + band).Paint(Gold);
    }

    public static Shape Hat()
    {
        var straw = Lathe(16, 0, 0, .56f, -.04f, .57f, 0, .31f, .07f, .3f, .17f, .27f, .3f, .17f, .37f, 0, .39f);
        var ribbon = Lathe(16, .325f, .06f, .31f, .18f, .28f, .18f).Paint(Teal);
        // The yaw follows the move, so it swings the flower around the crown instead of spinning
        // it in place.
        var daisy = Nature.Blossom(Snow).Scale(1.1f).Pitch(65).At(0, .14f, .34f).Yaw(-15);
        return straw.Gradient(Mix(Dirt, Gold, .4f), Sand) + ribbon + daisy;
    }

    public static Shape Backpack()
    {
        var bag = Box(.7f, .75f, .42f, .13f).Gradient(Dark(Orange), Orange).Up(.38f);
        // Deeper than the bag and set forward, so its front reaches .26; the strap and buckle step
        // out further to stay visible.
        var flap = Box(.74f, .32f, .48f, .11f).Paint(Gold).At(0, .64f, .02f);
        var strap = Box(.08f, .34f, .04f).Paint(Bark).At(.18f, .48f, .25f);
        var buckle = Box(.14f, .1f, .06f, .02f).Paint(Cream).At(.18f, .4f, .26f);
        var pocket = Box(.16f, .32f, .28f, .06f).Paint(Gold).At(.39f, .24f, 0);
        var bedroll = Rod(V(-.42f, .9f, 0), V(.42f, .9f, 0), .14f, 10).Paint(Teal);
        return bag + flap + (strap + buckle + pocket).MirrorX() + bedroll;
    }
}
