/*
 * Plays the pet's answers to taps, swipes, falls and tosses, each as a one-off motion that works
 * out its changes to the pose from the time alone. Weights from `Hold` rise, stay and fade within
 * the motion's length, and multiply most of the movement so that it dies away before the end.
 * `Kick`, `Circle`, `HopOnOneFoot` and `Spin` hold the parts that several motions or both legs
 * share. `TalkingPetGraph` decides which motion plays and what may interrupt it.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

static partial class TalkingPetClips
{
    public static readonly Motion Bonked = Once(
            .85f,
            (ref pose, at) =>
            {
                // `with` makes a changed copy, so the shared Startled pose stays as it is for the
                // other motions that blend it.
                pose.Blend(
                    AnimalPoses.Startled with
                    {
                        Arms = ArmPose.AtCheek,
                        Ears = new(10, 0, 35),
                    },
                    Hold(at.Time, 0, .08f, .5f, .85f)
                );
                // The eyes are open again by .3 s, long before the rest of the pose has faded at
                // .85 s.
                pose.Blink = Hold(at.Time, 0, .04f, .2f, .3f);
                pose.Dip(at.Keys((0, 0), (.08f, 1.1f), (.26f, -.3f), (.45f, .1f), (.6f, 0)));
                pose.Head += new Vector3(-16, 0, 9) * Wobble(at.Time, .03f, .8f);
            }
        )
        .Cue<PlayerSoundControl>(0.01f, sounds => sounds.ClickHeadSound());

    /// <summary>A second tap before the first is over leaves it reeling.</summary>
    public static readonly Motion Reeling = Once(
            1.25f,
            (ref pose, at) =>
            {
                // One weight drives both the dizzy pose and the circling, and it reaches zero at
                // 1.25 s, the end of the motion.
                float woozy = Hold(at.Time, 0, .1f, .95f, 1.25f);
                pose.Blend(AnimalPoses.Startled with { Dizzy = 1, Mouth = .45f, Ears = new(10, 0, 25) }, woozy);
                // Two and a half turns in 1.25 s make two turns a second.
                Circle(ref pose, at.Share * 2.5f, woozy);
                pose.Dip(Hop(at.Time, 0, .22f) + .8f * Hop(at.Time, .68f, .95f));
            }
        )
        .Cue<PlayerSoundControl>(0.01f, sounds => sounds.HeadSound(TouchTypes.Head))
        .Cue<PlayerSoundControl>(0.02f, sounds => sounds.ClickHeadSound());

    public static readonly Motion KnockedDown = Once(
        3.3f,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Startled with { Dizzy = 1, Stretch = .08f }, Hold(at.Time, 0, .15f, .35f, .5f));
            // The fall takes over from .28 s while the startled pose fades from .35 to .5 s, so
            // the two overlap and the pet does not pass through its resting pose on the way down.
            float down = Hold(at.Time, .28f, .5f, 2.4f, 2.8f);
            pose.Blend(AnimalPoses.Fallen, down);
            pose.Offset.Y += .3f * Hop(at.Time, .1f, .5f) + .08f * Hop(at.Time, .58f, .8f);
            pose.Stretch -= .16f * Wobble(at.Time, .48f, 1.1f, swings: 2);
            Circle(ref pose, at.Time * 1.3f, down);
            // Taking off at 2.5 s and landing at 2.85 s, the hop covers the fade out of the fallen
            // pose (2.4 to 2.8 s), which brings the pet to its feet in the air.
            pose.Hop(at.Time, takeOff: 2.5f, landing: 2.85f, height: .25f);
            pose.Head.Y += 22 * Wobble(at.Time, 2.75f, 3.3f);
        }
    );

    public static readonly Motion Tickled = Once(
        1.6f,
        (ref pose, at) =>
        {
            float giggling = Hold(at.Time, 0, .12f, 1.3f, 1.6f);
            pose.Blend(AnimalPoses.Giggle, giggling);
            pose.Chest += new Vector3(
                at.Keys((0, 0), (.12f, 16), (.45f, -7), (.8f, 10), (1.2f, -4), (1.6f, 0)),
                0,
                7 * at.Wave(2) * giggling
            );
            // Scaled by the giggling weight, so that the quick shake stops with the pose. At full
            // weight the dip below swings between .14 and .46.
            float shake = at.Wave(12) * giggling;
            pose.Dip(.3f * giggling + .16f * shake);
            pose.Mouth += .18f * shake;
            pose.Wag(1.6f * at.Wave(7) * giggling);
        }
    );

    public static readonly Motion LeftFootPoked = Once(
        1.35f,
        (ref pose, at) => HopOnOneFoot(ref pose, at.Time, hops: 3, sore: true)
    );

    public static readonly Motion RightFootPoked = Once(
        1.35f,
        (ref pose, at) =>
        {
            // The helper lifts the left foot, so everything here is posed for the left and
            // `Mirror` comes last to move it to the right. A change to one side made after that
            // call would not be swapped.
            HopOnOneFoot(ref pose, at.Time, hops: 2, sore: false);
            pose.Left.Foot.Z += 25 * Wobble(at.Time, .1f, 1.2f, swings: 6);
            pose.Mirror();
        }
    );

    /// <summary>A quick jig from foot to foot.</summary>
    public static readonly Motion LegPoked = Once(
        1.4f,
        (ref pose, at) =>
        {
            float dancing = Hold(at.Time, .1f, .3f, 1.1f, 1.4f);
            pose.Blend(AnimalPoses.Startled, Hold(at.Time, 0, .06f, .2f, .35f));
            pose.Blend(AnimalPoses.Cheer with { Arms = ArmPose.OnHip }, dancing);
            // Runs from -1 to 1. Its sign says which leg is kicking, and its size says how far.
            float beat = at.Wave(2.5f) * dancing;
            Kick(ref pose.Left, beat);
            Kick(ref pose.Right, -beat);
            pose.Shift.X += .09f * beat;
            pose.Hips.Z -= 12 * beat;
            // Deepest, at .7, as the beat passes through zero between two kicks, and gone at the
            // height of each kick.
            pose.Dip(.7f * (dancing - MathF.Abs(beat)));
            pose.Head.Z += 11 * at.Wave(2.5f, lag: .1f) * dancing;
            // Squared, so that a kick to either side lifts the body alike.
            pose.Offset.Y += .07f * beat * beat;
            pose.Wag(2 * beat);
        }
    );

    public static readonly Motion SpunLeft = Once(
        1.3f,
        (ref pose, at) => Spin(ref pose, at.Time, way: 1, AnimalPoses.Cheer)
    );

    public static readonly Motion SpunRight = Once(
        1.3f,
        (ref pose, at) =>
        {
            Spin(ref pose, at.Time, way: -1, AnimalPoses.Startled);
            // Set outright after the spin has blended its pose, so this curve alone decides how
            // dizzy the pet looks.
            pose.Dizzy = Hold(at.Time, .4f, .5f, 1.15f, 1.3f);
            Circle(ref pose, at.Time * 2.4f, 1.4f * Hold(at.Time, .6f, .8f, 1.05f, 1.3f));
        }
    );

    /// <summary>A star jump.</summary>
    public static readonly Motion Tossed = Once(
        1.25f,
        (ref pose, at) =>
        {
            pose.Blend(AnimalPoses.Crouch, Hold(at.Time, 0, .14f, .18f, .3f));
            pose.Blend(AnimalPoses.Cheer, Hold(at.Time, .2f, .38f, .85f, 1.2f));
            pose.Hop(at.Time, takeOff: .24f, landing: .88f, height: .9f);
            // The feet part at .3 s and meet again at .82 s, inside the flight from .24 to .88 s,
            // so the pet leaves the ground and lands with its legs together.
            pose.Left.Step.X = pose.Right.Step.X = .24f * Hop(at.Time, .3f, .82f);
        }
    );

    static void Kick(ref AnimalSide side, float beat)
    {
        // The negative half of the beat counts as nothing. Given `beat` for one leg and `-beat`
        // for the other, only one of them kicks at a time.
        float kick = MathF.Max(beat, 0);
        side.Step += new Vector3(.34f, .32f, .2f) * kick;
        side.Foot += new Vector3(-50, 25, 0) * kick;
        side.Arm.Blend(ArmPose.Cheer, kick);
    }

    static void Circle(ref AnimalPose pose, float turns, float amount)
    {
        // `turns` counts whole circles: at 0 the chest tips by 4 on X and the head by -10 on Z,
        // and a quarter later the chest has 6 on Z and the head 7 on X.
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        pose.Chest += new Vector3(4 * cos, 0, 6 * sin) * amount;
        pose.Head += new Vector3(7 * sin, 0, -10 * cos) * amount;
    }

    static void HopOnOneFoot(ref AnimalPose pose, float time, int hops, bool sore)
    {
        const float Hopping = .96f;
        float lifted = Hold(time, 0, .12f, 1.05f, 1.35f);
        var face = sore ? AnimalPoses.Startled with { Smile = -.6f, Gaze = new(-.1f, -.22f) } : AnimalPoses.Giggle;
        pose.Blend(face with { Arms = sore ? ArmPose.Spread : ArmPose.Offer }, lifted);
        pose.Left.Step += new Vector3(.14f, .34f, .36f) * lifted;
        pose.Left.Foot.X -= 55 * lifted;
        pose.Shift.X += .1f * lifted;
        pose.Hips.Z -= 9 * lifted;

        // Spreads the hops evenly over .96 s from .12 s on: three hops last .32 s each, two last
        // .48 s. From 1.08 s the phase stays at a whole number, where the sine is zero and the pet
        // is on the ground.
        float phase = Maths.Clamp01((time - .12f) / Hopping) * hops;
        float height = MathF.Abs(MathF.Sin(phase * MathF.PI));
        pose.Offset.Y += .22f * height;
        // The standing leg gives most at ground level and not at all at the top of a hop.
        pose.Dip(.5f * (1 - height) * lifted);
        pose.BlendArms(ArmPose.Cheer, .6f * height);
    }

    /// <summary>
    /// `way` is 1 or -1 and flips both the turn and the sway of the hips after landing.
    /// </summary>
    static void Spin(ref AnimalPose pose, float time, int way, in AnimalPose look)
    {
        pose.Blend(look with { Arms = ArmPose.Spread }, Hold(time, 0, .18f, .85f, 1.25f));

        // Kept within half a turn, so that a fade out of it never unwinds the spin.
        float degrees = At(time, (0, 0), (.12f, -22), (.8f, 378), (1.05f, 360));
        // 200 degrees becomes -160, the overshoot of 378 becomes 18, and the final 360 becomes 0,
        // so the motion ends facing forward.
        pose.Turn.Y = way * Maths.DeltaAngle(0, degrees);
        pose.Hop(time, takeOff: .18f, landing: .72f, height: .28f);
        pose.Hips.Z += way * 8 * Wobble(time, .72f, 1.3f, swings: 2);
    }
}
