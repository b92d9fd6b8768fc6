using static System.MathF;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

static partial class AnimalSculptor
{
    static ClayPart Head(Species species)
    {
        var head = new ClayPart(
            species.Fur,
            .03f,
            AnimalBone.Head,
            [Egg(V(0, .04f, 0), species.Skull), Egg(V(0, -.19f, .04f), species.Cheeks).Melt(.12f), .. species.Face]
        )
        {
            Origin = species.HeadAt,
            HasMouth = species.Mouth.Width > 0,
            Markings = [.. species.Marks],
            Gloss = species.Limbs == LimbKind.Webbed ? .35f : 0,
        };
        float blushX = Max(species.Eyes.X + .19f, species.Mouth.Width + .12f);
        if (species.Blush is { } blushY) // Over the face, under any mask.
            head.Markings.Insert(
                Math.Min(species.Marks.Length, 1),
                new(0xFF8A8E, Pair(Egg(head.Front(blushX, blushY), V(.1f, .062f, .14f)))) { Soft = .05f, Opacity = .6f }
            );
        head.Markings.Insert(0, new(Deepen(species.Fur), Egg(V(0, .75f, -.35f), V(1.2f, .6f, .9f))) { Soft = .3f });

        if (species.CheekTufts is > 0 and var tuft)
        {
            var root = Move(V(species.Cheeks.X - .17f, -.17f, .06f));
            head.Lumps.AddRange(
                Pair(
                    Horn(
                            V(-.03f, .01f, 0),
                            V(.06f + .13f * tuft, .01f, 0),
                            V(.14f + .24f * tuft, .11f * tuft, -.02f),
                            .18f,
                            .12f,
                            .028f
                        )
                        .In(root)
                        .Melt(.05f),
                    Horn(
                            V(-.12f, -.07f, 0),
                            V(.04f + .07f * tuft, -.13f, .02f),
                            V(.13f + .18f * tuft, -.14f, .02f),
                            .16f,
                            .1f,
                            .028f
                        )
                        .In(root)
                        .Melt(.02f)
                )
            );
        }
        if (species.Forelock is > 0 and var curl)
        {
            var crown = Move(V(-.04f, species.Skull.Y - .03f, .2f));
            head.Lumps.Add(
                Horn(V(-.04f, 0, 0), V(-.02f, .15f * curl, .05f), V(.12f * curl, .27f * curl, .05f), .11f, .075f, .026f)
                    .In(crown)
                    .Melt(.05f)
            );
            head.Lumps.Add(
                Horn(
                        V(.06f, -.02f, .02f),
                        V(.12f, .08f * curl, .08f),
                        V(.12f + .12f * curl, .12f * curl, .1f),
                        .09f,
                        .058f,
                        .026f
                    )
                    .In(crown)
                    .Melt(.02f)
            );
        }
        if (species.Ears is { } ears)
            AddEars(head, ears);
        return head;
    }

    static void AddEars(ClayPart head, AnimalEars ears)
    {
        var frame = Turn(0, 12, -ears.Lean) * Move(ears.Root);
        var (length, width) = (ears.Length, ears.Width);
        float thick = Min(width * .55f, .13f);
        var (outer, hollow) = ears.Kind switch
        {
            EarKind.Pointed => (
                Horn(default, V(0, length * .5f, 0), V(0, length, 0), width, width * .76f, .035f, .55f),
                Horn(
                    V(0, length * .2f, thick * .95f),
                    V(0, length * .48f, thick * .8f),
                    V(0, length * .8f, thick * .45f),
                    width * .58f,
                    width * .48f,
                    .025f,
                    .7f
                )
            ),
            EarKind.Long => (
                Horn(
                    default,
                    V(0, length * .55f, 0),
                    V(.02f, length - width * .4f, 0),
                    width * .55f,
                    width,
                    width * .45f,
                    .55f
                ),
                Horn(
                    V(0, length * .22f, thick * .8f),
                    V(0, length * .55f, thick),
                    V(.015f, length - width * .75f, thick * .75f),
                    width * .25f,
                    width * .6f,
                    width * .25f,
                    .7f
                )
            ),
            _ => (
                Egg(V(0, length * .45f, 0), V(width, length * .58f, thick)),
                Egg(V(0, length * .5f, thick * .95f), V(width * .64f, length * .37f, thick * .75f))
            ),
        };
        head.Lumps.AddRange(Pair(outer.In(frame).Melt(.06f).On(AnimalBone.RightEar), hollow.In(frame).Carve(.05f)));
        if (ears.Colour is { } colour)
            head.Markings.Add(new(colour, Pair(Ball(V(0, length, 0), length * .85f).In(frame))) { Soft = .03f });
        if (ears.Tip is { } tip)
            head.Markings.Add(new(tip, Pair(Ball(V(0, length * 1.1f, 0), length * .46f).In(frame))) { Soft = .01f });
        head.Markings.Add(new(ears.Inner, Pair(hollow.In(Move(V(0, 0, -.022f)) * frame))) { Soft = .012f });
        if (ears.Core is { } core)
            head.Markings.Add(
                new(
                    core,
                    Pair(Cone(V(0, length * .15f, .04f), V(0, length * .56f, .03f), width * .42f, .02f).In(frame))
                )
                {
                    Soft = .045f,
                }
            );
    }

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

    static Lump Whisker(ClayPart head, float y, float rise)
    {
        var root = head.Front(.33f, y);
        return Horn(root, root + V(.22f, rise * .8f, .02f), root + V(.44f, rise, -.04f), .019f, .018f, .014f)
            .Melt(.002f);
    }

    static ClayPart Nose(AnimalNose nose, ClayPart head)
    {
        float size = nose.Size;
        var at = head.Front(0, nose.Y);
        Lump[] snoutHoles = Pair(Egg(at + V(size * .38f, 0, .17f), V(size * .17f, size * .28f, .07f)));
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
                .. snoutHoles.Select(h => h.Carve(.025f)),
            ],
            _ => [Bill(at + V(0, .03f, 0), size, .095f, .3f, 24)],
        };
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
                    ? [new(0x9C3850, [.. snoutHoles.Select(h => h.In(Move(V(0, 0, -.02f))))]) { Soft = .008f }]
                    : [],
        };
    }

    /// <summary>Half a beak: a flattened cone that points forward and dips by the given angle.</summary>
    static Lump Bill(Vector3 at, float width, float thickness, float length, float dip) =>
        Horn(V(0, -.05f, 0), V(0, length * .45f, 0), V(0, length, 0), width, width * .62f, .022f, thickness / width)
            .In(Turn(90 + dip, 0, 0) * Move(at));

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
