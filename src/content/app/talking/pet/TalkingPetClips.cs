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
            float greeting = Hold(at.Time, .6f, .85f, 1.6f, 1.9f);
            pose.Blend(AnimalPoses.Greet, greeting);
            float wave = at.Wave(6) * greeting;
            pose.Left.Arm.Fingers += new Vector3(.7f * wave, 0, 0);
            pose.Left.Arm.Wrist += new Vector3(.05f * wave, .1f * greeting, 0);
            pose.Head.Z += 2 * wave;
            pose.Mouth *= .75f + .25f * at.Wave(5);
            pose.Hop(at.Time, takeOff: .2f, landing: .68f, height: .55f);
            pose.Wag(at.Wave(5));
        }
    );

    /// <summary>One long breath after another, with a look around, a tapping foot and a yawn on the way.</summary>
    public static readonly Motion Idle = Loop(
        27,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Idle;
            pose.Breathe(at.Wave(9));
            pose.Wag(at.Wave(15));
            pose.Shift.X += .025f * at.Wave(5);
            pose.Head.Z += 3 * at.Wave(5, lag: .12f);

            // The eyes lead and the head follows.
            pose.Gaze.X += .22f * Glance(at.Time + .2f);
            pose.Head.Y += 24 * Glance(at.Time);
            pose.Chest.Y += 7 * Glance(at.Time - .12f);
            pose.Left.Ear.Z += 16 * Wobble(at.Time, 2.4f, 3);
            pose.Right.Ear.Z += 16 * Wobble(at.Time, 16, 16.6f);

            float waiting = Hold(at.Time, 11, 11.5f, 13.6f, 14.1f);
            pose.BlendArms(ArmPose.OnHip, waiting);
            pose.Right.Foot.X -= 26 * waiting * MathF.Max(at.Wave(68), 0);
            pose.Head.X += 2.5f * waiting * at.Wave(68);

            float yawning = Hold(at.Time, 21, 21.8f, 22.7f, 23.3f);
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

    public static readonly Motion WalkBack = Loop(.7f, (ref pose, at) => pose.Stride(-at.Share, vigour: 0));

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

    public static readonly Motion Fall = Loop(
        .4f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Startled with { Smile = 1 };
            pose.BlendArms(ArmPose.Cheer, .5f + .4f * at.Wave());
        }
    );

    public static readonly Motion Land = Once(
        .28f,
        (ref pose, at) => pose.Dip(at.Keys((0, .4f), (.07f, 1.1f), (.28f, 0)))
    );

    static float Glance(float time) => Hold(time, 4.5f, 4.9f, 5.7f, 6.2f) - Hold(time, 5.8f, 6.3f, 7.2f, 7.7f);
}
