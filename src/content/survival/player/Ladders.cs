using Thornvale;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Ladders to climb: two poles and lashed rungs, leaning a touch as if propped by hand.</summary>
public static class Ladders
{
    const float RungGap = 0.38f;
    const float HalfWidth = 0.3f;

    /// <summary>From the ground to <paramref name="height"/>, facing -z, the side it is climbed from.</summary>
    public static Shape Model(float height)
    {
        var poles = Rod(V(HalfWidth, 0, 0), V(HalfWidth - 0.02f, height + 0.12f, 0), 0.055f)
            .Gradient(Bark, Wood)
            .MirrorX();
        int count = (int)(height / RungGap);
        var rungs = Many(
            count,
            i =>
                Rod(V(-HalfWidth - 0.04f, 0, 0), V(HalfWidth + 0.04f, 0, 0), 0.038f, 5)
                    .Paint(Camp.Timber(i))
                    .Roll(Hash(i, 3) * 5 - 2.5f)
                    .Up(RungGap * (i + 0.7f))
        );
        var lashings = Many(
            count,
            i => Cylinder(0.068f, 0.07f, 7).Paint(Sand).At(HalfWidth - 0.01f, RungGap * (i + 0.7f) - 0.035f, 0)
        );
        return (poles + rungs + lashings.MirrorX()).Smooth(35).BakeOcclusion(0.35f);
    }

    /// <summary>
    /// A ladder of that height, to be tapped and climbed; the climber steps off the top onto what it leans on, this
    /// many units on from the ladder.
    /// </summary>
    public static Template Of(string name, float height, float stepOff = 0.8f) =>
        new(
            name,
            ladder =>
            {
                ladder.Child("Model").Show(Models.Of(Model, height));
                ladder.Box(new(2 * HalfWidth + 0.2f, height, 0.16f), new(0, height / 2, 0));
                ladder.Add(new UniqueID());
                ladder.Add(new Selectable { use_range = 1.2f });
                ladder.Add(new Ladder { top_jump_offset = new(0, 0.15f, stepOff) });
            }
        );

    public static readonly Template Short = Of("Ladder", 3);
}
