/*
 * Builds the bear that chases the runner and defines its animation graph. Build mounts a hat on
 * the figure and binds the figure to the shared graph, whose clips are the pose functions below.
 * The run and the pounce can each be triggered from any state, and a pounce leads on to a looping
 * chuckle that lasts until another trigger.
 */
using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>The bear who puffs along behind the runner, and wants nothing worse than a hug.</summary>
public static class ChaserBody
{
    const float Height = 2.2f;

    static readonly AnimationGraph Graph = AnimalClips.Graph(graph =>
    {
        graph.Triggers("Run", "attack");
        graph.State("Run", Loop(.56f, Lumber)).FromAny("Run");
        graph.State("attack", Once(.9f, Pounce)).FromAny("attack").Then("Gloat");
        graph.State("Gloat", Loop(.8f, Chuckle));
    });

    public static IEnumerable<Action> Preparations() => AnimalModel.Preparations(AnimalDetail.Far, Zoo.Bear);

    /// <summary>Puts the bear on a child, with its feet at the owner's origin.</summary>
    public static Animator Build(SceneObject owner)
    {
        var bear = owner.Child("Bear");
        var figure = bear.Animal(Zoo.Bear, AnimalDetail.Far, Height);
        figure.Mount(AnimalMount.Crown).Child("Hat").At(0, -.14f, 0).Turned(-12, 0, 8).Scaled(1.25f).Show(Items.Hat);
        return bear.Animate(figure, Graph);
    }

    static void Lumber(ref AnimalPose pose, Playhead at)
    {
        pose.Stride(at.Share, .8f);
        // The arms pump in turn because the wave is added on one side and taken from the other.
        // The weights always sum to 1.2: a wave of 1 gives 1 and .2.
        pose.Left.Arm.Blend(ArmPose.Cheer, .6f + .4f * at.Wave());
        pose.Right.Arm.Blend(ArmPose.Cheer, .6f - .4f * at.Wave());
        pose.Turn.Z += 7 * at.Wave(1, .25f);
        pose.Mouth = .8f;
    }

    static void Pounce(ref AnimalPose pose, Playhead at)
    {
        pose.Blend(AnimalPoses.Cheer, at.Keys((0, 0), (.25f, 1)));
        // Blended after the cheer so that it overrides the raised arms. The reach is complete at
        // .6, just as the hop lands.
        pose.BlendArms(ArmPose.Forward, at.Keys((.45f, 0), (.6f, 1)));
        pose.Hop(at.Time, takeOff: .2f, landing: .6f, height: .8f);
    }

    static void Chuckle(ref AnimalPose pose, Playhead at)
    {
        pose.Blend(AnimalPoses.Giggle, 1);
        // The offset equals the swing, so a wave between -1 and 1 dips by 0 to .5 and never lifts
        // the bear.
        pose.Dip(.25f + .25f * at.Wave(3));
        pose.Chest += V(0, 0, 6 * at.Wave());
    }
}
