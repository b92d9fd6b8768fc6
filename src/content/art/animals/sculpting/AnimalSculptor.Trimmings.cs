/*
 * Builds the two parts that hang on the body: the tail and the scarf. Tail copies the species'
 * lumps, then paints a tip or rings by sampling points and directions along their spines. Scarf
 * wraps mirrored horns around the chest and needs the finished body part to find where the knot
 * rests.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

static partial class AnimalSculptor
{
    static ClayPart Tail(Species species, AnimalTail tail)
    {
        // There must be at least one lump, since the first one's start radius picks the cell size:
        // Mouse's .06 gets .028, Cat's .08 gets .042.
        var part = new ClayPart(
            tail.Colour ?? species.Fur,
            tail.Lumps[0].Start.W < .075f ? .028f : .042f,
            AnimalBone.Tail,
            [.. tail.Lumps]
        );
        static (Vector3 At, Vector3 Along) Spine(Lump horn, float share) =>
            (horn.SpineAt(share).AsVector3(), Vector3.Normalize(horn.SlopeAt(share).AsVector3()));
        // CreateWorld points local -z forward, so the negated direction makes local +z run along
        // the tail. The spine must not run parallel to z, the up vector, or the frame would
        // collapse.
        static Matrix4x4 Across((Vector3 At, Vector3 Along) spine) =>
            Matrix4x4.CreateWorld(spine.At, -spine.Along, Vector3.UnitZ);

        if (tail.Tip is { } tip) // A ring of flames gives the tip a furry, zigzag edge.
        {
            // The ball starts about level with this frame and covers the end of the tail, while
            // the seven cones point back towards the root, 360 / 7 degrees apart.
            var frame = Across(Spine(tail.Lumps[^1], .74f));
            part.Markings.Add(
                new(
                    tip,
                    [
                        Ball(V(0, 0, .42f), .44f).In(frame),
                        .. Enumerable
                            .Range(0, 7)
                            .Select(i =>
                                Cone(V(.2f, 0, .16f), V(.31f, 0, -.13f), .15f, .03f)
                                    .In(Turn(0, 0, i * 360f / 7) * frame)
                                    .Melt(.01f)
                            ),
                    ]
                )
            );
        }
        if (tail.Rings is { } rings)
            part.Markings.Add(
                new(
                    rings,
                    [
                        .. tail.Lumps.SelectMany(horn =>
                        {
                            // The cast rounds down: a length of 1.14 gives 3 rings, at shares 1/3,
                            // 2/3 and 1. Starting at 1 leaves the root bare and avoids a second
                            // ring where two horns join. Below .29 the count is 0 and the range is
                            // empty, so nothing is divided by it.
                            int count = (int)((horn.Speed + horn.Bend).AsVector3().Length() / .29f);
                            return Enumerable
                                .Range(1, count)
                                .Select(i =>
                                    Egg(default, V(.42f, .42f, .09f))
                                        .In(Across(Spine(horn, (float)i / count)))
                                        .Melt(.01f)
                                );
                        }),
                        Ball(Spine(tail.Lumps[^1], 1.04f).At, .16f),
                    ]
                )
                {
                    Soft = .012f,
                }
            );
        return part;
    }

    static ClayPart Scarf(Species species, int colour, ClayPart body)
    {
        const float y = 1.36f;
        // The front and back horns share their side point and its radius of .08, and their other
        // ends lie at x = 0, so the mirrored halves close into a loop.
        float size = species.Chest + .02f;
        Vector3 knot = body.Front(.1f, y - .12f) + V(0, 0, .07f);
        return new(
            colour,
            .023f,
            AnimalBone.Chest,
            [
                .. Pair(
                    Horn(
                            V(0, y - .1f, size * .9f),
                            V(size * .68f, y - .05f, size * .62f),
                            V(size * .88f, y + .02f, 0),
                            .075f,
                            .08f,
                            .08f
                        )
                        .Melt(.01f),
                    Horn(
                            V(size * .88f, y + .02f, 0),
                            V(size * .62f, y + .04f, -size * .58f),
                            V(0, y + .04f, -size * .8f),
                            .08f,
                            .08f,
                            .08f
                        )
                        .Melt(.01f)
                ),
                Egg(V(0, -.14f, 0), V(.078f, .15f, .04f)).In(Turn(-16, 0, -14) * Move(knot)).Melt(.01f),
                Egg(V(0, -.13f, 0), V(.07f, .135f, .04f)).In(Turn(-6, 12, 48) * Move(knot)).Melt(.01f),
                Ball(knot, .075f).Melt(.01f),
            ]
        );
    }
}
