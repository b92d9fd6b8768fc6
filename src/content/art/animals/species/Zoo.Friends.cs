/*
 * Continues the catalogue with more animals, again as data that AnimalSculptor reads. The order of
 * Marks decides where the blush falls, and a marking only colours the clay it encloses. Properties
 * left out keep the defaults from Species, and an unset feature such as Nose or Tail simply adds
 * no part.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

public static partial class Zoo
{
    /// <summary>
    /// The ears are far longer than wide, 1.02 by .2, and lean only 11 degrees, so they stand
    /// almost upright. Height is measured to their tips, so a change here alters it too.
    /// </summary>
    public static readonly Species Rabbit = new("Rabbit", 0xE9DFDA, 0xFFFFFF, new(0x3C8FDD, X: .26f))
    {
        Brawn = .9f,
        Skull = V(.58f, .55f, .54f),
        Cheeks = V(.68f, .38f, .52f),
        Foot = 1.25f,
        CheekTufts = .45f,
        BuckTeeth = true,
        Brows = 0xA8928C,
        Scarf = 0xF2698F,
        Face = Pair(Egg(V(.1f, -.23f, .5f), V(.17f, .13f, .16f)).Melt(.08f)),
        Nose = new(NoseKind.Button, 0xF57F98, -.14f, .07f),
        Mouth = new(-.29f, .2f),
        Ears = new(EarKind.Long, V(.24f, .42f, -.04f), 1.02f, .2f, 11, Inner: 0xFAA5B4),
        Marks = [new(0xFFFFFF, Spot(0, -.36f, .42f, .26f)) { Soft = .03f }],
        Tail = new(Bobtail, 0xFFFFFF),
    };

    /// <summary>
    /// The tail has no colour of its own and so takes the fur's. The ears' width of .22 gives a
    /// thickness of .121, just under the cap of .13 in AddEars.
    /// </summary>
    public static readonly Species Bear = new(
        "Bear",
        0xB06C38,
        0xF5D5A4,
        new(0x6A3C1C, X: .27f, Y: .09f, Width: .145f, Height: .175f)
    )
    {
        Stilts = 0,
        Brawn = 1.14f,
        HeadSize = 1.04f,
        Skull = V(.68f, .58f, .58f),
        Cheeks = V(.74f, .42f, .54f),
        Belly = .58f,
        Chest = .44f,
        Foot = 1.1f,
        Brows = 0x60361C,
        Pads = 0xF5D5A4,
        Face = [Muzzle(.31f, .25f, .76f, -.25f, .07f)],
        Nose = new(NoseKind.Button, 0x35201F, -.14f, .12f),
        Mouth = new(-.32f, .2f, Depth: .17f),
        Ears = new(EarKind.Round, V(.43f, .42f, -.04f), .34f, .22f, 36, Inner: 0xF5D5A4),
        Marks = [new(0xF5D5A4, Spot(0, -.27f, .33f, .27f))],
        Tail = new(Bobtail),
    };

    /// <summary>
    /// There are no Marks, so the blush is inserted at index 0 and ends up directly over the crown
    /// shade. The negative Stilts shortens the legs.
    /// </summary>
    public static readonly Species Pig = new(
        "Pig",
        0xFBA9B0,
        0xFFD3CE,
        new(0x4A90C8, X: .29f, Y: .12f, Width: .15f, Height: .18f)
    )
    {
        Stilts = -.02f,
        Skull = V(.67f, .57f, .57f),
        Cheeks = V(.75f, .43f, .54f),
        Belly = .58f,
        Chest = .43f,
        Limbs = LimbKind.Hooves,
        Socks = 0xA85A68,
        Brows = 0xCC6C7C,
        Nose = new(NoseKind.Disc, 0xF78496, -.12f, .2f),
        Mouth = new(-.38f, .25f, Cleft: 0, Depth: .16f),
        Ears = new(EarKind.Pointed, V(.43f, .38f, .05f), .44f, .22f, 42, Inner: 0xF07890),
        Tail = new(Corkscrew()),
    };

    /// <summary>
    /// A mouth width of 0 turns HasMouth off, and the Beak kind adds a lower beak instead; the two
    /// settings belong together. The white face is a single marking made of three spots, so the
    /// blush lies over all of it; split in two, the second would cover the blush. Lid is white
    /// because the eyes sit in white, not in the dark fur.
    /// </summary>
    public static readonly Species Penguin = new(
        "Penguin",
        0x2F3A56,
        0xFFFFFF,
        new(0x3C9BE0, X: .24f, Y: .03f, Width: .15f, Height: .185f, Lid: 0xFFFFFF)
    )
    {
        Stilts = 0,
        HeadSize = 1.02f,
        HeadAt = V(0, 1.9f, .03f),
        Skull = V(.63f, .59f, .57f),
        Cheeks = V(.67f, .42f, .54f),
        Belly = .63f,
        Chest = .5f,
        Forelock = .7f,
        Limbs = LimbKind.Wings,
        Socks = 0xFF9A1F,
        Foot = 1.15f,
        Scarf = 0xEE4B4B,
        Nose = new(NoseKind.Beak, 0xFF9A1F, -.19f, .155f),
        Mouth = new(-.22f, 0),
        Marks = [new(0xFFFFFF, [.. Pair(Spot(.24f, .03f, .26f, .35f)), Spot(0, -.28f, .56f, .32f).Melt(.08f)])],
    };

    /// <summary>
    /// The three marks must stay in this order: pale face, dark mask across it, pale muzzle on top.
    /// The blush goes in after the first, so the mask and muzzle can cover it. Lid matches the mask
    /// around the eyes.
    /// </summary>
    public static readonly Species Raccoon = new(
        "Raccoon",
        0x918D98,
        0xF7F1E8,
        new(0xB9772E, Width: .155f, Height: .18f, Lid: 0x38323E)
    )
    {
        CheekTufts = .9f,
        Forelock = .6f,
        Belly = .51f,
        Chest = .37f,
        Socks = 0x38323E,
        Face = [Muzzle(.28f, .19f, .72f, -.27f)],
        Nose = new(NoseKind.Button, 0x201C24, -.17f, .095f),
        Mouth = new(-.325f, .21f),
        Ears = new(EarKind.Pointed, V(.41f, .38f, -.04f), .44f, .24f, 32, Inner: 0x4A4250, Tip: 0xF7F1E8),
        Marks =
        [
            new(0xF7F1E8, [.. Pair(Spot(.36f, .1f, .38f, .29f, -20)), Spot(0, -.35f, 1.1f, .36f)]),
            new(0x38323E, [.. Pair(Spot(.39f, .01f, .4f, .235f, -20)), Spot(0, .02f, .2f, .09f)]),
            new(0xF7F1E8, Spot(0, -.3f, .3f, .2f)),
        ],
        Tail = new(
            [Horn(V(0, .6f, -.3f), V(.76f, .68f, -.58f), V(1.12f, 1.36f, -.5f), .09f, .26f, .11f)],
            0xB8B2B8,
            Rings: 0x38323E
        ),
    };

    /// <summary>
    /// The trunk is the Horns, repeating the fur's colour, so change both together. Its two pieces
    /// meet at (-.36, -.2, .95) with a radius of .105, then curl up on the left. Nose is unset, so
    /// no nose part is added. A lean of 82 spreads the ears almost level.
    /// </summary>
    public static readonly Species Elephant = new(
        "Elephant",
        0x93AAD0,
        0xC4D3EA,
        new(0x7A5230, X: .29f, Y: .12f, Width: .15f, Height: .185f)
    )
    {
        Brawn = 1.2f,
        Skull = V(.63f, .6f, .57f),
        Cheeks = V(.66f, .42f, .52f),
        Belly = .58f,
        Chest = .44f,
        Forelock = .5f,
        Limbs = LimbKind.Hooves,
        Socks = 0xEFE8DA,
        Brows = 0x5C7098,
        Mouth = new(-.38f, .27f, Cleft: 0, Depth: .17f),
        Horns = new(
            0x93AAD0,
            Horn(V(0, -.08f, .42f), V(-.08f, -.12f, .78f), V(-.36f, -.2f, .95f), .18f, .135f, .105f),
            Horn(V(-.36f, -.2f, .95f), V(-.64f, -.14f, .97f), V(-.76f, .14f, .97f), .105f, .09f, .1f).Melt(.005f)
        ),
        Ears = new(EarKind.Round, V(.5f, .04f, -.1f), .76f, .5f, 82, Inner: 0xF5B8C4),
    };
}
