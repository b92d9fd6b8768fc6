/*
 * Makes the small features of a face: brows, whiskers, teeth and noses or beaks. Most are placed
 * by asking the head for a point on its front, so the head's shape must be settled before these
 * run. Brow, whisker and tooth are single lumps on the +x side, while the nose and lower beak are
 * parts of their own that share the head's origin.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

static partial class AnimalSculptor
{
    /// <summary>
    /// The three points arch over the eye, with the outer end lowest and thinnest. Its own bone
    /// lets a pose tilt it.
    /// </summary>
    static Lump Brow(AnimalEyes eyes, ClayPart head)
    {
        float top = eyes.Y + eyes.Height + .075f;
        return Horn(
                head.Front(eyes.X - .085f, top + .005f),
                head.Front(eyes.X + .005f, top + .015f),
                head.Front(eyes.X + .105f, top - .035f),
                .027f,
                .028f,
                .014f
            )
            .On(AnimalBone.RightBrow);
    }

    /// <summary>
    /// Only the root is taken from the head; the rest hangs free. Four fifths of the rise comes in
    /// the first half, so the whisker levels off.
    /// </summary>
    static Lump Whisker(ClayPart head, float y, float rise)
    {
        var root = head.Front(.33f, y);
        return Horn(root, root + V(.22f, rise * .8f, .02f), root + V(.44f, rise, -.04f), .019f, .018f, .014f)
            .Melt(.002f);
    }

    static Lump BuckTooth(Vector3 lip) =>
        Cone(lip + V(.036f, -.012f, -.012f), lip + V(.036f, -.07f, -.012f), .037f, .039f, .5f).Melt(.004f);

    static ClayPart Nose(AnimalNose nose, ClayPart head)
    {
        float size = nose.Size;
        var at = head.Front(0, nose.Y);
        // Used twice for a disc nose: carved out as nostrils, then set .02 farther back as the
        // marking that colours them.
        Lump[] snoutHoles = Pair(Egg(at + V(size * .38f, 0, .17f), V(size * .17f, size * .28f, .07f)));
        // The disc bulges to .25 in front of the head, and the huge second egg, whose near face is
        // at .16, shaves it almost flat. The nostrils, centred at .17, therefore open on that
        // face. Kinds not named here get a beak.
        Lump[] lumps = nose.Kind switch
        {
            NoseKind.Button =>
            [
                Egg(at + V(0, size * .18f, 0), V(size * 1.08f, size * .56f, size * .7f)),
                Ball(at + V(0, -size * .25f, size * .08f), size * .46f).Melt(size * .6f),
            ],
            NoseKind.Nostrils => Pair(
                Egg(head.Front(size * 1.35f, nose.Y), V(size * .55f, size * .36f, size * .2f + .006f), 30).Melt(.005f)
            ),
            NoseKind.Disc =>
            [
                Egg(at + V(0, 0, .03f), V(size * 1.15f, size * .85f, .22f)),
                Egg(at + V(0, 0, 1.16f), V(2, 2, 1)).Carve(.05f),
                .. snoutHoles.Select(hole => hole.Carve(.025f)),
            ],
            _ => [Bill(at + V(0, .03f, 0), size, .095f, .3f, 24)],
        };
        // The second value follows the size within limits: .05 gives .007, raised to .01, and .2
        // gives .028, cut to .018.
        return new(nose.Colour, Math.Clamp(size * .14f, .01f, .018f), AnimalBone.Head, [.. lumps])
        {
            Origin = head.Origin,
            Gloss = nose.Kind switch
            {
                NoseKind.Button => 1,
                NoseKind.Nostrils => 0,
                _ => .4f,
            },
            Markings =
                nose.Kind == NoseKind.Disc
                    ? [new(0x9C3850, [.. snoutHoles.Select(hole => hole.In(Move(V(0, 0, -.02f))))]) { Soft = .008f }]
                    : [],
        };
    }

    /// <summary>Half a beak: a flattened cone that points forward and dips by the given angle.</summary>
    static Lump Bill(Vector3 at, float width, float thickness, float length, float dip) =>
        Horn(V(0, -.05f, 0), V(0, length * .45f, 0), V(0, length, 0), width, width * .62f, .022f, thickness / width)
            .In(Turn(90 + dip, 0, 0) * Move(at));

    /// <summary>
    /// Hangs on the jaw while the upper half stays on the head, so opening the mouth parts them.
    /// The marking is a narrower bill set .04 higher, which colours the inside.
    /// </summary>
    static ClayPart LowerBeak(AnimalNose nose, ClayPart head)
    {
        var at = head.Front(0, nose.Y) + V(0, -.045f, -.03f);
        return new(Deepen(nose.Colour), .016f, AnimalBone.Jaw, [Bill(at, nose.Size * .88f, .07f, .22f, 14)])
        {
            Origin = head.Origin,
            Gloss = .3f,
            Markings = [new(0x701828, Bill(at + V(0, .04f, 0), nose.Size * .72f, .06f, .18f, 14))],
        };
    }
}
