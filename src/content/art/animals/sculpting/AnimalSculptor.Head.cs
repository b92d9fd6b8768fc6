/*
 * Builds the head. The skull, the cheeks and the species' face lumps form the base, then tufts, a
 * forelock and ears are appended as lumps, while blush, crown shade and ear colours join the
 * markings. Positions are relative to HeadAt. Marking order matters, as later markings lie over
 * earlier ones. Paired features are described for the right side, +x, and mirrored by Pair.
 */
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
        // Takes the farther of two distances, so that the blush clears both the eye and the corner
        // of the mouth: for Cat, Max(.29 + .19, .18 + .12) gives .48.
        float blushX = Max(species.Eyes.X + .19f, species.Mouth.Width + .12f);
        if (species.Blush is { } blushY) // Over the face, under any mask.
            head.Markings.Insert(
                Math.Min(species.Marks.Length, 1),
                new(0xFF8A8E, Pair(Egg(head.Front(blushX, blushY), V(.1f, .062f, .14f)))) { Soft = .05f, Opacity = .6f }
            );
        // Inserted after the blush, which relies on the marks still starting at index 0. Raccoon
        // ends up with crown shade, first mark, blush, mask, muzzle; with the shade inserted
        // first, the blush would slip under the first mark.
        head.Markings.Insert(0, new(Deepen(species.Fur), Egg(V(0, .75f, -.35f), V(1.2f, .6f, .9f))) { Soft = .3f });

        if (species.CheekTufts > 0)
            head.Lumps.AddRange(Pair(CheekTufts(species.CheekTufts, Move(V(species.Cheeks.X - .17f, -.17f, .06f)))));
        if (species.Forelock > 0)
            head.Lumps.AddRange(Forelock(species.Forelock, Move(V(-.04f, species.Skull.Y - .03f, .2f))));
        if (species.Ears is { } ears)
            AddEars(head, ears);
        return head;
    }

    static Lump[] CheekTufts(float size, Matrix4x4 root)
    {
        var upper = Horn(
            V(-.03f, .01f, 0),
            V(.06f + .13f * size, .01f, 0),
            V(.14f + .24f * size, .11f * size, -.02f),
            .18f,
            .12f,
            .028f
        );
        var lower = Horn(
            V(-.12f, -.07f, 0),
            V(.04f + .07f * size, -.13f, .02f),
            V(.13f + .18f * size, -.14f, .02f),
            .16f,
            .1f,
            .028f
        );
        return [upper.In(root).Melt(.05f), lower.In(root).Melt(.02f)];
    }

    static Lump[] Forelock(float size, Matrix4x4 crown)
    {
        var tall = Horn(
            V(-.04f, 0, 0),
            V(-.02f, .15f * size, .05f),
            V(.12f * size, .27f * size, .05f),
            .11f,
            .075f,
            .026f
        );
        var low = Horn(
            V(.06f, -.02f, .02f),
            V(.12f, .08f * size, .08f),
            V(.12f + .12f * size, .12f * size, .1f),
            .09f,
            .058f,
            .026f
        );
        return [tall.In(crown).Melt(.05f), low.In(crown).Melt(.02f)];
    }

    static void AddEars(ClayPart head, AnimalEars ears)
    {
        // The ear is modelled upright at the origin, so the turn must come before the move, or it
        // would swing the root around the head as well. Lean is negated to tip the ear towards +x.
        var frame = Turn(0, 12, -ears.Lean) * Move(ears.Root);
        var (length, width) = (ears.Length, ears.Width);
        float thick = Min(width * .55f, .13f);
        // Each kind gives an outer shell and a smaller hollow set towards the front, +z. Long ends
        // its spine width * .4 early to leave room for the rounded end: Rabbit's stops at .94 and,
        // with a radius of .09, tops out at 1.03.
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
        // This ball reaches down to length * .15 and recolours nearly the whole ear, while the Tip
        // ball stops at length * .64.
        if (ears.Colour is { } colour)
            head.Markings.Add(new(colour, Pair(Ball(V(0, length, 0), length * .85f).In(frame))) { Soft = .03f });
        if (ears.Tip is { } tip)
            head.Markings.Add(new(tip, Pair(Ball(V(0, length * 1.1f, 0), length * .46f).In(frame))) { Soft = .01f });
        // Reuses the carved shape, moved back .022 in the ear's own space before the frame
        // applies, so that the colour reaches into the wall behind the hollow. It follows Colour
        // and Tip in order to lie over them.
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
}
