/*
 * Poses the pet from the time within each motion and, for talking and walking, from numbers that
 * the animator holds. `ReplayMouth` sets "Loudness" on every frame, which opens the mouth in step
 * with the replay. Loops use whole counts of waves, so that their last moment runs into their
 * first without a jump. Several motions begin by assigning a complete pose and then add to it, so
 * the order of the lines matters.
 */
using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

/// <summary>What the talking pet does when nobody touches it: arriving, idling, listening, talking and walking.</summary>
static partial class TalkingPetClips
{
    public static readonly Motion Entrance = Once(
        1.9f,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Cheer, Hold(at.Time, .15f, .35f, .55f, .8f));
            WavePaw(ref pose, Hold(at.Time, .6f, .85f, 1.6f, 1.9f), at.Wave(6));
            // Swings between half and the whole of the mouth's opening, as though the pet were
            // calling out.
            pose.Mouth *= .75f + .25f * at.Wave(5);
            pose.Hop(at.Time, takeOff: .2f, landing: .68f, height: .55f);
            pose.Wag(at.Wave(5));
        }
    );

    /// <summary>One long breath after another, with a look around, a wink, a tapping foot, a wave and a yawn on the way.</summary>
    public static readonly Motion Idle = Loop(
        27,
        (ref pose, at) =>
        {
            // Replaces the whole pose, so it must come before the additions below, which it would
            // otherwise wipe out.
            pose = AnimalPoses.Idle;
            // Nine breaths in 27 s make one every three seconds.
            pose.Breathe(at.Wave(9));
            pose.Wag(at.Wave(15));
            pose.Shift.X += .025f * at.Wave(5);
            pose.Head.Z += 4 * at.Wave(5, lag: .12f);
            pose.Left.Arm.Wrist.Z += .035f * at.Wave(5, lag: .2f);
            pose.Right.Arm.Wrist.Z -= .035f * at.Wave(5, lag: .2f);

            // It beams at the viewer, and closes its mouth while its mind is elsewhere.
            pose.Mouth *= 1 - Hold(at.Time, 4.2f, 4.6f, 7.4f, 7.8f) - Hold(at.Time, 10.8f, 11.2f, 14, 14.4f);

            // The eyes lead and the head follows.
            pose.Gaze.X += .22f * Glance(at.Time + .2f);
            pose.Head.Y += 24 * Glance(at.Time);
            // Read .12 s late, and with 7 in place of 24, so the chest trails the head and turns
            // less.
            pose.Chest.Y += 7 * Glance(at.Time - .12f);
            pose.Left.Ear.Z += 16 * Wobble(at.Time, 2.4f, 3);
            pose.Right.Ear.Z += 16 * Wobble(at.Time, 16, 16.6f);

            float winking = Hold(at.Time, 8.7f, 8.9f, 9.4f, 9.65f);
            (pose.Left.Wink, pose.Joy) = (winking, winking);
            pose.Head.Z += 9 * winking;
            pose.Left.Brow -= winking;
            pose.Mouth += .25f * winking;

            WavePaw(ref pose, Hold(at.Time, 17, 17.4f, 18.7f, 19.2f), at.Wave(70));
            pose.Hop(at.Time, takeOff: 17.1f, landing: 17.4f, height: .12f);

            // Lies within the second spell of the closed mouth, from 10.8 to 14.4 s.
            float waiting = Hold(at.Time, 11, 11.5f, 13.6f, 14.1f);
            pose.BlendArms(ArmPose.OnHip, waiting);
            // Only the upper half of the wave lifts the foot, so it rests on the ground between
            // taps. 68 waves in 27 s make about two and a half taps a second.
            pose.Right.Foot.X -= 26 * waiting * MathF.Max(at.Wave(68), 0);
            pose.Head.X += 2.5f * waiting * at.Wave(68);

            float yawning = Hold(at.Time, 21, 21.8f, 22.7f, 23.3f);
            // Borrows the raised arms and open mouth of the cheer, and clears the joy and the
            // smile so that it reads as a yawn.
            pose.Blend(AnimalPoses.Cheer with { Joy = 0, Smile = 0, Stretch = .06f, Ears = new(-15, 0, 20) }, yawning);
            pose.Head.Y += 9 * Wobble(at.Time, 23.2f, 24);
        }
    );

    public static readonly Motion Listen = Loop(
        2.4f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Listen;
            pose.Breathe(at.Wave());
            pose.Head.X += 2.5f * at.Wave(2);
            pose.Left.Ear.Z += 5 * at.Wave(4);
            pose.Wag(.6f * at.Wave(2));
        }
    );

    public static readonly Motion Talk = Loop(
        3,
        (ref pose, at) =>
        {
            float loudness = at["Loudness"];
            // The arms swing in turn, since the wave has opposite signs. At full loudness and the
            // crest of the wave this arm reaches .55 + .3 + .15 = 1, and the other .4.
            pose.Left.Arm.Blend(ArmPose.Offer, .55f + .3f * at.Wave(2) + .15f * loudness);
            pose.Right.Arm.Blend(ArmPose.Offer, .55f - .3f * at.Wave(2) + .15f * loudness);
            (pose.Mouth, pose.Brows) = (loudness, .3f + .6f * loudness);
            pose.Head += new Vector3(-5 * loudness, 7 * at.Wave(), 4 * at.Wave(2, lag: .1f));
            pose.Chest.Z += 2 * at.Wave(2);
            pose.Stretch += .018f * loudness;
            pose.Wag(at.Wave(5));
        }
    );

    public static readonly Motion Walk = Loop(
        .6f,
        (ref pose, at) =>
        {
            pose.Stride(at.Share, vigour: .85f * at["MoveSpeed"]);
            pose.Mouth = .4f * at["MoveSpeed"];
        }
    );

    /// <summary>
    /// Running the share backwards plays the same stride in reverse.
    /// </summary>
    public static readonly Motion WalkBack = Loop(.7f, (ref pose, at) => pose.Stride(-at.Share, vigour: 0));

    /// <summary>
    /// The body starts stretched by .14 and settles while the feet draw up to .16.
    /// </summary>
    public static readonly Motion Rise = Once(
        .35f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Cheer;
            pose.Stretch += .14f * (1 - at.Share);
            pose.Left.Step.Y = pose.Right.Step.Y = .16f * at.Share;
            pose.Left.Foot.X = pose.Right.Foot.X = 35;
        }
    );

    /// <summary>
    /// A loop, because the motion itself does not know how long the fall will last.
    /// </summary>
    public static readonly Motion Fall = Loop(
        .4f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Startled with { Smile = 1 };
            pose.BlendArms(ArmPose.Cheer, .5f + .4f * at.Wave());
        }
    );

    /// <summary>
    /// Starts already dipped by .4, sinks to 1.1 at .07 s and is upright again at .28 s.
    /// </summary>
    public static readonly Motion Land = Once(
        .28f,
        (ref pose, at) => pose.Dip(at.Keys((0, .4f), (.07f, 1.1f), (.28f, 0)))
    );

    /// <summary>
    /// `swing` is multiplied by `amount` throughout, so the paw comes to rest as the greeting
    /// fades.
    /// </summary>
    static void WavePaw(ref AnimalPose pose, float amount, float swing)
    {
        pose.Blend(AnimalPoses.Greet, amount);
        pose.Left.Arm.Fingers.X += .8f * swing * amount;
        pose.Left.Arm.Wrist += new Vector3(.06f + .07f * swing, .06f - .05f * swing, 0) * amount;
        pose.Head.Z += 2 * swing * amount;
    }

    /// <summary>
    /// Looks one way from 4.9 to 5.7 s and the other from 6.3 to 7.2 s. The two curves overlap from
    /// 5.8 to 6.2 s, so the gaze sweeps across without stopping in the middle.
    /// </summary>
    static float Glance(float time) => Hold(time, 4.5f, 4.9f, 5.7f, 6.2f) - Hold(time, 5.8f, 6.3f, 7.2f, 7.7f);
}
