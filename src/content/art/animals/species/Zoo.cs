/*
 * Gathers the species into one list and holds the lump recipes they are built from. A species
 * missing from the list still exists as a field, but code that walks the list won't meet it.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>The species, and the lumps that several of them share.</summary>
public static partial class Zoo
{
    /// <summary>
    /// Makes a new list on each read, so keep the result when looping.
    /// </summary>
    public static IReadOnlyList<Species> All =>
        [
            Fox,
            Frog,
            Lemur,
            Owl,
            Monkey,
            Moose,
            Rabbit,
            Bear,
            Pig,
            Penguin,
            Raccoon,
            Elephant,
            Cat,
            Dog,
            Panda,
            Tiger,
            Lion,
            Koala,
            Mouse,
            Sheep,
            Cow,
            Duck,
            Hippo,
            Wolf,
            Squirrel,
        ];

    static Lump[] Bobtail => [Ball(V(0, .6f, -.48f), .17f)];

    /// <summary>Two tight coils that stand out from the rump.</summary>
    static Lump[] Corkscrew()
    {
        // Gives the point after so many quarter turns: 0 is the root at (0, .6, -.45), and 8, two
        // full turns on, is (.144, .64, -.85), with the radius down from .12 to .08.
        static Vector3 Coil(float quarters)
        {
            var (sin, cos) = MathF.SinCos(quarters * MathF.PI / 2);
            float radius = .12f - .005f * quarters;
            return V(radius * sin + .018f * quarters, .72f - radius * cos, -.45f - .05f * quarters);
        }

        return
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => Horn(Coil(i), Coil(i + .5f), Coil(i + 1), .052f, .052f, .052f).Melt(.005f)),
        ];
    }

    static Lump Muzzle(float width, float height, float z, float y = -.23f, float melt = .12f) =>
        Egg(V(0, y, z - .3f), V(width, height, .3f)).Melt(melt);

    static Lump Feather(float x, float y) => Spot(x, y, .07f, .095f);

    /// <summary>
    /// Turns the cone about its base before moving it; the other order would swing it around the
    /// head.
    /// </summary>
    static Lump Tine(float x, float y, float roll) =>
        Cone(default, V(0, .3f, 0), .075f, .055f).In(Turn(0, 0, roll) * Move(V(x, y, -.05f))).Melt(.06f);
}
