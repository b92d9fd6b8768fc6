/*
 * Defines the runner's ordinary motions as clips that write a pose from a playhead. Most blend in
 * a base pose at full weight and then add to it or overwrite parts of it, so the order of the
 * lines decides what survives. Run is built on Sprint, the jump somersault and the roll share
 * Tumble, and the slide and both flying clips share Gliding. Turns that go all the way round pass
 * through Unwound, which keeps the angle from -180 up to 180.
 */
using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>The runner's motions, made to read from behind. The rules move the body; these only pose it.</summary>
static partial class RunnerClips
{
    const float StrideSeconds = .44f;
    const float JumpSeconds = .7f;
    const float SomersaultSeconds = 1.05f;
    const float RollSeconds = .75f;

    public static readonly Motion Run = Loop(StrideSeconds, (ref pose, at) => Sprint(ref pose, at));

    public static readonly Motion Jump = Once(
        JumpSeconds,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Run, 1);
            // Drops any shift that the run pose brought in, since the height of the jump comes
            // from the rules that move the body.
            pose.Offset = default;
            pose.BlendArms(ArmPose.Cheer, Keyframes.At(at.Share, (0, .3f), (.25f, 1), (.7f, 1), (1, .3f)));
            // Opens the legs towards the middle of the jump and closes them by the end, ready for
            // the next stride.
            float split = Keyframes.Hop(at.Share, 0, 1);
            pose.Left.Step += V(.2f, .2f, .05f) * split;
            pose.Right.Step += V(.2f, .25f, -.1f) * split;
            pose.Stretch = Keyframes.At(at.Share, (0, -.1f), (.12f, .18f), (.5f, -.04f), (.85f, .08f), (1, -.12f));
            pose.Turn = V(Keyframes.At(at.Share, (0, -8), (.6f, 4), (1, 10)), 14 * split, -6 * split);
            pose.Mouth = 1;
        }
    );

    public static readonly Motion Somersault = Once(
        SomersaultSeconds,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Cheer, 1);
            pose.Stretch = .15f;
            float tuck = Keyframes.At(at.Share, (.08f, 0), (.25f, 1), (.6f, 1), (.8f, 0));
            // The turn runs from .1 to .78 of the clip, inside the tuck's .08 to .8, so the body
            // is never upside down while fully stretched out.
            Tumble(ref pose, tuck, 360 * Maths.SmoothStep(.1f, .78f, at.Share));
        }
    );

    public static readonly Motion Drop = Once(
        .6f,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Startled, 1);
            // Opposite signs make the arms flail in turn, with weights that always sum to 1.
            pose.Left.Arm.Blend(ArmPose.Cheer, .5f + .5f * at.Wave(3));
            pose.Right.Arm.Blend(ArmPose.Cheer, .5f - .5f * at.Wave(3));
            pose.Left.Step = V(.08f, .12f, .25f * at.Wave(2));
            pose.Right.Step = V(.08f, .12f, -.25f * at.Wave(2));
            pose.Tail = V(0, 55, 30);
            pose.Stretch = .08f;
        }
    );

    public static readonly Motion Roll = Once(
        RollSeconds,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Crouch, 1);
            float tuck = Keyframes.At(at.Share, (0, .4f), (.1f, 1), (.88f, 1), (1, .2f));
            // Two whole turns at an even speed, unlike the eased somersault. At a share of .49 the
            // first is complete: 360 degrees, which wraps to 0.
            Tumble(ref pose, tuck, 720 * Maths.InverseLerp(.04f, .94f, at.Share));
        }
    );

    public static readonly Motion Slide = Once(
        RollSeconds,
        (ref pose, at) =>
        {
            var belly = Gliding with { Turn = V(84, 0, 5 * at.Wave(2)), Offset = V(0, -.75f, 0) };
            // The weight starts at .3 and ends at .2 instead of 0, so the body is already going
            // down on the first frame and has not fully risen on the last.
            pose.Blend(belly, Keyframes.At(at.Share, (0, .3f), (.15f, 1), (.85f, 1), (1, .2f)));
        }
    );

    public static readonly Motion LiftOff = Once(
        .6f,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Cheer, 1);
            pose.Stretch = Keyframes.At(at.Share, (0, -.15f), (.25f, .25f), (1, 0));
            // Reaches full weight at the end, so the clip finishes in the pose that Fly starts
            // from.
            pose.Blend(Gliding, Maths.SmoothStep(.45f, 1, at.Share));
            // Set after both blends so that neither weakens the spin. It is over by .8 and wraps
            // to 0, which is also the gliding pose's angle about Y.
            pose.Turn.Y = Unwound(360 * Maths.SmoothStep(0, .8f, at.Share));
        }
    );

    public static readonly Motion Fly = Loop(
        1.8f,
        (ref pose, at) =>
        {
            pose.Blend(Gliding, 1);
            pose.Offset.Y += .12f * at.Wave(2);
            pose.Turn += V(3 * at.Wave(2, .2f), 7 * at.Wave(), 0);
            // The feet paddle in turn, as one adds the wave and the other subtracts it.
            pose.Left.Step.Z += .13f * at.Wave(5);
            pose.Right.Step.Z -= .13f * at.Wave(5);
            pose.Wag(at.Wave(6));
        }
    );

    /// <summary>
    /// The head is tipped back 32 degrees against the body's lean of 52, so the animal looks ahead
    /// and not at the ground.
    /// </summary>
    static AnimalPose Gliding =>
        AnimalPoses.Rest with
        {
            Turn = V(52, 0, 0),
            Head = V(-32, 0, 0),
            Tail = V(-25, 20, -25),
            Mouth = .9f,
            Left = GlidingSide,
            Right = GlidingSide,
        };

    static AnimalSide GlidingSide =>
        new()
        {
            Arm = ArmPose.Spread,
            Step = V(.05f, .05f, -.15f),
            Foot = V(65, 0, 0),
            Ear = V(-30, 0, 8),
        };

    static void Sprint(ref AnimalPose pose, Playhead at)
    {
        // Uses the elapsed time and not the share, because the shorter stumble clips call this too
        // and must keep the same stride rate.
        pose.Stride(at.Elapsed / StrideSeconds, 1);

        // The tail is carried low and to the side, so that it hides neither the body nor the track.
        pose.Tail += V(-14, -25, -8);
        pose.Mouth = .55f;
    }

    /// <summary>Curls into a ball by a share, and turns head over heels about the middle of that ball.</summary>
    static void Tumble(ref AnimalPose pose, float tuck, float degrees)
    {
        var curled = AnimalPoses.Sit with
        {
            Chest = V(38, 0, 0),
            Head = V(30, 0, 0),
            Arms = ArmPose.OnBelly,
            Ears = V(-65, 0, 10),
            Tail = V(35, -35, 10),
            TailTip = V(20, -40, 20),
            Stretch = -.22f,
            Blink = 1,
            Joy = 1,
        };
        pose.Blend(curled, tuck);
        // Assigned after the blend, so a partial tuck cannot reduce the turn.
        pose.Turn.X = Unwound(degrees);
        var fromPivot = V(0, -.5f, .25f) * tuck;
        // Turning alone would swing the body about its own origin. This shift holds the ball's
        // middle still at (0, -.5, 0) when fully tucked: at half a turn the rotated offset is (0,
        // .5, -.25), so the body moves by (0, -1, .25). Dropping Z centres the ball from front to
        // back, and a tuck of 0 gives no shift.
        pose.Offset += fromPivot with { Z = 0 } - Quaternion.Euler(pose.Turn) * fromPivot;
    }

    // A fade out of a whole turn would spin the animal all the way back.
    static float Unwound(float degrees) => Maths.Repeat(degrees + 180, 360) - 180;
}
