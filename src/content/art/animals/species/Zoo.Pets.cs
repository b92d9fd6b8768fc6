/*
 * Describes six animals as data: each field is a Species built once, when the class is
 * initialised, with name, colours and eyes in the constructor call and shape, paint and extras in
 * the initialiser. Lumps off the midline are written for the +x side and go through Pair, while
 * those at x 0 stay outside it. Tails are left unpaired and curl to +x. Shared shapes come from
 * static methods, so no entry relies on another field being set first.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

public static partial class Zoo
{
    /// <summary>
    /// The cream 0xFFF3E0 is typed three times, as second colour, marks and tail tip, and the ear
    /// tips repeat the brown of the socks, so recolour them together. The tail's radii of .08, .34
    /// and .035 give it a thin root, a full middle and a pointed end.
    /// </summary>
    public static readonly Species Fox = new("Fox", 0xFA7F22, 0xFFF3E0, new(0x3FA35C))
    {
        CheekTufts = 1,
        Forelock = 1,
        Socks = 0x5E3428,
        Brows = 0x8A3A18,
        Scarf = 0x17A9B8,
        Face = [Muzzle(.29f, .2f, .68f, -.28f), Cone(V(0, -.15f, .4f), V(0, -.18f, .74f), .16f, .11f).Melt(.14f)],
        Nose = new(NoseKind.Button, 0x35201F, -.135f, .1f),
        Ears = new(
            EarKind.Pointed,
            V(.39f, .38f, -.04f),
            .68f,
            .28f,
            25,
            Inner: 0xFFEBD6,
            Tip: 0x5E3428,
            Core: 0xF59A8A
        ),
        Marks =
        [
            new(
                0xFFF3E0,
                [
                    .. Pair(Spot(.52f, -.33f, .6f, .27f, 14).Melt(.08f), Ball(V(.9f, -.13f, .04f), .16f)),
                    Spot(0, -.45f, .4f, .28f),
                ]
            ),
        ],
        Tail = new(
            [Horn(V(0, .6f, -.3f), V(.9f, .66f, -.62f), V(1.36f, 1.46f, -.55f), .08f, .34f, .035f)],
            Tip: 0xFFF3E0
        ),
    };

    /// <summary>
    /// The eyes sit at X .37, Y .36 and the paired eggs in Face at .37, .37 are the bulges they
    /// rest on, so move both together. The cheeks outreach the skull, .82 against .68, which makes
    /// the head widest low down.
    /// </summary>
    public static readonly Species Frog = new(
        "Frog",
        0x6CC43A,
        0xF3F5B4,
        new(0xD98A1C, X: .37f, Y: .36f, Width: .185f, Height: .2f)
    )
    {
        Stilts = .1f,
        Brawn = .74f,
        HeadAt = V(0, 1.86f, .03f),
        Skull = V(.68f, .42f, .54f),
        Cheeks = V(.82f, .36f, .58f),
        Belly = .52f,
        Chest = .38f,
        Limbs = LimbKind.Webbed,
        Foot = 1.2f,
        Blush = -.02f,
        Face = Pair(Egg(V(.37f, .37f, .16f), V(.29f, .31f, .27f)).Melt(.1f)),
        Nose = new(NoseKind.Nostrils, 0x2F6E22, .03f, .05f),
        Mouth = new(-.19f, .5f, Cleft: 0, Depth: .26f),
        Marks = [new(0xF3F5B4, Spot(0, -.5f, .72f, .3f))],
    };

    /// <summary>
    /// Order matters in Marks: the dark eye patches, .235 by .27, lie within white ones of .36 by
    /// .39 and come after them, which leaves a pale rim. The lids repeat the patch colour. The
    /// tail's two horns meet at (1.16, 1.45, -.36) with radius .14, so change that joint in both.
    /// </summary>
    public static readonly Species Lemur = new(
        "Lemur",
        0xA6A5B2,
        0xFFFAF2,
        new(0xFFA114, X: .27f, Width: .175f, Height: .19f, Lid: 0x3A3440)
    )
    {
        Stilts = .2f,
        Brawn = .82f,
        HeadSize = 1.05f,
        Skull = V(.62f, .54f, .55f),
        Cheeks = V(.64f, .37f, .5f),
        Belly = .4f,
        Chest = .31f,
        CheekTufts = .7f,
        Forelock = .7f,
        Socks = 0x3A3440,
        Face = [Muzzle(.23f, .18f, .74f, -.26f)],
        Nose = new(NoseKind.Button, 0x201C24, -.18f, .085f),
        Mouth = new(-.32f, .18f),
        Ears = new(EarKind.Pointed, V(.46f, .33f, -.04f), .46f, .23f, 48, Inner: 0x5C5464, Colour: 0xFFFAF2),
        Marks =
        [
            new(0xFFFAF2, [.. Pair(Spot(.3f, .03f, .36f, .39f)), Spot(0, -.3f, 1, .36f)]),
            new(0x3A3440, Pair(Spot(.28f, .04f, .235f, .27f, 25))),
            new(0x77707E, Spot(0, -.2f, .15f, .14f)) { Soft = .04f },
        ],
        Tail = new(
            [
                Horn(V(0, .6f, -.3f), V(.92f, .7f, -.42f), V(1.16f, 1.45f, -.36f), .09f, .13f, .14f),
                Horn(V(1.16f, 1.45f, -.36f), V(1.17f, 1.9f, -.36f), V(1.44f, 2.1f, -.36f), .14f, .15f, .13f)
                    .Melt(.005f),
            ],
            0xFFFAF2,
            Rings: 0x3A3440
        ),
    };

    /// <summary>
    /// The tufts are horns in Face, as no Ears are given. Pair turns two chest feathers into four,
    /// at x .24 and .12 on each side; the fifth, at x 0, stays outside because its mirror image
    /// would fall on itself.
    /// </summary>
    public static readonly Species Owl = new(
        "Owl",
        0xB57644,
        0xFFF0D4,
        new(0xC9761C, X: .29f, Y: 0, Width: .195f, Height: .22f, Lid: 0xFFF0D4)
    )
    {
        Stilts = 0,
        HeadAt = V(0, 1.84f, .03f),
        Skull = V(.75f, .58f, .6f),
        Cheeks = V(.74f, .42f, .55f),
        Belly = .66f,
        Chest = .56f,
        Limbs = LimbKind.Wings,
        WingFeathers = 3,
        Socks = 0xF7A823,
        Forelock = .6f,
        Scarf = 0x8E6BD8,
        Face = Pair(
            Horn(V(.34f, .42f, .12f), V(.53f, .6f, .12f), V(.7f, .76f, .1f), .15f, .115f, .055f).Melt(.06f),
            Horn(V(.42f, .36f, .12f), V(.62f, .46f, .12f), V(.8f, .54f, .1f), .12f, .09f, .05f).Melt(.02f)
        ),
        Nose = new(NoseKind.Beak, 0xF7A823, -.2f, .135f),
        Mouth = new(-.23f, 0),
        Blush = -.27f,
        Marks = [new(0xFFF0D4, [.. Pair(Spot(.29f, 0, .36f, .39f)), Spot(0, -.24f, .6f, .27f).Melt(.08f)])],
        BodyMarks =
        [
            new(0xEBC08A, [.. Pair(Feather(.24f, .9f), Feather(.12f, .66f)), Feather(0, .9f)]) { Soft = .012f },
        ],
    };

    /// <summary>
    /// The tail is a chain of three horns, each starting at the point and radius where the last one
    /// ended, such as (.92, 1.15, -.45) at .065. Edit a joint in both horns or the tail breaks
    /// there. From the first joint on, z stays at -.45, so the curl lies flat.
    /// </summary>
    public static readonly Species Monkey = new(
        "Monkey",
        0xA05E34,
        0xFBCFA0,
        new(0x7A4420, X: .22f, Width: .15f, Height: .19f, Lid: 0xFBCFA0)
    )
    {
        Stilts = .14f,
        Brawn = .8f,
        Skull = V(.63f, .59f, .56f),
        Cheeks = V(.62f, .38f, .5f),
        Belly = .42f,
        Forelock = 1.1f,
        Socks = 0xFBCFA0,
        Pads = 0xFBCFA0,
        Brows = 0x5C3018,
        Face = [Muzzle(.42f, .25f, .67f, -.28f, .08f)],
        Nose = new(NoseKind.Nostrils, 0x8C4A34, -.16f, .05f),
        Mouth = new(-.32f, .29f, Cleft: 0),
        Ears = new(EarKind.Round, V(.6f, -.02f, 0), .4f, .24f, 84, Inner: 0xF5B48C),
        Marks = [new(0xFBCFA0, [.. Pair(Spot(.21f, .1f, .27f, .34f)), Spot(0, -.28f, .58f, .3f)])],
        Tail = new([
            Horn(V(0, .6f, -.3f), V(.75f, .55f, -.45f), V(.92f, 1.15f, -.45f), .07f, .065f, .065f),
            Horn(V(.92f, 1.15f, -.45f), V(.98f, 1.44f, -.45f), V(1.24f, 1.46f, -.45f), .065f, .065f, .065f).Melt(.005f),
            Horn(V(1.24f, 1.46f, -.45f), V(1.33f, 1.3f, -.45f), V(1.18f, 1.2f, -.45f), .065f, .065f, .07f).Melt(.005f),
        ]),
    };

    /// <summary>
    /// Each antler is a beam ending at (.7, .68), inside a flat egg centred on (.82, .74), with
    /// four tines along it whose rolls run from 5 to -52 so that they fan out. The parts share z
    /// -.05, the depth that Tine has built in, so moving the antlers back or forth means changing
    /// Tine too.
    /// </summary>
    public static readonly Species Moose = new(
        "Moose",
        0xA06438,
        0xE8BC88,
        new(0x5A8F3C, X: .225f, Y: .22f, Width: .155f, Height: .19f)
    )
    {
        Stilts = .26f,
        Brawn = .92f,
        HeadSize = 1.04f,
        Skull = V(.53f, .58f, .52f),
        Cheeks = V(.54f, .38f, .48f),
        Belly = .5f,
        Chest = .38f,
        Forelock = .8f,
        Limbs = LimbKind.Hooves,
        Socks = 0x42302A,
        Brows = 0x42281A,
        Scarf = 0xE8484F,
        Face = [Egg(V(0, -.25f, .56f), V(.46f, .3f, .42f)).Melt(.16f)],
        Nose = new(NoseKind.Nostrils, 0x5C3822, -.14f, .13f),
        Mouth = new(-.38f, .28f, Cleft: 0, Depth: .16f),
        Ears = new(EarKind.Long, V(.45f, .2f, -.05f), .46f, .14f, 88, Inner: 0xE8BC88),
        Marks = [new(0xE8BC88, Egg(V(0, -.28f, .76f), V(.6f, .36f, .42f))) { Soft = .02f }],
        Horns = new(
            0xF5DDAA,
            Pair([
                Horn(V(.25f, .42f, -.05f), V(.45f, .62f, -.05f), V(.7f, .68f, -.05f), .08f, .07f, .09f),
                Egg(V(.82f, .74f, -.05f), V(.36f, .18f, .08f), 18).Melt(.08f),
                Tine(.56f, .72f, 5),
                Tine(.75f, .8f, -8),
                Tine(.93f, .82f, -25),
                Tine(1.05f, .76f, -52),
            ])
        ),
    };
}
