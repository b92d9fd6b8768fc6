/*
 * Models the island's plants, buildings and beach things in code, and wraps most of them as props
 * with their size for collision and shade. Each model method joins simple shapes and returns one
 * Shape; the fields pass these methods on as functions. Order matters within a chain: colour
 * chosen by height or angle has to be set before the shape is turned or moved.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What grows and stands on the island.</summary>
static class CoveProps
{
    /// <summary>
    /// RopeFence spans exactly this length about its middle, so sections set this far apart join
    /// up.
    /// </summary>
    public const float FenceLength = 3;

    /// <summary>
    /// The second model is the same palm with fewer fronds and coarser steps.
    /// </summary>
    public static readonly Prop Palm = new(() => PalmTree(10, 6), () => PalmTree(8, 3)) { Solid = 0.3f, Shade = 1.5f };
    public static readonly Prop Hibiscus = new(() => Tropical(5), () => Tropical(0)) { Solid = 0.5f, Shade = 1.5f };
    public static readonly Prop Hut = new(HutModel)
    {
        Solid = 2.1f,
        Shade = 3.6f,
        Lamp = new(0, 1.8f, 4),
    };
    public static readonly Prop Lighthouse = new(LighthouseModel);
    public static readonly Prop Parasol = new(ParasolModel) { Solid = 0.1f, Shade = 1.2f };
    public static readonly Prop Sandcastle = new(SandcastleModel) { Solid = 0.7f, Shade = 1.3f };
    public static readonly Prop Ropes = new(RopeFence);

    public static readonly Prop BeachBall = new(BallModel) { IsSmall = true, Shade = 0.7f };
    public static readonly Prop Starfish = MeadowProps.Plant(() =>
        Star(0.2f, 0.12f, 5, 0.45f).Smooth(70).Pitch(-75).Gradient(Red, Coral).Up(0.06f)
    );
    public static readonly Prop Shell = MeadowProps.Plant(ShellModel);
    public static readonly Prop DuneGrass = MeadowProps.Plant(() => MeadowProps.Tuft(Leaf, Hex(0xD2E568)));
    public static readonly Prop PinkCoral = new(() => CoralBranches(Rose, Pink)) { IsSmall = true };
    public static readonly Prop GoldCoral = new(() => CoralBranches(Orange, Butter)) { IsSmall = true };

    /// <summary>
    /// The hull is a round bowl stretched to 4.4 long in x and 1.8 wide, and the two sails slope
    /// away from the mast to either end. Both sails list their corners anticlockwise, like the
    /// other slabs here.
    /// </summary>
    public static Shape SailingBoat() =>
        Lathe(10, 0, -0.5f, 0.7f, -0.3f, 1, 0.5f, 0, 0.4f).Scale(2.2f, 1, 0.9f).Gradient(Wine, Red)
        + Cylinder(0.07f, 4.4f, 4).Paint(Bark)
        + Slab(0.1f, 1, -0.05f, -0.1f, 2, -0.1f, -0.05f, 3.3f).Paint(Snow).Glow(0.4f).At(0.2f, 1, 0)
        + Slab(0.1f, 1, 0.05f, -0.1f, 0.05f, 2.8f, -1.5f, -0.1f).Paint(Gold).Glow(0.4f).At(-0.2f, 1, 0);

    static Shape PalmTree(int fronds, int steps)
    {
        var crown = V(0, 4, 0.8f);
        // Used both as the number of trunk segments and as the sides of each: 8 for the full palm,
        // 5 for the coarse one.
        int rings = steps + 2;
        float ring = 4.2f / rings;
        // Each segment is wider at its top than the next one's foot, which leaves a notched bark.
        // They start 0.2 under the ground and end at 4, the crown's height. The warp then leans
        // the trunk by 0.8 * y * y / 16, which is 0.2 at height 2 and exactly crown.Z at height 4,
        // so trunk and crown meet; change one and the other must follow.
        var trunk = Many(
                rings,
                i =>
                    Lathe(rings, 0.2f - i * 0.07f / rings, 0, 0.26f - i * 0.09f / rings, ring)
                        .Gradient(Wood, WoodLight)
                        .Up(i * ring - 0.2f)
            )
            .Warp(p => p + V(0, 0, crown.Z * p.Y * p.Y / 16));
        // The colour is mixed by height before Pitch, while Y still runs up the frond. Odd fronds
        // are tipped further, which makes an upper and a drooping layer.
        var leaves = Around(
            fronds,
            i =>
                Frond(1.9f, 1, 0.62f, steps)
                    .Edit(v => v with { Colour = Mix(Hex(0x23935A), Lime, v.Position.Y / 2.1f) })
                    .Pitch(i % 2 == 0 ? 32 : 74)
        );
        var nuts = Around(3, _ => Ball(0.16f, steps + 3).Gradient(Bark, Wood).At(0, -0.2f, 0.22f));
        return (trunk + (leaves.LitFromAbove(0.6f) + nuts).At(crown)).Sway(0.018f);
    }

    /// <summary>
    /// With no flowers this is the plain version: the leaves get 2 steps instead of 4 and Many adds
    /// nothing. Leaves and blossoms are given the same sway so that they stay together.
    /// </summary>
    static Shape Tropical(int flowers) =>
        Around(
                11,
                i =>
                    Frond(1.15f, 0.55f, 0.45f, flowers > 0 ? 4 : 2)
                        .Gradient(LeafDark, Mix(Leaf, Lime, 0.6f))
                        .Pitch(8 + i % 3 * 21)
            )
            .LitFromAbove(0.6f)
            .Sway(0.03f)
        + Many(
                flowers,
                i => Nature.Blossom(i % 2 == 0 ? Hex(0xFF5C8A) : Orange).Scale(1.7f).Up(1).Aim(Spiral(i + 1, 14))
            )
            .Sway(0.03f);

    /// <summary>Paints every other one of some equal slices round the y axis.</summary>
    static Shape Striped(Shape shape, int stripes, Vector3 colour) =>
        shape.PaintWhere(colour, p => Sin(Atan2(p.X, p.Z) * stripes / 2) > 0);

    /// <summary>
    /// The wall has as many sides as stripes, so each stripe fills one side. Each roof tier is
    /// yawed 15 degrees from the one below, half of a 30 degree side, to stagger the edges. The
    /// windows are moved out to 2.02, just clear of the wall, and only then yawed, which swings
    /// them round the hut to 50 degrees either side of the door.
    /// </summary>
    static Shape HutModel() =>
        Striped(Lathe(16, 2, -0.6f, 2, 2.8f).Paint(Shallows), 16, Snow)
        + Many(
            3,
            i =>
                Lathe(12, 0, 0.2f, 2.9f - i * 0.8f, 0, 2.7f - i * 0.8f, 0.3f, 0, 1.7f)
                    .Gradient(Dirt, Butter)
                    .Yaw(i * 15)
                    .Up(2.5f + i * 0.7f)
        )
        + Box(1.1f, 2.2f, 0.3f, 0.1f).Paint(Coral).At(0, 0.8f, 1.9f)
        + Many(2, i => MeadowProps.LitWindow().At(0, 1.6f, 2.02f).Yaw(i * 100 - 50));

    /// <summary>
    /// Each band's top radius is the next one's foot, 1.56 for the first pair, so the tower tapers
    /// without steps. The bands run from -0.8 to 7.7, where the gallery sits.
    /// </summary>
    static Shape LighthouseModel() =>
        Many(
            5,
            i =>
                Lathe(12, 1.7f - i * 0.14f, 0, 1.56f - i * 0.14f, 1.7f)
                    .Paint(i % 2 == 0 ? Red : Snow)
                    .Up(i * 1.7f - 0.8f)
        )
        + Cylinder(1.45f, 0.3f, 12).Paint(Slate).Up(7.7f)
        + Cylinder(0.8f, 1.2f, 10).Paint(Butter).Glow().Up(8)
        + Lathe(12, 0, 9.2f, 1.25f, 9.2f, 0, 10.4f).Paint(Red);

    /// <summary>
    /// The canopy is a single open sheet, so it needs both sides to be seen from below.
    /// </summary>
    static Shape ParasolModel() =>
        (
            Cylinder(0.045f, 2.9f, 6).Paint(Cream)
            + Striped(Lathe(20, 1.5f, 2.1f, 1.4f, 2.3f, 0.8f, 2.7f, 0, 2.85f).Paint(Coral), 10, Snow)
                .TwoSided()
                .Glow(0.3f)
        ).Pitch(8);

    static Shape SandcastleModel()
    {
        static Shape Tower(float radius, float height) =>
            Lathe(8, radius * 1.2f, 0, radius, height, 0, height)
            + Around(5, _ => Box(radius * 0.55f, 0.1f, radius * 0.4f).At(0, height + 0.04f, radius * 0.75f));
        // The gradient is applied to the joined castle, so it runs once from ground to top instead
        // of starting again on each tower.
        return (Tower(0.3f, 0.95f) + Around(4, _ => Tower(0.17f, 0.5f).At(0.42f, 0, 0.42f)) + Box(0.85f, 0.6f, 0.85f))
                .Gradient(Dirt, Sand)
                .LitFromAbove(0.35f)
            + Cylinder(0.015f, 1.45f, 4).Paint(Bark)
            + Slab(0.02f, 1, -0.01f, -0.11f, 0.32f, 0, -0.01f, 0.11f).Paint(Red).Up(1.33f);
    }

    /// <summary>
    /// The stripes give three red slices, and the blue then covers the one from 0 to 60 degrees,
    /// leaving two red, one blue and three white. Both go by the angle about y, so they come before
    /// Roll.
    /// </summary>
    static Shape BallModel() =>
        Striped(Ball(0.36f, 18).Paint(Snow), 6, Red)
            .PaintWhere(SkyBlue, p => Atan2(p.X, p.Z) is > 0 and < PI / 3)
            .Roll(35)
            .Up(0.34f);

    static Shape ShellModel() =>
        Many(
                5,
                i =>
                    Sweep(default, V(0, 0.08f, 0.1f), V(0, 0, 0.22f), 0.015f, 0.05f, 4, 2)
                        .Paint(i % 2 == 0 ? Pink : Snow)
                        .Yaw(i * 22 - 44)
            )
            .Pitch(-15);

    /// <summary>
    /// The remainder of i by 3 trades height for reach: branches end at 0.4 high and 0.42 out, 0.56
    /// and 0.32, or 0.72 and 0.22. A ball closes each tip.
    /// </summary>
    static Shape CoralBranches(Vector3 root, Vector3 tip) =>
        Around(
                5,
                i =>
                {
                    var end = V(0, 0.4f + 0.16f * (i % 3), 0.42f - 0.1f * (i % 3));
                    return Sweep(default, V(0, 0.15f, 0.3f), end, 0.08f, 0.06f, 5, 3) + Ball(0.1f, 6).At(end);
                }
            )
            .Gradient(root, tip)
            .Glow(0.75f);

    /// <summary>
    /// Has a post at its -x end only; the rope's other end, at the same height of 0.85, meets the
    /// post of the next section.
    /// </summary>
    static Shape RopeFence() =>
        Lathe(6, 0.13f, -0.5f, 0.13f, 1, 0, 1.08f).Gradient(Bark, WoodLight).At(-FenceLength / 2, 0, 0)
        + Sweep(V(-FenceLength / 2, 0.85f, 0), V(0, 0.3f, 0), V(FenceLength / 2, 0.85f, 0), 0.045f, 0.045f, 3, 4)
            .Paint(Cream);
}
