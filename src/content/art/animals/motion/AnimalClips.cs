using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>
/// Makes clips for any species, and holds the moves that many of them share. A clip changes the rest pose for a moment
/// of time; blinks and the trailing of ears and tail come by themselves.
/// </summary>
/// <example>
/// <code>
/// AnimalClips.Once(1, (ref pose, at) =>
/// {
///     pose.Blend(AnimalPoses.Cheer, at.Keys((0, 0), (.2f, 1), (.8f, 1), (1, 0)));
///     pose.Hop(at.Time, takeOff: .2f, landing: .7f, height: .5f);
/// });
/// </code>
/// </example>
public static class AnimalClips
{
    const float WindUpSeconds = .18f;
    const float RecoverySeconds = .3f;

    public static Motion Once(float seconds, PoseWriter<AnimalPose> write) => Motion.Once(seconds, write);

    public static Motion Loop(float seconds, PoseWriter<AnimalPose> write) => Motion.Loop(seconds, write);

    /// <summary>A graph of such clips. Its first state is the one it starts in.</summary>
    public static AnimationGraph Graph(Action<AnimationGraph.Builder> declare) =>
        AnimationGraph.Of(AnimalPoses.Rest, declare);

    extension(ref AnimalPose pose)
    {
        /// <summary>Adds a breath, given a wave between -1 and 1.</summary>
        public void Breathe(float wave)
        {
            pose.Breath += .022f * wave;
            pose.Stretch += .009f * wave;
            pose.Chest.X -= 1.2f * wave;
            pose.Left.Arm.Wrist += V(.012f * wave, 0, 0);
            pose.Right.Arm.Wrist += V(.012f * wave, 0, 0);
        }

        /// <summary>Adds a wag of the tail, given a wave between -1 and 1.</summary>
        public void Wag(float wave) => pose.Tail += V(0, 11 * wave, 7 * wave);

        /// <summary>Bends the knees and squashes the body; 1 is a deep crouch.</summary>
        public void Dip(float depth)
        {
            pose.Shift += V(0, -.15f, -.04f) * depth;
            pose.Stretch -= .09f * depth;
            pose.Hips.X += 7 * depth;
            pose.Head.X -= 3 * depth;
        }

        /// <summary>Adds a whole hop: the crouch before it, the stretch in the air and the squash on landing.</summary>
        public void Hop(float time, float takeOff, float landing, float height)
        {
            float arc = Keyframes.Hop(time, takeOff, landing);
            float effort = MathF.Min(.4f + height, 1);
            float windUp = Keyframes.At(time, (takeOff - WindUpSeconds, 0), (takeOff - .05f, 1), (takeOff + .02f, 0));
            float recovery = Keyframes.At(
                time,
                (landing - .01f, 0),
                (landing + .07f, 1),
                (landing + .2f, -.15f),
                (landing + RecoverySeconds, 0)
            );
            pose.Dip((windUp + recovery) * effort);
            pose.Offset.Y += height * arc;
            pose.Stretch += .3f * effort * MathF.Sqrt(arc) * (1 - arc);
            pose.Left.Step.Y += .13f * arc * arc * effort;
            pose.Right.Step.Y += .13f * arc * arc * effort;
            pose.Left.Foot.X += 28 * arc;
            pose.Right.Foot.X += 28 * arc;
        }

        /// <summary>
        /// Two steps for each whole number of the phase, arms swinging against legs. Vigour runs from 0, a stroll, to 1,
        /// a sprint; a falling phase walks backwards.
        /// </summary>
        public void Stride(float phase, float vigour)
        {
            var (swing, lift) = MathF.SinCos(phase * MathF.Tau);
            Pace(ref pose.Right, swing, lift, vigour);
            Pace(ref pose.Left, -swing, -lift, vigour);

            // A walker is highest over the planted foot, a runner between steps.
            pose.Shift += V(
                -.035f * lift,
                -.02f - .06f * swing * swing * (1 - vigour) - .07f * lift * lift * vigour,
                0
            );
            pose.Offset.Y += .17f * vigour * swing * swing;
            pose.Stretch += .035f * vigour * (swing * swing - lift * lift);
            pose.Hips += V(3 + 11 * vigour, -9 * swing, 3.5f * lift);
            pose.Chest += V(0, (15 + 7 * vigour) * swing, -2 * lift);
            pose.Head += V(-3 - 10 * vigour, -(6 + 5 * vigour) * swing, 1.5f * lift);
            pose.Tail += V(0, 40 + 20 * vigour + 14 * swing, -8 * vigour);
        }
    }

    static void Pace(ref AnimalSide side, float swing, float lift, float vigour)
    {
        float raised = MathF.Max(lift, 0);
        float behind = MathF.Max(-swing, 0);
        side.Step += V(
            -.03f,
            (.15f + .12f * vigour) * raised + (.06f + .14f * vigour) * behind * behind,
            (.26f + .14f * vigour) * swing
        );
        side.Foot += V((30 + 40 * vigour) * behind - 22 * MathF.Max(swing, 0) + 12 * raised, -10, 0);
        side.Arm = ArmPose.Swinging(-swing, vigour);
        side.Ear.X -= 20 * vigour;
    }
}
