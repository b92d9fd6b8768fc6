/*
 * Builds the body as one clay part: a belly that follows the hips, a chest that follows its own
 * bone, then fleece, arms and legs, with coloured markings over them. Limbs, socks and pads are
 * described for the right side only and go through Pair for the left. Arm shapes are placed by the
 * rig's arm frame, so they must agree with its lengths.
 */
using static System.MathF;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

static partial class AnimalSculptor
{
    static ClayPart Body(Species species)
    {
        bool bird = species.Limbs == LimbKind.Wings;
        // 1 for the usual belly of .46. A belly of .69 gives 1.5, which adds .1 to the egg's
        // height unless it is a bird.
        float girth = species.Belly / AnimalRig.UsualBelly,
            bib = bird ? .76f : .66f;
        var body = new ClayPart(
            species.Fur,
            .031f,
            AnimalBone.Hips,
            [
                Egg(
                    V(0, bird ? .74f : .76f, .03f),
                    V(species.Belly, bird ? .6f : .43f + (girth - 1) * .2f, species.Belly * .9f)
                ),
                Egg(V(0, 1.16f, 0), V(species.Chest, .38f, species.Chest * .88f)).Melt(.14f).On(AnimalBone.Chest),
            ]
        )
        {
            Gloss = species.Limbs == LimbKind.Webbed ? .35f : 0,
        };
        body.Markings.Add(new(Deepen(species.Fur), Egg(V(0, .4f, -.35f), V(1, .7f, .6f))) { Soft = .3f });
        body.Markings.Add(
            new(
                species.Pale,
                Spot(0, .8f, species.Belly * bib, bird ? .5f : .32f),
                Spot(0, 1.05f, species.Chest * bib * .9f, .36f).Melt(.1f)
            )
            {
                Soft = .008f,
            }
        );
        body.Markings.AddRange(species.BodyMarks);
        body.Lumps.AddRange(species.Fleece);

        var arm = AnimalRig.ArmFrame(species);
        float bulk = Sqrt(girth) * species.Brawn;
        // Arm lumps are laid out along x and need the arm frame before they are mirrored; leg
        // lumps are already in body space.
        body.Lumps.AddRange(Pair([.. Arm(species, bulk).Select(lump => lump.In(arm)), .. Leg(species, bulk)]));
        if (species.Socks is { } socks)
            body.Markings.Add(Socks(socks, species.Limbs, arm, ground: -species.Stilts));
        if (species.Limbs == LimbKind.Paws)
            body.Markings.Add(Pads(species.Pads, arm, ground: -species.Stilts));
        return body;
    }

    static Marking Socks(int colour, LimbKind limbs, Matrix4x4 arm, float ground)
    {
        // The wrist is .5 along the arm, so a ball at .75 with radius .34 starts at .41, just
        // above it.
        Lump Glove(float along, float radius) => Ball(V(along, 0, 0), radius).In(arm);
        // Ankles are .18 above the ground: the .28 egg covers them, while those for hooves and
        // wings stop below. Wings get no glove.
        return limbs switch
        {
            LimbKind.Wings => new(colour, Pair(Egg(V(.3f, ground, .2f), V(.4f, .165f, .7f)))),
            LimbKind.Hooves => new(colour, Pair(Glove(.91f, .33f), Egg(V(.27f, ground, .05f), V(.6f, .14f, .6f)))),
            _ => new(colour, Pair(Glove(.75f, .34f), Egg(V(.3f, ground, .1f), V(.5f, .28f, .7f)))) { Soft = .012f },
        };
    }

    static Marking Pads(int colour, Matrix4x4 arm, float ground)
    {
        var palm = Egg(V(.595f, 0, .11f), V(.07f, .085f, .06f)).In(arm);
        var sole = Egg(V(.29f, ground - .02f, .08f), V(.1f, .06f, .13f));
        // Transforms apply from left to right: the tip turns about the finger's root, moves .59
        // down the arm, then joins the body.
        var fingertips = FingerSpreads.Select(spread =>
            Ball(V(.175f, 0, .085f), .042f).In(Turn(0, 0, spread) * Move(V(.59f, 0, 0)) * arm).Melt(.001f)
        );
        return new(colour, Pair([palm, sole, .. fingertips])) { Soft = .006f };
    }
}
