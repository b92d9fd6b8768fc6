/*
 * Holds the house and farm animals as data, each built once when Zoo is initialised and then read
 * by AnimalSculptor. Unset properties keep the defaults from Species, so an entry lists only what
 * differs. Several animals use a property for something other than its name suggests, so check the
 * shapes before changing one. The helpers at the end build lumps that would be tedious to place by
 * hand.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

// Friends from the house and the farm.
public static partial class Zoo
{
    /// <summary>
    /// The second tail horn starts at the point and radius where the first ends, (1, 1.1, -.5) and
    /// .1, so the two must be moved together or the tail breaks. The white muzzle comes first in
    /// Marks and the brow stripes second, which puts the blush between them.
    /// </summary>
    public static readonly Species Cat = new("Cat", 0x7C7F96, 0xFFFFFF, new(0x8CCB3A, X: .29f, Y: .03f, Width: .18f))
    {
        Stilts = .12f,
        Brawn = .88f,
        Skull = V(.68f, .53f, .55f),
        Cheeks = V(.73f, .37f, .5f),
        Belly = .43f,
        Chest = .32f,
        CheekTufts = .35f,
        Socks = 0xFFFFFF,
        Scarf = 0xEE4B4B,
        Whiskers = 0xFFFFFF,
        Face = WhiskerPads,
        Nose = new(NoseKind.Button, 0xF57F98, -.15f, .065f),
        Mouth = new(-.3f, .18f, Depth: .16f),
        Ears = new(EarKind.Pointed, V(.41f, .35f, 0), .5f, .26f, 24, Inner: 0xFAA5B4),
        Marks =
        [
            new(0xFFFFFF, Spot(0, -.38f, .46f, .26f), Spot(0, -.12f, .075f, .24f).Melt(.12f)),
            new(0x4A4A62, BrowStripes),
        ],
        Tail = new(
            [
                Horn(V(0, .6f, -.3f), V(.75f, .58f, -.5f), V(1, 1.1f, -.5f), .08f, .09f, .1f),
                Horn(V(1, 1.1f, -.5f), V(1.02f, 1.45f, -.5f), V(1.26f, 1.66f, -.5f), .1f, .105f, .1f).Melt(.005f),
            ],
            Rings: 0x4A4A62
        ),
    };

    /// <summary>
    /// The floppy ears are the Horns: a pair of lobes hanging from y .48 to -.18. Ears stays unset,
    /// so AddEars never runs and the lobes become a separate part on the head bone, in their own
    /// colour. The brown eye patch is not paired and therefore covers the left side only.
    /// </summary>
    public static readonly Species Dog = new(
        "Dog",
        0xE9B36A,
        0xFFF6E6,
        new(0x6A3C1C, X: .26f, Y: .1f, Width: .155f, Height: .19f)
    )
    {
        Skull = V(.6f, .58f, .56f),
        Cheeks = V(.62f, .4f, .52f),
        Belly = .48f,
        Foot = 1.1f,
        Socks = 0xFFF6E6,
        Brows = 0x7A4424,
        Scarf = 0x2F86D6,
        Face = [Muzzle(.33f, .24f, .82f, -.26f, .08f)],
        Horns = new(
            0x84492A,
            Pair(Horn(V(.38f, .48f, .06f), V(.68f, .26f, .1f), V(.76f, -.18f, .12f), .11f, .16f, .19f, .7f))
        ),
        Nose = new(NoseKind.Button, 0x2A1E22, -.14f, .135f),
        Mouth = new(-.33f, .24f, Depth: .2f),
        Marks =
        [
            new(0xFFF6E6, Spot(0, -.32f, .38f, .29f), Spot(0, .2f, .065f, .5f).Melt(.14f)),
            new(0xA8642E, Spot(-.3f, .12f, .235f, .27f, 15)),
        ],
        Tail = new([Horn(V(0, .6f, -.3f), V(.62f, .62f, -.55f), V(.98f, 1.1f, -.5f), .09f, .115f, .05f)], 0x84492A),
    };

    /// <summary>
    /// The muzzle is a cone melted into the face, narrowing from .25 to .11 as it comes forward.
    /// The tail's two horns meet at (1, .8, -.45) with a radius of .05.
    /// </summary>
    public static readonly Species Mouse = new(
        "Mouse",
        0xBDB2C8,
        0xFFF0EE,
        new(0x4A3040, X: .23f, Y: .04f, Width: .15f, Height: .195f)
    )
    {
        HeadSize = 1.16f,
        Skull = V(.55f, .53f, .52f),
        Cheeks = V(.6f, .36f, .49f),
        Belly = .44f,
        Chest = .3f,
        Brawn = .82f,
        Forelock = .5f,
        BuckTeeth = true,
        Socks = 0xFBB8BE,
        Brows = 0x7C6E8C,
        Whiskers = 0x6A5C78,
        Face = [Cone(V(0, -.2f, .35f), V(0, -.2f, .7f), .25f, .11f).Melt(.14f)],
        Nose = new(NoseKind.Button, 0xF57F98, -.16f, .085f),
        Mouth = new(-.31f, .17f, Depth: .16f),
        Ears = new(EarKind.Round, V(.37f, .33f, -.06f), .74f, .42f, 42, Inner: 0xFAA5B4),
        Marks = [new(0xFFF0EE, Spot(0, -.34f, .38f, .24f)) { Soft = .04f }],
        Tail = new(
            [
                Horn(V(0, .6f, -.3f), V(.7f, .42f, -.45f), V(1, .8f, -.45f), .06f, .055f, .05f),
                Horn(V(1, .8f, -.45f), V(1.06f, 1.1f, -.45f), V(1.34f, 1.3f, -.45f), .05f, .048f, .04f).Melt(.005f),
            ],
            0xFBB8BE
        ),
    };

    /// <summary>
    /// The woolly cap is the Horns, so it can differ in colour from the tan face. Halo spreads its
    /// balls evenly with both ends included: 7 from -72 to 72 are 24 degrees apart, and a count of
    /// 1 would divide zero by zero. Curls sets 9 balls 40 degrees apart, and the middle ring's half
    /// step turns it by 20 so that its curls fall between its neighbours'. The fleece is part of
    /// the body, so BodyMarks has to enclose it to turn it white.
    /// </summary>
    public static readonly Species Sheep = new(
        "Sheep",
        0xEFC9A8,
        0xFFFAF0,
        new(0x5C86C8, X: .23f, Y: .03f, Width: .145f, Height: .18f)
    )
    {
        Skull = V(.55f, .55f, .53f),
        Cheeks = V(.58f, .4f, .52f),
        Belly = .52f,
        Chest = .38f,
        Brawn = .82f,
        Limbs = LimbKind.Hooves,
        Socks = 0x5A4448,
        Face = [Muzzle(.3f, .23f, .68f, -.26f)],
        Nose = new(NoseKind.Button, 0xE8788C, -.18f, .07f),
        Mouth = new(-.33f, .18f, Depth: .15f),
        Ears = new(EarKind.Long, V(.5f, .06f, .08f), .54f, .16f, 108, Inner: 0xF59AA4),
        Horns = new(
            0xFFFAF0,
            [
                Egg(V(0, .16f, -.2f), V(.58f, .55f, .48f)),
                .. Halo(count: 7, from: -72, to: 72, radius: .56f, z: -.02f, size: .2f),
                .. Halo(count: 5, from: -48, to: 48, radius: .49f, z: .29f, size: .17f),
                .. Halo(count: 9, from: -140, to: 140, radius: .44f, z: -.42f, size: .22f),
            ]
        ),
        Fleece =
        [
            .. Curls(y: .56f, radius: .39f, turn: 0),
            .. Curls(y: .82f, radius: .44f, turn: .5f),
            .. Curls(y: 1.1f, radius: .31f, turn: 0),
        ],
        BodyMarks = [new(0xFFFAF0, Egg(V(0, .86f, .03f), V(.7f, .58f, .8f)))],
        Tail = new(Bobtail, 0xFFFAF0),
    };

    /// <summary>
    /// The pink marking is wider than the muzzle egg it colours, .56 against .5, so that it covers
    /// the sides as well. Blush has to be set to null, because leaving it out would give the
    /// default of -.24. The dark patch over the right eye and the ball behind the left are
    /// deliberately placed without Pair.
    /// </summary>
    public static readonly Species Cow = new(
        "Cow",
        0xFBF6F0,
        0xFFFFFF,
        new(0x7A4A24, X: .25f, Y: .18f, Width: .15f, Height: .18f)
    )
    {
        Stilts = .12f,
        Skull = V(.58f, .58f, .53f),
        Cheeks = V(.6f, .4f, .49f),
        Belly = .57f,
        Chest = .42f,
        Forelock = .55f,
        Limbs = LimbKind.Hooves,
        Socks = 0x4A3C44,
        Scarf = 0xFFC531,
        Blush = null,
        Face = [Egg(V(0, -.27f, .46f), V(.5f, .29f, .38f)).Melt(.08f)],
        Nose = new(NoseKind.Nostrils, 0xB8566A, -.16f, .125f),
        Mouth = new(-.36f, .27f, Cleft: 0, Depth: .15f),
        Ears = new(EarKind.Long, V(.5f, .22f, -.02f), .5f, .17f, 92, Inner: 0xFAA5B4, Colour: 0x4A3C44),
        Marks =
        [
            new(0x4A3C44, Spot(.36f, .27f, .29f, .34f, 20), Ball(V(-.4f, .4f, -.36f), .3f)),
            new(0xFBB0B4, Egg(V(0, -.29f, .58f), V(.56f, .32f, .36f))) { Soft = .008f },
        ],
        Horns = new(0xF5D08A, Pair(Horn(V(.28f, .46f, 0), V(.48f, .64f, 0), V(.48f, .88f, 0), .11f, .085f, .04f))),
        BodyMarks =
        [
            new(
                0x4A3C44,
                Ball(V(-.42f, .86f, .3f), .24f),
                Ball(V(-.26f, .72f, .46f), .13f).Melt(.1f),
                Ball(V(.4f, .56f, .32f), .21f),
                Ball(V(.3f, 1.06f, .3f), .13f),
                Ball(V(.15f, .9f, -.5f), .28f)
            ),
        ],
        Tail = TuftedTail(0x4A3C44),
    };

    /// <summary>
    /// The bill is made of Face lumps and coloured by a slightly larger marking, so resize the two
    /// together. Its nose kind is Nostrils and its mouth has a width, so it gets an ordinary mouth
    /// and no LowerBeak, unlike Penguin. The tail stays at x = 0 and points up behind the body
    /// instead of curling to the right.
    /// </summary>
    public static readonly Species Duck = new(
        "Duck",
        0xFFD83C,
        0xFFF2A8,
        new(0x3C8FDD, X: .25f, Y: .13f, Width: .15f, Height: .19f)
    )
    {
        HeadAt = V(0, 1.9f, .03f),
        Skull = V(.61f, .59f, .56f),
        Cheeks = V(.66f, .41f, .52f),
        Belly = .6f,
        Chest = .45f,
        Foot = 1.35f,
        Forelock = 1.1f,
        Limbs = LimbKind.Wings,
        WingFeathers = 2,
        Socks = 0xFF8A1F,
        Brows = 0xD8941C,
        Blush = -.15f,
        Face = [Egg(V(0, -.24f, .62f), V(.36f, .15f, .36f)).Melt(.04f), Ball(V(0, -.14f, .54f), .13f).Melt(.12f)],
        Nose = new(NoseKind.Nostrils, 0xB8500F, -.11f, .045f),
        Mouth = new(-.26f, .27f, Cleft: 0, Depth: .1f),
        Marks = [new(0xFF8A1F, Egg(V(0, -.245f, .7f), V(.39f, .18f, .42f)), Ball(V(0, -.14f, .6f), .15f).Melt(.1f))],
        Tail = new([Horn(V(0, .6f, -.35f), V(0, .68f, -.62f), V(0, .94f, -.8f), .22f, .16f, .05f)]),
    };

    /// <summary>
    /// Computed on each read, so Cat's initialiser can use it wherever it stands among the static
    /// fields.
    /// </summary>
    static Lump[] WhiskerPads => Pair(Egg(V(.1f, -.24f, .48f), V(.17f, .13f, .16f)).Melt(.08f));

    /// <summary>
    /// The middle stripe lies on the centre line and is added once; only the shorter side stripes
    /// are mirrored.
    /// </summary>
    static Lump[] BrowStripes => [Spot(0, .46f, .045f, .19f), .. Pair(Spot(.15f, .46f, .038f, .14f, -10))];

    /// <summary>An arc of balls around the head, between two angles from straight up.</summary>
    static IEnumerable<Lump> Halo(int count, float from, float to, float radius, float z, float size) =>
        Enumerable
            .Range(0, count)
            .Select(i => Ball(V(0, radius, z), size).In(Turn(0, 0, float.Lerp(from, to, i / (count - 1f)))).Melt(.02f));

    /// <summary>A ring of wool around the body; <paramref name="turn"/> is in steps from one curl to the next.</summary>
    static IEnumerable<Lump> Curls(float y, float radius, float turn) =>
        Enumerable.Range(0, 9).Select(i => Ball(V(0, y, radius), .185f).In(Turn(0, (i + turn) * 40, 0)).Melt(.02f));

    /// <summary>
    /// The second horn swells from .06 to .135 and narrows to .035, which forms the tuft. With no
    /// Colour given, the tail takes the species' fur, and only the end is painted, from about .74
    /// of the way along the second horn.
    /// </summary>
    static AnimalTail TuftedTail(int tuft) =>
        new(
            [
                Horn(V(0, .6f, -.3f), V(.7f, .5f, -.5f), V(1, .86f, -.5f), .06f, .055f, .05f),
                Horn(V(1, .86f, -.5f), V(1.07f, 1.02f, -.5f), V(1.1f, 1.26f, -.5f), .06f, .135f, .035f).Melt(.01f),
            ],
            Tip: tuft
        );
}
