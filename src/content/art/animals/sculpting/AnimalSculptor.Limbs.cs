/*
 * Yields the lumps of one arm and one leg, tied to the right-hand bones only, so the caller has to
 * mirror them. An arm runs along +x from the shoulder at the origin, and a leg runs from the hip
 * down to a foot built in its own frame. The limb kind picks the shape, and wings and hooves leave
 * their method early, before the fingers or toes.
 */
using static System.MathF;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

static partial class AnimalSculptor
{
    static readonly float[] FingerSpreads = [-38, 0, 38];
    const float ThumbSpread = 95;

    static IEnumerable<Lump> Arm(Species species, float bulk)
    {
        var kind = species.Limbs;
        if (kind == LimbKind.Wings)
        {
            yield return Cone(default, V(.26f, 0, 0), .14f, .2f, .5f).Melt(.06f).On(AnimalBone.RightArm);
            yield return Horn(V(.26f, 0, 0), V(.52f, 0, 0), V(.78f, .03f, 0), .2f, .155f, .06f, .5f)
                .Melt(.01f)
                .On(AnimalBone.RightForearm);
            // Each feather sits further in, lower and more tilted than the last: the first at
            // (.55, -.105) by -16 degrees, the second at (.44, -.15) by -32. A count of 0 leaves a
            // smooth flipper.
            for (int i = 1; i <= species.WingFeathers; i++)
                yield return Egg(V(.66f - i * .11f, -.06f - i * .045f, 0), V(.2f, .08f, .055f), -16 * i)
                    .Melt(.015f)
                    .On(AnimalBone.RightForearm);
            yield break;
        }
        yield return Cone(default, V(AnimalRig.UpperArm, 0, 0), .13f * bulk, .12f * bulk)
            .Melt(.06f)
            .On(AnimalBone.RightArm);
        yield return Cone(V(AnimalRig.UpperArm, 0, 0), V(.48f, 0, 0), .12f * bulk, .12f * bulk)
            .Melt(.005f)
            .On(AnimalBone.RightForearm);
        if (kind == LimbKind.Hooves)
        {
            // The two eggs are .1 in radius but only .12 apart, so they overlap and leave a cleft
            // between them.
            foreach (float y in (float[])[-.06f, .06f])
                yield return Egg(V(.6f, y, 0), V(.14f, .1f, .13f)).Melt(.025f).On(AnimalBone.RightPaw);
            yield break;
        }
        bool webbed = kind == LimbKind.Webbed;
        yield return Egg(V(.6f, 0, 0), V(.15f, .155f, .11f)).Melt(.05f).On(AnimalBone.RightPaw);
        // The thumb is recognised by its angle, so a finger given the same spread would be
        // shortened by .02 too.
        foreach (float spread in FingerSpreads.Append(ThumbSpread))
            yield return Cone(
                    V(.07f, 0, 0),
                    V((webbed ? .23f : .175f) - (spread == ThumbSpread ? .02f : 0), 0, .018f),
                    webbed ? .045f : .066f,
                    .064f
                )
                .In(Turn(0, 0, spread) * Move(V(.59f, 0, 0)))
                .Melt(.015f)
                .On(AnimalBone.RightPaw);
    }

    static IEnumerable<Lump> Leg(Species species, float bulk)
    {
        bool bird = species.Limbs == LimbKind.Wings,
            flat = bird || species.Limbs == LimbKind.Webbed;
        // Longer legs push the foot down instead of lifting the hip: a Stilts of .12 puts it at
        // -.12, and Pig's -.02 raises it to .02.
        var foot = Turn(0, 16, 0) * Move(V(.27f, -species.Stilts, 0));
        var (thigh, ankle) = (.2f * bulk, bird ? .08f : .135f * bulk);
        // Both cones use this radius at the knee, so the surface has no step there: .1675 at a
        // bulk of 1, or .14 for a bird.
        float knee = (thigh + ankle) / 2;
        yield return Cone(AnimalRig.HipJoint, AnimalRig.Knee(species), thigh, knee)
            .Melt(.08f)
            .On(AnimalBone.RightThigh);
        yield return Cone(AnimalRig.Knee(species), AnimalRig.Ankle(species), knee, ankle)
            .Melt(.005f)
            .On(AnimalBone.RightShin);
        if (species.Limbs == LimbKind.Hooves)
        {
            foreach (float x in (float[])[-.06f, .06f])
                yield return Egg(V(x, .09f, .05f), V(.125f, .12f, .19f)).In(foot).Melt(.03f).On(AnimalBone.RightFoot);
            yield break;
        }
        // Serves as both the centre and the vertical radius of the foot, which keeps the sole at 0
        // in the foot's frame. A change to one use alone would sink or lift it.
        float height = flat ? .07f : .115f;
        yield return Egg(V(0, height, .08f * species.Foot), V(.165f, height, .22f * species.Foot))
            .In(foot)
            .Melt(.06f)
            .On(AnimalBone.RightFoot);
        for (int toe = -1; toe <= 1; toe++)
            yield return Cone(
                    V(toe * .07f, height, .12f),
                    V(
                        toe * (flat ? .17f : .105f),
                        flat ? .058f : .078f,
                        ((flat ? .31f : .26f) - Abs(toe) * .035f) * species.Foot
                    ),
                    flat ? .055f : .08f,
                    flat ? .058f : .075f
                )
                .In(foot)
                .Melt(.015f)
                .On(AnimalBone.RightFoot);
    }
}
