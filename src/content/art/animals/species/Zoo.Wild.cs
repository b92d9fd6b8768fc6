/*
 * Describes nine more animals as Species values, together with the muzzle and stripe lumps that
 * the big cats use. Lumps in Face, Marks and Horns are placed around the middle of the head, so y
 * goes negative towards the chin, whereas BodyMarks, Fleece and Tail measure y up from the feet.
 * Horns serves for any head part that needs a colour of its own, be it a mane, a nose or teeth.
 * The shared lumps are properties and methods rather than fields, so they work whatever order the
 * static fields are initialised in.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

// Friends from the wild.
public static partial class Zoo
{
    /// <summary>
    /// The colour 0x34303E is repeated for lids, ears, eye patches, body marks and tail, so change
    /// it in all of them. In BodyMarks the wide egg at y 1.3 makes one band across the shoulders
    /// and needs no Pair, while the arm and foot eggs, off the midline, do.
    /// </summary>
    public static readonly Species Panda = new(
        "Panda",
        0xFBF7F0,
        0xFFFFFF,
        new(0x4E9A48, X: .28f, Y: .05f, Width: .135f, Height: .16f, Lid: 0x34303E)
    )
    {
        Stilts = 0,
        Brawn = 1.14f,
        Skull = V(.7f, .57f, .58f),
        Cheeks = V(.76f, .42f, .54f),
        Belly = .6f,
        Chest = .45f,
        Foot = 1.1f,
        Blush = -.28f,
        Face = [Muzzle(.29f, .22f, .72f, -.26f)],
        Nose = new(NoseKind.Button, 0x26222C, -.17f, .105f),
        Mouth = new(-.33f, .19f, Depth: .16f),
        Ears = new(EarKind.Round, V(.45f, .41f, -.04f), .38f, .23f, 38, Inner: 0x4E485A, Colour: 0x34303E),
        Marks = [new(0x34303E, Pair(Spot(.31f, .02f, .205f, .265f, 28)))],
        BodyMarks =
        [
            new(
                0x34303E,
                [
                    Egg(V(0, 1.3f, 0), V(1.5f, .2f, .8f)),
                    .. Pair(Egg(V(.85f, 1.08f, 0), V(.46f, .3f, .4f)), Egg(V(.36f, .08f, .05f), V(.36f, .42f, .62f))),
                ]
            ),
        ],
        Tail = new(Bobtail, 0x34303E),
    };

    /// <summary>
    /// The white marks come first because the dark cheek stripes cross them: the one at y -.18 runs
    /// into the white spot that spans y -.68 to -.12. Spot takes no depth, so the bars behind the
    /// head are eggs set at z -.5. Pair makes ten body stripes out of five.
    /// </summary>
    public static readonly Species Tiger = new("Tiger", 0xFF9A22, 0xFFF8EC, new(0x58B04A, Width: .16f, Height: .19f))
    {
        Stilts = .1f,
        Brawn = 1.08f,
        Skull = V(.68f, .56f, .57f),
        Cheeks = V(.74f, .39f, .52f),
        Belly = .5f,
        Chest = .4f,
        Foot = 1.1f,
        CheekTufts = .55f,
        Socks = 0xFFF8EC,
        Blush = null,
        Face = BigCatMuzzle,
        Nose = new(NoseKind.Button, 0xE8687C, -.14f, .1f),
        Mouth = new(-.33f, .23f),
        Ears = new(EarKind.Round, V(.44f, .4f, -.02f), .34f, .21f, 36, Inner: 0xFFF0DC, Tip: 0x40282A),
        Marks =
        [
            new(0xFFF8EC, [Spot(0, -.4f, .9f, .28f), .. Pair(Spot(.28f, .1f, .2f, .235f))]),
            new(
                0x40282A,
                [
                    Spot(0, .52f, .27f, .042f),
                    Spot(0, .41f, .19f, .038f),
                    Spot(0, .4f, .04f, .19f),
                    .. Pair(
                        Spot(.68f, .16f, .18f, .045f, 14),
                        Spot(.72f, -.01f, .21f, .048f, 4),
                        Spot(.72f, -.18f, .22f, .045f, -8)
                    ),
                    .. Pair(Egg(V(.3f, .2f, -.5f), V(.3f, .05f, .3f)), Egg(V(.3f, -.05f, -.5f), V(.3f, .05f, .3f))),
                ]
            ),
        ],
        BodyMarks =
        [
            new(
                0x40282A,
                Pair([FlankStripe(.42f), FlankStripe(.62f), FlankStripe(.82f), ArmStripe(.52f), ArmStripe(.68f)])
            ),
        ],
        Tail = new(
            [Horn(V(0, .6f, -.3f), V(.85f, .6f, -.5f), V(1.18f, 1.4f, -.5f), .09f, .11f, .115f)],
            Rings: 0x40282A
        ),
    };

    /// <summary>
    /// The mane is built in Horns to get its own colour, which the tail tuft repeats. An egg wider
    /// than the skull, .72 against .58, sits behind it, ringed by 13 puffs that leave 68 of the 360
    /// degrees open. The ears stand at z .19 so that they come out in front of the mane.
    /// </summary>
    public static readonly Species Lion = new(
        "Lion",
        0xF7BC4A,
        0xFFF0CC,
        new(0x9A5A1C, X: .25f, Y: .08f, Width: .15f, Height: .185f)
    )
    {
        Skull = V(.58f, .54f, .56f),
        Cheeks = V(.62f, .39f, .52f),
        Belly = .5f,
        Chest = .41f,
        Foot = 1.15f,
        Brows = 0x9A4A1C,
        Face = BigCatMuzzle,
        Nose = new(NoseKind.Button, 0x6A3428, -.13f, .115f),
        Mouth = new(-.33f, .22f),
        Ears = new(EarKind.Round, V(.39f, .38f, .19f), .3f, .17f, 40, Inner: 0xE8905C),
        Marks = [new(0xFFF0CC, Spot(0, -.33f, .35f, .23f))],
        Horns = new(
            0xC4561E,
            [
                Egg(V(0, .04f, -.24f), V(.72f, .68f, .46f)),
                .. Halo(count: 13, from: -146, to: 146, radius: .67f, z: -.1f, size: .23f),
                .. Halo(count: 3, from: -18, to: 18, radius: .57f, z: .2f, size: .15f),
            ]
        ),
        Tail = TuftedTail(0xC4561E),
    };

    /// <summary>
    /// The dark nose is the two melted eggs in Horns, so no Nose is set. The ear fluff is laid out
    /// as a halo around the origin, then moved to the ear at (.78, .33, -.07) and bound to the
    /// right ear's bone, so that it follows the ear and not the head.
    /// </summary>
    public static readonly Species Koala = new(
        "Koala",
        0xA4AAB8,
        0xF7F4F0,
        new(0x5A3A28, X: .33f, Y: .07f, Width: .135f, Height: .165f)
    )
    {
        Skull = V(.67f, .55f, .56f),
        Cheeks = V(.73f, .41f, .53f),
        Belly = .56f,
        Chest = .42f,
        Forelock = .45f,
        Pads = 0x5A5664,
        Brows = 0x6A6E80,
        Mouth = new(-.36f, .18f, Cleft: 0, Depth: .14f),
        Face =
        [
            .. Pair([
                .. Halo(count: 5, from: -140, to: 0, radius: .29f, z: 0, size: .115f)
                    .Select(puff => puff.In(Move(V(.78f, .33f, -.07f))).On(AnimalBone.RightEar)),
            ]),
        ],
        Ears = new(EarKind.Round, V(.52f, .22f, -.04f), .58f, .35f, 66, Inner: 0xF7E4E8),
        Marks = [new(0xF7F4F0, Spot(0, -.46f, .36f, .2f)) { Soft = .03f }],
        Horns = new(
            0x3A3442,
            Egg(V(0, -.08f, .57f), V(.135f, .19f, .14f)),
            Egg(V(0, -.15f, .58f), V(.155f, .125f, .13f)).Melt(.05f)
        ),
    };

    /// <summary>
    /// The white cones in Horns are two teeth, which start at y -.29, the same height as the mouth,
    /// and reach down to -.32. Move them whenever the mouth moves. The balls melted into the top of
    /// the snout are mounds for the nostrils.
    /// </summary>
    public static readonly Species Hippo = new(
        "Hippo",
        0xA88CD0,
        0xE6D0F0,
        new(0x4A7AC0, X: .24f, Y: .27f, Width: .14f, Height: .17f)
    )
    {
        Stilts = 0,
        Skull = V(.55f, .58f, .52f),
        Cheeks = V(.66f, .42f, .5f),
        Belly = .66f,
        Chest = .48f,
        Brawn = 1.08f,
        Limbs = LimbKind.Hooves,
        Socks = 0xF5ECF5,
        Brows = 0x6A5096,
        Blush = -.2f,
        Face =
        [
            Egg(V(0, -.24f, .44f), V(.62f, .35f, .44f)).Melt(.08f),
            .. Pair(Ball(V(.23f, -.04f, .68f), .13f).Melt(.09f)),
        ],
        Nose = new(NoseKind.Nostrils, 0x5C4084, -.03f, .16f),
        Mouth = new(-.29f, .4f, Cleft: 0, Depth: .2f),
        Ears = new(EarKind.Round, V(.36f, .47f, -.06f), .27f, .135f, 34, Inner: 0xF5A8C4),
        Marks = [new(0xCDB2E8, Egg(V(0, -.26f, .64f), V(.72f, .4f, .42f))) { Soft = .03f }],
        Horns = new(0xFFFFFF, Pair(Cone(V(.22f, -.29f, .82f), V(.22f, -.32f, .815f), .05f, .052f))),
        Tail = new([Horn(V(0, .6f, -.5f), V(.1f, .58f, -.7f), V(.24f, .7f, -.78f), .08f, .06f, .05f)]),
    };

    /// <summary>
    /// Fleece forms a chest ruff from one cone on the midline and a pair beside it, each narrowing
    /// to .035 as it points down and forward. Brows, ear tips and tail tip share 0x343C58, and the
    /// lids take the pale colour of the marks around the eyes.
    /// </summary>
    public static readonly Species Wolf = new(
        "Wolf",
        0x5F7194,
        0xF0F2F7,
        new(0xF5B81E, X: .27f, Y: .08f, Width: .155f, Height: .17f, Lid: 0xF0F2F7)
    )
    {
        Skull = V(.62f, .56f, .56f),
        Cheeks = V(.66f, .36f, .5f),
        Belly = .43f,
        Chest = .4f,
        Stilts = .1f,
        Foot = 1.15f,
        CheekTufts = 1.25f,
        Forelock = .7f,
        Socks = 0xF0F2F7,
        Brows = 0x343C58,
        Blush = null,
        Face = [Muzzle(.27f, .2f, .82f, -.28f), Cone(V(0, -.13f, .4f), V(0, -.18f, .88f), .18f, .125f).Melt(.12f)],
        Nose = new(NoseKind.Button, 0x201C28, -.14f, .12f),
        Mouth = new(-.33f, .22f),
        Ears = new(EarKind.Pointed, V(.36f, .4f, -.04f), .62f, .25f, 13, Inner: 0xE6DCE4, Tip: 0x343C58),
        Marks =
        [
            new(
                0xF0F2F7,
                [
                    .. Pair(Spot(.29f, .06f, .215f, .27f, -14), Spot(.55f, -.27f, .6f, .25f, 12).Melt(.08f)),
                    Spot(0, -.42f, .4f, .24f),
                ]
            ),
        ],
        Fleece =
        [
            Cone(V(0, 1.28f, .26f), V(0, 1, .42f), .15f, .035f),
            .. Pair(Cone(V(.13f, 1.3f, .22f), V(.16f, 1.08f, .37f), .12f, .035f)),
        ],
        Tail = new(
            [Horn(V(0, .6f, -.3f), V(.76f, .5f, -.58f), V(1.36f, .98f, -.55f), .08f, .26f, .035f)],
            Tip: 0x343C58
        ),
    };

    /// <summary>
    /// The tail swells from .12 at the root to .36 at (.98, 1.6, -.7), where the second horn takes
    /// over with the same radius and bends outwards. The ball hangs .18 below that horn's end,
    /// close enough to merge, and rounds off the curl.
    /// </summary>
    public static readonly Species Squirrel = new(
        "Squirrel",
        0xC45E2E,
        0xFFEBCC,
        new(0x4A2A18, X: .26f, Y: .08f, Width: .16f)
    )
    {
        Skull = V(.55f, .55f, .53f),
        Cheeks = V(.62f, .35f, .5f),
        Belly = .47f,
        Chest = .31f,
        Brawn = .88f,
        Foot = 1.2f,
        BuckTeeth = true,
        Brows = 0x74301A,
        Face = [.. WhiskerPads, .. Pair(Ball(V(.4f, -.25f, .24f), .28f).Melt(.05f))],
        Nose = new(NoseKind.Button, 0x4A2824, -.14f, .07f),
        Mouth = new(-.3f, .17f, Depth: .17f),
        Ears = new(EarKind.Pointed, V(.32f, .42f, -.04f), .52f, .16f, 12, Inner: 0xFFD0B0, Tip: 0x74301A),
        Marks = [new(0xFFEBCC, [Spot(0, -.38f, .72f, .27f), .. Pair(Spot(.26f, .08f, .19f, .24f))])],
        Tail = new(
            [
                Horn(V(0, .6f, -.3f), V(.8f, .8f, -.66f), V(.98f, 1.6f, -.7f), .12f, .3f, .36f),
                Horn(V(.98f, 1.6f, -.7f), V(1.12f, 2.06f, -.7f), V(1.5f, 1.94f, -.66f), .36f, .32f, .23f).Melt(.01f),
                Ball(V(1.5f, 1.76f, -.62f), .2f).Melt(.02f),
            ],
            0xE0843E
        ),
    };

    /// <summary>
    /// Built anew on each read, so the tiger and the lion each get their own array. The two pads
    /// are centred .12 from the midline but are .2 wide to each side, so they overlap in the middle
    /// and leave no groove.
    /// </summary>
    static Lump[] BigCatMuzzle =>
        [Muzzle(.24f, .2f, .64f, -.33f), .. Pair(Egg(V(.12f, -.24f, .52f), V(.2f, .145f, .19f)).Melt(.06f))];

    /// <summary>
    /// A thin sheet, long in z and tilted by 8, that colours the side of the body at height y. It
    /// spans x .26 to .78, which keeps the stripe off the middle of the belly and back.
    /// </summary>
    static Lump FlankStripe(float y) => Egg(V(.52f, y, -.08f), V(.26f, .045f, .62f), 8);

    /// <summary>
    /// A band around the arm, which is modelled stretched out sideways at about y 1.15. Hence x
    /// picks the place along the arm, and the egg is thin in x but tall and deep enough to go
    /// round.
    /// </summary>
    static Lump ArmStripe(float x) => Egg(V(x, 1.15f, 0), V(.035f, .2f, .22f), -14);
}
