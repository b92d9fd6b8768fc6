/*
 * Holds the catalogue of meadow props that Planting sets out and PropRenderer draws. Each entry
 * pairs functions that build its shapes with the sizes used for collision, spacing and shading, so
 * no geometry is made when the fields are set. The entries are built from top to bottom, and a few
 * read an earlier one, so their order matters.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>What grows and stands in the meadow.</summary>
static partial class MeadowProps
{
    public const float FenceLength = 3;

    static readonly Vector3 Foliage = Hex(0x38A457);

    public static readonly Prop Oak = Tree(() => PuffTree(Foliage, Lime, 1), () => DistantTree(Foliage, Lime));
    public static readonly Prop Cherry = Tree(
        () => PuffTree(Rose, Hex(0xFFE3EC), 2),
        () => DistantTree(Rose, Hex(0xFFE3EC))
    );
    public static readonly Prop Maple = Tree(() => PuffTree(Orange, Butter, 3), () => DistantTree(Orange, Butter));
    /// <summary>
    /// Oak must already be set here, because its Distant function is read at once; far off, an
    /// apple tree is drawn as an oak.
    /// </summary>
    public static readonly Prop Apple = Tree(AppleTree, Oak.Distant!);
    public static readonly Prop Fir = Tree(Nature.Fir, DistantFir) with { Solid = 0.7f };

    public static readonly Prop Bush = new(() => Shrub(Snow), DistantShrub) { Solid = 0.7f, Shade = 1.7f };
    /// <summary>
    /// The copy keeps the distant model, Solid and Shade of Bush, so far away the two look alike.
    /// </summary>
    public static readonly Prop RoseBush = Bush with { Model = () => Shrub(Hex(0xFF8FB8)) };
    public static readonly Prop Boulder = new(() => Nature.Rock(1, 4), () => Nature.Rock(1, 4, 2))
    {
        Solid = 0.7f,
        Shade = 1.5f,
    };
    public static readonly Prop Cottage = new(CottageModel, () => CottageShell(0))
    {
        Solid = 2.6f,
        Shade = 4,
        Lamp = new(0, 2, 4.5f),
    };
    public static readonly Prop Mill = new(MillModel);
    public static readonly Prop Tent = new(() => Camp.Tent(pegged: false)) { Solid = 1.5f, Shade = 2.4f };
    public static readonly Prop Lamp = new(Town.StreetLamp)
    {
        Solid = 0.2f,
        Shade = 0.7f,
        Lamp = new(0, 3, 0),
    };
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

    /// <summary>
    /// The reverse of Plant: size 0 on bare ground, where PropRenderer skips it, and full size in
    /// deep snow.
    /// </summary>
    public static readonly Prop Snowman = new(SnowmanModel) { IsSmall = true, Presence = (0, 1) };

    /// <summary>
    /// Snow shrinks these away: at a snow amount of 0.25 the size is 0.75, before the shrinking
    /// with distance.
    /// </summary>
    public static Prop Plant(Func<Shape> model) => new(model) { IsSmall = true, Presence = (1, 0) };

    static Prop Tree(Func<Shape> near, Func<Shape> distant) => new(near, distant) { Solid = 0.3f, Shade = 1.9f };
}
