/*
 * Models the meadow's scenery from simple solids and lists it as props. The public fields at the
 * top only hold functions, and the shape builders below do the work when one is called. Trees and
 * shrubs share Puffs for their foliage, and the cottage's near and distant models share one shell,
 * so that a change of detail keeps the outline. Most shapes are built around the origin, then
 * coloured, and only then lifted or turned, so the order of the chained calls matters.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What grows and stands in the meadow.</summary>
static class MeadowProps
{
    /// <summary>
    /// PicketFence makes its rails this long and spaces its pickets by a quarter of it, so pieces
    /// set end to end at this length keep an even rhythm.
    /// </summary>
    public const float FenceLength = 3;

    static readonly Vector3 Foliage = Hex(0x38A457);

    public static readonly Prop Oak = Tree(() => PuffTree(Foliage, Lime, 1), () => DistantTree(Foliage, Lime));
    public static readonly Prop Cherry = Tree(
        () => PuffTree(Rose, Hex(0xFFE3EC), 2),
        () => DistantTree(Rose, Hex(0xFFE3EC))
    );
    public static readonly Prop Maple = Tree(() => PuffTree(Orange, Butter, 3), () => DistantTree(Orange, Butter));
    /// <summary>
    /// This reads Oak while the fields are being set, so it must stay below Oak.
    /// </summary>
    public static readonly Prop Apple = Tree(AppleTree, Oak.Distant!);
    public static readonly Prop Fir = Tree(Nature.Fir, DistantFir) with { Solid = 0.7f };

    public static readonly Prop Bush = new(() => Shrub(Snow), DistantShrub) { Solid = 0.7f, Shade = 1.7f };
    public static readonly Prop RoseBush = Bush with { Model = () => Shrub(Hex(0xFF8FB8)) };
    public static readonly Prop Boulder = new(() => Nature.Rock(1, 4), () => Nature.Rock(1, 4, 2))
    {
        Solid = 0.7f,
        Shade = 1.5f,
    };
    public static readonly Prop Cottage = new(CottageModel, () => CottageShell(0)) { Solid = 2.6f, Shade = 4 };
    public static readonly Prop Mill = new(MillModel);
    public static readonly Prop Tent = new(() => Camp.Tent(pegged: false)) { Solid = 1.5f, Shade = 2.4f };
    public static readonly Prop Lamp = new(Town.StreetLamp) { Solid = 0.2f, Shade = 0.7f };
    public static readonly Prop Pickets = new(PicketFence);

    public static readonly Prop Daisy = Plant(() => Flower(Snow));
    public static readonly Prop Cosmos = Plant(() => Flower(Hex(0xFF9EC8)));
    public static readonly Prop Buttercup = Plant(() => Flower(Hex(0xFFDB45)));
    public static readonly Prop Cornflower = Plant(() => Flower(Hex(0x9DA4FF)));
    public static readonly Prop Grass = Plant(() => Tuft(Hex(0x4FA23E), Hex(0x8FCF48)));
    public static readonly Prop Toadstool = new(() => Nature.Mushroom()) { IsSmall = true, Shade = 0.4f };
    public static readonly Prop Pumpkin = new(() => Items.Pumpkin(12)) { IsSmall = true, Shade = 0.7f };
    public static readonly Prop Reeds = new(Nature.Reeds) { IsSmall = true };
    public static readonly Prop Lily = Plant(Nature.Lily);
    public static readonly Prop LilyPad = Plant(Nature.LilyPad);
    public static readonly Prop Waterweed = new(Weed) { IsSmall = true };

    public static Prop Plant(Func<Shape> model) => new(model) { IsSmall = true, IsTender = true };

    /// <summary>
    /// The remainder varies the blades: the five lengths are 0.24, 0.29, 0.34, 0.24 and 0.29.
    /// </summary>
    public static Shape Tuft(Vector3 root, Vector3 tip) =>
        Around(5, i => Frond(0.24f + 0.05f * (i % 3), 0.075f, 0.45f, 2).Pitch(8).At(0, 0, 0.03f))
            .Gradient(root, tip)
            .LitFromAbove(0.85f)
            .Sway(0.1f);

    /// <summary>A round-petalled flower that nods towards +z.</summary>
    public static Shape Flower(Vector3 petal) =>
        (
            (
                Around(6, _ => Disc(0.055f, 7).Scale(0.85f, 1, 1.3f).At(0, 0, 0.095f).Pitch(-10))
                    .Edit(v => v with { Colour = Mix(Dark(petal), petal, 0.45f + v.Position.Length() * 5) })
                    .TwoSided() + Lathe(7, 0.055f, 0.01f, 0, 0.045f).Gradient(Orange, Gold)
            )
                .Pitch(38)
                .Up(0.25f)
                .Glow(0.25f)
            + Lathe(3, 0.012f, 0, 0.012f, 0.24f).Paint(Leaf)
            + Around(2, _ => Frond(0.17f, 0.08f, 0.5f, 2).Pitch(25)).Yaw(70).Gradient(Leaf, Lime)
        )
            .LitFromAbove(0.7f)
            .Sway(0.08f);

    /// <summary>A mound of round puffs, about a unit in radius.</summary>
    public static Shape Puffs(int count, float puff, int sides, Vector3 dark, Vector3 light, int seed = 0)
    {
        // The whole-number division asks for a longer spiral than is used: 17 puffs take the first
        // 17 of 20 places, leaving one end open. Larger puffs are drawn further in, so that the
        // mound stays near a unit in radius; a puff of 0.43 gives a factor of 0.656.
        Vector3 Centre(int i) => Spiral(i, count * 6 / 5) * V(1, 0.85f, 1) * (1 - puff * 0.8f);
        // The size depends only on the index and seed, so Buried tests against the very balls that
        // are drawn.
        float Size(int i) => puff * (0.88f + 0.3f * Noise.Hash(i, seed));
        // The factor is below 1 so that a ball's own surface, a full Size from its centre, does
        // not count as buried and vanish.
        bool Buried(Vector3 p) => Enumerable.Range(0, count).Any(i => Vector3.Distance(p, Centre(i)) < Size(i) * 0.92f);
        // The colouring reads positions as distances from the mound's middle, so callers scale and
        // lift the result afterwards. A point at height 1 facing straight up mixes at 0.96, nearly
        // all light, while points deep between puffs are darkened to 0.8. Normals lean outwards
        // and up, so the puffs are lit as one crown.
        return Many(count, i => Ball(Size(i), sides).Aim(Centre(i)).At(Centre(i)))
            .Trim(Buried)
            .Edit(v =>
                v with
                {
                    Colour =
                        Mix(dark, light, 0.38f + v.Position.Y * 0.36f + v.Normal.Y * 0.22f)
                        * float.Lerp(0.8f, 1.03f, Maths.SmoothStep(0.65f, 1.05f, v.Position.Length())),
                    Normal = Unit(Mix(v.Normal, Unit(v.Position), 0.4f) + Vector3.Up * 0.35f),
                }
            );
    }

    /// <summary>
    /// The arms are laid out flat and the pitch stands the wheel upright. Each arm is 4.2 long and
    /// centred at 2.1, so it starts at the hub, and its cloth lies to one side of it.
    /// </summary>
    public static Shape Sails() =>
        Around(
                4,
                _ =>
                    Box(0.16f, 0.16f, 4.2f).Paint(Bark).At(0, 0, 2.1f)
                    + Box(1.05f, 0.06f, 3).Paint(Snow).Glow(0.3f).At(0.6f, 0, 2.65f)
            )
            .Pitch(90) + Ball(0.35f, 8).Paint(Red);

    static Prop Tree(Func<Shape> near, Func<Shape> distant) => new(near, distant) { Solid = 0.3f, Shade = 1.9f };

    /// <summary>
    /// It starts 0.2 below the ground, so that no gap shows where the ground slopes.
    /// </summary>
    static Shape Trunk(int sides) =>
        Lathe(sides, 0.46f, -0.2f, 0.29f, 0.2f, 0.21f, 0.9f, 0.24f, 2.2f).Gradient(Hex(0xB07A4C), Bark);

    /// <summary>
    /// The trunk ends at 2.2, inside a crown that reaches from about 1.35 upwards, which hides the
    /// join.
    /// </summary>
    static Shape PuffTree(Vector3 dark, Vector3 light, int seed) =>
        (Trunk(9) + Puffs(17, 0.43f, 10, dark, light, seed).Scale(1.45f).Up(2.8f)).Sway(0.01f);

    /// <summary>
    /// The apples take places 3 to 13 of 19, which leaves out both ends of the spiral. Their lift
    /// and sway repeat those of PuffTree, or they would drift off the crown.
    /// </summary>
    static Shape AppleTree() =>
        PuffTree(Foliage, Lime, 5)
        + Many(11, i => Ball(0.15f, 7).Gradient(Red, Coral).At(Spiral(i + 3, 19) * V(1.56f, 1.38f, 1.56f)))
            .Up(2.8f)
            .Sway(0.01f);

    static Shape DistantTree(Vector3 dark, Vector3 light) =>
        Trunk(4) + Puffs(6, 0.62f, 7, dark, light).Scale(1.38f).Up(2.8f);

    /// <summary>
    /// The tiers are 1.3, 0.98 and 0.66 in radius and 0.9 apart, but 1.7 tall, so each overlaps the
    /// next.
    /// </summary>
    static Shape DistantFir() =>
        Lathe(4, 0.3f, -0.2f, 0.2f, 1).Paint(Bark)
        + Many(
            3,
            i =>
                Lathe(8, 0, 0.1f, 1.3f - i * 0.32f, 0, 0.05f, 1.7f)
                    .Gradient(Mix(PineDark, Pine, 0.5f), Pine)
                    .Up(0.75f + i * 0.9f)
        );

    /// <summary>
    /// The cut is made before the lift, so the puffs end 0.1 below the ground.
    /// </summary>
    static Shape Shrub(Vector3 blossom) =>
        (
            Puffs(12, 0.46f, 9, Foliage, Lime).Trim(p => p.Y < -0.4f)
            + Many(12, i => Nature.Blossom(blossom, 10).Scale(0.9f).Up(1.06f).Aim(Spiral(i, 22)).Scale(1, 0.9f, 1))
        ).Up(0.3f);

    static Shape DistantShrub() => Puffs(4, 0.66f, 6, Foliage, Lime).Up(0.3f);

    static Shape Weed() =>
        Around(5, i => Frond(1.1f + 0.3f * (i % 3), 0.22f, 0.2f, 3).At(0, 0, 0.1f))
            .Gradient(LeafDark, Mint)
            .LitFromAbove()
            .Sway(0.14f);

    static Shape PicketFence() =>
        (
            Many(
                4,
                i =>
                    Slab(0.08f, 1, -0.17f, -0.9f, 0.17f, -0.9f, 0.17f, 0.6f, 0, 0.82f, -0.17f, 0.6f)
                        .Trim(p => MathF.Abs(p.Z) > 0.03f && p.Z > 0)
                        .At((i - 1.5f) * FenceLength / 4, 0.55f, 0)
            ) + Many(2, i => Card(FenceLength, 0.16f).TwoSided().At(0, 0.4f + i * 0.5f, 0.02f))
        )
            .Gradient(Cream, Snow)
            .LitFromAbove(0.6f);

    /// <summary>
    /// The bevel is the only difference between the near shell, at 0.09, and the distant one, at 0.
    /// Roof planks and windows are made on one side and mirrored, while the chimney and door are
    /// not. The front wall lies at z 1.8, so the door and windows sit slightly proud of it, or the
    /// surfaces would flicker.
    /// </summary>
    static Shape CottageShell(float bevel) =>
        Box(4.2f, 3.4f, 3.6f, bevel).Gradient(Sand, Cream).Up(1.1f)
        + Slab(3.56f, 1, -2.08f, -0.1f, 2.08f, -0.1f, 0, 1.8f).Paint(Cream).Up(2.8f)
        + Many(4, i => Box(0.95f, 0.24f, 4.4f, bevel).Paint(Mix(Coral, Red, i / 3f)).Roll(7).At(0.4f + i * 0.78f, 0, 0))
            .Roll(-42)
            .Up(4.75f)
            .MirrorX()
        + Box(0.6f, 1.5f, 0.6f, bevel).Gradient(Stone, StoneLight).At(1.2f, 4.4f, -0.4f)
        + (Disc(0.55f, 16).Pitch(90).Up(1.4f) + Card(1.1f, 1.4f).Up(0.7f)).Paint(Teal).At(0, 0, 1.83f)
        + Ball(0.07f, 5).Paint(Gold).At(0.33f, 0.9f, 1.86f)
        + (LitWindow().At(1.35f, 1.5f, 1.82f) + LitWindow().Yaw(90).At(2.12f, 1.5f, 0)).MirrorX()
        + LitWindow().At(0, 3.3f, 1.82f).MirrorZ();

    /// <summary>
    /// The flower boxes share the front windows' x of 1.35, so the two must move together.
    /// </summary>
    static Shape CottageModel() =>
        CottageShell(0.09f)
        + (
            Box(1, 0.24f, 0.3f, 0.04f).Paint(Wood)
            + Many(4, i => Ball(0.14f, 6).Paint(i % 2 == 0 ? Rose : Butter).At((i - 1.5f) * 0.24f, 0.18f, 0))
        )
            .At(1.35f, 0.85f, 1.95f)
            .MirrorX();

    /// <summary>A round window that is always lit, facing +z.</summary>
    public static Shape LitWindow() =>
        (Disc(0.46f, 14).Paint(Bark) + Disc(0.37f, 14).Paint(Butter).Glow().Up(0.02f)).Pitch(90)
        + (Card(0.06f, 0.8f) + Card(0.8f, 0.06f)).Paint(Bark).At(0, 0, 0.04f);

    /// <summary>
    /// The tower goes 2 below the ground to stand on a slope, and the roof starts 0.1 below its
    /// top. Sails are a separate shape, so they can turn by themselves.
    /// </summary>
    static Shape MillModel() =>
        Lathe(10, 2, -2, 1.9f, 0, 1.25f, 5.5f).Gradient(Sand, Snow)
        + Lathe(10, 0, 5.4f, 1.65f, 5.4f, 1.2f, 6.7f, 0, 7.6f).Gradient(Red, Coral)
        + Card(0.9f, 1.6f).Paint(Teal).At(0, 0.7f, 1.95f)
        + LitWindow().At(0, 3, 1.6f);
}
