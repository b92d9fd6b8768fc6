using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The stations' parts, split where something moves or comes and goes: a chest's lid, a fire's logs, a kiln's glow.</summary>
public static class StationModels
{
    /// <summary>Where the chest's lid hinges, at the back of its rim.</summary>
    public static readonly Vector3 LidHinge = new(0, .52f, -.37f);

    public static Shape ChestBody()
    {
        var boards = Many(
            3,
            i => Box(1.1f, .18f, .74f, .025f).Paint(Mix(Bark, Wood, .5f + i * .2f)).Up(.09f + i * .17f)
        );
        var bands = Box(.14f, .54f, .8f, .02f).Up(.27f).Gradient(Orange, Gold).At(.38f, 0, 0);
        var rim = Box(1.16f, .07f, .82f, .02f).Paint(Bark).Up(.5f);
        var inside = Box(1.02f, .02f, .66f).Paint(Dark(Bark)).Up(.47f);
        var keyhole = Box(.05f, .11f, .02f).Paint(Ink).At(0, .42f, .385f);
        return (boards + bands.MirrorX() + rim + inside + keyhole).BakeOcclusion(.4f);
    }

    /// <summary>The vaulted lid, drawn round its hinge so that it swings open about its own x axis.</summary>
    public static Shape ChestLid()
    {
        static Shape Vault(float r, float width) =>
            Cylinder(r, width, 12).Up(-width / 2).Roll(90).Scale(1, .8f, 1).Trim(p => p.Y < 0).Up(.02f);

        var lid = Vault(.37f, 1.1f).Smooth(10).Paint(v => Mix(Wood, WoodLight, .2f + .25f * Sin(v.Normal.Z * 8)));
        var strap = Vault(.405f, .14f).Gradient(Orange, Gold).At(.38f, 0, 0);
        var clasp = Box(.24f, .2f, .08f, .03f).Paint(Gold).At(0, .02f, .4f);
        return (lid + strap.MirrorX() + clasp).BakeOcclusion(.3f).At(-LidHinge.X, 0, -LidHinge.Z);
    }

    /// <summary>A ring of stones round a bed of ash, which stays when the fire is out.</summary>
    public static Shape FirepitRing()
    {
        var stones = Around(9, i => Nature.Rock(.25f + .05f * Hash(i), i, 2).At(0, 0, .68f));
        var ashes = Disc(.65f, 16).Paint(Dark(Soil)).Up(.02f);
        var cinders = Many(7, i => Ball(.05f + .03f * Hash(i, 3), 6).Paint(Ink).At(Spot(i, 1), .03f, Spot(i, 2)));
        return (stones + ashes + cinders).BakeOcclusion(.5f);
    }

    /// <summary>Logs leaning together, while there is fuel to burn.</summary>
    public static Shape FirepitLogs() =>
        Around(5, _ => Nature.Log(.085f, .55f).Pitch(112).At(0, .32f, .02f)).BakeOcclusion(.4f);

    /// <summary>A squat stone kiln with a chimney, and a dark mouth at the front.</summary>
    public static Shape Kiln()
    {
        var dome = Lathe(14, .7f, 0, .74f, .35f, .66f, .75f, .42f, 1.05f, .2f, 1.15f, 0, 1.16f)
            .Paint(v =>
                Mix(
                    Hex(0xC98F6B),
                    Hex(0xE2B48C),
                    .5f + .5f * Sin(v.Position.Y * 19 + Hash((int)(v.Position.X * 9), 5) * 6)
                )
            )
            .Smooth(40);
        var courses = Many(4, i => Ring(.72f - i * .08f, .045f, 16, 4).Paint(Hex(0xA86E52)).Up(.12f + i * .24f));
        var chimney =
            Cylinder(.16f, .55f, 8).Paint(Hex(0xB77C5C)).At(.25f, 1, -.2f)
            + Cylinder(.2f, .08f, 8).Paint(Hex(0x8E5A44)).At(.25f, 1.53f, -.2f);
        var mouth = Slab(.2f, .85f, -.28f, 0, .28f, 0, .28f, .34f, 0, .52f, -.28f, .34f).Paint(Ink).At(0, .08f, .62f);
        var sill = Box(.7f, .1f, .22f, .03f).Paint(Hex(0xD8DCE6)).At(0, .05f, .7f);
        return (dome + courses + chimney + mouth + sill).BakeOcclusion(.6f);
    }

    /// <summary>Embers and a hot glow filling the kiln's mouth, while it works.</summary>
    public static Shape KilnGlow()
    {
        var heat = Slab(.04f, .9f, -.24f, 0, .24f, 0, .24f, .3f, 0, .46f, -.24f, .3f)
            .Gradient(Red, Gold)
            .Glow()
            .At(0, .1f, .7f);
        var coals = Many(6, i => Ball(.06f, 6).Gradient(Red, Orange).Glow(.8f).At(Spot(i, 4) * .5f, .14f, .64f));
        return heat + coals;
    }

    /// <summary>An arrow along +z: a painted shaft, a stone head and three feathers.</summary>
    public static Shape Arrow()
    {
        var shaft = Rod(new(0, 0, -.42f), new(0, 0, .36f), .018f, 6).Paint(WoodLight);
        var head = Lathe(6, .05f, 0, 0, .14f).Pitch(90).Paint(Hex(0x767E93)).At(0, 0, .34f);
        var band = Cylinder(.024f, .05f, 6).Pitch(90).Paint(Red).At(0, 0, -.3f);
        var feathers = Many(
                3,
                i => Card(.16f, .06f).Yaw(90).Paint(i == 0 ? Red : Snow).At(0, .04f, -.34f).Roll(i * 120)
            )
            .TwoSided();
        return shaft + head + band + feathers;
    }

    static float Spot(int i, int salt) => (Hash(i, salt) - .5f) * .7f;
}
